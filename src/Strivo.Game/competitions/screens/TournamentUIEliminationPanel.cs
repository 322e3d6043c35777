/*
 * Fills the shared result panel once the user is out: it clears the owed flag, words the message
 * by the final's outcome and sets winner and player before announcing.
 */
using Strivo.Game.Competitions.Tournament;

namespace Strivo.Game.Competitions.Screens;

/// <summary>The tournament's elimination, or the runner-up's consolation after a lost final.</summary>
public sealed class TournamentUIEliminationPanel : CompetitionResultPanel
{
    public void Show(int winnerTeamId)
    {
        var manager = TournamentManager.Current;
        var t = manager?.tournament;
        if (t != null) t.eliminationPanelPending = false;
        Open(league: false);
        var final = t?._finalMatch;
        // Runner-up needs a decided final that has the user's team and another winner.
        bool runnerUp = t != null && final!.IsDecided && final.Has(t.userTeam) && final.Winner != t.userTeam;
        messageText = runnerUp ? "You finished as Runner-Up!" : "You have been eliminated from the tournament";
        messageText2 = "Final Tournament Result";
        SetWinner(winnerTeamId, "");
        SetPlayer(manager?.userTeamid ?? -1);
        Announce();
    }
}
