/*
 * Splits layout in two for its subclasses: Preferred reports the size wanted for the children, and
 * Arrange writes their rectangles.
 */
using System.Numerics;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Ui;

/// <summary>Arranges the children of its object. Alignment is (0..1, 0..1) with (0, 1) the top-left corner.</summary>
public abstract class LayoutGroup : Component
{
    public Padding Padding;
    public float Spacing;
    public Vector2 Alignment = new(0, 1);

    internal abstract Vector2 Preferred(IReadOnlyList<UiRect> children);
    internal abstract void Arrange(System.Drawing.RectangleF own, IReadOnlyList<UiRect> children);

    internal static Vector2 ChildSize(UiRect c)
    {
        var le = c.GetComponent<LayoutElement>();
        var p = c.PreferredSize;
        // Each axis is overridden separately: width 50 with height -1 gives 50 by the measured
        // height, and 0 counts as an override.
        return new Vector2(le is { PreferredWidth: >= 0 } ? le.PreferredWidth : p.X, le is { PreferredHeight: >= 0 } ? le.PreferredHeight : p.Y);
    }
}
