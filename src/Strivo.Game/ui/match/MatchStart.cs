using Strivo.Engine;
using Strivo.Game.Ui.Events;

namespace Strivo.Game.Ui.MatchThemes;

/// <summary>
/// The match loader's start of the engine, as the upcoming-match panel calls it: the record and the two kit
/// flags (true: the club's home kit). It is the match loader's own start unless a test puts another in.
/// </summary>
public static class MatchStart
{
    static MatchStart() => World.RegisterReset(() =>
    {
        StartMatchEngine = StartWithLoader;
        IsInterCalled = false;
    });

    public static Func<UpcomingMatchEvent, bool, bool, Task>? StartMatchEngine { get; set; } = StartWithLoader;

    static Task StartWithLoader(UpcomingMatchEvent e, bool homeKit, bool awayKit) =>
        MatchEngine.MatchEngineLoader.Current is { } loader
            ? loader.StartMatchEngine(e, homeKit, awayKit)
            : Task.FromException(new InvalidOperationException("No match loader to start the match."));

    /// <summary>The advertising service's note that an interstitial was just shown: the panel's tweens then wait longer.</summary>
    public static bool IsInterCalled { get; set; }
}
