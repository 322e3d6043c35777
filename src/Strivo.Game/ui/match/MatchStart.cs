using Strivo.Engine;
using Strivo.Game.Ui.Events;

namespace Strivo.Game.Ui.MatchThemes;

/// <summary>
/// The match loader's start of the engine, as the upcoming-match panel calls it: the record and the two kit
/// flags (true: the club's home kit). The match loader plugs itself in here when it is created.
/// </summary>
public static class MatchStart
{
    static MatchStart() => World.RegisterReset(() =>
    {
        StartMatchEngine = null;
        IsInterCalled = false;
    });

    public static Func<UpcomingMatchEvent, bool, bool, Task>? StartMatchEngine { get; set; }

    /// <summary>The advertising service's note that an interstitial was just shown: the panel's tweens then wait longer.</summary>
    public static bool IsInterCalled { get; set; }
}
