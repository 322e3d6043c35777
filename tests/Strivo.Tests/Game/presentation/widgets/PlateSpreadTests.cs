using System.Numerics;
using Strivo.Game.Presentation.Widgets;

namespace Strivo.Tests.Game.Presentation.Widgets;

public sealed class PlateSpreadTests
{
    static readonly Vector2 Size = new(150, 26);

    // A box to keep clear (the controlled footballer's tag): 56 x 30 with its bottom-left corner at (150, 290).
    static readonly Vector4 Tag = new(150, 290, 56, 30);

    public static TheoryData<Vector2[], Vector2?[], bool> Crowds => new()
    {
        // Apart: each where it wants.
        { [new(100, 300), new(400, 300)], [new Vector2(100, 300), new Vector2(400, 300)], false },
        // Two heads together: the second is lifted one plate height.
        { [new(100, 300), new(160, 310)], [new Vector2(100, 300), new Vector2(160, 340)], false },
        // Four on one spot: two lifts at most, the fourth left out.
        { [new(100, 300), new(100, 300), new(100, 300), new(100, 300)], [new Vector2(100, 300), new Vector2(100, 330), new Vector2(100, 360), null], false },
        // Over the tag: lifted clear of it, even the most important plate; one far off keeps its place.
        { [new(100, 300), new(600, 300)], [new Vector2(100, 330), new Vector2(600, 300)], true },
        // Under the tag with the room above it taken: left out rather than drawn under the tag.
        { [new(100, 330), new(100, 360), new(100, 270)], [new Vector2(100, 330), new Vector2(100, 360), null], true },
    };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void Plates_keep_their_place_lift_or_give_way_and_never_cover_each_other_or_the_tag(Vector2[] wanted, Vector2?[] expected, bool tag)
    {
        var placed = PlateSpread.Place(wanted, Size, tag ? [(new Vector2(Tag.X, Tag.Y), new Vector2(Tag.Z, Tag.W))] : null);
        Assert.Equal(expected, placed);
        var shown = placed.OfType<Vector2>().ToList();
        for (int i = 0; i < shown.Count; i++)
        {
            for (int k = i + 1; k < shown.Count; k++)
                Assert.False(MathF.Abs(shown[i].X - shown[k].X) < Size.X && MathF.Abs(shown[i].Y - shown[k].Y) < Size.Y, $"{shown[i]} covers {shown[k]}");
            if (tag)
                Assert.False(shown[i].X < Tag.X + Tag.Z && Tag.X < shown[i].X + Size.X && shown[i].Y < Tag.Y + Tag.W && Tag.Y < shown[i].Y + Size.Y, $"{shown[i]} covers the tag");
        }
    }
    static readonly Vector2 Screen = new(1280, 720);

    public static TheoryData<Vector2[], Vector2?[]> AtTheEdges => new()
    {
        // Past the right edge and the left: slid in whole, 4 px from the edge.
        { [new(1200, 300), new(-60, 300)], [new Vector2(1126, 300), new Vector2(4, 300)] },
        // Above the top and under the bottom: brought down, and up.
        { [new(500, 712), new(800, -20)], [new Vector2(500, 690), new Vector2(800, 4)] },
        // Two together at the top: the second cannot be lifted off the screen, so it is left out.
        { [new(500, 700), new(520, 700)], [new Vector2(500, 690), null] },
    };

    [Theory]
    [MemberData(nameof(AtTheEdges))]
    public void A_plate_by_the_edge_of_the_picture_is_kept_whole_on_it(Vector2[] wanted, Vector2?[] expected)
    {
        var placed = PlateSpread.Place(wanted, Size, null, Screen);
        Assert.Equal(expected, placed);
        foreach (var at in placed.OfType<Vector2>())
            Assert.True(at.X >= 0 && at.Y >= 0 && at.X + Size.X <= Screen.X && at.Y + Size.Y <= Screen.Y, $"A plate at {at} leaves the screen.");
    }
}
