using System.Globalization;
using Strivo.Engine;

namespace Strivo.Game.Progression.Common;

/// <summary>
/// Dates as the reward rules read them: the local wall clock of the world's calendar clock and its time zone
/// (both injectable, so a test sets the day, the hour and the zone), and the saved forms of a moment.
/// </summary>
public static class GameCalendar
{
    const long LocalKindFlag = unchecked((long)0x8000000000000000UL);
    const long TicksMask = 0x3FFFFFFFFFFFFFFF;

    public static TimeZoneInfo Zone => World.Clock.LocalTimeZone;

    /// <summary>The local date and time now, as a plain wall-clock value.</summary>
    public static DateTime LocalNow => ToLocal(World.Clock.GetUtcNow());

    /// <summary>Now with the zone's offset, for texts that must read back the same moment anywhere.</summary>
    public static DateTimeOffset LocalNowWithOffset => TimeZoneInfo.ConvertTime(World.Clock.GetUtcNow(), Zone);

    public static DateTime ToLocal(DateTimeOffset moment) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTime(moment, Zone).DateTime, DateTimeKind.Unspecified);

    /// <summary>
    /// The 64-bit date text of a local moment: bit 63 marks a local time, bits 0-61 hold the moment in UTC as
    /// 100-ns ticks since 0001-01-01; written as signed decimal, so it is a negative number.
    /// </summary>
    public static string ToDateText64(DateTime local)
    {
        var utc = TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), Zone);
        return (LocalKindFlag | (utc.Ticks & TicksMask)).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Reads a 64-bit date text back to local time with the zone as it is now set; false when unreadable.</summary>
    public static bool TryParseDateText64(string? text, out DateTime local)
    {
        local = default;
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long raw)) return false;
        long ticks = raw & TicksMask;
        if (ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks) return false;
        var utc = new DateTime(ticks, DateTimeKind.Utc);
        local = raw < 0 ? DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, Zone), DateTimeKind.Unspecified) : DateTime.SpecifyKind(utc, DateTimeKind.Unspecified);
        return true;
    }

    /// <summary>Round-trip text of a moment with its offset; reads back the same in every locale.</summary>
    public static string ToRoundTrip(DateTimeOffset moment) => moment.ToString("O", CultureInfo.InvariantCulture);

    public static bool TryParseRoundTrip(string? text, out DateTimeOffset moment) =>
        DateTimeOffset.TryParseExact(text, "O", CultureInfo.InvariantCulture, DateTimeStyles.None, out moment);

    /// <summary>"{0:D2}:{1:D2}:{2:D2}" of whole hours (however many), minutes and seconds.</summary>
    public static string TotalHoursClock(TimeSpan t)
    {
        if (t < TimeSpan.Zero) t = TimeSpan.Zero;
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", (int)t.TotalHours, t.Minutes, t.Seconds);
    }

    /// <summary>"{0}h {1}m {2}s" of whole hours, minutes and seconds (a full day reads 24h, not 0h).</summary>
    public static string HoursMinutesSeconds(TimeSpan t)
    {
        if (t < TimeSpan.Zero) t = TimeSpan.Zero;
        return string.Format(CultureInfo.InvariantCulture, "{0}h {1}m {2}s", (int)t.TotalHours, t.Minutes, t.Seconds);
    }
}
