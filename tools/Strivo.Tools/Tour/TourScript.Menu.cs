/*
 * Yields the tour's steps through the menu's own screens and through each competition's set-up. A
 * step made by FromMenu first goes back to the bare menu and so can follow almost any screen,
 * while a step built directly clicks on from the screen its predecessor left, so the order within
 * a competition matters. Each step pairs its clicks with a condition on panels, and sometimes on
 * the game mode, that must hold before the picture.
 */
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Frontend.Profile;
using Strivo.Game.Progression.Screens;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Tools.Tour;

// The menu's own screens and the set-up of each competition, each reached by a click from the bare menu.
sealed partial class TourScript
{
    /// <summary>
    /// Looked up afresh at each use, so a condition evaluated later sees the menu of that moment.
    /// With no menu, reading a panel through it throws; BareMenu tests MenuShown first for that
    /// reason.
    /// </summary>
    Zelt_MainMenu M => Menu!;

    /// <summary>The menu with nothing over it: the menu panel stays shown under the screens it opens.</summary>
    bool BareMenu => MenuShown && !CalendarShown && !World.FindObjectsOfType<Dialog>().Any(m => m.IsOpen)
        && !Screens.IsShown(ShopScreen.Current?.Frame.Object) && !Screens.IsShown(World.FindObjectOfType<Zelt_ProfileManager>()?._avatarPanel)
        && !new[]
        {
            M._teamSelectionPanel, M._singleSelectionPanel, M._newTournamentPanel, M._newLeaguesPanel, M._newChallengesPanel,
            M._practiceModePanel, M._TrophiesPanel, M._statsPanel, M._AchievementPanel, M._formationPanel, M._SettingsPanel,
            M._FootballSelectionPanel, M._WeatherSelectionPanel, M._StadiumSelPanel, M.LanguagePanel,
        }.Any(Screens.IsShown)
        && M._league?._standingPanel?.ActiveInHierarchy != true && M._league?._roundsPanel?.ActiveInHierarchy != true;

    /// <summary>Escape until the bare menu shows (the calendar, a modal or a set-up step closed on the way).</summary>
    void ToMenu()
    {
        // BareMenu is tested before each tap, so a menu already bare gets no Escape. Twelve taps
        // of 0.6 seconds give up after about 7 seconds without an error; a Click that follows then
        // throws if its control never shows.
        for (int i = 0; i < 12 && !BareMenu; i++) j.Tap(Key.Escape).Seconds(0.6f);
    }

    /// <summary>A screen opened by clicking its control on the bare menu.</summary>
    TourStep FromMenu(string picture, string control, Func<bool> shown, float settle = 1) =>
        new(picture, () =>
        {
            ToMenu();
            Click(control);
        }, shown, Settle: settle);

    IEnumerable<TourStep> MenuScreens()
    {
        yield return FromMenu("trophies", "Trophies", () => Screens.IsShown(M._TrophiesPanel));
        yield return FromMenu("achievements", "Achievements", () => Screens.IsShown(M._AchievementPanel));
        yield return FromMenu("statistics", "Statistics", () => Screens.IsShown(M._statsPanel));
        yield return FromMenu("balls", "Balls", () => Screens.IsShown(M._FootballSelectionPanel));
        yield return FromMenu("shop", "Shop", () => Screens.IsShown(ShopScreen.Current?.Frame.Object));
        yield return FromMenu("calendar", "DailyRewards", () => CalendarShown);
        yield return FromMenu("settings", "Settings", () => Screens.IsShown(M._SettingsPanel));
        yield return FromMenu("profile", "Profile", () => Screens.IsShown(World.FindObjectOfType<Zelt_ProfileManager>()?._avatarPanel));
    }

    IEnumerable<TourStep> Competitions()
    {
        yield return FromMenu("league", "League", () => Screens.IsShown(M._newLeaguesPanel));
        // The league, the tournament and the featured match share this team panel, so the panel
        // alone can't tell which is open; the game mode does: 4 here, 1 and 5 below.
        yield return new("league-team", () => Click("Primary"), () => Screens.IsShown(M._singleSelectionPanel) && Zelt_GameManager.gameMode == 4, Settle: 1);
        yield return new("league-table", () => Click("Primary"), () => M._league?._standingPanel?.ActiveInHierarchy == true, Settle: 1.2f);
        yield return new("league-match-day", () => Click("Primary"), () => M._league?._roundsPanel?.ActiveInHierarchy == true, Settle: 1.2f);
        yield return new("league-formation", () => Click("Primary"), () => Screens.IsShown(M._formationPanel), Settle: 1);

        yield return FromMenu("tournament", "Tournament", () => Screens.IsShown(M._newTournamentPanel));
        yield return new("tournament-team", () => Click("Primary"), () => Screens.IsShown(M._singleSelectionPanel) && Zelt_GameManager.gameMode == 1, Settle: 1);
        // Ready as soon as the team panel has gone, so the longer settle gives what replaces it
        // time to appear.
        yield return new("tournament-draw", () => Click("Primary"), () => !Screens.IsShown(M._singleSelectionPanel), Settle: 1.5f);

        yield return FromMenu("challenges", "Challenges", () => Screens.IsShown(M._newChallengesPanel));
        yield return new("challenge-set-up", () => Click("Challenge1"), () => !Screens.IsShown(M._newChallengesPanel), Settle: 1);

        yield return FromMenu("featured-match", "FeaturedMatch", () => Screens.IsShown(M._singleSelectionPanel) && Zelt_GameManager.gameMode == 5);
    }
}
