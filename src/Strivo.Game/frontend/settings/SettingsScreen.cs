/*
 * Lays out the settings screen as two panels inside a screen frame and ties its controls to one
 * Zelt_SettingsPanel. Build adds that component before the controls, since their change handlers
 * are its methods and the finished controls are stored in its fields. Slider and Choice each place
 * a caption and, 28 units below it, the control that reports changes. No stored setting is read
 * here, and the frame is handed back inactive.
 */
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Frontend.Setup;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Frontend.Settings;

/// <summary>Builds the settings screen: sound on the left, game and language on the right.</summary>
public static class SettingsScreen
{
    public static Zelt_SettingsPanel Build(UiRect layer)
    {
        var frame = ScreenFrame.Create(layer, "Settings", Caption.Key("Settings", "SETTINGS"));
        // Built inactive: enable hooks run when the screen opens, with every field wired.
        frame.Object.SetActive(false);
        var body = frame.Body();
        frame.AddBackdrop();
        var ui = frame.Object.AddComponent<Zelt_SettingsPanel>();
        var left = Panels.Panel(body, "Sound", new System.Numerics.Vector2(576, 472));
        // The left panel ends at 576 and the right one starts at 592, leaving a gap of 16.
        left.Rect.PlaceTopLeft(0, 0, 576, 472);
        var right = Panels.Panel(body, "Game", new System.Numerics.Vector2(592, 472));
        right.Rect.PlaceTopLeft(592, 0, 592, 472);

        ui.musicVolumeSlider = Slider(left.Rect, "Music", "MUSIC VOLUME", 20, ui.OnMusicVolumeChanged, out ui.musicVolumeText);
        ui.sfxVolumeSlider = Slider(left.Rect, "Effects", "SFX VOLUME", 110, ui.OnSfxVolumeChanged, out ui.sfxVolumeText);
        // Take(1) keeps just the first name in value order, English (0), so Arabic is not offered
        // and the one choice has index 0.
        ui.commentrySelector = Choice(left.Rect, "Commentary", "COMMENTARY", 200, Enum.GetNames<CommentaryLanguage>().Take(1).Select(n => Caption.Key("Settings", n)), ui.OnCommentary, "mic");

        // The rate-us dialog is offered here, where a player looks for feedback, never forced on him.
        Panels.SectionLabel(left.Rect, "FeedbackLabel", Caption.Key("Settings", "FEEDBACK"), 300).Rect.PlaceTopLeft(20, 290, 300, 20);
        // The menu is looked up when the button is pressed, not while building; without a current
        // menu the press does nothing.
        var rate = Buttons.Secondary(left.Rect, "RateUs", Caption.Key("Settings", "RATE US"), () => Zelt_MainMenu.current?.OpenRateUs(), "star", 240, Theme.SelectorHeight);
        rate.Rect!.PlaceTopLeft(20, 318, 240, Theme.SelectorHeight);

        ui.aiLevelSelector = Choice(right.Rect, "Difficulty", "DIFFICULTY", 20, Enum.GetNames<AILevel>().Select(n => Caption.Key("AILevel", n)), ui.OnDifficulty, "speed");
        ui.matchLengthSelector = Choice(right.Rect, "Length", "MATCH LENGTH", 110, Enumerable.Range(0, 4).Select(Zelt_MiniMatchSettingsPanel.LengthCaption), ui.OnLength, "timer");
        // Names come in value order and Qualities runs 0 to 2 without gaps, so an option's
        // position equals its enum value: the third option is High (2). A gap or reordering in the
        // enum would break that match.
        ui.qualitySelector = Choice(right.Rect, "Quality", "QUALITY", 200, Enum.GetNames<Qualities>().Select(n => Caption.Key("Qualities", n)), ui.OnQuality, "high_quality");
        Panels.SectionLabel(right.Rect, "LanguageLabel", Caption.Common("LANGUAGE"), 300).Rect.PlaceTopLeft(20, 290, 300, 20);
        ui.crntLangText = Parts.Text(right.Rect, "CurrentLanguage", Caption.Literal(""), Theme.Control, Theme.Text);
        ui.crntLangText.Rect.PlaceTopLeft(20, 318, 300, 40);
        var change = Buttons.Secondary(right.Rect, "ChangeLanguage", Caption.Common("CHANGE"), () => Zelt_MainMenu.current?.OpenLanguagePanel(), "language", 200, Theme.SelectorHeight);
        change.Rect!.PlaceTopLeft(372, 314, 200, Theme.SelectorHeight);
        // The sliders and selectors keep left and right for their values, so the two buttons on the bottom row
        // are the way across between the columns.
        rate.Across = change;
        change.Across = rate;
        frame.BackPressed += ui.OnBack;
        frame.InitialFocus = ui.musicVolumeSlider;
        frame.Object.SetActive(false);
        return ui;
    }

    /// <summary>
    /// The percent text ends where the slider does: 436 + 120 = 20 + 536 = 556. Moving one means
    /// moving the other.
    /// </summary>
    static UiSlider Slider(UiRect panel, string name, string label, float y, Action<float> changed, out UiText percent)
    {
        Panels.SectionLabel(panel, name + "Label", Caption.Key("Settings", label), 300).Rect.PlaceTopLeft(20, y, 300, 20);
        percent = Parts.Text(panel, name + "Percent", Caption.Literal(""), Theme.Control, Theme.Accent, TextAlign.End);
        percent.Rect.PlaceTopLeft(436, y - 4, 120, 24);
        var s = Sliders.Slider(panel, name + "Slider", 0, 100, 100, true, changed, 536);
        s.Rect!.PlaceTopLeft(20, y + 28, 536, Theme.SelectorHeight);
        return s;
    }

    static SelectorControl Choice(UiRect panel, string name, string label, float y, IEnumerable<Caption> options, Action<int> changed, string icon)
    {
        // Leaves 20 free on each side: a 576 panel gives 536, as wide as the sliders, and a 592
        // panel gives 552. The size is read at once, so the panel must be placed before this call.
        float width = panel.Size.X - 40;
        Panels.SectionLabel(panel, name + "Label", Caption.Key("Settings", label), 300).Rect.PlaceTopLeft(20, y, 300, 20);
        var s = Selectors.Selector(panel, name, options, width, changed, icon);
        s.Rect!.PlaceTopLeft(20, y + 28, width, Theme.SelectorHeight);
        return s;
    }
}
