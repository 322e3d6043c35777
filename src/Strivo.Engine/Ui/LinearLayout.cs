using System.Numerics;

namespace Strivo.Engine.Ui;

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
