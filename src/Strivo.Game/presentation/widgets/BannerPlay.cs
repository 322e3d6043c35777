using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;

namespace Strivo.Game.Presentation.Widgets;

/// <summary>
/// A banner's "play" clip: pops in, holds and fades out on game time, hiding the banner at its end (the
/// set-piece icon and the goal image rely on it to go away).
/// </summary>
public sealed class BannerPlay : Component
{
    public CanvasGroup? group;
    public float popSeconds = 0.2f, holdSeconds = 2, fadeSeconds = 0.3f, popScale = 1.3f;
    Routine? _running;

    public bool IsPlaying => _running is { IsRunning: true };

    public void Play()
    {
        if (_running != null) StopRoutine(_running);
        _running = StartRoutine(Clip());
    }

    System.Collections.IEnumerator Clip()
    {
        var t = Transform;
        for (float e = 0; e < popSeconds; e += World.Time.Delta)
        {
            float k = popSeconds > 0 ? e / popSeconds : 1;
            float s = popScale + (1 - popScale) * Easing.Apply(Ease.CubicOut, k);
            t.LocalScale = new Vector3(s, s, 1);
            if (group != null) group.Alpha = k;
            yield return null;
        }
        t.LocalScale = Vector3.One;
        if (group != null) group.Alpha = 1;
        yield return Wait.Seconds(holdSeconds);
        for (float e = 0; e < fadeSeconds; e += World.Time.Delta)
        {
            if (group != null) group.Alpha = 1 - e / fadeSeconds;
            yield return null;
        }
        if (group != null) group.Alpha = 0;
    }
}
