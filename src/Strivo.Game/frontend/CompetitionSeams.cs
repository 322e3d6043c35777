using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.Frontend.Competitions;

/// <summary>
/// Where the front end reaches the league and tournament managers, which live in the competitions' code.
/// Each hook stays null until those managers plug themselves in; the front end then skips the step.
/// </summary>
public static class TournamentSeam
{
    static TournamentSeam() => Strivo.Engine.World.RegisterReset(() =>
    {
        MarkLoadedTournamentFinished = null;
        SetAiLevel = null;
        SetMatchLength = null;
    });

    /// <summary>A names-file upgrade ends a tournament held in memory.</summary>
    public static Action? MarkLoadedTournamentFinished;
    public static Action<AILevel>? SetAiLevel;
    public static Action<MatchLength>? SetMatchLength;
}

/// <summary>The league manager's difficulty and length, for the league's mini settings.</summary>
public static class LeagueSeam
{
    static LeagueSeam() => Strivo.Engine.World.RegisterReset(() =>
    {
        SetAiLevel = null;
        SetMatchLength = null;
    });

    public static Action<AILevel>? SetAiLevel;
    public static Action<MatchLength>? SetMatchLength;
}
