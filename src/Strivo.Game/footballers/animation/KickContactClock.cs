using Strivo.Engine.Animation;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Footballers;

/// <summary>
/// Makes sure every accepted kick reaches its contact moment exactly once, drawn or headless. When the animator
/// has a state for the kick whose clip carries "BallHitEvent", the clip drives the kick; if that state is left
/// before the event (a stumble, a fall), the waiting kick is dropped so that the footballer decides again.
/// With no such clip (no controller yet, headless tools) the contact fires on a timer at the clip's contact time.
/// </summary>
public sealed class KickContactClock : Component
{
    public const string ContactEvent = "BallHitEvent";

    public CodeBasedController? body;
    public Animator? animator;
    string? expectedState;
    float fallbackAt = -1;
    float watchdogAt = -1;

    protected override void OnStart()
    {
        if (animator != null) animator.StateLeftEarly += OnStateLeftEarly;
    }

    protected override void OnDestroyed()
    {
        if (animator != null) animator.StateLeftEarly -= OnStateLeftEarly;
    }

    /// <summary>A kick trigger was set: decide who delivers its contact.</summary>
    public void Expect(PlayerAnimatorVariable footed)
    {
        expectedState = footed.ToString();
        string baseName = expectedState[..expectedState.IndexOf('_')];
        var tuning = BodyTuning.Current;
        float contact = tuning != null && tuning.ContactTimes.TryGetValue(baseName, out var t) ? t : 0.2f;
        float now = GameClock.Now;
        if (ClipCarriesContact(expectedState))
        {
            fallbackAt = -1;
            watchdogAt = now + contact + (tuning?.ContactWatchdog ?? 1.5f);
        }
        else
        {
            fallbackAt = now + contact;
            watchdogAt = -1;
        }
    }

    bool ClipCarriesContact(string state)
    {
        var controller = animator?.Controller;
        if (controller == null || controller.Layers.Count == 0) return false;
        foreach (var s in controller.Layers[0].States)
        {
            if (s.Name != state || s.Motion is not ClipMotion clip) continue;
            if (!animator!.Clips.TryGetValue(clip.Clip, out var c)) return false;
            foreach (var e in c.Events) if (e.Name == ContactEvent) return true;
        }
        return false;
    }

    void OnStateLeftEarly(AnimatorStateExit exit)
    {
        if (exit.Layer != 0 || exit.State != expectedState) return;
        // The clip was cut before its contact: the kick will never come, so it must not stay pending.
        Clear();
        body?.BasePlayer.ClearPendingKick();
    }

    public void Clear()
    {
        expectedState = null;
        fallbackAt = watchdogAt = -1;
    }

    protected override void OnUpdate()
    {
        if (body == null || (fallbackAt < 0 && watchdogAt < 0)) return;
        if (body.BasePlayer.ballHitAnimationEvent == BallHitAnimationEvent.None)
        {
            Clear();
            return;
        }
        float now = GameClock.Now;
        if (fallbackAt >= 0 && now >= fallbackAt)
        {
            Clear();
            body.BallHitEvent();
        }
        else if (watchdogAt >= 0 && now >= watchdogAt)
        {
            Clear();
            body.BasePlayer.ClearPendingKick();
        }
    }

    /// <summary>The clip delivered its event: nothing more to wait for.</summary>
    internal void Delivered() => Clear();
}
