using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Presentation.Graphics;

/// <summary>
/// Turns the ball's model as it moves: rolling without slipping on the ground, and keeping the last spin (slowly
/// fading) in the air. It owns the model's world rotation, so whatever the ball's own object does, the pattern on
/// the ball always turns the way the ball travels.
/// </summary>
public sealed class BallSpin : Component
{
    public float radius = 0.11f;
    public float airSpinDrag = 0.25f;

    Quaternion _rotation = Quaternion.Identity;
    Vector3 _last;
    Vector3 _spinAxis;
    float _spinRate;
    bool _started;

    /// <summary>Speed over the last frame, m/s (the trail reads it).</summary>
    public float Speed { get; private set; }

    protected override void OnLateUpdate()
    {
        var p = Transform.Position;
        float dt = World.Time.Delta;
        if (!_started || dt <= 0)
        {
            _started = true;
            _last = p;
            Transform.Rotation = _rotation;
            return;
        }
        var moved = p - _last;
        _last = p;
        Speed = moved.Length() / dt;
        var flat = new Vector3(moved.X, 0, moved.Z);
        bool onGround = p.Y < radius * 1.6f;
        if (onGround || _spinRate <= 0)
        {
            // Rolling: the axis lies flat, square to the travel; the turn is the distance over the radius.
            var axis = Vector3.Cross(Vector3.UnitY, flat).Normalized();
            _spinAxis = axis;
            _spinRate = axis == Vector3.Zero ? 0 : flat.Length() / (radius * dt);
        }
        else _spinRate *= MathF.Max(0, 1 - airSpinDrag * dt);
        if (_spinRate > 0 && _spinAxis != Vector3.Zero)
            _rotation = Quaternion.Normalize(_rotation * Quaternion.CreateFromAxisAngle(Vector3.Transform(_spinAxis, Quaternion.Inverse(_rotation)), _spinRate * dt));
        Transform.Rotation = _rotation;
    }
}
