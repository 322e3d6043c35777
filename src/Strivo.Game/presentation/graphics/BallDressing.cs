using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Presentation.Graphics;

/// <summary>
/// What makes the ball easy to follow: its spin, a shadow drawn at every quality (it tells its height), a trail
/// behind a hard shot, and a little growth on wide shots so it never shrinks below a few pixels.
/// </summary>
public sealed class BallDressing : Component
{
    BallSpin _spin = null!;
    TrailRenderer _trail = null!;
    BallLook _look = new();
    Transform? _model;

    /// <summary>Adds the spin, shadow and trail to a ball model's root.</summary>
    public static BallDressing Dress(SceneObject ball)
    {
        var d = ball.GetComponent<BallDressing>() ?? ball.AddComponent<BallDressing>();
        return d;
    }

    protected override void OnCreated()
    {
        _look = BallLook.Current ?? new BallLook();
        _spin = Object.AddComponent<BallSpin>();
        _spin.radius = _look.radius;
        _spin.airSpinDrag = _look.airSpinDrag;
        var shadow = Object.AddComponent<BlobShadow>();
        shadow.Always = true;
        shadow.Radius = _look.shadowRadius;
        shadow.Opacity = _look.shadowOpacity;
        shadow.FadeHeight = _look.shadowFadeHeight;
        _trail = Object.AddComponent<TrailRenderer>();
        _trail.Lifetime = _look.trailLifetime;
        _trail.StartWidth = _look.trailWidth;
        _trail.EndWidth = 0;
        var colour = ColorHex.Parse(_look.trailColor, new Vector4(1, 1, 1, 0.6f));
        _trail.StartColor = colour;
        _trail.EndColor = colour with { W = 0 };
        _trail.MinVertexDistance = 0.25f;
        _trail.Emitting = false;
        _model = Object.Transform.Children.Count > 0 ? Object.Transform.Children[0] : null;
    }

    protected override void OnLateUpdate()
    {
        float speed = _spin.Speed;
        if (!_trail.Emitting && speed > _look.trailStartSpeed) _trail.Emitting = true;
        else if (_trail.Emitting && speed < _look.trailStopSpeed) _trail.Emitting = false;
        if (_model != null && Camera.Main is { } cam)
        {
            float d = Vector3.Distance(cam.Transform.Position, Transform.Position);
            float grow = Math.Clamp(d / MathF.Max(_look.growBeyond, 1), 1, _look.farScale);
            _model.LocalScale = new Vector3(grow);
        }
    }
}
