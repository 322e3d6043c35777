using System.Numerics;
using Strivo.Game.Presentation.Widgets;

namespace Strivo.Tests.Game.Presentation.Widgets;

public sealed class PlateSpreadTests
{
    static readonly Vector2 Size = new(150, 26);

    public static TheoryData<Vector2[], Vector2?[]> Crowds => new()
    {
        // Apart: each where it wants.
        { [new(100, 300), new(400, 300)], [new Vector2(100, 300), new Vector2(400, 300)] },
        // Two heads together: the second is lifted one plate height.
        { [new(100, 300), new(160, 310)], [new Vector2(100, 300), new Vector2(160, 340)] },
        // Four on one spot: two lifts at most, the fourth left out.
        { [new(100, 300), new(100, 300), new(100, 300), new(100, 300)], [new Vector2(100, 300), new Vector2(100, 330), new Vector2(100, 360), null] },
    };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void Plates_keep_their_place_lift_or_give_way_and_never_cover_each_other(Vector2[] wanted, Vector2?[] expected)
    {
        var placed = PlateSpread.Place(wanted, Size);
        Assert.Equal(expected, placed);
        var shown = placed.OfType<Vector2>().ToList();
        for (int i = 0; i < shown.Count; i++)
            for (int k = i + 1; k < shown.Count; k++)
                Assert.False(MathF.Abs(shown[i].X - shown[k].X) < Size.X && MathF.Abs(shown[i].Y - shown[k].Y) < Size.Y, $"{shown[i]} covers {shown[k]}");
    }
}
