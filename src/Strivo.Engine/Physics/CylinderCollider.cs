namespace Strivo.Engine.Physics;

/// <summary>An upright cylinder along the object's y axis; its side normals are horizontal.</summary>
public sealed class CylinderCollider : UprightCollider;
