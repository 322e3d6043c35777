namespace Strivo.Engine.Physics;

/// <summary>A round shape standing along the object's y axis: the radius across, the height along it.</summary>
public abstract class UprightCollider : Collider
{
    float _radius = 0.5f, _height = 2f;

    public float Radius
    {
        get => _radius;
        set { _radius = value; Changed(); }
    }

    public float Height
    {
        get => _height;
        set { _height = value; Changed(); }
    }
}
