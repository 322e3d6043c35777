namespace Strivo.Game.Foundation.Database;

/// <summary>A team's logo. Only the image is read; the rest is kept for the authoring tools.</summary>
public sealed class LogoEntry
{
    public string defaultAssetPath = "";
    /// <summary>Content key of the logo image that the screens, the scoreboard and the foul display show.</summary>
    public string? TeamLogoMaterial;
    /// <summary>The logo's main colours as "#RRGGBB".</summary>
    public string TeamLogoColor1 = "#FFFFFF";
    public string TeamLogoColor2 = "#000000";
}
