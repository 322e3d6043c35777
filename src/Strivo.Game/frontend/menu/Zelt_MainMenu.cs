using System.Collections;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Competitions.Shared;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Foundation.Startup;
using Strivo.Game.Frontend.Scenery;
using Strivo.Game.Presentation.Audio;

namespace Strivo.Game.Frontend.Menu;

/// <summary>
/// Runs the menu: owns the screens, sets the game mode when a mode is picked, plays the click for the front
/// end's buttons and brings the menu back. The competitions reach it as their <see cref="ICompetitionMenu"/>.
/// </summary>
public sealed partial class Zelt_MainMenu : Component, ICompetitionMenu
{
    public const string ShowLangSelKey = "ShowLangSel";

    public static Zelt_MainMenu? current;

    static Zelt_MainMenu() => World.RegisterReset(() => current = null);

    public SceneObject? _topBar, _menuPanel, _profileDisplay, _teamSelectionPanel, _singleSelectionPanel;
    public SceneObject? _newTournamentPanel, _newLeaguesPanel, _newChallengesPanel, _practiceModePanel;
    public SceneObject? _TrophiesPanel, _statsPanel, _AchievementPanel, _formationPanel, _SettingsPanel, LanguagePanel;
    public SceneObject? _FootballSelectionPanel, _WeatherSelectionPanel, _StadiumSelPanel, settingsBtn;
    public Strivo.Engine.Ui.UiText? _achievmentsToBeClaimedText;
    public SceneObject? _AchievementHighlightbox;
    public zelt_BallBounceR? _bouncer;
    /// <summary>The menu items' entry animations, played in order when the menu opens.</summary>
    public List<MenuItemAnimation> MainMenuItems { get; } = new();

    protected override void OnEnabled()
    {
        current = this;
        EventManager.Subscribe<MainMenuEvent>(OnMainMenuEvent);
        OpenMainMenu(null);
        // Shown after the menu, so the list, which lies over it, holds the focus.
        var prefs = World.Preferences;
        if (prefs.GetInt(ShowLangSelKey) == 0)
        {
            prefs.SetInt(ShowLangSelKey, 1);
            Screens.Show(LanguagePanel);
        }
    }

    protected override void OnDisabled()
    {
        EventManager.UnSubscribe<MainMenuEvent>(OnMainMenuEvent);
        if (current == this) current = null;
    }

    /// <summary>
    /// The way back from a match ends by closing every panel and then asking for the main menu; the menu,
    /// built again a moment before, opens once more rather than leaving an empty stage. A call that finds a
    /// screen up (the boot's, coming after a quick player has moved on) leaves it where it is.
    /// </summary>
    void OnMainMenuEvent(MainMenuEvent e)
    {
        if (Screens.IsShown(_menuPanel) || !CheckAnyActivePanel()) return;
        if (_league is { ScreensUp: true } || _tournament is { ScreensUp: true }) return;
        OpenMainMenu(null);
    }

    protected override void OnStart() => StartRoutine(AfterStart());

    IEnumerator AfterStart()
    {
        yield return Wait.Frames(2);
        TryOpenTournamentAfterMatch();
        CheckAutoOpenLeagueAfterMatch();
    }

    /// <summary>The click of every button, through the interface's one sound player.</summary>
    public void PlayClickSound() => UINavigationAudio.PlayClick();

    /// <summary>
    /// Keeps the focus the menu just took when the dialog that called it closes right after (a closing dialog
    /// hands the focus to whatever comes first). A dialog opened meanwhile keeps its own.
    /// </summary>
    public void RefocusNextFrame()
    {
        var intended = World.Ui.Events.Selected;
        int depth = Strivo.Game.Ui.Widgets.BackStack.Count;
        if (intended != null) StartRoutine(Refocus(intended, depth));
    }

    static IEnumerator Refocus(SceneObject intended, int depth)
    {
        yield return null;
        if (Strivo.Game.Ui.Widgets.BackStack.Count < depth && World.Ui.Events.Selected != intended && intended.ActiveInHierarchy)
            World.Ui.Events.SetSelected(intended);
    }

    public void OnOpenPanel(SceneObject? panel)
    {
        Screens.Open(panel);
        Screens.Hide(_profileDisplay);
    }

    public void OpenMainMenu(SceneObject? g)
    {
        PlayClickSound();
        PutAwayTheRoadAway();
        Screens.Show(_profileDisplay);
        Screens.Show(_menuPanel);
        Zelt_TeamPlayerLoader.Current?.OnEnterMenu();
        PlayMenuAnimation();
        UpdateAchievementBtn();
        BouceTheBall();
        if (g != null) Screens.Hide(g);
    }

    public void PlayMenuAnimation()
    {
        foreach (var item in MainMenuItems) item.Play();
    }

    public void UpdateAchievementBtn()
    {
        int n = FrontendServices.UnlockedAchievementsCount;
        _AchievementHighlightbox?.SetActive(n > 0);
        if (n > 0 && _achievmentsToBeClaimedText != null) _achievmentsToBeClaimedText.Literal = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void BouceTheBall()
    {
        _bouncer ??= Zelt_TeamPlayerLoader.Current?.Bouncer;
        _bouncer?.StartBounceAnimation();
    }

    SceneObject?[] StepAndModeScreens =>
    [
        _singleSelectionPanel, _teamSelectionPanel, _newChallengesPanel, _newLeaguesPanel, _newTournamentPanel, _practiceModePanel,
        _TrophiesPanel, _statsPanel, _AchievementPanel, _formationPanel, _WeatherSelectionPanel, _StadiumSelPanel, _FootballSelectionPanel,
    ];

    /// <summary>True when no step or mode screen is shown (the practice menu counts too).</summary>
    public bool CheckAnyActivePanel()
    {
        foreach (var p in StepAndModeScreens)
            if (Screens.IsShown(p)) return false;
        return true;
    }

    /// <summary>
    /// Home is home: a step of the match road, a competition's screen, the shop or the settings left up would lie over the
    /// menu, and Escape, which answers the screen shown last, would no longer reach it (the profile's Back comes
    /// home over a shop it was opened above).
    /// </summary>
    void PutAwayTheRoadAway()
    {
        foreach (var p in StepAndModeScreens)
            if (Screens.IsShown(p)) Screens.Hide(p);
        _league?.HideScreens();
        _tournament?.HideScreens();
        if (_progression?.Shop is { } shop && Screens.IsShown(shop.Frame.Object)) shop.PutAway();
        // The settings (and the language list opened from them) too: the profile's Back comes home over them.
        if (Screens.IsShown(LanguagePanel)) Screens.Hide(LanguagePanel);
        if (Screens.IsShown(_SettingsPanel)) Screens.Hide(_SettingsPanel);
    }

    /// <summary>True while a running league's or tournament's next-match card shows on the menu.</summary>
    public bool NextMatchShown()
        => (_league?._nextmatchPanel?.ActiveInHierarchy ?? false) || (_tournament?._nextmatchPanel?.ActiveInHierarchy ?? false);

    public void OpenFrriendlyMatch()
    {
        Zelt_GameManager.gameMode = 0;
        Zelt_GameManager.matchTitle = "FRIENDLY MATCH";
        OpenSelectTeams();
    }

    public void OpenPenalties()
    {
        Zelt_GameManager.gameMode = 3;
        OpenSelectTeams();
    }

    public void OpenChallenges()
    {
        PlayClickSound();
        Zelt_GameManager.gameMode = 2;
        OpenSingeTeamSelect();
    }

    public void OpenTournament()
    {
        PlayClickSound();
        Zelt_GameManager.gameMode = 1;
        Screens.Hide(_newTournamentPanel);
        OpenSingeTeamSelect();
    }

    public void OpenLeagues()
    {
        PlayClickSound();
        Zelt_GameManager.gameMode = 4;
        Screens.Hide(_newLeaguesPanel);
        OpenSingeTeamSelect();
    }

    public void OpenLiveMatch()
    {
        PlayClickSound();
        Zelt_GameManager.gameMode = 5;
        OpenSingeTeamSelect();
    }

    public void OpenSelectTeams()
    {
        PlayClickSound();
        OnOpenPanel(_teamSelectionPanel);
        Screens.Hide(_menuPanel);
    }

    public void OpenSingeTeamSelect()
    {
        PlayClickSound();
        OnOpenPanel(_singleSelectionPanel);
        if (Zelt_GameManager.gameMode != 5) _liveMatch?.DisableTSMatchInfo();
        Screens.Hide(_menuPanel);
    }

    public void OpenNewTournamentPanel() => OpenModePanel(_newTournamentPanel);
    public void OpenNewLeaguesPanel() => OpenModePanel(_newLeaguesPanel);
    public void OpenNewChallengesPanel() => OpenModePanel(_newChallengesPanel);
    public void OpenPracticeModedPanel() => OpenModePanel(_practiceModePanel);

    void OpenModePanel(SceneObject? panel)
    {
        PlayClickSound();
        OnOpenPanel(panel);
        Screens.Hide(_menuPanel);
    }

    /// <summary>The menu's league tile: the running or owed league, else the choice of a new one.</summary>
    public void OnLeagueBtn()
    {
        if (_league != null) _league.OnLeagueBtn();
        else OpenNewLeaguesPanel();
    }

    /// <summary>The menu's tournament tile: the running or owed tournament, else the choice of a new one.</summary>
    public void OnTournamentBtn()
    {
        if (_tournament != null) _tournament.OnTournamentBtn();
        else OpenNewTournamentPanel();
    }

    public void OnCloseTournamentPanel() => CloseCompetitionPanel();
    public void OnCloseLeaguesPanel() => CloseCompetitionPanel();

    void CloseCompetitionPanel()
    {
        PlayClickSound();
        Screens.Show(_profileDisplay);
        OpenMainMenu(null);
        settingsBtn?.SetActive(true);
    }

    public void OnOpenTournamentPanels() => CompetitionTakesOver();
    public void OnOpenLeaguessPanels() => CompetitionTakesOver();

    void CompetitionTakesOver()
    {
        PlayClickSound();
        // The menu goes under the competition's screens, or it would take the focus back when a step over them closes.
        Screens.Hide(_menuPanel);
        Screens.Hide(_singleSelectionPanel);
        Screens.Hide(_profileDisplay);
        settingsBtn?.SetActive(false);
    }

    public void OnOpenFormationPanel()
    {
        PlayClickSound();
        OnOpenPanel(_formationPanel);
    }

    public void OnCloseFormationPanel()
    {
        PlayClickSound();
        Screens.Hide(_formationPanel);
    }

    public void OpenStadiumSelPanel() => OnOpenPanel(_StadiumSelPanel);

    public void CloseSadiumSelPanel()
    {
        PlayClickSound();
        Screens.Hide(_StadiumSelPanel);
    }

    public void OpenWeatherSelPanel() => OnOpenPanel(_WeatherSelectionPanel);

    public void CloseWeatherSel()
    {
        PlayClickSound();
        Screens.Hide(_WeatherSelectionPanel);
    }

    public void OnOpenFootballSelection()
    {
        PlayClickSound();
        Screens.Show(_FootballSelectionPanel);
    }

    public void OnCloseFootballSelection(bool Menu)
    {
        PlayClickSound();
        Screens.Hide(_FootballSelectionPanel);
        if (!Menu) return;
        OpenMainMenu(null);
        BouceTheBall();
    }

    public void OnOpenSettings()
    {
        PlayClickSound();
        Screens.Show(_SettingsPanel);
    }

    public void OnCloseSettings()
    {
        PlayClickSound();
        Screens.Hide(_SettingsPanel);
        if (CheckAnyActivePanel()) OpenMainMenu(null);
    }

    public void OnOpenAchievementPanel()
    {
        PlayClickSound();
        OnOpenPanel(_AchievementPanel);
    }

    public void OnCloseAchievementPanel()
    {
        PlayClickSound();
        OpenMainMenu(_AchievementPanel);
    }

    public void OpenTrophiesPanel()
    {
        PlayClickSound();
        Screens.Hide(_menuPanel);
        Zelt_TeamPlayerLoader.Current?.OnOpenTrophyRoom();
        OnOpenPanel(_TrophiesPanel);
    }

    public void CloseTrophiesPanel()
    {
        PlayClickSound();
        Zelt_TeamPlayerLoader.Current?.OnCloseTrophyRoom();
        OpenMainMenu(_TrophiesPanel);
    }

    public void openStatsPanel() => OpenStats();

    public void OpenStats()
    {
        PlayClickSound();
        OnOpenPanel(_statsPanel);
    }

    public void OpenLanguagePanel()
    {
        PlayClickSound();
        Screens.Show(LanguagePanel);
    }

    public void CloseLangPanel()
    {
        PlayClickSound();
        Screens.Hide(LanguagePanel);
    }

    /// <summary>The coin shop, on its first section.</summary>
    public void OpenShop() => OpenShop(0);

    public void OpenShop(int section)
    {
        PlayClickSound();
        _progression?.Shop.Open(section);
    }

    /// <summary>The daily rewards calendar.</summary>
    public void OpenDailyRewards()
    {
        PlayClickSound();
        _progression?.DailyRewards.Calendar.OnOpenpanel();
    }

    public void OpenRateUs()
    {
        PlayClickSound();
        _progression?.RateUs.Open();
    }

    public void OpenMoreGames() { }

    /// <summary>Loads the menu scene directly. Bound to nothing: the services and the menu are not duplicated by it.</summary>
    public void OnPlayBtn() => SceneLoader.LoadScene(FrontendScenes.Menu).Forget("[Zelt_MainMenu] Play");
}
