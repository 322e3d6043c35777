using System.Numerics;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Physics;

/// <summary>What a ray or sweep hit.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}
