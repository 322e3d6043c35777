using System.Numerics;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Ui;

/// <summary>Overrides the size a layout group gives an object; negative values leave the measured size.</summary>
public sealed class LayoutElement : Component
{
    public float PreferredWidth = -1;
    public float PreferredHeight = -1;
    /// <summary>Share of the room left over in a layout group that expands its children.</summary>
    public float FlexibleWidth;
    public float FlexibleHeight;
}

/// <summary>Sizes its object to its preferred size (text, or a layout group's content).</summary>
public sealed class ContentSizeFitter : Component
{
    public bool FitWidth = true;
    public bool FitHeight = true;
}

/// <summary>Inner margins of a layout group, in reference pixels.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static Padding All(float v) => new(v, v, v, v);
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}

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
        return new Vector2(le is { PreferredWidth: >= 0 } ? le.PreferredWidth : p.X, le is { PreferredHeight: >= 0 } ? le.PreferredHeight : p.Y);
    }
}

/// <summary>A row (horizontal) or a column (vertical) of children.</summary>
public sealed class LinearLayout : LayoutGroup
{
    public bool Vertical;
    /// <summary>Stretch children across the other axis.</summary>
    public bool StretchCross = true;
    /// <summary>Share spare room along the axis among children with a flexible size (or all, when none has one).</summary>
    public bool Expand;

    internal override Vector2 Preferred(IReadOnlyList<UiRect> children)
    {
        float along = 0, across = 0;
        foreach (var c in children)
        {
            var s = ChildSize(c);
            along += Vertical ? s.Y : s.X;
            across = MathF.Max(across, Vertical ? s.X : s.Y);
        }
        along += Spacing * Math.Max(0, children.Count - 1);
        return Vertical ? new Vector2(across + Padding.Horizontal, along + Padding.Vertical) : new Vector2(along + Padding.Horizontal, across + Padding.Vertical);
    }

    internal override void Arrange(System.Drawing.RectangleF own, IReadOnlyList<UiRect> children)
    {
        float innerW = own.Width - Padding.Horizontal, innerH = own.Height - Padding.Vertical;
        var sizes = children.Select(ChildSize).ToArray();
        float total = sizes.Sum(s => Vertical ? s.Y : s.X) + Spacing * Math.Max(0, children.Count - 1);
        float room = (Vertical ? innerH : innerW) - total;
        if (Expand && room > 0)
        {
            var flex = children.Select(c => c.GetComponent<LayoutElement>() is { } le ? (Vertical ? le.FlexibleHeight : le.FlexibleWidth) : 0).ToArray();
            float sum = flex.Sum();
            if (sum <= 0) { flex = flex.Select(_ => 1f).ToArray(); sum = flex.Length; }
            for (int i = 0; i < sizes.Length; i++)
            {
                float add = room * flex[i] / sum;
                sizes[i] += Vertical ? new Vector2(0, add) : new Vector2(add, 0);
            }
            room = 0;
        }
        float pos = MathF.Max(0, room) * (Vertical ? 1 - Alignment.Y : Alignment.X);
        for (int i = 0; i < children.Count; i++)
        {
            var s = sizes[i];
            float w = Vertical && StretchCross ? innerW : s.X;
            float h = !Vertical && StretchCross ? innerH : s.Y;
            float x, yTop;
            if (Vertical)
            {
                x = Padding.Left + (innerW - w) * Alignment.X;
                yTop = Padding.Top + pos;
                pos += h + Spacing;
            }
            else
            {
                x = Padding.Left + pos;
                yTop = Padding.Top + (innerH - h) * (1 - Alignment.Y);
                pos += w + Spacing;
            }
            children[i]._driven = new System.Drawing.RectangleF(x, own.Height - yTop - h, w, h);
        }
    }
}

/// <summary>A grid of equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize = new(100, 100);
    public Vector2 CellSpacing;
    /// <summary>Fixed number of columns; 0 fits as many as the width allows.</summary>
    public int Columns;

    int ColumnsFor(float width) => Columns > 0 ? Columns : Math.Max(1, (int)((width - Padding.Horizontal + CellSpacing.X) / (CellSize.X + CellSpacing.X)));

    internal override Vector2 Preferred(IReadOnlyList<UiRect> children)
    {
        int cols = Columns > 0 ? Columns : Math.Max(1, children.Count);
        int rows = (children.Count + cols - 1) / Math.Max(1, cols);
        cols = Math.Min(cols, Math.Max(1, children.Count));
        return new Vector2(cols * CellSize.X + (cols - 1) * CellSpacing.X + Padding.Horizontal, rows * CellSize.Y + Math.Max(0, rows - 1) * CellSpacing.Y + Padding.Vertical);
    }

    internal override void Arrange(System.Drawing.RectangleF own, IReadOnlyList<UiRect> children)
    {
        int cols = ColumnsFor(own.Width);
        for (int i = 0; i < children.Count; i++)
        {
            int col = i % cols, row = i / cols;
            float x = Padding.Left + col * (CellSize.X + CellSpacing.X);
            float yTop = Padding.Top + row * (CellSize.Y + CellSpacing.Y);
            children[i]._driven = new System.Drawing.RectangleF(x, own.Height - yTop - CellSize.Y, CellSize.X, CellSize.Y);
        }
    }
}
