using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Competitions.League;
using Strivo.Game.Competitions.Tournament;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend.Settings;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Frontend.Setup;

/// <summary>
/// Difficulty and match length on the way to a match. It changes the settings record in memory (stored with the
/// next settings save) and the next match's values: the set-up record's, or the league's or tournament's.
/// </summary>
public sealed class Zelt_MiniMatchSettingsPanel : Component
{
    public const string FirstFriendlyKey = "FreeKickDifficultyInitialized";

    public SelectorControl aiLevelSelector = null!;
    public SelectorControl matchLengthSelector = null!;
    public bool SavetoTournament, SavetoLeague, disable;
    Zelt_SettingsManager? settingsManager;

    protected override void OnEnabled()
    {
        settingsManager = Zelt_SettingsManager.Current;
        if (disable)
        {
            bool friendly = Zelt_GameManager.gameMode == 0;
            aiLevelSelector.Interactable = friendly;
            matchLengthSelector.Interactable = friendly;
        }
        if (disable) ApplyFirstTimeDefaultDifficulty();
        LoadSettings();
    }

    public void ApplyFirstTimeDefaultDifficulty()
    {
        if (Zelt_GameManager.gameMode != 0 || World.Preferences.HasKey(FirstFriendlyKey) || settingsManager == null) return;
        settingsManager.playerSettings.Difficulty = AILevel.Beginner;
        Zelt_GameManager._ailevel = AILevel.Beginner;
        World.Preferences.SetInt(FirstFriendlyKey, 1);
        World.Preferences.Flush();
    }

    int Min => SavetoTournament ? 1 : 0;

    public void LoadSettings()
    {
        var s = settingsManager?.playerSettings ?? new Zelt_PlayerSettings();
        int d = Math.Clamp((int)s.Difficulty, Min, 4);
        int l = Math.Clamp((int)s.matchLength, Min, 3);
        aiLevelSelector.SetWithoutNotify(d);
        matchLengthSelector.SetWithoutNotify(l - Min);
        OnDifficulty(d);
        OnLength(l);
    }

    // Every level can be chosen, a tournament's too; only its opening value skips the beginner level.
    public void OnDifficultyIndex(int index) => OnDifficulty(index);

    public void OnLengthIndex(int index) => OnLength(index + Min);

    public void OnDifficulty(int val)
    {
        var level = (AILevel)val;
        if (settingsManager != null) settingsManager.playerSettings.Difficulty = level;
        if (SavetoTournament) SetOn(TournamentManager.Current, t => t.aiLevel = level);
        else if (SavetoLeague) SetOn(LeagueManager.Current, l => l.aiLevel = level);
        else Zelt_GameManager._ailevel = level;
    }

    public void OnLength(int val)
    {
        var length = (MatchLength)val;
        if (settingsManager != null) settingsManager.playerSettings.matchLength = length;
        if (SavetoTournament) SetOn(TournamentManager.Current, t => t.matchLength = length);
        else if (SavetoLeague) SetOn(LeagueManager.Current, l => l.matchLength = length);
        else Zelt_GameManager._matchLength = length;
    }

    static void SetOn<T>(T? manager, Action<T> set) where T : class
    {
        if (manager != null) set(manager);
    }

    /// <summary>"3 Min" for 0, "8 Min" for 2, "10 Min" for 3, "5 Min" for 1 and anything else.</summary>
    public static int LengthMinutes(int val) => val switch
    {
        0 => 3,
        2 => 8,
        3 => 10,
        _ => 5,
    };

    public static string LengthText(int val) => LengthMinutes(val).ToString(System.Globalization.CultureInfo.InvariantCulture) + " Min";

    /// <summary>The length as the selectors show it, in the player's language.</summary>
    public static Caption LengthCaption(int val) => Caption.Key("Settings", "LENGTH_MIN", Strivo.Engine.Text.TextArg.Named("n", LengthMinutes(val)));

    /// <summary>Builds the two selectors of a panel; a tournament's opens at semi-pro at least and has no three-minute matches.</summary>
    public static Zelt_MiniMatchSettingsPanel Build(Strivo.Engine.Ui.UiRect parent, float width, bool tournament = false, bool league = false, bool disableOutsideFriendly = false)
    {
        var panel = parent.Object.AddComponent<Zelt_MiniMatchSettingsPanel>();
        panel.SavetoTournament = tournament;
        panel.SavetoLeague = league;
        panel.disable = disableOutsideFriendly;
        int min = tournament ? 1 : 0;
        Panels.SectionLabel(parent, "DifficultyLabel", Caption.Key("Settings", "DIFFICULTY"), width).Rect.PlaceTopLeft(20, 20, width, 20);
        panel.aiLevelSelector = Selectors.Selector(parent, "Difficulty",
            Enum.GetNames<AILevel>().Select(n => Caption.Key("AILevel", n)), width, panel.OnDifficultyIndex, "speed");
        panel.aiLevelSelector.Rect!.PlaceTopLeft(20, 44, width, Theme.SelectorHeight);
        Panels.SectionLabel(parent, "LengthLabel", Caption.Key("Settings", "MATCH LENGTH"), width).Rect.PlaceTopLeft(20, 100, width, 20);
        panel.matchLengthSelector = Selectors.Selector(parent, "Length",
            Enumerable.Range(min, 4 - min).Select(LengthCaption), width, panel.OnLengthIndex, "timer");
        panel.matchLengthSelector.Rect!.PlaceTopLeft(20, 124, width, Theme.SelectorHeight);
        return panel;
    }
}
