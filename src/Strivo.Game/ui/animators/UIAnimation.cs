using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Timing;

namespace Strivo.Game.Ui.Animators;

/// <summary>
/// One step of a panel's or element's transition: an optional wait, then a fade of a canvas group's alpha along
/// an easing, both on real time so a paused game still animates its menus. Reports its end once per play,
/// unless stopped first.
/// </summary>
public sealed class UIAnimation
{
    public string Name = "AppearAnimation";
    public bool PlayAlphaAnimation = true;
    public CanvasGroup? CanvasGroup;
    /// <summary>Fade progress per second (1 / duration). 0 never ends: builders always give one.</summary>
    public float AlphaSpeed = 1 / 0.24f;
    public Ease AlphaCurve = Ease.CubicOut;
    public float AlphaDelay;
    public bool UseStartingAlpha;
    public float StartingAlpha;
    public float TargetAlpha = 1;

    readonly List<AnimationQuery> animations = new();

    /// <summary>A fade from <paramref name="from"/> (or the current alpha) to <paramref name="to"/> in <paramref name="seconds"/>.</summary>
    public static UIAnimation Fade(CanvasGroup group, float to, float seconds, float? from = null, float delay = 0) => new()
    {
        CanvasGroup = group,
        TargetAlpha = to,
        AlphaSpeed = seconds > 0 ? 1 / seconds : float.PositiveInfinity,
        UseStartingAlpha = from.HasValue,
        StartingAlpha = from ?? 0,
        AlphaDelay = delay,
    };

    public bool IsPlaying => animations.Any(a => a.IsRunning);

    public void Play(Component owner, Action? onCompleted)
    {
        if (!Component.Exists(owner) || !owner.IsActiveAndEnabled) return;
        Stop();
        if (!PlayAlphaAnimation || CanvasGroup == null)
        {
            onCompleted?.Invoke();
            return;
        }
        var group = CanvasGroup;
        if (UseStartingAlpha) group.Alpha = StartingAlpha;
        var wait = new TimerAction(AlphaDelay).GetQuery();
        animations.Add(wait);
        wait.Start(owner, () =>
        {
            var ease = AlphaCurve;
            var fade = new DynamicFloatAction(new UIAlphaAnimation(group), group.Alpha, TargetAlpha, AlphaSpeed, t => Easing.Apply(ease, t)).GetQuery();
            animations.Add(fade);
            fade.Start(owner, onCompleted);
        });
    }

    public void Stop()
    {
        foreach (var a in animations) a.Stop();
        animations.Clear();
    }

    /// <summary>Plays a list with one completion, reported when the last of them has ended (at once for an empty list).</summary>
    public static void PlayAll(IReadOnlyList<UIAnimation> list, Component owner, Action? onCompleted)
    {
        if (list.Count == 0)
        {
            onCompleted?.Invoke();
            return;
        }
        int pending = list.Count;
        foreach (var a in list)
            a.Play(owner, () =>
            {
                if (--pending == 0) onCompleted?.Invoke();
            });
    }

    public static void StopAll(IEnumerable<UIAnimation> list)
    {
        foreach (var a in list) a.Stop();
    }
}
