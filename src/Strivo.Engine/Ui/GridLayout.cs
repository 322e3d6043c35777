/*
 * Places children in equal cells whatever their own measured size; with Columns at 0, Preferred
 * measures a single row while Arrange wraps to the actual width.
 */
using System.Numerics;

namespace Strivo.Engine.Ui;

/// <summary>A grid of equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize = new(100, 100);
    public Vector2 CellSpacing;
    /// <summary>Fixed number of columns; 0 fits as many as the width allows.</summary>
    public int Columns;

    /// <summary>
    /// n columns have only n - 1 gaps, so one gap is added before dividing: unpadded, width 320
    /// with cells of 100 and gaps of 10 gives 330 / 110 = 3.
    /// </summary>
    int ColumnsFor(float width) => Columns > 0 ? Columns : Math.Max(1, (int)((width - Padding.Horizontal + CellSpacing.X) / (CellSize.X + CellSpacing.X)));

    internal override Vector2 Preferred(IReadOnlyList<UiRect> children)
    {
        int cols = Columns > 0 ? Columns : Math.Max(1, children.Count);
        // Rounds up: 7 children in 3 columns need (7 + 2) / 3 = 3 rows.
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
            // Rows count downwards but y points up, so this flips to the cell's bottom edge.
            children[i]._driven = new System.Drawing.RectangleF(x, own.Height - yTop - CellSize.Y, CellSize.X, CellSize.Y);
        }
    }
}
