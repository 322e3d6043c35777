namespace Strivo.Tools.Teams;

/// <summary>A kit's design: pattern and the colours of its parts, by palette name.</summary>
sealed record KitSpec(string Pattern, string Primary, string Secondary, string Trim, string Shorts, string Socks)
{
    /// <summary>Parses "pattern:primary/secondary/trim/shorts/socks".</summary>
    public static KitSpec Parse(string s)
    {
        var (pattern, colours) = (s[..s.IndexOf(':')], s[(s.IndexOf(':') + 1)..].Split('/'));
        return new KitSpec(pattern, colours[0], colours[1], colours[2], colours[3], colours[4]);
    }
}
