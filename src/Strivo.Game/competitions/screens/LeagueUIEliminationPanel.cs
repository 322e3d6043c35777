/*
 * Fills the elimination panel from the current league record; with no record loaded, the panel
 * stays as it was.
 */
using Strivo.Game.Competitions.League;

namespace Strivo.Game.Competitions.Screens;

/// <summary>The league's elimination: the reason, the final result's champion, and the user's team.</summary>
public sealed class LeagueUIEliminationPanel : CompetitionResultPanel
{
    public void Show()
    {
        var record = LeagueManager.Current?.league;
        if (record == null) return;
        Open(league: true);
        messageText = string.IsNullOrEmpty(record.eliminationReason) ? "You have been eliminated from the league" : record.eliminationReason;
        messageText2 = "Final League Result";
        SetWinner(record.champion, "TBD");
        // An eliminatedTeam of -1 falls back to the user's team; a non-null PlayerTeam makes the
        // screen draw its elimination layout.
        SetPlayer(record.eliminatedTeam >= 0 ? record.eliminatedTeam : record.userTeam);
        Announce();
    }
}
