using System.Numerics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Singletons;
using Strivo.Game.Presentation.Graphics;
using Strivo.Game.Presentation.Weather;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>
/// The built stadium (the root object "Stadium"): what the match and the front end reach for. Build one with
/// <see cref="StadiumBuilder.Build"/>; then shake a net, change the weather or the time of
/// day. Everything here is looks only: no colliders.
/// </summary>
public sealed class StadiumView : SceneObjectSingleton<StadiumView>
{
    public const string Team1FlagsName = "Team1Flags", Team2FlagsName = "Team2Flags", FlagTexture = "_MainTex";

    public StadiumVariant Variant { get; internal set; } = null!;
    public PitchLayout Pitch { get; internal set; } = null!;
    /// <summary>The nets of the goal at x = 0 and of the goal at the far line.</summary>
    public NetCloth[] Nets { get; internal set; } = Array.Empty<NetCloth>();
    public SceneObject Team1Flags { get; internal set; } = null!;
    public SceneObject Team2Flags { get; internal set; } = null!;
    /// <summary>The one material each side's flags share: setting its "_MainTex" changes all of them.</summary>
    public Material Team1FlagMaterial { get; internal set; } = null!;
    public Material Team2FlagMaterial { get; internal set; } = null!;
    public Zelt_GrassChanger Grass { get; internal set; } = null!;
    public Material GrassMaterial { get; internal set; } = null!;
    public TimeOfDaySystem TimeOfDay { get; internal set; } = null!;
    public WeatherIniializer Weather { get; internal set; } = null!;
    public FloodlightBank Floodlights { get; internal set; } = null!;
    public List<UVAnimation> Crowd { get; } = new();
    /// <summary>The two dug-outs beside the tunnel (the intro hides them while the teams walk in).</summary>
    public SceneObject? Dugouts { get; internal set; }

    /// <summary>The net of a goal: 0 at x = 0, 1 at the far goal line.</summary>
    public NetCloth Net(int goal) => Nets[Math.Clamp(goal, 0, Nets.Length - 1)];

    /// <summary>The net nearer to a point (where the ball struck).</summary>
    public NetCloth NetNear(Vector3 point) =>
        Nets.Length < 2 || Vector3.DistanceSquared(Nets[0].MouthCentre, point) <= Vector3.DistanceSquared(Nets[1].MouthCentre, point) ? Nets[0] : Nets[1];

    /// <summary>Shakes the net nearer to <paramref name="point"/> by an impulse (N s), as a shot striking it.</summary>
    public void ShakeNet(Vector3 point, Vector3 impulse) => NetNear(point).Hit(point, impulse);

    /// <summary>0 clear, 1 rain, 2 snow: particles, sky, fog and the grass's sheen.</summary>
    public void SetWeather(int weather) => Weather.Apply(weather);

    internal void OnWeatherLook(WeatherLook? look)
    {
        var tint = look == null ? Vector4.One : ColorHex.Parse(look.GrassTint, Vector4.One);
        GrassMaterial.Color = tint;
        GrassMaterial.Smoothness = look?.GrassSmoothness ?? 0.04f;
        GrassMaterial.Emission = new Vector3(look?.GrassWhiten ?? 0);
    }
}
