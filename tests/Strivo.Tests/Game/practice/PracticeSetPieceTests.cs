using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Game.Practice;

namespace Strivo.Tests.Game.Practice;

/// <summary>Throw-ins and corners in the passing level: the taker holds the ball, turns under the arrow, and plays it with the real buttons.</summary>
[Collection("World")]
public sealed class PracticeSetPieceTests
{
    [Fact]
    public void A_throw_in_rides_in_the_hands_turns_under_the_arrow_and_reaches_the_partner()
    {
        using var run = new PracticeRun();
        var pm = run.Open(1);
        run.ToPlay();
        var side = pm._teamSide1;
        var ball = FootBall.Current!;
        pm.AwardThrowIn(new Vector3(-9, 0, 6));
        var taker = FootBall.owner!;
        Assert.Same(side._players[side.SideThrowPlayer].GetComponent<PlayerControllerPMode>(), taker);
        Assert.True(taker.underplayercontroll);
        // In the hands: the real ball hidden and still in the hand, the hand-held model shown.
        Assert.True(ball.ballInHand);
        Assert.Same(taker._handPos!.Transform, ball.Transform.Parent);
        Assert.False(ball._mesh!.Visible);
        Assert.True(pm._fakeBall!.ActiveSelf);
        var arrow = ArrowPointer.Instance!;
        Assert.Same(taker.Object, arrow._Player);
        Assert.True(arrow._arrow!.ActiveSelf);

        // Held sideways, the arrow turns him, but no further than its limit.
        float yaw0 = Strivo.Engine.Maths.MathX.Yaw(taker.Transform.Forward);
        run.Hold(Key.Right, 3);
        Assert.Equal(ArrowPointer.MaxRight, arrow.angleRotated, 0.6f);
        float turned = ((Strivo.Engine.Maths.MathX.Yaw(taker.Transform.Forward) - yaw0) % 360 + 540) % 360 - 180;
        Assert.Equal(ArrowPointer.MaxRight, MathF.Abs(turned), 0.6f);

        // Aim back at the partner and throw it with the pass key.
        var mate = side._playerControllers.First(c => c != taker);
        var to = mate.Transform.Position - taker.Transform.Position;
        taker.Transform.Rotation = Strivo.Engine.Maths.MathX.LookRotation(to with { Y = 0 });
        run.J.Tap(Key.J, 40);
        Assert.True(run.J.Until(() => !ball.ballInHand, 3), "the throw left the hands");
        Assert.Null(ball.Transform.Parent);
        Assert.True(ball._mesh.Visible);
        Assert.False(pm._fakeBall.ActiveSelf);
        Assert.Null(arrow._Player);
        // Thrown up and over toward the partner, and the game goes on.
        var v = ball._rb.Velocity;
        Assert.True(v.Y > 2 && Vector3.Dot(v with { Y = 0 }, to with { Y = 0 }) > 0, $"thrown toward the partner: {v}");
        Assert.Equal(GameState.inPlay, pm.currentState);
        Assert.True(pm.PassBtn!.ActiveSelf);
        run.J.AssertNoErrors();
    }

    [Fact]
    public void A_corner_is_taken_from_beside_the_flag_and_lofted_to_a_mate()
    {
        using var run = new PracticeRun();
        var pm = run.Open(1);
        run.ToPlay();
        var side = pm._teamSide1;
        var ball = FootBall.Current!;
        pm.AwardCorner(new Vector3(-20, 0, -30));
        var taker = FootBall.owner!;
        // Shifted away from the centre on both axes, facing the +-35 line of its half.
        Assert.Equal(new Vector3(-20.5f, 0, -30.35f), taker.Transform.Position with { Y = 0 });
        Assert.False(ball.ballInHand);
        bool rose = false;
        Assert.True(pm.CrossBtn!.ActiveSelf, "a corner is played with the cross button");
        run.J.Tap(Key.L, 20);
        Assert.True(run.J.Until(() => (rose |= ball.Transform.Position.Y > 2) && FootBall.owner != taker, 4), "the corner was lofted");
        Assert.Null(ArrowPointer.Instance!._Player);
        Assert.True(run.J.Until(() => pm.currentState == GameState.inPlay, 2));
        Assert.False(pm.CrossBtn.ActiveSelf);
        run.J.AssertNoErrors();
    }
}
