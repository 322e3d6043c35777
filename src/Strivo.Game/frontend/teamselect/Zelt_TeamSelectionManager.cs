using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Frontend.Scenery;
using Strivo.Game.Frontend.Setup;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Frontend.TeamSelect;

/// <summary>
/// A team selection screen with one carousel (league, tournament, challenge, featured match, practice) or two
/// (friendly, penalty shoot-out). Play hands the choice to the mode's next step.
/// </summary>
public sealed class Zelt_TeamSelectionManager : Component
{
    public Zelt_TeamSelector homeTeamSelector = null!;
    public Zelt_TeamSelector? awayTeamSelector;
    public bool singleSelection;
    public SceneObject nxtBtn = null!;
    public SceneObject altBtnText = null!;
    public TeamEntry[] teams = [];

    /// <summary>Mode steps that belong to other parts of the game (league and tournament creation, challenges).</summary>
    public static Func<int, Zelt_TeamSelector, Task<bool>>? CompetitionPlay;

    protected override void OnEnabled()
    {
        var stage = Zelt_TeamPlayerLoader.Ensure(Zelt_MainMenu.current?.Object.Transform);
        if (singleSelection)
        {
            stage.OnEnterSingleSelection();
            homeTeamSelector._player = stage._playerHomeTeamm;
        }
        else
        {
            stage.OnEnterTeamSelection();
            homeTeamSelector._player = stage._playerHomeTeamm;
            if (awayTeamSelector != null) awayTeamSelector._player = stage._playerAwayTeam;
        }
    }

    public void CheckBtn()
    {
        bool locked = homeTeamSelector.kitlocked || (!singleSelection && awayTeamSelector is { kitlocked: true });
        nxtBtn.SetActive(!locked);
        altBtnText.SetActive(locked);
    }

    public async Task Play()
    {
        var menu = Zelt_MainMenu.current;
        int mode = Zelt_GameManager.gameMode;
        if (singleSelection)
        {
            if (CompetitionPlay != null && await CompetitionPlay(mode, homeTeamSelector)) return;
            switch (mode)
            {
                case 6:
                    HomeFromCarousel();
                    RandomAwayKit(DatabaseService.LoadTeams()[Zelt_GameManager.awayTeam]);
                    menu?.OpenStadiumSelPanel();
                    return;
                default:
                    Log.Warning("[Zelt_TeamSelectionManager] No next step for game mode " + mode);
                    return;
            }
        }
        HomeFromCarousel();
        var away = awayTeamSelector!;
        Zelt_GameManager.awayTeam = away.currentLeague[away.i];
        Zelt_GameManager.awayTeamKit = away.kitType;
        if (mode == 3)
        {
            menu?.OpenStadiumSelPanel();
            return;
        }
        Zelt_FormationUI.hometeamEntry = homeTeamSelector.SelectedTeam;
        Zelt_FormationUI.awayteamEntry = away.SelectedTeam;
        menu?.PlayClickSound();
        menu?.OnOpenPanel(menu._formationPanel);
    }

    void HomeFromCarousel()
    {
        Zelt_GameManager.homeTeam = homeTeamSelector.currentLeague[homeTeamSelector.i];
        Zelt_GameManager.homeTeamKit = homeTeamSelector.kitType;
    }

    /// <summary>The computer's side wears its home kit one time in three.</summary>
    static void RandomAwayKit(TeamEntry away)
    {
        int r = World.CosmeticRandom.Range(0, 3);
        Zelt_GameManager.awayTeamKit = r == 1;
        var player = Zelt_TeamPlayerLoader.Current?._playerAwayTeam;
        if (player == null) return;
        player._matchTeam = away;
        player._player = away.Players[10];
        player.homekit = Zelt_GameManager.awayTeamKit;
        player.LoadPlayerGraphics().Forget("[Zelt_TeamSelectionManager] Away kit");
    }

    public void OnBackBtn()
    {
        var menu = Zelt_MainMenu.current;
        if (!singleSelection)
        {
            menu?.OpenMainMenu(Object);
            return;
        }
        switch (Zelt_GameManager.gameMode)
        {
            case 1: menu?.OpenNewTournamentPanel(); break;
            case 2: menu?.OpenNewChallengesPanel(); break;
            case 4: menu?.OpenNewLeaguesPanel(); break;
            case 5: menu?.OpenMainMenu(Object); break;
            case 6: menu?.OpenPracticeModedPanel(); break;
            default: Log.Warning("Unhandled gameMode: " + Zelt_GameManager.gameMode); break;
        }
        Screens.Hide(Object);
    }

    public ScreenFrame Frame => GetComponent<ScreenFrame>()!;
}
