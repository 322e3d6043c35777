namespace Strivo.Engine.Physics;

/// <summary>A capsule along the object's y axis: its height includes both caps (never less than their sum).</summary>
public sealed class CapsuleCollider : UprightCollider;
