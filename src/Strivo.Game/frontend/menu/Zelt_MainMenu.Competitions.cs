using Strivo.Engine.Scenes;
using Strivo.Game.Competitions.Entry;
using Strivo.Game.Competitions.Featured;
using Strivo.Game.Competitions.Shared;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend.Scenery;
using Strivo.Game.Frontend.Settings;
using Strivo.Game.Frontend.Setup;
using Strivo.Game.Progression.Screens;

namespace Strivo.Game.Frontend.Menu;

/// <summary>What the competitions ask of the menu: its chrome around their screens and the road to a match.</summary>
public sealed partial class Zelt_MainMenu
{
    /// <summary>The featured-match card (the team selection's info block is its too).</summary>
    public Zelt_LiveMatchUI? _liveMatch;
    /// <summary>The economy's screens: shop, achievements, challenges, daily rewards, rating.</summary>
    public ProgressionScreens? _progression;
    /// <summary>The league and tournament choice screens; their panels live on hosts of their own.</summary>
    public CompetitionEntryScreen? _leagueEntry, _tournamentEntry;

    /// <summary>
    /// A competition's match onto the set-up road: the formation step's two teams, the match settings, both menu
    /// footballers in the match's kits, then the formation step.
    /// </summary>
    public void OpenFormationForMatch(CompetitionMatchStart start)
    {
        Zelt_FormationUI.hometeamEntry = start.Home;
        Zelt_FormationUI.awayteamEntry = start.Away;
        Zelt_GameManager._ailevel = start.Difficulty;
        Zelt_GameManager._matchLength = start.Length;
        if (Zelt_SettingsManager.Current is { } settings)
        {
            settings.playerSettings.Difficulty = start.Difficulty;
            settings.playerSettings.matchLength = start.Length;
        }
        var stage = Zelt_TeamPlayerLoader.Ensure(Object.Transform.Parent);
        stage.OnEnterTeamSelection();
        stage._playerHomeTeamm?.WearKit(start.Home, start.HomeKit);
        stage._playerAwayTeam?.WearKit(start.Away, start.AwayKit);
        OnOpenFormationPanel();
    }

    /// <summary>Back to the menu from a competition's screen: an entry panel hides the screen it draws on.</summary>
    void ICompetitionMenu.OpenMainMenu(object screen)
    {
        SceneObject? shown = screen switch
        {
            CompetitionEntryPanel p when _leagueEntry?.Panel == p => _leagueEntry.Object,
            CompetitionEntryPanel p when _tournamentEntry?.Panel == p => _tournamentEntry.Object,
            Component c => c.Object,
            SceneObject o => o,
            _ => null,
        };
        OpenMainMenu(shown);
    }
}
