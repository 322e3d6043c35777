using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Ui;

namespace Strivo.Tests.Engine.Ui;

/// <summary>A canvas that mirrors for a right-to-left language: places, hits, fills and drags from the right.</summary>
[Collection("World")]
public class MirrorTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void A_mirroring_canvas_reflects_every_level_and_its_pointer_hits_and_bars_follow(float w, float h)
    {
        var canvas = UiWorld.Start(w, h);
        canvas.Object.GetComponent<Canvas>()!.MirrorsRightToLeft = true;
        // An action row: Back at the bottom left, a bar inside it filling from its left, a slider beside it.
        var back = UiWorld.Box(canvas, "Back", Vector2.Zero, new Vector2(48, 72), new Vector2(160, 48));
        var mark = UiWorld.Box(back, "Mark", new Vector2(0, 0.5f), new Vector2(8, 0), new Vector2(20, 20));
        var bar = mark.Object.GetComponent<UiImage>()!;
        bar.Fill = FillMethod.Horizontal;
        var track = UiWorld.Box(canvas, "Track", Vector2.Zero, new Vector2(400, 72), new Vector2(200, 20));
        var slider = track.Object.AddComponent<UiSlider>();
        (slider.Min, slider.Max) = (0, 100);
        World.Step();
        float width = World.Ui.CanvasSize.X;
        var leftToRight = (back.DrawnRect, mark.DrawnRect);

        Assert.True(World.Localization.Select("ar"));
        World.Step();
        Assert.True(back.IsMirrored);
        Assert.Equal(width - 48 - 160, back.DrawnRect.X, 2);
        Assert.Equal(leftToRight.Item1.Y, back.DrawnRect.Y, 2);
        // The child sits 8 from its parent's right edge now: reflected within the reflected parent.
        Assert.Equal(back.DrawnRect.Right - 8 - 20, mark.DrawnRect.X, 2);
        var hit = World.Ui.Events.Raycast(Center(back));
        Assert.True(hit != null && (hit.Object == back.Object || hit.Object == mark.Object), hit?.Object.Name);
        // Pressing near the track's right end reads as its low end.
        var r = track.DrawnRect;
        slider.OnPointerDown(new PointerEvent { Position = new Vector2(r.Right - r.Width * 0.1f, r.Y + r.Height / 2) });
        Assert.Equal(10, slider.Value, 1);
        Assert.True(slider.OnMove(new Vector2(-1, 0)));
        Assert.True(slider.Value > 10);

        Assert.True(World.Localization.Select("en"));
        World.Step();
        Assert.False(back.IsMirrored);
        Assert.Equal(leftToRight.Item1, back.DrawnRect);
        Assert.Equal(leftToRight.Item2, mark.DrawnRect);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_run_that_keeps_its_order_moves_as_a_whole_and_keeps_its_children_left_to_right(bool keepsOrder)
    {
        var canvas = UiWorld.Start();
        canvas.Object.GetComponent<Canvas>()!.MirrorsRightToLeft = true;
        // Three arrow keycaps 24 wide in a row 80 wide, 48 from the left edge.
        var run = UiWorld.Box(canvas, "Caps", Vector2.Zero, new Vector2(48, 16), new Vector2(80, 24), image: false);
        run.KeepsOrderWhenMirrored = keepsOrder;
        var caps = Enumerable.Range(0, 3).Select(i => UiWorld.Box(run, "Cap" + i, Vector2.Zero, new Vector2(i * 28, 0), new Vector2(24, 24))).ToArray();
        Assert.True(World.Localization.Select("ar"));
        World.Step();
        float width = World.Ui.CanvasSize.X;
        Assert.Equal(width - 48 - 80, run.DrawnRect.X, 2);
        var xs = caps.Select(c => c.DrawnRect.X).ToArray();
        Assert.All(caps, c => Assert.InRange(c.DrawnRect.X, run.DrawnRect.X - 0.01f, run.DrawnRect.Right - 24 + 0.01f));
        if (keepsOrder) Assert.Equal(new[] { run.DrawnRect.X, run.DrawnRect.X + 28, run.DrawnRect.X + 56 }, xs);
        else Assert.True(xs[0] > xs[1] && xs[1] > xs[2], "an ordinary row reads from the right");
        Assert.True(World.Localization.Select("en"));
    }

    static Vector2 Center(UiRect r)
    {
        var d = UiWorld.WindowRect(r);
        return new Vector2(d.X + d.Width / 2, d.Y + d.Height / 2);
    }
}
