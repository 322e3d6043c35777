using Strivo.Game.MatchEngine;

namespace Strivo.Game.Foundation.Events;

/// <summary>Both teams of a new match are built. Nobody listens, so each trigger writes the "no callbacks" line.</summary>
public sealed class MatchDetailsEvent(MatchManager.MatchDetails matchDetails) : IBaseEvent
{
    public readonly MatchManager.MatchDetails matchDetails = matchDetails;
}
