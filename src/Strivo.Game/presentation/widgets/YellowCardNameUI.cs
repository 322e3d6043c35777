/*
 * Shows a booked player's name and flag by fading a CanvasGroup in and out. Bookings arrive from
 * YellowCardUIBus while the component is enabled, or through a direct Show call. Both stop the
 * earlier routine before starting ShowRoutine, so two banners don't drive the same alpha.
 */
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Presentation.Widgets;

/// <summary>
/// The booked footballer's name banner: announced at the start of the card cinematic, it fades in six seconds
/// later (when the referee has shown the card), holds 1.8 s and fades out. A second booking replaces the first.
/// </summary>
public sealed class YellowCardNameUI : Component
{
    public const float BusDelay = 6, BusHold = 1.8f;

    public CanvasGroup? canvasGroup;
    public UiText? nameText;
    public UiImage? flagImage;
    public float fadeIn = 0.15f, hold = 1.5f, fadeOut = 0.2f;
    Routine? _routine;

    protected override void OnCreated()
    {
        canvasGroup ??= GetComponent<CanvasGroup>();
        HideInstant();
    }

    protected override void OnEnabled() => YellowCardUIBus.Raised += HandleYellowCard;

    protected override void OnDisabled() => YellowCardUIBus.Raised -= HandleYellowCard;

    public void HandleYellowCard(string name, Texture? flag)
    {
        StopAllRoutines();
        _routine = StartRoutine(ShowRoutine(name, flag, BusDelay, BusHold));
    }

    public void Show(string name, Texture? flag)
    {
        if (_routine != null) StopRoutine(_routine);
        // Zero skips the delay and -1 selects the hold field, so by default the banner lasts 0.15
        // + 1.5 + 0.2 = 1.85 s.
        _routine = StartRoutine(ShowRoutine(name, flag, 0, -1));
    }

    System.Collections.IEnumerator ShowRoutine(string name, Texture? flag, float delay, float overrideHold)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        if (nameText != null) nameText.Literal = name;
        // A null flag is assigned too, so the previous booking's texture does not remain.
        if (flagImage != null) flagImage.Texture = flag;
        float holdTime = overrideHold > 0 ? overrideHold : hold;
        yield return FadeTo(1, fadeIn);
        yield return Wait.Seconds(holdTime);
        yield return FadeTo(0, fadeOut);
        _routine = null;
    }

    System.Collections.IEnumerator FadeTo(float target, float duration)
    {
        if (canvasGroup == null) yield break;
        canvasGroup.Interactable = false;
        canvasGroup.BlocksPointer = false;
        // Starting from the present alpha avoids a jump after an interrupted fade: from 0.4
        // towards 1, halfway gives 0.7.
        float start = canvasGroup.Alpha;
        // Sets the target at once, without waiting a frame or dividing by zero below.
        if (duration <= 0)
        {
            canvasGroup.Alpha = target;
            yield break;
        }
        for (float t = 0; t < duration;)
        {
            yield return null;
            t += World.Time.Delta;
            // The clamp stops a long frame overshooting: 0.2 s into a 0.15 s fade counts as 1.
            canvasGroup.Alpha = start + Math.Clamp(t / duration, 0, 1) * (target - start);
        }
        canvasGroup.Alpha = target;
    }

    public void HideInstant()
    {
        // Stopped before the alpha is zeroed, since a running fade would write its own value again
        // on a later frame.
        if (_routine != null) StopRoutine(_routine);
        _routine = null;
        if (canvasGroup == null) return;
        canvasGroup.Alpha = 0;
        canvasGroup.Interactable = false;
        canvasGroup.BlocksPointer = false;
    }
}
