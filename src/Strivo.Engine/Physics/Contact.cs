using System.Numerics;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Physics;

/// <summary>One contact as a handler sees it, after the solve.</summary>
public readonly record struct Contact(
    Collider This,
    Collider Other,
    Vector3 Point,
    Vector3 Normal,
    Vector3 Impulse,
    Vector3 RelativeVelocity)
{
    public SceneObject OtherObject => Other.Object;
    public string OtherTag => Other.Object.Tag;
    public int OtherLayer => Other.Object.Layer;
}
