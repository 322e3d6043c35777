using Strivo.Engine;

namespace Strivo.Game.MatchEngine;

/// <summary>
/// Where the later subsystems plug into the match: the presentation and the neighbouring screens, services and
/// competitions each register one implementation. Without them the match runs headless and complete.
/// </summary>
public static class MatchPresentationHooks
{
    sealed class Nothing : IMatchPresentation, IMatchNeighbours, IMatchCommentary;

    static readonly Nothing none = new();

    static MatchPresentationHooks() => World.RegisterReset(Clear);

    public static IMatchPresentation Presentation { get; set; } = none;
    public static IMatchNeighbours Neighbours { get; set; } = none;
    public static IMatchCommentary Commentary { get; set; } = none;

    public static void Clear()
    {
        Presentation = none;
        Neighbours = none;
        Commentary = none;
    }
}
