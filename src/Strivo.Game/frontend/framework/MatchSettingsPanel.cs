/*
 * Keeps three menu choices as selector indices and mirrors each into a static property, an
 * optional text and the preference store. On creation the panel wires its selectors, then feeds
 * them the stored indices; from there a selection runs through the matching handler, which casts
 * the index to its enum. The stored number is therefore the enum's numeric value, and reordering
 * an enum would change what a saved preference means.
 */
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Ui;

namespace Strivo.Game.Frontend.Framework;

/// <summary>
/// The framework menu's match settings: day time, difficulty and side, each kept in the preference store. Nothing
/// else reads them; a match request always carries its own fixed difficulty, side and day time.
/// </summary>
public sealed class MatchSettingsPanel : Component
{
    public const string SETTING_AILEVEL = "SETTING_AILEVEL", SETTING_DAYTIME = "SETTING_DAYTIME", SETTING_SIDE = "SETTING_SIDE";

    public static DayTimes DAYTIMES { get; private set; }
    public static AILevel AILEVEL { get; private set; }
    public static MatchCreateRequest.UserTeam SIDE { get; private set; }

    /// <summary>
    /// Registered once, since a static constructor runs once; the reset puts all three at enum
    /// value 0, not at the fallbacks used in OnCreated.
    /// </summary>
    static MatchSettingsPanel() => World.RegisterReset(() => (DAYTIMES, AILEVEL, SIDE) = (default, default, default));

    public Selector dayTimeSelector = null!, sideSelector = null!, aiLevelSelector = null!;
    public UiText? dayTimeText, sideText, difficultyText;

    protected override void OnCreated()
    {
        dayTimeSelector ??= Object.AddComponent<Selector>();
        aiLevelSelector ??= Object.AddComponent<Selector>();
        sideSelector ??= Object.AddComponent<Selector>();
        (dayTimeSelector.Max, aiLevelSelector.Max, sideSelector.Max) = (3, 5, 3);
        // Handlers are attached before SetSelected below, so an update raised while restoring
        // reaches the properties and texts.
        dayTimeSelector.OnSelectionUpdate = OnDayTime;
        aiLevelSelector.OnSelectionUpdate = OnDifficulty;
        sideSelector.OnSelectionUpdate = OnSide;
        var prefs = World.Preferences;
        // With nothing stored, difficulty and side start at index 1 and day time at 2, the last of
        // its three positions (0 to 2).
        int level = prefs.GetInt(SETTING_AILEVEL, 1), side = prefs.GetInt(SETTING_SIDE, 1), time = prefs.GetInt(SETTING_DAYTIME, 2);
        sideSelector.SetSelected(side);
        aiLevelSelector.SetSelected(level);
        dayTimeSelector.SetSelected(time);
        Object.SetActive(false);
    }

    void OnDayTime(int val)
    {
        DAYTIMES = (DayTimes)val;
        if (dayTimeText != null) dayTimeText.Literal = DAYTIMES.ToString();
        World.Preferences.SetInt(SETTING_DAYTIME, val);
    }

    void OnDifficulty(int val)
    {
        AILEVEL = (AILevel)val;
        if (difficultyText != null) difficultyText.Literal = AILEVEL.ToString();
        World.Preferences.SetInt(SETTING_AILEVEL, val);
    }

    void OnSide(int val)
    {
        SIDE = (MatchCreateRequest.UserTeam)val;
        if (sideText != null) sideText.Literal = SIDE.ToString();
        World.Preferences.SetInt(SETTING_SIDE, val);
    }
}
