using System.Numerics;
using Strivo.Engine.Animation;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Curves;
using Strivo.Game.Foundation.Singletons;
using Strivo.Game.Foundation.Timing;

namespace Strivo.Game.Presentation.Cameras;

/// <summary>
/// The restart wipe: a full-screen image cuts in over the picture while the camera jumps to the restart, then
/// fades out along <see cref="fadeOutCurve"/> at <see cref="fadeOutSpeed"/> (progress per real second, so it
/// also runs while paused); the restart's completion runs when the picture is clear. A new start restarts the
/// fade, and only its own completion is called. The wordmark slides across as the image clears.
/// </summary>
public sealed class CameraTransition : SceneObjectSingleton<CameraTransition>, IDynamicFloat
{
    public const string StartTrigger = "start";

    public UiImage? rawImage;
    public CanvasGroup canvasGroup = null!;
    public Curve fadeOutCurve = new(new Curve.Point(0, 0), new Curve.Point(1, 1));
    public float fadeOutSpeed = 1.5f;
    public UiText? _text;
    /// <summary>Plays the wipe's own motion when the image comes in; none is fine.</summary>
    public Animator? _anim;
    /// <summary>How far the wordmark slides (reference pixels) while the image clears.</summary>
    public float textTravel = 160;

    readonly List<Action> _pending = new();
    AnimationQuery? _running;
    Vector2 _textHome;
    bool _homeKnown;

    public bool IsRunning => _running is { IsRunning: true };

    public void SetFloat(float value)
    {
        canvasGroup.Alpha = value;
        if (_text == null) return;
        if (!_homeKnown)
        {
            _textHome = _text.Rect.AnchoredPosition;
            _homeKnown = true;
        }
        _text.Rect.AnchoredPosition = _textHome + new Vector2((1 - value) * textTravel, 0);
    }

    public float GetFloat() => canvasGroup.Alpha;

    /// <summary>
    /// Cuts the image in and fades it out; <paramref name="onCompleted"/> runs once the picture is clear. A start
    /// during a fade restarts the fade and every waiting restart runs at its end, so none is ever lost; a wipe
    /// that cannot run (switched off) lets the restart go on at once.
    /// </summary>
    public void StartTransition(Action onCompleted)
    {
        _pending.Add(onCompleted);
        if (!IsActiveAndEnabled)
        {
            Finish();
            return;
        }
        _running?.Stop();
        SetFloat(1);
        _anim?.SetTrigger(StartTrigger);
        var query = new AnimationQuery();
        _running = query;
        query.AddToQuery(new DynamicFloatAction(this, 1, 0, fadeOutSpeed, fadeOutCurve.Evaluate));
        query.Start(this, () =>
        {
            if (_running == query) Finish();
        });
    }

    void Finish()
    {
        _running = null;
        var waiting = _pending.ToArray();
        _pending.Clear();
        foreach (var restart in waiting) restart();
    }
}
