using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Competitions.Entry;
using Strivo.Game.Competitions.League;
using Strivo.Game.Competitions.Screens.Kit;

namespace Strivo.Game.Competitions.Screens;

/// <summary>The league's screens: the table, the match day's fixtures and the play-off, and the menu's card.</summary>
public static class LeagueScreens
{
    public static LeagueUiManager Build(UiRect canvas, SceneObject host) =>
        CompetitionScreens.Build<LeagueUiManager, LeagueUIChampionPanel, LeagueUIEliminationPanel>(canvas, host, "League", "MainLeaguesPanel",
            LeagueUiStandingsPanel.Create, LeagueUiRoundsPanel.Create, LeagueUIPlayOffsPanel.Create);

    /// <summary>The menu's next-match card of the league; the controller shows it while a match is to play.</summary>
    public static NextMatchCard Card(UiRect parent, LeagueUiManager ui)
        => ui.BuildCard(parent, "LeagueNextMatch", CompetitionEntryKind.League, () => LeagueManager.Current?.league?.LeagueName ?? "", ui.OnLeagueBtn);
}
