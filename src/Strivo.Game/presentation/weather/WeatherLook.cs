namespace Strivo.Game.Presentation.Weather;

/// <summary>How a weather changes the picture (content "stadiums/weather.json"): tints that multiply the time of
/// day's sky, fog and light, closer fog, the grass's colour and sheen, and the particles round the camera.</summary>
public sealed class WeatherLook
{
    public string SkyTint = "#FFFFFF";
    public string FogTint = "#FFFFFF";
    public string AmbientTint = "#FFFFFF";
    public string LightTint = "#FFFFFF";
    public float FogStart = 100;
    public float FogEnd = 600;
    public float SunGlow;
    /// <summary>The sky is drawn this far (0..1) toward <see cref="CloudColor"/>: a low cloud lit from below.</summary>
    public float SkyMix;
    public string CloudColor = "#808890";
    /// <summary>Whitens the grass (a dusting of snow), 0 for none.</summary>
    public float GrassWhiten;
    public string GrassTint = "#FFFFFF";
    public float GrassSmoothness = 0.05f;
    public WeatherParticles Particles = new();
}

/// <summary>The falling rain or snow: emitted over a box ahead of the camera, <see cref="Height"/> above it.</summary>
public sealed class WeatherParticles
{
    public float Rate = 1000;
    public float[] Lifetime = { 1, 1.2f };
    public float[] Speed = { 15, 20 };
    public float[] Size = { 0.05f, 0.07f };
    public string Color = "#FFFFFF";
    public float Alpha = 0.5f;
    /// <summary>Streak length per metre a second of speed; 0 draws round flakes.</summary>
    public float Stretch;
    /// <summary>Width and depth of the emitting box, metres.</summary>
    public float[] Box = { 40, 40 };
    /// <summary>Height of the box's middle above the camera, and the box's own height: particles start anywhere in
    /// it, so the view is full of them from the first second.</summary>
    public float Height = 12;
    public float Spread = 8;
    /// <summary>How far ahead of the camera the box is centred.</summary>
    public float Ahead = 15;
    /// <summary>Spread of the fall from straight down, degrees.</summary>
    public float Cone = 5;
    public float Drag;
    public float Gravity;
}

/// <summary>The weather file: rain and snow.</summary>
public sealed class WeatherLooks
{
    public string _about = "";
    public WeatherLook Rain = new();
    public WeatherLook Snow = new();
}
