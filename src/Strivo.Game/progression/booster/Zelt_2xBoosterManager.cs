/*
 * Keeps one booster end time in memory and mirrors it in the preferences. Initialize must run
 * before the first activation, or the new end overwrites a saved one that was still running.
 * Expiry needs no timer, because each query compares the end with the local clock.
 */
using System.Globalization;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Game.Progression.Common;

namespace Strivo.Game.Progression.Booster;

/// <summary>
/// The double-reward booster: a timed state that doubles match coins and XP. Its end is kept as whole seconds
/// from 1970 to the local wall-clock end, read as if it were UTC, so a change of time zone keeps the same
/// wall-clock end.
/// </summary>
public static class Zelt_2xBoosterManager
{
    public const string BoosterEndKey = "BoosterEndTime";

    /// <summary>
    /// MinValue means off, since no clock time is earlier.
    /// </summary>
    public static DateTime boosterEndTime = DateTime.MinValue;

    static Zelt_2xBoosterManager() => World.RegisterReset(() => boosterEndTime = DateTime.MinValue);

    public static void Initialize() => LoadBoosterEndTime();

    public static bool IsBoosterActive() => GameCalendar.LocalNow < boosterEndTime;

    public static void ActivateOrExtendBooster(int seconds)
    {
        // A running booster grows from its end: 600 seconds left plus 3600 gives 4200. An expired
        // one starts from now.
        boosterEndTime = (IsBoosterActive() ? boosterEndTime : GameCalendar.LocalNow).AddSeconds(seconds);
        SaveBoosterEndTime();
    }

    public static TimeSpan GetRemainingTime() => IsBoosterActive() ? boosterEndTime - GameCalendar.LocalNow : TimeSpan.Zero;

    public static void LoadBoosterEndTime()
    {
        var text = World.Preferences.GetString(BoosterEndKey);
        // A missing key or unreadable number turns the booster off; a past end loads but reads as
        // inactive.
        if (World.Preferences.HasKey(BoosterEndKey) && long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long seconds))
        {
            boosterEndTime = ConvertFromUnixTime(seconds);
            LogEnd(seconds);
        }
        else
        {
            boosterEndTime = DateTime.MinValue;
        }
    }

    public static void SaveBoosterEndTime()
    {
        // Only the saved copy loses its fraction of a second, so a reloaded booster can end
        // slightly earlier.
        long seconds = ConvertToUnixTime(boosterEndTime);
        World.Preferences.SetString(BoosterEndKey, seconds.ToString(CultureInfo.InvariantCulture));
        World.Preferences.Flush();
        LogEnd(seconds);
    }

    static void LogEnd(long seconds)
    {
        Log.Info("Boost Timme: " + boosterEndTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
        Log.Info("Unix Timme: " + seconds.ToString(CultureInfo.InvariantCulture));
    }

    static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    /// <summary>
    /// Floor rounds to the earlier second before 1970 too: -0.5 gives -1, where the cast alone
    /// gives 0.
    /// </summary>
    public static long ConvertToUnixTime(DateTime wallClock) => (long)Math.Floor((wallClock - Epoch).TotalSeconds);

    public static DateTime ConvertFromUnixTime(long seconds) => Epoch.AddSeconds(seconds);
}
