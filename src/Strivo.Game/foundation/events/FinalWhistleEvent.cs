using Strivo.Game.Foundation.Database;

namespace Strivo.Game.Foundation.Events;

/// <summary>The match is over; the teams are those of the home and away sides as they played.</summary>
public sealed class FinalWhistleEvent(TeamEntry homeTeam, TeamEntry awayTeam) : IBaseEvent
{
    public readonly TeamEntry HomeTeam = homeTeam;
    public readonly TeamEntry AwayTeam = awayTeam;
}
