using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.Presentation.Weather;

/// <summary>
/// Switches the weather of a match scene on when it starts: every rain and snow object off, then the rain
/// objects for weather 1 or the snow objects for weather 2 (any other number leaves a clear match). The
/// weather is the set-up record's <see cref="Zelt_GameManager.selectedWeather"/> unless <see cref="Override"/> is set.
/// With <see cref="Looks"/> it also tints the time of day's light for rain and snow.
/// </summary>
public sealed class WeatherIniializer : Component
{
    public const int Clear = 0, Rain = 1, Snow = 2;

    public SceneObject?[] snowEffects = Array.Empty<SceneObject?>();
    public SceneObject?[] rainEffects = Array.Empty<SceneObject?>();
    public WeatherLooks? Looks;
    public int? Override;

    /// <summary>The weather shown now (0 clear, 1 rain, 2 snow).</summary>
    public int Current { get; private set; }

    /// <summary>Raised with the weather's look (null for clear) whenever the weather is applied.</summary>
    public event Action<WeatherLook?>? Changed;

    bool _applied;

    /// <summary>A weather applied before the scene started (by its builder) is kept.</summary>
    protected override void OnStart()
    {
        if (!_applied) Apply(Override ?? Zelt_GameManager.selectedWeather);
    }

    public void Apply(int weather)
    {
        _applied = true;
        SetEffects(snowEffects, false);
        SetEffects(rainEffects, false);
        if (weather == Rain) SetEffects(rainEffects, true);
        else if (weather == Snow) SetEffects(snowEffects, true);
        Current = weather is Rain or Snow ? weather : Clear;
        var look = Current switch { Rain => Looks?.Rain, Snow => Looks?.Snow, _ => null };
        TimeOfDaySystem.Current?.SetWeather(look);
        Changed?.Invoke(look);
    }

    public static void SetEffects(SceneObject?[] effects, bool state)
    {
        foreach (var e in effects)
            if (SceneObject.Exists(e)) e!.SetActive(state);
    }
}
