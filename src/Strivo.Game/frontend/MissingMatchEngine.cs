using Strivo.Engine.Diagnostics;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.Frontend;

/// <summary>
/// Stands where the match engine goes while a build has none: it says so and leaves the user on the ball
/// step, so nothing pretends a match was played.
/// </summary>
public sealed class MissingMatchEngine : IMatchLauncher
{
    public event Action<MatchCreateRequest>? Requested;

    public Task CreateMatch(MatchCreateRequest request)
    {
        Log.Warning($"[MissingMatchEngine] No match engine in this build for {request.homeTeam.TeamName} v {request.awayTeam.TeamName}.");
        Requested?.Invoke(request);
        return Task.CompletedTask;
    }
}
