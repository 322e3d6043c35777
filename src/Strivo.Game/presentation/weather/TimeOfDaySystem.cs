using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Singletons;
using Strivo.Game.Foundation.Tables;
using Strivo.Game.Presentation.Graphics;
using Strivo.Game.Presentation.Stadium;

namespace Strivo.Game.Presentation.Weather;

/// <summary>
/// Loads and applies the lighting of a time of day: fog, ambient light, sky, the sun (or the floodlights' main
/// light at night), the floodlight banks' brightness and the footballers' painted shadow strength, taking the
/// template's entry for the current quality level. A weather look, when set, tints the result, and the
/// template is applied again when the quality changes.
/// </summary>
public sealed class TimeOfDaySystem : SceneObjectSingleton<TimeOfDaySystem>
{
    /// <summary>The global shader value that scales the footballers' painted shadow.</summary>
    public const string PLAYER_SHADOW_SHADER_PROPERTY = "_ConstantPower";
    public const string LightingFolder = "stadiums/lighting";

    public Light? MainLight;
    public List<FloodlightBank> SpotLight = new();
    public SerializableAssetCollection<DayTimes, TimeOfDayTemplate> templates = DefaultTemplates();
    public TimeOfDayTemplate? currentTemplate;
    /// <summary>The weather tint laid over the template (null for clear).</summary>
    public WeatherLook? Weather { get; private set; }

    /// <summary>The three templates of the lighting folder, keyed by time of day.</summary>
    public static SerializableAssetCollection<DayTimes, TimeOfDayTemplate> DefaultTemplates()
    {
        RegisterLoader();
        return new(Enum.GetValues<DayTimes>().Select(d => new AssetEntry<DayTimes, TimeOfDayTemplate>(d, new AssetReference<TimeOfDayTemplate>($"{LightingFolder}/{d}.json"))).ToArray());
    }

    /// <summary>Lets the asset store read lighting templates by their content path.</summary>
    public static void RegisterLoader()
    {
        if (World.IsStarted && !World.Assets.HasLoader<TimeOfDayTemplate>())
            World.Assets.RegisterLoader(key => World.Assets.LoadJson<TimeOfDayTemplate>(key));
    }

    /// <summary>Fetches the template of a time of day (null when the table lacks it); completes on the main thread.</summary>
    public Task<TimeOfDayTemplate?> LoadTemplate(DayTimes dayTime) => templates.FindAsync(dayTime);

    /// <summary>Loads the template of a time of day and applies it.</summary>
    public async Task<TimeOfDayTemplate?> LoadAndApply(DayTimes dayTime)
    {
        var t = await LoadTemplate(dayTime);
        if (t != null && Exists(this)) ApplyTemplate(t);
        return t;
    }

    public void ApplyTemplate(TimeOfDayTemplate targetTemplate)
    {
        currentTemplate = targetTemplate;
        var g = World.Graphics;
        var e = targetTemplate.EntryFor((int)g.Quality);
        var w = Weather;
        g.Fog.Mode = FogMode.Linear;
        g.Fog.Color = ColorHex.Rgb(e.FogColor) * Tint(w?.FogTint);
        g.Fog.Start = w != null ? MathF.Min(e.FogStart, w.FogStart) : e.FogStart;
        g.Fog.End = w != null ? MathF.Min(e.FogEnd, w.FogEnd) : e.FogEnd;
        g.AmbientColor = ColorHex.Rgb(e.AmbientColor) * Tint(w?.AmbientTint);
        var sky = Tint(w?.SkyTint);
        g.Sky.Zenith = ColorHex.Rgb(targetTemplate.SkyZenith) * sky;
        g.Sky.Horizon = ColorHex.Rgb(targetTemplate.SkyHorizon) * sky;
        g.Sky.Ground = ColorHex.Rgb(targetTemplate.SkyGround) * sky;
        g.Sky.SunGlow = w != null ? MathF.Min(targetTemplate.SunGlow, w.SunGlow) : targetTemplate.SunGlow;
        if (w != null)
        {
            // Under cloud the sky turns to the cloud's colour and the horizon to the fog's, so sky and distance meet.
            var cloud = ColorHex.Rgb(w.CloudColor);
            g.Sky.Zenith = Vector3.Lerp(g.Sky.Zenith, cloud, w.SkyMix);
            g.Sky.Horizon = Vector3.Lerp(Vector3.Lerp(g.Sky.Horizon, cloud, w.SkyMix), g.Fog.Color, 0.6f);
        }
        if (MainLight != null && Exists(MainLight))
        {
            MainLight.Intensity = e.LightIntensity;
            MainLight.ShadowStrength = e.ShadowStrength * (w != null ? 0.55f : 1);
            MainLight.Color = ColorHex.Rgb(e.LightColor) * Tint(w?.LightTint);
            var r = e.LightRotation;
            MainLight.Transform.Rotation = MathX.Euler(r.Length > 0 ? r[0] : 0, r.Length > 1 ? r[1] : 0, r.Length > 2 ? r[2] : 0);
        }
        foreach (var bank in SpotLight)
            if (Exists(bank)) bank.Intensity = e.SpotLightIntensity * targetTemplate.Floodlights;
        g.SetGlobalFloat(PLAYER_SHADOW_SHADER_PROPERTY, e.PlayerFakeShadowPower);
        Applied?.Invoke(targetTemplate);
    }

    /// <summary>Raised after every application (the stadium repaints its Low-quality shadows and self-lit boards).</summary>
    public event Action<TimeOfDayTemplate>? Applied;

    /// <summary>Sets or clears the weather tint and re-applies the current template.</summary>
    public void SetWeather(WeatherLook? look)
    {
        Weather = look;
        RefreshTemplate();
    }

    /// <summary>Applies the current template again (after a quality or weather change); nothing without one.</summary>
    public void RefreshTemplate()
    {
        if (currentTemplate != null) ApplyTemplate(currentTemplate);
    }

    /// <summary>Releases the templates loaded through the table.</summary>
    public void Clear() => templates.Release();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        World.Graphics.QualityChanged += OnQuality;
    }

    protected override void OnDisabled() => World.Graphics.QualityChanged -= OnQuality;

    void OnQuality(QualityLevel _) => RefreshTemplate();

    static Vector3 Tint(string? hex) => hex == null ? Vector3.One : ColorHex.Rgb(hex);
}
