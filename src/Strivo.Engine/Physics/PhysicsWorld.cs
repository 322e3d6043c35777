namespace Strivo.Engine.Physics;

/// <summary>Rigid bodies, colliders, contacts, triggers and queries of the loaded scenes.</summary>
public sealed class PhysicsWorld
{
    internal void Step(float dt) { }
    internal void Clear() { }
}
