using System.Numerics;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>Panels: the navy gradient card with a 1 px line, 12 radius and the soft shadow.</summary>
public static class Panels
{
    public static readonly ShapeStyle PanelStyle = new()
    {
        Fill = Theme.PanelTop,
        FillBottom = Theme.PanelBottom,
        Radius = Theme.PanelRadius,
        OutlineWidth = 1,
        OutlineColor = Theme.Line,
        Shadow = Theme.Shadow,
    };

    public static UiImage Panel(UiRect parent, string name, Vector2 size)
    {
        var img = Parts.Shape(parent, name, PanelStyle, raycast: true);
        img.Rect.Size = size;
        return img;
    }

    /// <summary>A section label: 14 semibold capitals tracked 10 %, muted.</summary>
    public static UiText SectionLabel(UiRect parent, string name, Caption caption, float width = 300)
    {
        var t = Parts.Text(parent, name, caption, Theme.Label, Theme.Muted);
        t.Rect.Size = new Vector2(width, 20);
        return t;
    }
}
