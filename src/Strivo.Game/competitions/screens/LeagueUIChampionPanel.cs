/*
 * Fills the inherited panel fields for a league champion and announces last, because the listening
 * screen draws from those fields.
 */
namespace Strivo.Game.Competitions.Screens;

/// <summary>"LEAGUE WINNER!" with the champion.</summary>
public sealed class LeagueUIChampionPanel : CompetitionResultPanel
{
    public void Show(int winnerTeamId)
    {
        Open(league: true);
        (LeagueTrophy, TournamentTrophy) = (true, false);
        messageText = "LEAGUE WINNER!";
        SetWinner(winnerTeamId, "");
        Announce();
    }
}
