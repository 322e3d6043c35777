using Strivo.Game.Competitions.Tournament;

namespace Strivo.Game.Competitions.Screens;

/// <summary>"TOURNAMENT WINNER" with the champion; showing it pays off the owed panel.</summary>
public sealed class TournamentUIChampionPanel : CompetitionResultPanel
{
    public void Show(int winnerTeamId)
    {
        if (TournamentManager.Current?.tournament is { } t) t.championPanelPending = false;
        Open(league: false);
        (LeagueTrophy, TournamentTrophy) = (false, true);
        messageText = "TOURNAMENT WINNER";
        SetWinner(winnerTeamId, "");
        Announce();
    }
}
