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
    /// <summary>A row longer than its box: its texts give up the excess between them (one that shrinks down to its
    /// smallest size, one cut with an ellipsis as far as needed), so the icons beside them stay inside the box.</summary>
    public bool FitTexts;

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
        if (FitTexts && !Vertical && room < 0) room += Squeeze(children, sizes, -room);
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

    /// <summary>Takes up to <paramref name="excess"/> from the widths of the fitting texts, in proportion to what
    /// each can give: a text that shrinks gives no more than takes it down to its smallest size (its words are never
    /// cut to fit; what is left over runs into the padding), one cut with an ellipsis gives its whole width.
    /// Returns what was taken.</summary>
    static float Squeeze(IReadOnlyList<UiRect> children, Vector2[] sizes, float excess)
    {
        Span<float> give = children.Count <= 16 ? stackalloc float[children.Count] : new float[children.Count];
        float can = 0;
        for (int i = 0; i < children.Count; i++)
        {
            give[i] = children[i].GetComponent<UiText>() switch
            {
                { Overflow: Text.TextOverflow.Shrink } t => MathF.Max(0, sizes[i].X * (1 - t.Style.MinSize / t.Style.Size) - 1),
                { Overflow: Text.TextOverflow.Ellipsis } => sizes[i].X,
                _ => 0,
            };
            can += give[i];
        }
        if (can <= 0) return 0;
        float take = MathF.Min(excess, can);
        for (int i = 0; i < children.Count; i++) sizes[i].X -= take * give[i] / can;
        return take;
    }
}
