/*
 * Checks where rects end up: anchored to a window's edges, stretched and scaled in a parent, or
 * placed by layout groups. Each test builds its tree first and steps World once, because the rects
 * are worked out in that step. Canvas rects have y up, so a rect's Bottom, the larger y, is its
 * upper edge; window rects from UiWorld have y down.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Ui;

namespace Strivo.Tests.Engine.Ui;

[Collection("World")]
public class UiLayoutTests
{
    /// <summary>
    /// Read row by row inside the test, not as theory data, so that all five boxes stand on one
    /// canvas in each window size.
    /// </summary>
    public static TheoryData<float, float, float, float> Anchors => new()
    {
        // anchor x, anchor y (pivot the same), margin x from that side, margin y from that side
        { 0, 1, 48, 24 },   // top left, like the header
        { 1, 1, 48, 24 },   // top right, like the coin counter
        { 0, 0, 48, 24 },   // bottom left, like Back
        { 1, 0, 48, 24 },   // bottom right, like the primary action
        { 0.5f, 0.5f, 0, 0 },
    };

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 576)]
    [InlineData(1920, 1200)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 2160)]
    public void Anchored_controls_keep_their_scaled_margins_on_every_window(float w, float h)
    {
        var canvas = UiWorld.Start(w, h);
        var boxes = new List<(UiRect, float, float, float, float)>();
        foreach (var row in Anchors)
        {
            // Rows hold boxed values. The casts work because the typed initializer has already
            // turned whole numbers into floats.
            float ax = (float)row[0], ay = (float)row[1], mx = (float)row[2], my = (float)row[3];
            // Margins point inwards: positive from the left and bottom, negative from the right
            // and top, and zero for the centred box.
            var pos = new Vector2(ax == 0 ? mx : ax == 1 ? -mx : 0, ay == 0 ? my : ay == 1 ? -my : 0);
            boxes.Add((UiWorld.Box(canvas, $"b{ax}{ay}", new Vector2(ax, ay), pos, new Vector2(200, 48)), ax, ay, mx, my));
        }
        World.Step();

        // The smaller ratio wins, so the design size of 1280 by 720 fits whole. A window of 1024
        // by 768 gives min(0.8, 1.07) = 0.8, and a 200 wide box becomes 160.
        float scale = MathF.Min(w / 1280, h / 720);
        Assert.Equal(scale, World.Ui.Scale, 4);
        foreach (var (box, ax, ay, mx, my) in boxes)
        {
            var r = UiWorld.WindowRect(box);
            Assert.Equal(200 * scale, r.Width, 2);
            Assert.Equal(48 * scale, r.Height, 2);
            Assert.InRange(r.Left, -0.01f, w - r.Width + 0.01f);
            Assert.InRange(r.Top, -0.01f, h - r.Height + 0.01f);
            if (ax == 0) Assert.Equal(mx * scale, r.Left, 2);
            if (ax == 1) Assert.Equal(w - mx * scale, r.Right, 2);
            if (ax == 0.5f) Assert.Equal(w / 2, r.Left + r.Width / 2, 2);
            // Anchor y is up and window y is down, so an anchor of 1 is measured from the window's
            // top.
            if (ay == 1) Assert.Equal(my * scale, r.Top, 2);
            if (ay == 0) Assert.Equal(h - my * scale, r.Bottom, 2);
            if (ay == 0.5f) Assert.Equal(h / 2, r.Top + r.Height / 2, 2);
        }
    }

    [Fact]
    public void Stretched_rect_fills_its_parent_less_margins_and_scales_about_its_pivot()
    {
        var canvas = UiWorld.Start();
        var panel = UiRect.Create("Panel", canvas).Stretch(48, 120, 48, 104);
        var child = UiWorld.Box(panel, "Child", new Vector2(0, 0), new Vector2(10, 10), new Vector2(100, 50));
        child.Pivot = Vector2.Zero;
        panel.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        World.Step();

        // Margins leave 1280 - 48 - 48 = 1184 by 720 - 120 - 104 = 496. Rect ignores the panel's
        // own scale; only DrawnRect includes it.
        Assert.Equal(new System.Drawing.RectangleF(48, 120, 1184, 496), panel.Rect);
        // Scaled by half about the panel's centre (640, 368): the child's corner moves halfway to it.
        var d = child.DrawnRect;
        // The child's corner is at (48 + 10, 120 + 10) = (58, 130) before scaling and is drawn at
        // (349, 249).
        Assert.Equal(640 + (58 - 640) * 0.5f, d.X, 3);
        Assert.Equal(368 + (130 - 368) * 0.5f, d.Y, 3);
        Assert.Equal(50, d.Width, 3);
    }

    [Fact]
    public void Layout_groups_place_children_with_padding_spacing_and_fit_their_content()
    {
        var canvas = UiWorld.Start();
        // The height of 10 is only a start: the fitter replaces it with the content's height. The
        // width of 300 stays, because FitWidth is off.
        var column = UiRect.Create("Column", canvas).PlaceTopLeft(100, 100, 300, 10);
        var v = column.Object.AddComponent<LinearLayout>();
        v.Vertical = true;
        v.Padding = new Padding(10, 10, 8, 8);
        v.Spacing = 2;
        column.Object.AddComponent<ContentSizeFitter>().FitWidth = false;
        var rows = Enumerable.Range(0, 3).Select(i => UiWorld.Box(column, "Row" + i, new Vector2(0.5f), Vector2.Zero, new Vector2(50, 42))).ToList();

        var grid = UiRect.Create("Grid", canvas).PlaceTopLeft(600, 100, 250, 400);
        var g = grid.Object.AddComponent<GridLayout>();
        g.CellSize = new Vector2(100, 60);
        g.CellSpacing = new Vector2(16, 16);
        var cells = Enumerable.Range(0, 5).Select(i => UiWorld.Box(grid, "Cell" + i, new Vector2(0.5f), Vector2.Zero, new Vector2(1, 1))).ToList();
        World.Step();

        // Padding, three rows and two gaps make 8 + 126 + 4 + 8 = 146.
        Assert.Equal(8 + 3 * 42 + 2 * 2 + 8, column.Rect.Height, 3);
        for (int i = 0; i < 3; i++)
        {
            var r = rows[i].Rect;
            Assert.Equal(110, r.X, 3);
            // The rows asked for 50 but are stretched to the column's inner width, 300 - 10 - 10.
            Assert.Equal(280, r.Width, 3);
            // Top of row i, measured down from the column's top (y up: subtract).
            Assert.Equal(column.Rect.Bottom - 8 - i * 44, r.Bottom, 3);
        }
        // Two columns fit in 250; the fifth cell starts the third row.
        Assert.Equal(grid.Rect.X + 116, cells[1].Rect.X, 3);
        Assert.Equal(grid.Rect.X, cells[4].Rect.X, 3);
        // A row and its gap take 60 + 16 = 76. Two of those and the cell's own height lead from
        // the grid's upper edge down to the cell's lower edge.
        Assert.Equal(grid.Rect.Bottom - 2 * 76 - 60, cells[4].Rect.Y, 3);
    }
}
