using Strivo.Engine;
using Strivo.Engine.Testing;
using Strivo.Game.Progression;

namespace Strivo.Tests.Game.Progression;

/// <summary>
/// A headless run of the game's economy over the real content and a data folder of its own that outlives
/// restarts: <see cref="Restart"/> closes the program properly, <see cref="Kill"/> ends it with nothing flushed.
/// </summary>
public sealed class EconomyRun : IDisposable
{
    public static readonly DateTimeOffset Noon = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public readonly string Folder = Directory.CreateTempSubdirectory("strivo-economy-").FullName;
    public Journey Journey { get; private set; } = null!;
    TimeZoneInfo _zone = TimeZoneInfo.Utc;

    public EconomyRun(DateTimeOffset? now = null) => Start(now ?? Noon);

    public ManualClock Clock => Journey.Clock;
    public ProgressionServices Services => ProgressionServices.Instance!;

    void Start(DateTimeOffset now)
    {
        Journey = new Journey(dataFolder: Folder, now: now);
        Journey.Clock.SetZone(_zone);
        ProgressionServices.Ensure();
        Journey.Frames(2);
    }

    public void SetZone(TimeZoneInfo zone)
    {
        _zone = zone;
        Clock.SetZone(zone);
    }

    /// <summary>Closes the game normally and starts it again after the given time.</summary>
    public void Restart(TimeSpan? later = null)
    {
        var now = Clock.GetUtcNow() + (later ?? TimeSpan.Zero);
        Journey.AssertNoErrors();
        Journey.Dispose();
        Start(now);
    }

    /// <summary>Ends the process as a kill would: nothing more is flushed or saved.</summary>
    public void Kill()
    {
        var now = Clock.GetUtcNow();
        World.Shutdown(flush: false);
        Journey.Dispose();
        Start(now);
    }

    public void Dispose()
    {
        Journey.Dispose();
        try
        {
            Directory.Delete(Folder, true);
        }
        catch (IOException)
        {
        }
    }
}
