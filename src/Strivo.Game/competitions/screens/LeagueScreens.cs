using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Competitions.Entry;
using Strivo.Game.Competitions.League;
using Strivo.Game.Competitions.Screens.Kit;

namespace Strivo.Game.Competitions.Screens;

/// <summary>
/// Builds the league screens into a canvas: the main panel with its three views, the champion and elimination
/// panels beside it, and the controller that switches them (on the always-active host).
/// </summary>
public static class LeagueScreens
{
    public static LeagueUiManager Build(UiRect canvas, SceneObject host)
    {
        var main = Backdrop.MainPanel(canvas, "MainLeaguesPanel");
        LeagueUiManager? ui = null;
        var table = LeagueUiStandingsPanel.Create(main);
        var rounds = LeagueUiRoundsPanel.Create(main);
        var playoffs = LeagueUIPlayOffsPanel.Create(main);
        var champion = CompetitionResultScreen.Create<LeagueUIChampionPanel>(canvas, host, "LeagueChampion", true, () => ui!.OnResetLeagues(), () => ui!.OnCloseLeagues());
        var elimination = CompetitionResultScreen.Create<LeagueUIEliminationPanel>(canvas, host, "LeagueElimination", true, () => ui!.OnResetLeagues(), () => ui!.OnCloseLeagues());
        main.Object.SetActive(false);
        ui = new SceneObject("LeagueUiManager", host.Transform).AddComponent<LeagueUiManager>();
        ui._mainLeaguesPanel = main.Object;
        ui._standingPanel = table.Object;
        ui._roundsPanel = rounds.Object;
        ui._playoffsPanel = playoffs.Object;
        ui._championPanel = champion;
        ui._eliminationPanel = elimination;
        return ui;
    }

    /// <summary>The menu's next-match card of the league; the controller shows it while a match is to play.</summary>
    public static NextMatchCard Card(UiRect parent, LeagueUiManager ui)
        => ui.BuildCard(parent, "LeagueNextMatch", CompetitionEntryKind.League, () => LeagueManager.Current?.league?.LeagueName ?? "", ui.OnLeagueBtn);
}
