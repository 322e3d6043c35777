/*
 * Carries the team and kit picked in one or two carousels into the static fields of
 * Zelt_GameManager, then opens the next screen. Enabling hands the stage's footballers to the
 * carousels, and a carousel calls CheckBtn each time it dresses one. Play and OnBackBtn look at
 * singleSelection first and at gameMode only after that. Tournaments and leagues differ: they
 * store the choice in their own manager, create the competition and save it before its screen
 * opens.
 */
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Game.Competitions.Featured;
using Strivo.Game.Competitions.League;
using Strivo.Game.Competitions.Screens;
using Strivo.Game.Competitions.Tournament;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Frontend.Scenery;
using Strivo.Game.Frontend.Setup;
using Strivo.Game.Progression.Challenges;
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
        // The away carousel counts only in a two-team selection, and a missing one counts as
        // unlocked.
        bool locked = homeTeamSelector.kitlocked || (!singleSelection && awayTeamSelector is { kitlocked: true });
        nxtBtn.SetActive(!locked);
        altBtnText.SetActive(locked);
    }

    public async Task Play()
    {
        var menu = Zelt_MainMenu.current;
        int mode = Zelt_GameManager.gameMode;
        if (!singleSelection)
        {
            PlayTwoTeams(menu, mode);
            return;
        }
        switch (mode)
        {
            case 1:
                await CreateTournament();
                return;
            case 4:
                await CreateLeague();
                return;
            case 2:
                PlayChallenge(menu);
                return;
            case 6:
                // The opponent is whatever awayTeam already holds, used as an index into Teams;
                // only its kit is drawn here.
                HomeFromCarousel();
                RandomAwayKit(Teams[Zelt_GameManager.awayTeam]);
                menu?.OpenStadiumSelPanel();
                return;
            // Single selection in any mode not listed above, 5 among them, is handled as the
            // featured match.
            default:
                PlayFeatured(menu);
                return;
        }
    }

    /// <summary>
    /// Loaded on first use and kept in the field; after an empty result the next read asks the
    /// database again.
    /// </summary>
    TeamEntry[] Teams => teams.Length > 0 ? teams : teams = DatabaseService.LoadTeams();

    void PlayTwoTeams(Zelt_MainMenu? menu, int mode)
    {
        HomeFromCarousel();
        var away = awayTeamSelector!;
        Zelt_GameManager.awayTeam = away.currentLeague[away.i];
        Zelt_GameManager.awayTeamKit = away.kitType;
        // Mode 3 goes to the stadium panel and leaves the formation fields untouched; other
        // two-team modes go straight to the formation.
        if (mode == 3)
        {
            menu?.OpenStadiumSelPanel();
            return;
        }
        OpenFormation(menu, away.SelectedTeam!);
    }

    async Task CreateTournament()
    {
        if (TournamentManager.Current is not { } manager) return;
        // Team and kit are set before CreateNewTournament runs, and the save is awaited, so a save
        // that throws keeps the tournament screen from opening.
        manager.userTeamid = homeTeamSelector.currentLeague[homeTeamSelector.i];
        manager.userTeamKit = homeTeamSelector.kitType;
        manager.CreateNewTournament();
        await manager.SaveDataAsync();
        TournamentUIManager.Current?.OnOpenTournament();
    }

    async Task CreateLeague()
    {
        if (LeagueManager.Current is not { } manager) return;
        // Same order as in CreateTournament: choice, creation, save, screen. Without a
        // LeagueManager nothing happens.
        manager.userTeamid = homeTeamSelector.currentLeague[homeTeamSelector.i];
        manager.userTeamKit = homeTeamSelector.kitType;
        manager.CreateNewLeague();
        await manager.SaveDataAsync();
        LeagueUiManager.Current?.OnOpenLeagues();
    }

    /// <summary>The challenge's opponent was set by the challenge; penalty challenges skip the formation step.</summary>
    void PlayChallenge(Zelt_MainMenu? menu)
    {
        HomeFromCarousel();
        var away = Teams[Zelt_GameManager.awayTeam];
        RandomAwayKit(away);
        var type = ChallengesUIManager.currentChallenge?._type;
        // The type is null without a current challenge, and an ordering comparison with null is
        // false, so neither branch opens a panel then.
        if (type < ChallengeType._matchWin) menu?.OpenStadiumSelPanel();
        else if (type != null) OpenFormation(menu, away);
    }

    /// <summary>The featured match: the user picked one of its two teams, the other is the opponent.</summary>
    void PlayFeatured(Zelt_MainMenu? menu)
    {
        HomeFromCarousel();
        if (Zelt_LiveMatchFetcher.Current?.todaysMatch is not { } match) return;
        // Needs homeTeam written first. With t1 = 12 and t2 = 40, a pick of 12 gives opponent 40,
        // and a pick of 40 gives 12.
        Zelt_GameManager.awayTeam = Zelt_GameManager.homeTeam == match.t1 ? match.t2 : match.t1;
        var away = Teams[Zelt_GameManager.awayTeam];
        RandomAwayKit(away);
        OpenFormation(menu, away);
    }

    void OpenFormation(Zelt_MainMenu? menu, TeamEntry away)
    {
        Zelt_FormationUI.hometeamEntry = homeTeamSelector.SelectedTeam;
        Zelt_FormationUI.awayteamEntry = away;
        menu?.PlayClickSound();
        menu?.OnOpenPanel(menu._formationPanel);
    }

    void HomeFromCarousel()
    {
        // The carousel's i is a position, and currentLeague maps it to a team id: with ids 4, 9,
        // 15 and i = 2, homeTeam becomes 15.
        Zelt_GameManager.homeTeam = homeTeamSelector.currentLeague[homeTeamSelector.i];
        Zelt_GameManager.homeTeamKit = homeTeamSelector.kitType;
    }

    /// <summary>The computer's side wears its home kit one time in three.</summary>
    static void RandomAwayKit(TeamEntry away)
    {
        int r = World.CosmeticRandom.Range(0, 3);
        Zelt_GameManager.awayTeamKit = r == 1;
        Zelt_TeamPlayerLoader.Current?._playerAwayTeam?.WearKit(away, Zelt_GameManager.awayTeamKit);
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
        // Reached from every single-selection case, the unhandled one too; the two-team path
        // returns earlier.
        Screens.Hide(Object);
    }

    public ScreenFrame Frame => GetComponent<ScreenFrame>()!;
}
