/*
 * Shows the stored player settings on sliders and selectors and writes each change straight back
 * into the same record. OnEnabled fills the controls through LoadSettings, and the On... handlers
 * then edit the record held by Zelt_SettingsManager.Current. Quality and volume changes also tell
 * the manager at once, while saving waits for SaveSettings, which OnBack calls before the menu
 * closes the screen.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Frontend.Settings;

/// <summary>The settings screen: two volume sliders and the difficulty, quality, length and commentary choices.</summary>
public sealed partial class Zelt_SettingsPanel : Component
{
    public UiSlider musicVolumeSlider = null!, sfxVolumeSlider = null!;
    public UiText musicVolumeText = null!, sfxVolumeText = null!, crntLangText = null!;
    public SelectorControl aiLevelSelector = null!, qualitySelector = null!, matchLengthSelector = null!, commentrySelector = null!;

    /// <summary>
    /// Looked up afresh at each use, so it follows a replaced manager. It needs a current manager:
    /// the "!" only silences the compiler and checks nothing at run time.
    /// </summary>
    Zelt_PlayerSettings Record => Zelt_SettingsManager.Current!.playerSettings;

    protected override void OnEnabled()
    {
        if (Zelt_SettingsManager.Current == null) return;
        LoadSettings();
        UpdateCrntLaguageTxt(World.Localization.SelectedIndex);
    }

    public void LoadSettings()
    {
        var s = Record;
        musicVolumeSlider.SetWithoutNotify(s.musicVolume);
        sfxVolumeSlider.SetWithoutNotify(s.sfxVolume);
        // The labels read the slider rather than the record, so text and handle agree whatever
        // value the slider kept.
        musicVolumeText.Literal = Percent(musicVolumeSlider.Value);
        sfxVolumeText.Literal = Percent(sfxVolumeSlider.Value);
        aiLevelSelector.SetWithoutNotify((int)s.Difficulty);
        qualitySelector.SetWithoutNotify((int)s._qualityLevel);
        matchLengthSelector.SetWithoutNotify((int)s.matchLength);
        commentrySelector.SetWithoutNotify(0);
    }

    /// <summary>
    /// The value already counts in percent and is only rounded: 72.6 gives "73%".
    /// </summary>
    public static string Percent(float v) => v.ToString("0", CultureInfo.InvariantCulture) + "%";

    /// <summary>
    /// The selector's index is cast directly, so its options must stand in the order of the enum's
    /// values.
    /// </summary>
    public void OnDifficulty(int val) => Record.Difficulty = (AILevel)val;

    public void OnQuality(int val)
    {
        Record._qualityLevel = (Qualities)val;
        // The manager gets no argument, so the record must hold the new quality before this call.
        Zelt_SettingsManager.Current!.UpdateQuality();
    }

    public void OnLength(int val) => Record.matchLength = (MatchLength)val;

    public void OnCommentary(int val) => Record._language = (CommentaryLanguage)val;

    public void OnMusicVolumeChanged(float v)
    {
        Record.musicVolume = v;
        musicVolumeText.Literal = Percent(v);
        Zelt_SettingsManager.Current!.OnChangeMusicVolume();
    }

    public void OnSfxVolumeChanged(float v)
    {
        Record.sfxVolume = v;
        sfxVolumeText.Literal = Percent(v);
        Zelt_SettingsManager.Current!.OnChangeSfxVolume();
    }

    public void SaveSettings()
    {
        // The sliders' final positions are copied in again before saving; the selector choices are
        // already in the record.
        Record.musicVolume = musicVolumeSlider.Value;
        Record.sfxVolume = sfxVolumeSlider.Value;
        Zelt_SettingsManager.Current!.SaveSettings();
    }

    public void OnBack()
    {
        SaveSettings();
        Zelt_MainMenu.current?.OnCloseSettings();
    }

    /// <summary>
    /// The match is lazy and takes the surrounding spaces too: "English (UK)" becomes "English".
    /// </summary>
    [GeneratedRegex(@"\s*\(.*?\)\s*")]
    private static partial Regex Parenthesised();

    /// <summary>The current-language line: the locale's English name without any parenthesised part.</summary>
    public void UpdateCrntLaguageTxt(int index)
    {
        var locales = World.Localization.Locales;
        // An index outside the list leaves the line as it was.
        if (index < 0 || index >= locales.Count) return;
        crntLangText.Literal = Parenthesised().Replace(locales[index].englishName, "");
    }
}
