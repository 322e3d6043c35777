using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Competitions.Entry;
using Strivo.Game.Competitions.Screens;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend.Language;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Frontend.Names;
using Strivo.Game.Frontend.Profile;
using Strivo.Game.Frontend.Scenery;
using Strivo.Game.Frontend.Settings;
using Strivo.Game.Frontend.Setup;
using Strivo.Game.Frontend.TeamSelect;
using Strivo.Game.Progression.Screens;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Frontend;

/// <summary>
/// The general interface: the menu, every front-end screen in its own layer (later steps above earlier ones),
/// the always-active language selector, the loading panel and the menu's 3D stage. The match replaces it with
/// its own interface and builds it again afterwards, which re-runs the menu's enable and start steps.
/// </summary>
public static class GeneralInterface
{
    public const string TemplateName = Strivo.Game.Ui.InterfaceRoot.GeneralTemplate;

    public static ObjectTemplate Template() => new(TemplateName, parent => Build(parent));

    public static SceneObject Build(Transform? parent)
    {
        // Made under the lasting root, so it belongs to the lasting scene and outlives scene loads.
        var root = new SceneObject(TemplateName, parent);
        var canvas = root.AddComponent<UiRect>();
        var menuCanvas = root.AddComponent<Canvas>();
        menuCanvas.SortOrder = 10;
        // Arabic reads from the right: the whole front end is laid out as its mirror image.
        menuCanvas.MirrorsRightToLeft = true;
        // The menu component is enabled last, once every screen it opens exists.
        var menuHost = new SceneObject("MainMenuController", root.Transform);
        menuHost.SetActive(false);
        var menu = menuHost.AddComponent<Zelt_MainMenu>();
        Zelt_TeamPlayerLoader.Ensure(root.Transform);

        var profile = menuHost.AddComponent<Zelt_ProfileManager>();
        CompetitionScreens(canvas, menu, root);
        EconomyScreens(canvas, menu);
        MainMenuScreen.Build(Screens.Layer(canvas, "Menu", 10), menu, profile);
        var names = Zelt_TeamPlayerNameChangeUIPanel.Build(Screens.Layer(canvas, "Names", Zelt_TeamPlayerNameChangeUIPanel.LayerOrder));
        menu._teamSelectionPanel = TeamSelectionScreen.Build(Screens.Layer(canvas, "TeamSelection", 20), single: false, names).Object;
        menu._singleSelectionPanel = TeamSelectionScreen.Build(Screens.Layer(canvas, "SingleSelection", 21), single: true, names, menu._liveMatch).Object;
        // The practice levels lead on to the single-team step (above them) and come back to them from it.
        menu._practiceModePanel = Strivo.Game.Practice.PracticeMenuScreen.Build(Screens.Layer(canvas, "Practice", 19)).Object;
        menu._formationPanel = SetupScreens.Formation(Screens.Layer(canvas, "Formation", 30)).Object;

        var stadiums = FrontendTuning.Current.stadiums.Select(s => (Caption.Key("Setup", s.name), s.icon)).ToList();
        var stadium = SetupScreens.Choices(Screens.Layer(canvas, "Stadium", 40), "StadiumSelection", "STADIUM", stadiums,
            () => Zelt_GameManager.selectedStadium, v => Zelt_GameManager.selectedStadium = v,
            k => SetupPictures.Stadium(k, FrontendTuning.Current.stadiums[k].color));
        stadium.Next = () => menu.OpenWeatherSelPanel();
        stadium.Close = menu.CloseSadiumSelPanel;
        menu._StadiumSelPanel = stadium.Object;
        var weathers = new List<(Caption, string)> { (Caption.Key("Setup", "CLEAR"), "wb_sunny"), (Caption.Key("Setup", "RAIN"), "water_drop"), (Caption.Key("Setup", "SNOW"), "ac_unit") };
        var weather = SetupScreens.Choices(Screens.Layer(canvas, "Weather", 50), "WeatherSelection", "WEATHER", weathers,
            () => Zelt_GameManager.selectedWeather, v => Zelt_GameManager.selectedWeather = v, SetupPictures.Weather);
        weather.Next = menu.OnOpenFootballSelection;
        weather.Close = menu.CloseWeatherSel;
        menu._WeatherSelectionPanel = weather.Object;
        var balls = SetupScreens.Balls(Screens.Layer(canvas, "Balls", 60));
        menu._FootballSelectionPanel = balls.Object;

        menu._statsPanel = Zelt_StatsUI.Build(Screens.Layer(canvas, "Stats", 30)).Object;
        menu._TrophiesPanel = TrophiesScreen.Build(Screens.Layer(canvas, "Trophies", 30), menu).Object;
        var settings = SettingsScreen.Build(Screens.Layer(canvas, "Settings", 70));
        menu._SettingsPanel = settings.Object;
        profile._avatarPanel = Zelt_ChangeAvatarPanel.Build(Screens.Layer(canvas, "Profile", 75), profile).Object;
        var language = LocaleSelector.Build(menuHost, Screens.Layer(canvas, "Language", 80));
        language.settingsPanel = settings;
        menu.LanguagePanel = language.Panel;

        var loading = Loading.Loading.Build(Screens.Layer(canvas, "Loading", 95));
        balls.LoadBuildScene = index =>
        {
            loading.LoadingPanel?.SetActive(true);
            loading.LoadNewBuildScene(index);
        };
        Cover(canvas);
        menuHost.SetActive(true);
        return root;
    }

    /// <summary>
    /// The league and tournament screens over the team selection and under the set-up steps (a competition's
    /// match goes on to the formation step), and their choice screens above both.
    /// </summary>
    static void CompetitionScreens(UiRect canvas, Zelt_MainMenu menu, SceneObject root)
    {
        // Their controllers and panels stay active while the screens come and go.
        var host = new SceneObject("CompetitionScreens", root.Transform);
        var layers = new[] { Screens.Layer(canvas, "League", 22), Screens.Layer(canvas, "Tournament", 23), Screens.Layer(canvas, "LeagueEntry", 24), Screens.Layer(canvas, "TournamentEntry", 24) };
        // Built in sleeping layers: their widgets' enable steps run once every field is wired.
        foreach (var l in layers) l.Object.SetActive(false);
        menu._league = LeagueScreens.Build(layers[0], host);
        menu._tournament = TournamentScreens.Build(layers[1], host);
        menu._leagueEntry = CompetitionEntryScreen.Create<LeagueUiCreateNewLeaguePanel>(layers[2], host);
        menu._tournamentEntry = CompetitionEntryScreen.Create<TournamentUICreateNewTournamentPanel>(layers[3], host);
        StartAreaSettings.AddTo(menu._leagueEntry, league: true);
        StartAreaSettings.AddTo(menu._tournamentEntry, league: false);
        foreach (var l in layers) l.Object.SetActive(true);
        menu._newLeaguesPanel = menu._leagueEntry.Object;
        menu._newTournamentPanel = menu._tournamentEntry.Object;
    }

    /// <summary>The economy's screens: they open themselves (filled and focused), and go back to the menu.</summary>
    static void EconomyScreens(UiRect canvas, Zelt_MainMenu menu)
    {
        var economy = ProgressionScreens.Build(canvas);
        menu._progression = economy;
        menu._AchievementPanel = economy.Achievements.Frame.Object;
        Screens.OpensWith(menu._AchievementPanel, economy.Achievements.Open);
        menu._newChallengesPanel = economy.Challenges.Frame.Object;
        Screens.OpensWith(menu._newChallengesPanel, economy.Challenges.Open);
        // The calendar opened itself as it was built; it waits for the menu (and the first run's language list).
        economy.DailyRewards.Modal.Object.SetActive(false);
        economy.DailyRewards.Object.SetActive(false);
        var gate = menu.Object.AddComponent<CalendarGate>();
        (gate.Calendar, gate.Rewards, gate.Menu) = (economy.DailyRewards.Object, economy.DailyRewards.Calendar, menu);
    }

    /// <summary>A night cover over the first moments of the stage, fading as the footballers are dressed.</summary>
    static void Cover(UiRect canvas)
    {
        var layer = Screens.Layer(canvas, "Cover", 90);
        var group = layer.Object.AddComponent<CanvasGroup>();
        group.BlocksPointer = false;
        var cover = Parts.Shape(layer, "Cover", ShapeStyle.Solid(Theme.Night));
        cover.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(4000, 4000));
        World.Ui.Tweens.Fade(group, 0, Theme.ScreenIn).Delay(FrontendTuning.Current.sceneryCover).OnComplete(() => layer.Object.SetActive(false));
        var stage = Zelt_TeamPlayerLoader.Current;
        if (stage != null) stage._fakePanel = layer.Object;
    }
}
