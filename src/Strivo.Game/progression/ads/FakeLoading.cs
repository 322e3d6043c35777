using System.Collections;
using System.Globalization;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Progression.Common;

namespace Strivo.Game.Progression.Ads;

/// <summary>
/// The ad break's timed loading bar. It fills on real time, so it runs while the game is paused, may hold at
/// its pause point, and at 100 % sets the normal game speed and hides its panel, which ends the break.
/// </summary>
public sealed class FakeLoading : Component
{
    public float fillImage;
    public SceneObject? rootPanel;
    public TextSlot AdLoadingTXt = new();
    public TextSlot LoadingPercAge = new("0%");
    public float totalDuration = 5f;
    public bool autoStart = true;
    public bool waitForResume;
    public float pauseAt = 0.7f;
    public Action? onPauseAt70;
    public Action? onComplete;

    Routine? _routine;
    bool _paused;
    bool _pauseInvoked;

    public bool IsRunning => _routine is { IsRunning: true };

    protected override void OnEnabled()
    {
        AdLoadingTXt.Shown = false;
        if (autoStart) StartLoading();
    }

    public void StartLoading(float? overrideDuration = null)
    {
        if (overrideDuration is > 0) totalDuration = overrideDuration.Value;
        StopLoading();
        _paused = false;
        _pauseInvoked = false;
        fillImage = 0;
        rootPanel?.SetActive(true);
        LoadingPercAge.Text = "0%";
        _routine = StartRoutine(Fill());
    }

    public void StopLoading()
    {
        StopRoutine(_routine);
        _routine = null;
    }

    public void Resume() => ResumeLater().Forget("[FakeLoading] Resume");

    async Task ResumeLater()
    {
        await RealStopwatch.StartNew().WaitUntil(5);
        _paused = false;
    }

    public void SetDuration(float seconds) => totalDuration = Math.Max(0.01f, seconds);

    static string Percent(float fraction) => MathX.RoundToInt(fraction * 100f).ToString(CultureInfo.InvariantCulture) + "%";

    IEnumerator Fill()
    {
        float duration = totalDuration <= 0 ? 0.01f : totalDuration;
        // Real seconds shown, not frames: on a loaded machine the frames run slow and the bar must not.
        var watch = RealStopwatch.StartNew();
        double elapsed = 0, last = 0;
        while (true)
        {
            yield return null;
            double now = watch.ElapsedSeconds;
            if (!_paused) elapsed += now - last;
            last = now;
            if (_paused) continue;
            float t = Math.Clamp((float)(elapsed / duration), 0f, 1f);
            if (t >= pauseAt && !_pauseInvoked)
            {
                _pauseInvoked = true;
                _paused = waitForResume;
                fillImage = pauseAt;
                LoadingPercAge.Text = Percent(pauseAt);
                onPauseAt70?.Invoke();
                continue;
            }
            fillImage = t;
            LoadingPercAge.Text = Percent(t);
            if (t >= 1f)
            {
                onComplete?.Invoke();
                World.Time.Scale = GameTime.NormalScale;
                _routine = null;
                rootPanel?.SetActive(false);
                yield break;
            }
        }
    }
}
