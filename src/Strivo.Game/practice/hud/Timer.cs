using System.Collections;
using System.Globalization;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;

namespace Strivo.Game.Practice;

/// <summary>
/// The practice clock: game minutes to half time and full time, a clock second every
/// <see cref="timeFrequency"/> seconds of game time. The ticks carry the remainder of each frame, so at 60
/// frames a second a 45-minute half still lasts <see cref="AppController.TimeForHalf"/> minutes.
/// </summary>
public sealed class Timer : Component
{
    public delegate void TimeEvent();

    public int Minutes, Seconds;
    public float timeFrequency = 1;
    public UiText? timeText;
    public bool TimePaused;
    public TimeEvent? OnHalfTime, OnTimeUp;
    public bool halfTime, timeup;
    double _owed;

    public string FormattedGameTime => string.Format(CultureInfo.InvariantCulture, "{0}:{1}",
        Minutes.ToString("00", CultureInfo.InvariantCulture), Seconds.ToString("00", CultureInfo.InvariantCulture));

    protected override void OnStart()
    {
        timeFrequency = AppController.TimeForHalf / 45f;
        StartRoutine(TimerTick());
    }

    public IEnumerator TimerTick()
    {
        while (true)
        {
            yield return null;
            _owed += World.Time.FrameDelta;
            while (_owed >= timeFrequency)
            {
                _owed -= timeFrequency;
                Tick();
            }
        }
    }

    void Tick()
    {
        if (TimePaused) return;
        if (Seconds > 58)
        {
            Minutes++;
            Seconds = 0;
        }
        else Seconds++;
        if (timeText != null) timeText.Literal = FormattedGameTime;
        CheckForHalfTime();
        CheckForTimeUp();
    }

    public void CheckForHalfTime()
    {
        if (halfTime || Minutes != 45 || Seconds != 0) return;
        halfTime = true;
        TimePaused = true;
        OnHalfTime?.Invoke();
        Log.Info("[Timer] Half Time");
    }

    public void CheckForTimeUp()
    {
        if (timeup || Minutes != 90 || Seconds != 0) return;
        timeup = true;
        TimePaused = true;
        OnTimeUp?.Invoke();
        Log.Info("[Timer] Time UP");
    }
}
