using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>The small pieces widgets are made of: rectangles, shapes, texts and icons.</summary>
public static class Parts
{
    public static UiRect Rect(UiRect parent, string name) => UiRect.Create(name, parent);

    public static UiImage Shape(UiRect parent, string name, ShapeStyle style, bool raycast = false)
    {
        var r = UiRect.Create(name, parent);
        var img = r.Object.AddComponent<UiImage>();
        img.Style = style;
        img.RaycastTarget = raycast;
        return img;
    }

    public static UiText Text(UiRect parent, string name, Caption caption, TextStyle style, uint color,
        TextAlign align = TextAlign.Start, TextOverflow overflow = TextOverflow.Ellipsis)
    {
        var r = UiRect.Create(name, parent);
        var t = r.Object.AddComponent<UiText>();
        caption.ApplyTo(t);
        t.Style = style;
        t.Color = UiImage.Unpack(color);
        t.Align = align;
        t.Overflow = overflow;
        return t;
    }

    /// <summary>An icon of the icon font by name ("lock"), sized in reference pixels.</summary>
    public static UiText Icon(UiRect parent, string name, string icon, float size, uint color)
    {
        var t = Text(parent, name, Caption.Literal(World.Ui.Fonts.Icon(icon)), Theme.Icon(size), color, TextAlign.Center, TextOverflow.None);
        t.Rect.Size = new Vector2(size, size);
        t.VerticalAlign = TextVerticalAlign.Middle;
        if (MirroredIcon(icon) is { } other) t.MirroredLiteral = World.Ui.Fonts.Icon(other);
        return t;
    }

    /// <summary>The icon a right-to-left layout shows instead: "back" and "next" arrows point the other way.</summary>
    public static string? MirroredIcon(string icon) => icon switch
    {
        "chevron_left" => "chevron_right",
        "chevron_right" => "chevron_left",
        "arrow_back" => "arrow_forward",
        "arrow_forward" => "arrow_back",
        _ => null,
    };

    /// <summary>A row that centres its children side by side (icon, label, icon) inside its parent.</summary>
    public static UiRect CenteredRow(UiRect parent, string name, float spacing, float padding = 0)
    {
        var row = UiRect.Create(name, parent).Stretch(padding, 0, padding, 0);
        var layout = row.Object.AddComponent<LinearLayout>();
        layout.Alignment = new Vector2(0.5f, 0.5f);
        layout.Spacing = spacing;
        return row;
    }

    /// <summary>Formats a whole number with thousands separators, as the look shows coins (12,450).</summary>
    public static string Thousands(long value) => value.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture);
}
