using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Competitions.Entry;
using Strivo.Game.Competitions.Screens.Kit;
using Strivo.Game.Competitions.Tournament;

namespace Strivo.Game.Competitions.Screens;

/// <summary>The tournament's screens: the groups, a group's table, the last 16 and the bracket, and the menu's card.</summary>
public static class TournamentScreens
{
    public static TournamentUIManager Build(UiRect canvas, SceneObject host) =>
        CompetitionScreens.Build<TournamentUIManager, TournamentUIChampionPanel, TournamentUIEliminationPanel>(canvas, host, "Tournament", "MainTournamentPanel",
            TournamentUIGroupsPanel.Create, TournamentUIStandingsPanel.Create, TournamentUITop16Panel.Create, TournamentUIPlayOffsPanel.Create);

    /// <summary>The menu's next-match card of the tournament; the controller shows it while a match is to play.</summary>
    public static NextMatchCard Card(UiRect parent, TournamentUIManager ui)
        => ui.BuildCard(parent, "TournamentNextMatch", CompetitionEntryKind.Tournament, () => TournamentManager.Current?.currentTournament?.tournamentName ?? "", ui.OnTournamentBtn);
}
