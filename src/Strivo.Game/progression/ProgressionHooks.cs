using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Audio;

namespace Strivo.Game.Progression;

/// <summary>
/// The calls these screens make into their neighbours: the main menu, the settings and career records and the
/// match pause. The owner of each wires its hook once at start-up; until then each does the least a player
/// would still accept, so the economy runs on its own (and in tests).
/// </summary>
public static class ProgressionHooks
{
    /// <summary>The main menu's click sound.</summary>
    public static Action PlayClickSound = null!;
    /// <summary>Back to the main menu, hiding the calling panel (null: none).</summary>
    public static Action<SceneObject?> OpenMainMenu = null!;
    /// <summary>The single-team step where a challenge's side is chosen.</summary>
    public static Action OpenSingleTeamSelect = null!;
    /// <summary>True when none of the main menu's sub-panels is open.</summary>
    public static Func<bool> CheckAnyActivePanel = null!;
    /// <summary>True when the menu's lower right corner shows a running competition's next match.</summary>
    public static Func<bool> MenuCornerTaken = null!;
    /// <summary>The user's settings record takes a challenge's difficulty and length (in memory).</summary>
    public static Action<AILevel, MatchLength> WriteUserSettings = null!;
    /// <summary>The match pause toggled without its panel (the stamina offer's open and close).</summary>
    public static Action ToggleMatchPause = null!;
    /// <summary>The featured match of today is marked as played.</summary>
    public static Action MarkFeaturedMatchPlayed = null!;
    /// <summary>The career counter of completed challenges, read and raised by one.</summary>
    public static Func<int> ChallengesCompleted = null!;
    public static Action RaiseChallengesCompleted = null!;

    /// <summary>Where the counter lives until the career record takes it over.</summary>
    public const string FallbackChallengesKey = "challengesCompleted";

    static ProgressionHooks()
    {
        Reset();
        World.RegisterReset(Reset);
    }

    static void Reset()
    {
        PlayClickSound = UINavigationAudio.PlayClick;
        OpenMainMenu = panel => panel?.SetActive(false);
        OpenSingleTeamSelect = () => { };
        CheckAnyActivePanel = () => true;
        MenuCornerTaken = () => false;
        WriteUserSettings = (_, _) => { };
        ToggleMatchPause = () => MatchPause.Pause(false);
        MarkFeaturedMatchPlayed = () => { };
        ChallengesCompleted = () => World.Preferences.GetInt(FallbackChallengesKey);
        RaiseChallengesCompleted = () =>
        {
            World.Preferences.SetInt(FallbackChallengesKey, World.Preferences.GetInt(FallbackChallengesKey) + 1);
            World.Preferences.Flush();
        };
    }
}
