using System.Collections;
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Animators;

/// <summary>
/// Slides its object in along its local depth when enabled, once per enabling, then switches itself off.
/// Disabled in mid-slide, it forgets the slide, so the next enabling slides in again from the start.
/// </summary>
public sealed class LocalZSlide : Component
{
    public float startZ = -4;
    public float targetZ;
    public float duration = 0.75f;
    public Ease ease = Ease.SineInOut;
    public bool lockXY = true;
    public bool playOnEnable = true;
    Vector3 _startLocalPos;
    bool _isPlaying;

    public bool IsPlaying => _isPlaying;

    protected override void OnEnabled()
    {
        var p = Transform.LocalPosition;
        _startLocalPos = lockXY ? new Vector3(0, 0, startZ) : new Vector3(p.X, p.Y, startZ);
        Transform.LocalPosition = _startLocalPos;
        if (playOnEnable) StartMove();
    }

    // The routine stops with the component; a flag left set would refuse every later slide.
    protected override void OnDisabled() => _isPlaying = false;

    public void StartMove()
    {
        if (_isPlaying) return;
        StartRoutine(Slide());
    }

    IEnumerator Slide()
    {
        _isPlaying = true;
        float t = 0;
        var from = Transform.LocalPosition;
        var to = new Vector3(from.X, from.Y, targetZ);
        while (t < 1)
        {
            t += World.Time.Delta / MathF.Max(duration, 0.0001f);
            float a = Easing.Apply(ease, Math.Clamp(t, 0, 1));
            Transform.LocalPosition = new Vector3(
                lockXY ? 0 : from.X + a * (to.X - from.X),
                lockXY ? 0 : from.Y + a * (to.Y - from.Y),
                from.Z + a * (to.Z - from.Z));
            yield return null;
        }
        Transform.LocalPosition = to;
        _isPlaying = false;
        Enabled = false;
    }
}
