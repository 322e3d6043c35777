namespace Strivo.Game.Presentation.Stadium;

/// <summary>An invented advertiser on the pitch-side boards (content "stadiums/sponsors.json").</summary>
public sealed class Sponsor
{
    public string Name = "";
    public string Tagline = "";
    public string Background = "#0A1430";
    public string Text = "#FFFFFF";
    public string Accent = "#1FE5FF";
    /// <summary>Ring, Chevron, Star, Wave, Bolt, Diamond, Leaf, Sun or None.</summary>
    public string Logo = "None";
}

/// <summary>The file of sponsors.</summary>
public sealed class SponsorList
{
    public string _about = "";
    public Sponsor[] Sponsors = Array.Empty<Sponsor>();
}
