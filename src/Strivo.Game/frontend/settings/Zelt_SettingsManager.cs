using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Storage;
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.Frontend.Settings;

/// <summary>
/// Owns the settings record for the run: loads it (or the first-run defaults, quality by device memory),
/// applies the volumes to the mixer and the quality to the engine, and stores it. A damaged stored text is
/// logged and replaced by the first-run record, so no screen is left without settings.
/// </summary>
public sealed class Zelt_SettingsManager : SceneObjectSingleton<Zelt_SettingsManager>
{
    public const string Key = "PlayerSettings";

    public Zelt_PlayerSettings playerSettings = new();

    /// <summary>Device memory in MB; the real value unless a test sets it.</summary>
    public static Func<long> DeviceMemoryMb = () => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024);

    protected override void OnCreated()
    {
        // Loaded at once, not at start: the menu's first enable step already reads the record.
        ReloadSettings();
        SaveSettings();
    }

    public void ReloadSettings()
    {
        playerSettings = LoadStats();
        OnChangeSfxVolume();
        OnChangeMusicVolume();
        UpdateQuality();
    }

    public Zelt_PlayerSettings LoadStats()
    {
        var prefs = World.Preferences;
        if (prefs.HasKey(Key))
        {
            if (Json.TryDeserialize<Zelt_PlayerSettings>(prefs.GetString(Key), out var stored) && stored != null) return stored;
            Log.Warning($"[Zelt_SettingsManager] Stored settings could not be read; starting from the defaults.");
        }
        return new Zelt_PlayerSettings { _qualityLevel = getAdaptiveQualtiy() };
    }

    public static Qualities getAdaptiveQualtiy()
    {
        long mb = DeviceMemoryMb();
        var t = FrontendTuning.Current;
        return mb >= t.highQualityMemory ? Qualities.High : mb >= t.mediumQualityMemory ? Qualities.Medium : Qualities.Low;
    }

    public void SaveSettings()
    {
        World.Preferences.SetString(Key, Json.Serialize(playerSettings, false));
        World.Preferences.Flush();
    }

    /// <summary>20 log10 of the share, floored at a thousandth: 100 is 0 dB, 50 about -6 dB, 0 is -60 dB.</summary>
    public static float VolumeToDb(float volume) => 20f * MathF.Log10(Math.Clamp(volume / 100f, 0.001f, 1f));

    public void OnChangeSfxVolume() => SetParameter("sfxVolume", playerSettings.sfxVolume);

    public void OnChangeMusicVolume() => SetParameter("musicVolume", playerSettings.musicVolume);

    static void SetParameter(string parameter, float volume)
    {
        if (!FrontendTuning.Current.mixerGroups.TryGetValue(parameter, out var groups)) return;
        foreach (var g in groups) World.Audio.Mixer.SetVolumeDb(g, VolumeToDb(volume));
    }

    /// <summary>Medium steps physics at 0.03 s, low and high at 0.02 s; the engine quality follows the level.</summary>
    public void UpdateQuality()
    {
        var q = playerSettings._qualityLevel;
        switch (q)
        {
            case Qualities.Low:
            case Qualities.High:
                World.Time.FixedStep = 0.02f;
                break;
            case Qualities.Medium:
                World.Time.FixedStep = 0.03f;
                break;
        }
        if (Enum.IsDefined(q)) World.Graphics.Quality = (QualityLevel)(int)q;
    }
}
