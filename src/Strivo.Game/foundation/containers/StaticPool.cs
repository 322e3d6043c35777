using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Tables;

namespace Strivo.Game.Foundation.Containers;

/// <summary>
/// Displayed members matched to a set of values: a value keeps the member that already shows it, freed members
/// are reused before new ones are made from the template. Members are deactivated, never destroyed, and keep
/// their place for the pool's life.
/// </summary>
public sealed class StaticPool<T, ValueMember>
    where T : Component, IStaticPoolMember<ValueMember>
    where ValueMember : class, IUnique<ValueMember>
{
    readonly AssetReference<ObjectTemplate> assetReference;
    readonly Transform? parent;
    readonly bool updateCurrentsWhenSet;
    readonly List<T> list = new();
    int step;

    public StaticPool(AssetReference<ObjectTemplate> assetReference, Transform? parent, bool updateCurrentsWhenSet)
    {
        this.assetReference = assetReference;
        this.parent = parent;
        this.updateCurrentsWhenSet = updateCurrentsWhenSet;
    }

    public IReadOnlyList<T> Members => list;

    public void Add(T target)
    {
        if (!list.Contains(target)) list.Add(target);
    }

    /// <summary>The next inactive member after the one last handed out, skipping <paramref name="except"/>; null when all are busy.</summary>
    public T? Get(IReadOnlyCollection<T?>? except = null)
    {
        var candidates = except == null ? list : list.Where(m => !except.Contains(m)).ToList();
        int n = candidates.Count;
        for (int i = 0; i < n; i++)
        {
            step = step + 1 < n ? step + 1 : 0;
            if (!candidates[step].IsActive) return candidates[step];
        }
        return null;
    }

    /// <summary>Makes the pool show exactly these values. Do not start a second call before the first completes.</summary>
    public async Task SetMembers(IReadOnlyList<ValueMember?> values)
    {
        Log.Info("[StaticPool] SetMembers with count of: " + values.Count);
        if (values.Any(v => v == null)) Log.Error("SetMembers has null value in values.");

        foreach (var member in list.ToArray())
        {
            if (member.Member == null || values.Any(v => Same(v, member.Member))) continue;
            await member.SetMember(null);
            member.MarkAsDeactive();
        }

        if (updateCurrentsWhenSet)
        {
            foreach (var value in values)
            {
                var shower = ShowerOf(value);
                if (shower != null) await shower.SetMember(value);
            }
        }

        var willActivate = new List<T?>();
        foreach (var value in values)
        {
            if (value == null || ShowerOf(value) != null) continue;
            var member = Get(willActivate);
            if (member == null)
            {
                var made = await assetReference.InstantiateAsync(parent);
                member = made.GetComponent<T>() ?? throw new InvalidOperationException($"Template {assetReference} has no {typeof(T).Name}.");
                list.Add(member);
            }
            await member.SetMember(value);
            willActivate.Add(member);
        }
        foreach (var member in willActivate) member!.MarkAsActive();
    }

    T? ShowerOf(ValueMember? value) => value == null ? null : list.FirstOrDefault(m => Same(value, m.Member));

    static bool Same(ValueMember? a, ValueMember? b) => a != null && b != null && a.IsSame(b);
}
