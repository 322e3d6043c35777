namespace Strivo.Game.Ui.Events;

/// <summary>The kit textures (content keys) the two sides wear in the coming match. The live board only logs it.</summary>
public sealed class MatchKitsEvent(string? homeTeamKit, string? awayTeamKit) : Foundation.Events.IBaseEvent
{
    public readonly string? HomeTeamKit = homeTeamKit;
    public readonly string? AwayTeamKit = awayTeamKit;
}
