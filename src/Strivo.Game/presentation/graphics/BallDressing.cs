using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Presentation.Graphics;

/// <summary>
/// What makes the ball easy to follow: its spin, a shadow drawn at every quality (it tells its height), a trail
/// behind a hard shot (the match ball's own trail and shadow anchor when it has them), and a little growth on wide shots so it never shrinks below a few pixels.
/// </summary>
public sealed class BallDressing : Component
{
    BallSpin _spin = null!;
    TrailRenderer _trail = null!;
    BlobShadow _shadow = null!;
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
        // The match ball's template already holds a trail (the kicks switch it) and a shadow anchor on the
        // ground: dress those rather than adding a second trail and shadow of the model's own.
        var match = Object.GetComponentInParent<Ball>();
        var anchor = match?.ballShadow is { } a && SceneObject.Exists(a.Object) ? a.Object : Object;
        _shadow = anchor.GetComponent<BlobShadow>() ?? anchor.AddComponent<BlobShadow>();
        _shadow.Caster = anchor == Object ? null : Object.Transform;
        _shadow.Enabled = true;
        _shadow.Always = true;
        _shadow.Radius = _look.shadowRadius;
        _shadow.Opacity = _look.shadowOpacity;
        _shadow.FadeHeight = _look.shadowFadeHeight;
        _trail = match?._trail ?? Object.AddComponent<TrailRenderer>();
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

    /// <summary>A released model takes its shadow with it; the match's anchor waits for the next model.</summary>
    protected override void OnDestroyed()
    {
        if (Component.Exists(_shadow) && _shadow.Caster != null) _shadow.Enabled = false;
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
