using System.Numerics;
using Strivo.Engine;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.MatchEngine;

namespace Strivo.Tests.Game.MatchEngine;

/// <summary>How a running man of a side that skips decisions gets to a still ball beside him.</summary>
[Collection(MatchCollection.Name)]
public sealed class ChaserTurnTests
{
    /// <summary>
    /// A skipped frame leaves the body on its old heading, so a Beginner turns at a fraction of the rate; at the
    /// half pace a ball 90 degrees off asks for, his turning circle must stay inside the distance at which he
    /// touches the ball, or he runs round it.
    /// </summary>
    [Theory]
    [InlineData(AILevel.Beginner, 1.2f)]
    [InlineData(AILevel.Beginner, 1.6f)]
    [InlineData(AILevel.Beginner, 2.0f)]
    [InlineData(AILevel.Legendary, 1.2f)]
    public void A_running_chaser_takes_a_still_ball_that_lies_square_of_him(AILevel level, float off)
    {
        using var w = new MatchWorld();
        w.CreateMatch();
        w.UntilKickOff();
        var m = w.Match;
        m.GameTeam2.Team.AILevel = level;
        var chaser = m.GameTeam2.GamePlayers.First(p => !p.IsGK);
        foreach (var p in MatchManager.AllPlayers) p.PlayerController.IsPhysicsEnabled = p == chaser;
        var start = new Vector3(m.fieldEndX / 2f, 0, 12);
        chaser.PlayerController.SetInstantPosition(start);
        // He runs up the pitch after a ball far ahead, then finds it lying still square of him.
        w.Ball.Release();
        w.Ball.ResetBall(start + new Vector3(0, 0, 40));
        m.MatchFlags = MatchStatus.Playing;
        w.Journey.Seconds(1.5f);
        Assert.True(chaser.Velocity.Length() > 2, $"The chaser did not run ({chaser.Velocity.Length()} m/s).");
        var ahead = Vector3.Normalize(new Vector3(chaser.Velocity.X, 0, chaser.Velocity.Z));
        var side = new Vector3(ahead.Z, 0, -ahead.X);
        w.Ball.ResetBall(chaser.Position + off * side);
        double from = World.Time.Now;
        Assert.True(w.Journey.Until(() => w.Ball.HolderPlayer == chaser, 6), "He ran round the ball.");
        // About a second: much longer and a man at half pace is past the ball before he has turned to it.
        Assert.True(World.Time.Now - from < 1.3, $"He took {World.Time.Now - from:0.0} s to reach the ball.");
    }
}
