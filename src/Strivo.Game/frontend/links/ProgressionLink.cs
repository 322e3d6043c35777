using Strivo.Game.Competitions.Featured;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Frontend.Profile;
using Strivo.Game.Frontend.Settings;
using Strivo.Game.Progression;

namespace Strivo.Game.Frontend.Links;

/// <summary>
/// The economy screens' calls into the front end: the menu's click and its screens, the settings and career
/// records, and the featured match. Installed with the lasting root; each call finds the menu of the moment,
/// because the menu is rebuilt after every match.
/// </summary>
public static class ProgressionLink
{
    public static void Install()
    {
        ProgressionHooks.PlayClickSound = () => Zelt_MainMenu.current?.PlayClickSound();
        ProgressionHooks.OpenMainMenu = panel =>
        {
            if (Zelt_MainMenu.current is { } menu)
            {
                menu.OpenMainMenu(panel);
                // A closing dialog hands the focus to whatever comes first; the menu takes it back.
                menu.RefocusNextFrame();
            }
            else panel?.SetActive(false);
        };
        // A chosen challenge's list gives way to the side selection (its Back reopens the list).
        ProgressionHooks.OpenSingleTeamSelect = () =>
        {
            if (Zelt_MainMenu.current is not { } menu) return;
            Screens.Hide(menu._newChallengesPanel);
            menu.OpenSingeTeamSelect();
        };
        ProgressionHooks.CheckAnyActivePanel = () => Zelt_MainMenu.current?.CheckAnyActivePanel() ?? true;
        ProgressionHooks.MenuCornerTaken = () => Zelt_MainMenu.current?.NextMatchShown() ?? false;
        ProgressionHooks.WriteUserSettings = WriteUserSettings;
        ProgressionHooks.MarkFeaturedMatchPlayed = () => Zelt_LiveMatchFetcher.Current?.MarkMatchAsPlayed();
        ProgressionHooks.ChallengesCompleted = () => Zelt_PlayerStatsManager.Current?.playerStats.challengesCompleted ?? 0;
        ProgressionHooks.RaiseChallengesCompleted = () =>
        {
            if (Zelt_PlayerStatsManager.Current is not { } stats) return;
            stats.playerStats.challengesCompleted++;
            stats.SaveStats();
        };
    }

    /// <summary>A challenge's difficulty and length go to the settings record and to the match alike.</summary>
    static void WriteUserSettings(AILevel level, MatchLength length)
    {
        if (Zelt_SettingsManager.Current is { } settings)
        {
            settings.playerSettings.Difficulty = level;
            settings.playerSettings.matchLength = length;
        }
        Zelt_GameManager._ailevel = level;
        Zelt_GameManager._matchLength = length;
    }
}
