/*
 * Drives a CanvasGroup's alpha up to 1, holds it there and brings it back to 0 in one routine,
 * stepped by unscaled frame time so that it keeps moving when game time is slowed or stopped.
 */
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;

namespace Strivo.Game.Presentation.Scenes;

/// <summary>The restart fade: to night and back on real time, the callback once the picture is back.</summary>
public sealed class ScreenFade : Component
{
    public CanvasGroup Group = null!;
    public float InSeconds = 0.35f, HoldSeconds = 0.15f, OutSeconds = 0.35f;

    public static ScreenFade? Current { get; private set; }

    static ScreenFade() => World.RegisterReset(() => Current = null);

    protected override void OnEnabled() => Current = this;

    protected override void OnDisabled()
    {
        // Another fade may have been enabled since and taken Current, and that one must stay
        // registered.
        if (Current == this) Current = null;
    }

    public void Play(Action onCompleted) => StartRoutine(Run(onCompleted));

    System.Collections.IEnumerator Run(Action onCompleted)
    {
        // A zero InSeconds skips the loop, so it is never divided by; at 0.35 s, t = 0.175 gives
        // alpha 0.5.
        for (float t = 0; t < InSeconds; t += World.Time.UnscaledDelta)
        {
            Group.Alpha = t / InSeconds;
            yield return null;
        }
        Group.Alpha = 1;
        yield return Engine.Timing.Wait.RealSeconds(HoldSeconds);
        for (float t = 0; t < OutSeconds; t += World.Time.UnscaledDelta)
        {
            Group.Alpha = 1 - t / OutSeconds;
            yield return null;
        }
        Group.Alpha = 0;
        onCompleted();
    }
}
