// The offline painters build paths step by step; the older mutable path calls stay clear for that.
#pragma warning disable CS0618
using SkiaSharp;

namespace Strivo.Tools.Teams;

/// <summary>
/// Club crests (an outline shape, a field division, an emblem and the club's initials) and national badges
/// (the flag on a shield above the country code), 256 x 256 on a transparent ground.
/// </summary>
static class CrestPainter
{
    public const int Size = 256;

    static SKPaint Fill(SKColor c) => new() { Color = c, IsAntialias = true };
    static SKPaint Line(SKColor c, float w) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };

    /// <summary>The lettering of banners and codes; <see cref="UseFonts"/> sets it from the committed fonts.</summary>
    public static SKTypeface Typeface { get; private set; } = SKTypeface.Default;

    /// <summary>The same face's accented letters beyond the basic Latin set.</summary>
    static SKTypeface? _extended;

    public const string FontFile = "BarlowCondensed-Bold-latin.ttf";
    public const string ExtendedFontFile = "BarlowCondensed-Bold-latin-ext.ttf";

    /// <summary>Letters the crests with the game's own condensed face from <paramref name="fontFolder"/>; a missing file is an error.</summary>
    public static void UseFonts(string fontFolder)
    {
        Typeface = Load(Path.Combine(fontFolder, FontFile));
        _extended = Load(Path.Combine(fontFolder, ExtendedFontFile));
    }

    static SKTypeface Load(string path) =>
        (File.Exists(path) ? SKTypeface.FromFile(path) : null) ?? throw new FileNotFoundException("Crest font missing: " + path, path);

    /// <summary>The face that has every letter of the text (the basic file lacks letters such as Ł or Ş).</summary>
    public static SKTypeface FaceFor(string text)
    {
        if (_extended == null) return Typeface;
        using var font = new SKFont(Typeface);
        return font.ContainsGlyphs(text) ? Typeface : _extended;
    }

    public static SKBitmap Club(TeamPlan team, int variant)
    {
        var primary = Palette.Of(team.Home.Primary);
        var secondary = Palette.Of(team.Home.Secondary == team.Home.Primary ? "white" : team.Home.Secondary);
        var rim = Palette.Of(Palette.MostVisibleOn(team.Home.Primary, team.Home.Trim, team.Home.Secondary, "gold", "white", "navy"));
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var c = new SKCanvas(bitmap);
        c.Clear(SKColors.Transparent);
        using var shape = Shape(team.Crest);
        c.DrawPath(shape, Fill(primary));
        c.Save();
        c.ClipPath(shape, antialias: true);
        Division(c, variant, secondary);
        c.Restore();
        c.DrawPath(shape, Line(rim, 12));
        c.DrawPath(shape, Line(SKColor.Parse("101010").WithAlpha(90), 2));

        // The emblem sits on the field colour of the centre, the initials on a banner across the lower third.
        var centreGround = variant == 2 ? primary : primary;
        var emblemColour = Palette.Of(Palette.MostVisibleOn(team.Home.Primary, team.Home.Secondary, "white", "gold", "black"));
        if (variant is 1 or 3) emblemColour = Palette.Distance(emblemColour, secondary) < 120 ? rim : emblemColour;
        EmblemPainter.Draw(c, team.Emblem, new SKPoint(128, team.Crest == "roundel" ? 104 : 108), 46, emblemColour, centreGround);
        Banner(c, BannerText(team), rim, primary, team.Crest);
        return bitmap;
    }

    public static SKBitmap Nation(TeamPlan team, SKBitmap flag)
    {
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var c = new SKCanvas(bitmap);
        c.Clear(SKColors.Transparent);
        using var shield = FlagPainter.ShieldPath(new SKRect(30, 18, 226, 238));
        c.Save();
        c.ClipPath(shield, antialias: true);
        c.DrawBitmap(flag, new SKRect(-2, 18, 258, 192));
        c.DrawRect(new SKRect(0, 168, 256, 256), Fill(SKColor.Parse("14213D")));
        c.Restore();
        c.DrawPath(shield, Line(SKColor.Parse("D3A32B"), 10));
        c.DrawLine(34, 168, 222, 168, Line(SKColor.Parse("D3A32B"), 6));
        Text(c, team.Short, 128, 212, 38, SKColors.White);
        return bitmap;
    }

    static SKPath Shape(string name)
    {
        var p = new SKPath();
        switch (name)
        {
            case "roundel":
                p.AddCircle(128, 128, 112);
                break;
            case "spade":
                p.MoveTo(28, 22);
                p.QuadTo(128, 50, 228, 22);
                p.LineTo(228, 130);
                p.CubicTo(228, 190, 170, 220, 128, 242);
                p.CubicTo(86, 220, 28, 190, 28, 130);
                p.Close();
                break;
            case "diamond":
                p.MoveTo(128, 10);
                p.LineTo(244, 128);
                p.LineTo(128, 246);
                p.LineTo(12, 128);
                p.Close();
                break;
            case "badge":
                p.AddRoundRect(new SKRoundRect(new SKRect(30, 16, 226, 240), 40, 40));
                break;
            case "hexagon":
            case "octagon":
                int n = name == "hexagon" ? 6 : 8;
                for (int k = 0; k < n; k++)
                {
                    float a = (k * 360f / n + (n == 6 ? 0 : 22.5f)) * MathF.PI / 180 - MathF.PI / 2;
                    var pt = new SKPoint(128 + 116 * MathF.Cos(a), 128 + 116 * MathF.Sin(a));
                    if (k == 0) p.MoveTo(pt);
                    else p.LineTo(pt);
                }
                p.Close();
                break;
            default:
                p.Dispose();
                return FlagPainter.ShieldPath(new SKRect(26, 16, 230, 244));
        }
        return p;
    }

    /// <summary>How the field is divided: plain, a chief (top band), halves, a bend, or pales.</summary>
    static void Division(SKCanvas c, int variant, SKColor secondary)
    {
        switch (variant)
        {
            case 1: c.DrawRect(new SKRect(0, 0, 256, 58), Fill(secondary)); break;
            case 2:
                c.DrawRect(new SKRect(128, 0, 256, 256), Fill(secondary.WithAlpha(255)));
                break;
            case 3:
                using (var bend = new SKPath())
                {
                    bend.MoveTo(0, 40);
                    bend.LineTo(40, 0);
                    bend.LineTo(256, 216);
                    bend.LineTo(216, 256);
                    bend.Close();
                    c.DrawPath(bend, Fill(secondary.WithAlpha(200)));
                }
                break;
            case 4:
                for (int x = 8; x < 256; x += 48) c.DrawRect(new SKRect(x, 0, x + 24, 256), Fill(secondary.WithAlpha(110)));
                break;
        }
    }

    static void Banner(SKCanvas c, string text, SKColor band, SKColor ink, string shape)
    {
        float top = shape == "diamond" ? 160 : 166;
        var rect = new SKRect(shape == "diamond" ? 56 : 22, top, shape == "diamond" ? 200 : 234, top + 44);
        c.DrawRoundRect(rect, 6, 6, Fill(band));
        c.DrawRoundRect(rect, 6, 6, Line(SKColor.Parse("101010").WithAlpha(70), 2));
        var inkColour = Palette.Distance(band, ink) > 200 ? ink : (Palette.Luma(band) > 0.5f ? SKColor.Parse("14213D") : SKColors.White);
        Text(c, text, 128, top + 34, text.Length > 5 ? 27 : text.Length > 3 ? 30 : 36, inkColour);
    }

    static void Text(SKCanvas c, string text, float x, float baseline, float size, SKColor colour)
    {
        using var font = new SKFont(FaceFor(text), size) { Edging = SKFontEdging.Antialias };
        c.DrawText(text, x, baseline, SKTextAlign.Center, font, Fill(colour));
    }

    static readonly Dictionary<string, int> BannerUse = new();

    /// <summary>
    /// The banner's text: the club's initials, or for an "Al-" club its name word; a text another crest already
    /// carries gives way to the short name, so no two crests read the same.
    /// </summary>
    static string BannerText(TeamPlan team)
    {
        string text = team.Name.StartsWith("Al-", StringComparison.Ordinal) ? team.Name[3..].ToUpperInvariant() : Initials(team.Name);
        if (BannerUse.TryGetValue(text, out int owner) && owner != team.Id) text = team.Short;
        BannerUse[text] = team.Id;
        return text;
    }

    /// <summary>The capitals of the name's words, leaving out articles and numbers ("1. FC Brückstadt" gives "FCB").</summary>
    public static string Initials(string name)
    {
        var words = name.Replace('-', ' ').Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Where(w => char.IsLetter(w[0]) && w is not ("de" or "del" or "di" or "la" or "le"));
        var initials = string.Concat(words.Select(w => w.StartsWith("FC") || w.StartsWith("AS") || w.StartsWith("CD") || w.StartsWith("SS") || w.StartsWith("US") || w.StartsWith("AC") || w.StartsWith("UD") || w.StartsWith("CF") || w.StartsWith("SC") || w.StartsWith("SV") ? w : char.ToUpperInvariant(w[0]).ToString()));
        return initials.Length <= 4 ? initials : initials[..4];
    }
}
