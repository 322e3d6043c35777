using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.MatchEngine;

// The interface records the match triggers on the event bus. A panel bound to a record shows itself on a new
// record and hides when the type is triggered with null.

/// <summary>Every enabled panel hides itself.</summary>
public sealed class CloseAllPanelsEvent : IBaseEvent;

/// <summary>A record shows the full-screen loading panel; null hides it.</summary>
public sealed class BigLoadingEvent : IBaseEvent;

/// <summary>Shows the pre-match panel with a copy of the request being set up.</summary>
public sealed class UpcomingMatchEvent(MatchCreateRequest details) : IBaseEvent
{
    public MatchCreateRequest details = details;
}

/// <summary>The two kit textures the match is played in (for the live scoreboard).</summary>
public sealed class MatchKitsEvent(string? homeTeamKit, string? awayTeamKit) : IBaseEvent
{
    public readonly string? HomeTeamKit = homeTeamKit;
    public readonly string? AwayTeamKit = awayTeamKit;
}

/// <summary>Shows the live scoreboard.</summary>
public sealed class ShowScoreboardEvent : IBaseEvent;

/// <summary>A record shows the big score board with the scorers; null hides it.</summary>
public sealed class InfoboardEvent : IBaseEvent;
