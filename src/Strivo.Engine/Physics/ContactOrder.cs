using JWorld = Jitter2.World;

namespace Strivo.Engine.Physics;

/// <summary>
/// The solver's contacts in a fixed order: by the two colliders' own ids. The solver keeps its raw contact list
/// in an order that differs from one process to the next (it solves them in a repeatable order of its own), and
/// everything done here contact by contact depends on the order: pushes apart, bounces, which surface a body
/// rolls on, and the order in which handlers hear of new contacts. Walked raw, the same seed gave another match
/// in another process.
/// </summary>
internal sealed class ContactOrder
{
    readonly IdTable<ColliderProxy> _byShape;
    int[] _index = new int[64];
    long[] _keys = new long[64];

    public ContactOrder(IdTable<ColliderProxy> byShape) => _byShape = byShape;

    /// <summary>How many contacts the last <see cref="Build"/> found.</summary>
    public int Count { get; private set; }

    /// <summary>The raw index of the i-th contact in the fixed order.</summary>
    public int this[int i] => _index[i];

    /// <summary>Sorts the solver's current contacts; call again whenever the solver may have changed them.</summary>
    public void Build(JWorld world)
    {
        var contacts = world.RawData.ActiveContacts;
        int n = contacts.Length;
        if (_index.Length < n)
        {
            int size = Math.Max(n, _index.Length * 2);
            _index = new int[size];
            _keys = new long[size];
        }
        for (int i = 0; i < n; i++)
        {
            ref var cd = ref contacts[i];
            long key = long.MaxValue;
            if (_byShape.TryGetValue(cd.Key.Key1, out var a) && _byShape.TryGetValue(cd.Key.Key2, out var b))
            {
                int lo = Math.Min(a.Id, b.Id), hi = Math.Max(a.Id, b.Id);
                key = (long)lo << 32 | (uint)hi;
            }
            // Insertion sort: a few dozen contacts, nearly in order from one step to the next.
            int j = i;
            while (j > 0 && _keys[j - 1] > key)
            {
                _keys[j] = _keys[j - 1];
                _index[j] = _index[j - 1];
                j--;
            }
            _keys[j] = key;
            _index[j] = i;
        }
        Count = n;
    }
}
