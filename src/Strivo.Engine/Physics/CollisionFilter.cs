using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Strivo.Engine.Physics;

/// <summary>Which pairs meet at all: the layer matrix, pairs told to ignore each other, and bodies that detect nothing.</summary>
internal sealed class CollisionFilter : IBroadPhaseFilter
{
    readonly uint[] _layers = new uint[32];
    readonly HashSet<(Collider, Collider)> _ignored = new();
    readonly IdTable<ColliderProxy> _byShape;

    public CollisionFilter(IdTable<ColliderProxy> byShape)
    {
        _byShape = byShape;
        Array.Fill(_layers, ~0u);
    }

    public void SetLayers(int a, int b, bool collide)
    {
        if (collide)
        {
            _layers[a] |= 1u << b;
            _layers[b] |= 1u << a;
        }
        else
        {
            _layers[a] &= ~(1u << b);
            _layers[b] &= ~(1u << a);
        }
    }

    public bool LayersCollide(int a, int b) => (_layers[a] & (1u << b)) != 0;

    public void Ignore(Collider a, Collider b, bool ignore)
    {
        if (ignore)
        {
            _ignored.Add((a, b));
            _ignored.Add((b, a));
        }
        else
        {
            _ignored.Remove((a, b));
            _ignored.Remove((b, a));
        }
    }

    /// <summary>A destroyed collider's ignore pairs go with it, or they would hold it and its scene for the run.</summary>
    public void Forget(Collider c) => _ignored.RemoveWhere(p => p.Item1 == c || p.Item2 == c);

    public bool Ignored(Collider a, Collider b) => _ignored.Count > 0 && _ignored.Contains((a, b));

    /// <summary>Whether two colliders may touch or overlap: layers, ignore pairs, and (for solids) a body that detects collisions.</summary>
    public bool Meet(ColliderProxy a, ColliderProxy b) =>
        LayersCollide(a.Layer, b.Layer) && !Ignored(a.Collider, b.Collider);

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not RigidBodyShape sa || proxyB is not RigidBodyShape sb) return false;
        if (!_byShape.TryGetValue(sa.ShapeId, out var a) || !_byShape.TryGetValue(sb.ShapeId, out var b)) return false;
        bool aMoves = a.Body is { IsDynamic: true }, bMoves = b.Body is { IsDynamic: true };
        if (!aMoves && !bMoves) return false;
        if (a.Body is { Body.DetectCollisions: false } || b.Body is { Body.DetectCollisions: false }) return false;
        return Meet(a, b);
    }
}
