using Strivo.Game.MatchEngine;

namespace Strivo.Game.Foundation.Events;

/// <summary>Both teams of a new match are built (the intro's centre cloth takes their colours and crests).</summary>
public sealed class MatchDetailsEvent(MatchManager.MatchDetails matchDetails) : IBaseEvent
{
    public readonly MatchManager.MatchDetails matchDetails = matchDetails;
}
