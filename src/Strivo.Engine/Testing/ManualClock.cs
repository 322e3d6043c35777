namespace Strivo.Engine.Testing;

/// <summary>A calendar clock that only moves when told: tests set the day and the hour.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    DateTimeOffset _now = start;
    TimeZoneInfo _zone = TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => _now;
    public override TimeZoneInfo LocalTimeZone => _zone;
    // Elapsed time follows the calendar too, so a test that moves the clock moves every real-time countdown.
    public override long GetTimestamp() => _now.UtcTicks;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan by) => _now += by;
    public void Set(DateTimeOffset to) => _now = to;
    public void SetZone(TimeZoneInfo zone) => _zone = zone;
}
