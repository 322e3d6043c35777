using System.Numerics;

namespace Strivo.Engine.Physics;

/// <summary>A box of the given size about the collider's centre, turned with its object.</summary>
public sealed class BoxCollider : Collider
{
    Vector3 _size = Vector3.One;

    public Vector3 Size
    {
        get => _size;
        set { _size = value; Changed(); }
    }
}
