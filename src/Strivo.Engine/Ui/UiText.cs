using System.Drawing;
using System.Numerics;
using System.Text;
using Strivo.Engine.Text;

namespace Strivo.Engine.Ui;

/// <summary>
/// A text in its rectangle: a localised entry (read again every frame, so a change of language or argument
/// shows at once) or a literal. Literal texts are user input too (a typed club name): drawn exactly as typed,
/// whatever their length or script, with control and direction-override characters removed.
/// </summary>
public sealed class UiText : UiGraphic
{
    string _literal = "";

    public UiText() => RaycastTarget = false;

    public TextStyle Style = new(FontLibrary.DefaultFace, 16);
    public TextAlign Align = TextAlign.Start;
    public TextVerticalAlign VerticalAlign = TextVerticalAlign.Middle;
    public TextOverflow Overflow = TextOverflow.Ellipsis;
    public TextDirection Direction = TextDirection.Auto;
    /// <summary>When set, the text shown; otherwise <see cref="Literal"/>.</summary>
    public LocalizedString? Localized;
    /// <summary>Drawn instead of the literal in a mirrored layout: the other arrow of a directional icon.</summary>
    public string? MirroredLiteral;

    /// <summary>The text shown when no localised entry is set, cleaned of control characters.</summary>
    public string Literal
    {
        get => _literal;
        set => _literal = Clean(value ?? "");
    }

    /// <summary>What is drawn now.</summary>
    public string Resolved => Localized?.Value ?? (MirroredLiteral != null && Rect._mirrored ? MirroredLiteral : _literal);

    /// <summary>The text as laid out last frame was cut with an ellipsis or shrunk.</summary>
    public bool WasFitted { get; private set; }
    /// <summary>The text as laid out last frame lost characters to an ellipsis.</summary>
    public bool WasTruncated { get; private set; }
    /// <summary>The pixel size the text was last drawn at, in reference pixels.</summary>
    public float DrawnSize { get; private set; }

    public UiText SetLocalized(string table, string entry, params object?[] args)
    {
        Localized = new LocalizedString(table, entry, args);
        return this;
    }

    TextDirection EffectiveDirection =>
        Direction != TextDirection.Auto ? Direction
        : Localized != null && World.Localization.RightToLeft ? TextDirection.RightToLeft
        : TextDirection.Auto;

    (string Text, TextStyle Style, float Max, TextOverflow Overflow, TextDirection Direction, Vector2 Size)? _measured;

    internal override Vector2? Preferred(float availableWidth)
    {
        var s = Resolved;
        if (s.Length == 0) return Vector2.Zero;
        float max = Overflow == TextOverflow.Wrap ? availableWidth : float.PositiveInfinity;
        var dir = EffectiveDirection;
        if (_measured is { } m && m.Text == s && ReferenceEquals(m.Style, Style) && m.Max == max && m.Overflow == Overflow && m.Direction == dir) return m.Size;
        var size = Measure(s, max, dir);
        _measured = (s, Style, max, Overflow, dir, size);
        return size;
    }

    Vector2 Measure(string s, float max, TextDirection direction)
    {
        var (w, h) = World.Ui.Text.Measure(s, Style, max, Overflow == TextOverflow.Wrap ? TextOverflow.Wrap : TextOverflow.None, direction);
        return new Vector2(MathF.Ceiling(w), MathF.Ceiling(MathF.Max(h, Style.Size * Style.LineHeight)));
    }

    internal override void Emit(UiPainter p)
    {
        var r = Rect;
        float alpha = r._alpha * Color.W;
        var text = Resolved;
        p.System.NoteText(this, text);
        if (alpha <= 0.001f || text.Length == 0) return;
        var color = UiImage.Pack(new Vector4(Color.X, Color.Y, Color.Z, 1));
        var img = p.System.Text.Render(text, Style, color, p.Scale, r.Rect.Width, Overflow, Align, EffectiveDirection);
        WasFitted = img.Layout.Truncated || img.Layout.Size < Style.Size * p.Scale - 0.01f;
        WasTruncated = img.Layout.Truncated;
        DrawnSize = img.Layout.Size / p.Scale;
        var box = p.ToWindow(r.DrawnRect);
        float a = r._scale;
        var layout = img.Layout;
        // A mirrored page starts at the right whatever the script of the text (a Latin name in an Arabic row).
        bool rtl = layout.RightToLeft || r._mirrored;
        float cw = layout.Width * a;
        float x = Align switch
        {
            TextAlign.Center => box.X + (box.Width - cw) / 2,
            TextAlign.End => rtl ? box.X : box.Right - cw,
            _ => rtl ? box.Right - cw : box.X,
        };
        float top;
        var first = layout.Lines[0];
        if (VerticalAlign == TextVerticalAlign.Middle && layout.Lines.Count == 1)
        {
            // Centre the capitals, not the em box: what the eye reads as the middle of a label.
            float cap = p.System.Text.CapHeight(Style.Face, layout.Size) * a;
            float baseline = box.Y + box.Height / 2 + cap / 2;
            top = baseline - first.Ascent * a;
        }
        else
        {
            float h = layout.Height * a;
            top = VerticalAlign switch
            {
                TextVerticalAlign.Top => box.Y,
                TextVerticalAlign.Bottom => box.Bottom - h,
                _ => box.Y + (box.Height - h) / 2,
            };
        }
        float pad = img.Padding * a;
        float dx = x - pad, dy = top - pad;
        if (MathF.Abs(a - 1) < 0.001f)
        {
            dx = MathF.Round(dx);
            dy = MathF.Round(dy);
        }
        p.Quad(img.Texture, new RectangleF(dx, dy, img.Texture.Width * a, img.Texture.Height * a), UiPainter.FullUv, new Vector4(1, 1, 1, alpha));
    }

    /// <summary>Removes what could break the line or the text around it: control and bidirectional override characters.</summary>
    public static string Clean(string s)
    {
        bool dirty = false;
        foreach (var c in s)
            if (IsUnsafe(c)) { dirty = true; break; }
        if (!dirty) return s;
        var sb = new StringBuilder(s.Length);
        foreach (var c in s)
        {
            if (c is '\n' or '\t') sb.Append(' ');
            else if (!IsUnsafe(c)) sb.Append(c);
        }
        return sb.ToString();
    }

    static bool IsUnsafe(char c) => char.IsControl(c) || c is >= '\u202A' and <= '\u202E' or >= '\u2066' and <= '\u2069' or '\u200E' or '\u200F';
}
