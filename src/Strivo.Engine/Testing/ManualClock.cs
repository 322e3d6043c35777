namespace Strivo.Engine.Testing;

/// <summary>A calendar clock that only moves when told: tests set the day and the hour.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    DateTimeOffset _now = start;
    TimeZoneInfo _zone = TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => _now;
    public override TimeZoneInfo LocalTimeZone => _zone;

    public void Advance(TimeSpan by) => _now += by;
    public void Set(DateTimeOffset to) => _now = to;
    public void SetZone(TimeZoneInfo zone) => _zone = zone;
}
