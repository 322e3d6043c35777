using System.Numerics;
using Strivo.Game.Presentation.Widgets;

namespace Strivo.Tests.Game.Presentation.Widgets;

public sealed class PopupPlacementTests
{
    // The two places on a 1280 x 720 canvas (y up): above the radar, and under the kick-off crests.
    static readonly (Vector2, Vector2) Lower = (new(360, 180), new(560, 92));
    static readonly (Vector2, Vector2) Upper = (new(360, 440), new(560, 92));

    static (Vector2, Vector2) At(float x, float y) => (new(x - 36, y - 36), new(72, 72));

    public static TheoryData<bool?, (Vector2, Vector2)[], bool> Cases => new()
    {
        // Nothing in the way: the lower place.
        { null, [], false },
        { null, [At(640, 420)], false },
        // The ball in the lower third: the upper place.
        { null, [At(640, 220)], true },
        // The ball low and the upper place taken by the big board: the lower one all the same.
        { null, [At(640, 220), (new(200, 404), new(880, 132))], false },
        // Shown above and the ball runs up into it: down, as the lower place is clear.
        { true, [At(700, 470)], false },
        // Shown above, the ball gone elsewhere: it stays (no hopping back and forth).
        { true, [At(100, 600)], true },
        // Shown below with the ball under it and the upper place blocked too: it stays.
        { false, [At(640, 220), At(640, 470)], false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_pop_up_takes_the_place_clear_of_the_ball_and_moves_only_to_a_clear_one(bool? current, (Vector2, Vector2)[] avoid, bool upper)
    {
        Assert.Equal(upper, PopupPlacement.Choose(current, Lower, Upper, avoid));
    }
}
