using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Foundation.Singletons;

/// <summary>Turns its object about a local axis at a steady speed of game time (so it stops when paused).</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees per game second.</summary>
    public float speed;
    public Vector3 axis = Vector3.UnitY;

    protected override void OnUpdate()
    {
        var a = axis.Normalized();
        if (a == Vector3.Zero || speed == 0) return;
        float radians = speed * World.Time.Delta * MathF.PI / 180f;
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Quaternion.CreateFromAxisAngle(a, radians));
    }
}
