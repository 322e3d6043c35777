namespace Strivo.Engine.Timing;

/// <summary>
/// Real time since a moment, for the countdowns a player reads against a watch (an ad's seconds, a loading bar).
/// The loop's real clock falls behind the wall when a loaded machine draws late, since the window runs at most a
/// few logic frames a picture; <see cref="World.Clock"/> does not. A headless run steps frames faster than the
/// wall, so the later of the two counts: a test or tool that steps five seconds of frames, or a test that moves
/// its clock five seconds, both see five seconds pass.
/// </summary>
public readonly struct RealStopwatch
{
    readonly double _loopStart;
    readonly long _clockStart;

    RealStopwatch(double loopStart, long clockStart)
    {
        _loopStart = loopStart;
        _clockStart = clockStart;
    }

    public static RealStopwatch StartNew() => new(World.Time.RealNow, World.Clock.GetTimestamp());

    public double ElapsedSeconds => Math.Max(World.Time.RealNow - _loopStart, World.Clock.GetElapsedTime(_clockStart).TotalSeconds);

    /// <summary>Resumes on the main thread, at the first frame once <paramref name="seconds"/> have passed.</summary>
    public async Task WaitUntil(double seconds, CancellationToken token = default)
    {
        while (ElapsedSeconds < seconds)
        {
            await World.NextFrames();
            token.ThrowIfCancellationRequested();
        }
    }

    /// <summary>A routine wait for the same moment.</summary>
    public Wait Until(double seconds)
    {
        var self = this;
        return Wait.Until(() => self.ElapsedSeconds >= seconds);
    }
}
