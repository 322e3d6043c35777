using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Competitions.Entry;
using Strivo.Game.Competitions.Screens.Kit;
using Strivo.Game.Competitions.Tournament;

namespace Strivo.Game.Competitions.Screens;

/// <summary>
/// Builds the tournament screens into a canvas: the main panel with the groups, group table, last-16 and
/// bracket views, the champion and elimination panels beside it, and the controller (on the always-active host).
/// </summary>
public static class TournamentScreens
{
    public static TournamentUIManager Build(UiRect canvas, SceneObject host)
    {
        var main = Backdrop.MainPanel(canvas, "MainTournamentPanel");
        TournamentUIManager? ui = null;
        var groups = TournamentUIGroupsPanel.Create(main);
        var table = TournamentUIStandingsPanel.Create(main);
        var top16 = TournamentUITop16Panel.Create(main);
        var bracket = TournamentUIPlayOffsPanel.Create(main);
        var champion = CompetitionResultScreen.Create<TournamentUIChampionPanel>(canvas, host, "TournamentChampion", false, () => ui!.OnResetTournament(), () => ui!.OnCloseTornament());
        var elimination = CompetitionResultScreen.Create<TournamentUIEliminationPanel>(canvas, host, "TournamentElimination", false, () => ui!.OnResetTournament(), () => ui!.OnCloseTornament());
        main.Object.SetActive(false);
        ui = new SceneObject("TournamentUIManager", host.Transform).AddComponent<TournamentUIManager>();
        ui._mainTournamentPanel = main.Object;
        ui._groupsPanel = groups.Object;
        ui._standingsPanel = table.Object;
        ui._top16Panel = top16.Object;
        ui._playoffsPanel = bracket.Object;
        ui._championPanel = champion;
        ui._eliminationPanel = elimination;
        return ui;
    }

    /// <summary>The menu's next-match card of the tournament; the controller shows it while a match is to play.</summary>
    public static NextMatchCard Card(UiRect parent, TournamentUIManager ui)
        => ui.BuildCard(parent, "TournamentNextMatch", CompetitionEntryKind.Tournament, () => TournamentManager.Current?.currentTournament?.tournamentName ?? "", ui.OnTournamentBtn);
}
