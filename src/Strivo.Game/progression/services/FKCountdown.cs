/*
 * Shows the time left until a stored end moment as an hh:mm:ss label. OnCreated takes the length
 * from the settings, OnStart resumes the end kept in the preferences or sets a new one, and the
 * UpdateTimer routine rewrites the label until it reaches zero and stops. The end moment is the
 * only state kept, so time spent outside the game counts too.
 */
using System.Collections;
using System.Globalization;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Progression.Common;

namespace Strivo.Game.Progression.Services;

/// <summary>A countdown label that keeps its end across restarts and starts again once it has run out.</summary>
public sealed class FKCountdown : Component
{
    public const string EndTimeKey = "EndTime";

    public TextSlot timerText = new();
    public int hours = 23;
    public int minutes = 59;
    public int seconds = 59;
    public float updateInterval = 0.5f;
    public DateTime endTime;

    protected override void OnCreated()
    {
        if (ServiceSettings.Current is { } settings)
        {
            hours = settings.countdownHours;
            minutes = settings.countdownMinutes;
            seconds = settings.countdownSeconds;
        }
        World.Quitting += SaveEnd;
    }

    protected override void OnDestroyed() => World.Quitting -= SaveEnd;

    protected override void OnStart()
    {
        var length = new TimeSpan(hours, minutes, seconds);
        if (World.Preferences.HasKey(EndTimeKey) && GameCalendar.TryParseDateText64(World.Preferences.GetString(EndTimeKey), out var stored))
        {
            endTime = stored;
            // A stored end that has already passed begins a full new length from now; one still
            // ahead is left alone, so a restart does not lengthen the countdown.
            if (GameCalendar.LocalNow > endTime) ResetEndTime(length);
        }
        else
        {
            ResetEndTime(length);
        }
        StartRoutine(UpdateTimer());
    }

    public void ResetEndTime(TimeSpan length)
    {
        endTime = GameCalendar.LocalNow + length;
        SaveEnd();
    }

    void SaveEnd()
    {
        World.Preferences.SetString(EndTimeKey, GameCalendar.ToDateText64(endTime));
        World.Preferences.Flush();
    }

    public IEnumerator UpdateTimer()
    {
        while (true)
        {
            var remaining = endTime - GameCalendar.LocalNow;
            if (remaining > TimeSpan.Zero)
            {
                // Hours is the part below a full day, so the length has to stay under 24 hours: 25
                // hours left would read 01:00:00. Fractions are dropped, so 59.9 seconds reads
                // 00:00:59.
                timerText.Text = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", remaining.Hours, remaining.Minutes, remaining.Seconds);
            }
            else
            {
                timerText.Text = "00:00:00";
                yield break;
            }
            // Real time: the label reads the clock, and must keep ticking while a panel holds the game still.
            yield return Wait.RealSeconds(updateInterval);
        }
    }
}
