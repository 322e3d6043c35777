using Strivo.Game.Competitions.Entry;
using Strivo.Game.Competitions.Tournament;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Competitions.Screens.Kit;

/// <summary>A tournament screen's title: the tournament's name in the player's language.</summary>
public static class TournamentTitles
{
    public static void Apply(ScreenFrame frame, TournamentManager manager) =>
        CompetitionTexts.CompetitionName(CompetitionEntryKind.Tournament, manager.currentTournament?.tournamentName ?? "").ApplyTo(frame.Title);
}
