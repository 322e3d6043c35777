using System.Numerics;
using SkiaSharp;
using Strivo.Engine.Rendering;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>
/// The pitch-side advertising boards: an atlas of one panel per sponsor (stacked top to bottom) and the faces
/// of the board runs, each segment showing one panel. Moving the material's offset by one panel turns every
/// board to its next advert at once, as LED boards do.
/// </summary>
public sealed class SponsorBoards
{
    public const int PanelWidth = 1024, PanelHeight = 128;
    public const float Height = 0.9f;
    /// <summary>Length of one advert on the boards: the panel's aspect at <see cref="Height"/>.</summary>
    public const float PanelLength = Height * PanelWidth / PanelHeight;

    readonly Primitives.Builder _faces = new();
    int _next;

    public SponsorBoards(IReadOnlyList<Sponsor> sponsors) => Sponsors = sponsors;

    public IReadOnlyList<Sponsor> Sponsors { get; }
    public int PanelCount => Math.Max(1, Sponsors.Count);

    /// <summary>Adds a run of boards from <paramref name="from"/> to <paramref name="to"/> on the ground, its adverts
    /// facing <paramref name="facing"/>; the frame (back and top) goes into <paramref name="frame"/>.</summary>
    public void AddRun(Vector3 from, Vector3 to, Vector3 facing, MeshKit frame, Vector4 frameColor)
    {
        var along = to - from;
        float length = along.Length();
        var dir = along / length;
        int count = Math.Max(1, (int)MathF.Round(length / PanelLength));
        float seg = length / count;
        var n = Vector3.Normalize(facing);
        var up = new Vector3(0, Height, 0);
        var back = -n * 0.18f;
        for (int i = 0; i < count; i++)
        {
            var a = from + dir * (i * seg);
            var b = from + dir * ((i + 1) * seg);
            int panel = _next++ % PanelCount;
            float v0 = panel / (float)PanelCount, v1 = (panel + 1) / (float)PanelCount;
            // Clockwise seen from the front: the advert reads left to right from the pitch.
            bool flip = Vector3.Dot(Vector3.Cross(up, dir), n) < 0;
            var (l, r) = flip ? (b, a) : (a, b);
            int i0 = _faces.Vertex(l, n, new Vector2(0, v1));
            int i1 = _faces.Vertex(l + up, n, new Vector2(0, v0));
            int i2 = _faces.Vertex(r + up, n, new Vector2(1, v0));
            int i3 = _faces.Vertex(r, n, new Vector2(1, v1));
            _faces.Quad(i0, i1, i2, i3, n);
        }
        frame.Quad(from + back, from + back + up, to + back + up, to + back, -n, frameColor);
        frame.Quad(from + up, from + up + back, to + up + back, to + up, Vector3.UnitY, frameColor);
    }

    public Mesh BuildFaces() => _faces.Build("sponsor-boards");

    /// <summary>The panels, one per sponsor: colour field, logo mark, name and tagline.</summary>
    public Texture PaintAtlas() => SkiaTexture.Paint(PanelWidth, PanelHeight * PanelCount, "sponsor-atlas", c =>
    {
        for (int i = 0; i < Sponsors.Count; i++)
        {
            c.Save();
            c.Translate(0, i * PanelHeight);
            PaintPanel(c, Sponsors[i]);
            c.Restore();
        }
    });

    static void PaintPanel(SKCanvas c, Sponsor s)
    {
        var bg = SkiaTexture.Hex(s.Background);
        var text = SkiaTexture.Hex(s.Text);
        var accent = SkiaTexture.Hex(s.Accent);
        using var fill = new SKPaint { Color = bg };
        c.DrawRect(0, 0, PanelWidth, PanelHeight, fill);
        // A faint sheen from the top, as the boards' surface catches the light.
        using var sheen = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, PanelHeight),
                new[] { new SKColor(255, 255, 255, 36), new SKColor(255, 255, 255, 0), new SKColor(0, 0, 0, 40) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp),
        };
        c.DrawRect(0, 0, PanelWidth, PanelHeight, sheen);

        var face = SkiaTexture.Display();
        using var nameFont = new SKFont(face, 86) { Embolden = face == SKTypeface.Default, Edging = SKFontEdging.Antialias };
        using var tagFont = new SKFont(face, 34) { Edging = SKFontEdging.Antialias };
        using var ink = new SKPaint { Color = text, IsAntialias = true };
        using var accentInk = new SKPaint { Color = accent, IsAntialias = true };
        float nameWidth = nameFont.MeasureText(s.Name);
        float tagWidth = string.IsNullOrEmpty(s.Tagline) ? 0 : tagFont.MeasureText(s.Tagline) + 22;
        bool logo = s.Logo != "None";
        float logoSize = logo ? 96 : 0;
        float total = logoSize + (logo ? 24 : 0) + nameWidth + tagWidth;
        float x = (PanelWidth - total) / 2;
        if (logo)
        {
            LogoMark.Draw(c, s.Logo, new SKRect(x, 16, x + logoSize, 16 + logoSize), accentInk, fill.Color);
            x += logoSize + 24;
        }
        c.DrawText(s.Name, x, 96, SKTextAlign.Left, nameFont, ink);
        x += nameWidth + 22;
        if (tagWidth > 0) c.DrawText(s.Tagline, x, 94, SKTextAlign.Left, tagFont, accentInk);
    }
}
