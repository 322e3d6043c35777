namespace Strivo.Game.Presentation.Weather;

/// <summary>The lighting of one time of day at one quality level. Colours are "#RRGGBB"; the light's rotation
/// is Euler angles in degrees (pitch down, yaw, roll).</summary>
public sealed class TemplateEntry
{
    public string AmbientColor = "#7D8798";
    public string FogColor = "#C4D6EA";
    public float FogStart = 160;
    public float FogEnd = 700;
    public float LightIntensity = 1;
    public string LightColor = "#FFF4E2";
    public float ShadowStrength = 0.6f;
    /// <summary>Brightness of the floodlights (their lamps and glow), 0 by day.</summary>
    public float SpotLightIntensity;
    public float[] LightRotation = { 50, 30, 0 };
    /// <summary>Scales the footballers' painted shadow (global "_ConstantPower").</summary>
    public float PlayerFakeShadowPower = 1;
}
