namespace Strivo.Engine.Physics;

/// <summary>A ball of the given radius about the collider's centre; the object's largest scale sizes it.</summary>
public sealed class SphereCollider : Collider
{
    float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set { _radius = value; Changed(); }
    }
}
