using System.Numerics;
using Strivo.Game.MatchEngine;

namespace Strivo.Tests.Game.MatchEngine;

/// <summary>The computer's side goes at a man who keeps the ball where no forward stands near him.</summary>
[Collection(MatchCollection.Name)]
public sealed class PressingTests
{
    /// <summary>
    /// A user who leaves his man standing on the ball by his own corner flag would hold off the final whistle for
    /// good (it waits for the ball in the middle of the pitch): the computer's nearest men must come for it.
    /// </summary>
    [Theory]
    [InlineData(3f)]
    [InlineData(5f)]
    public void A_still_holder_by_his_own_corner_flag_loses_the_ball(float fromByline)
    {
        using var w = new MatchWorld();
        w.CreateMatch();
        w.UntilKickOff();
        var m = w.Match;
        float own = m.OurGoal(m.GameTeam1).Position.X;
        var corner = new Vector3(own > m.fieldEndX / 2f ? m.fieldEndX - fromByline : fromByline, 0, m.fieldEndY - 4);
        var holder = m.GameTeam1.GamePlayers.Where(p => !p.IsGK).MinBy(p => Vector3.Distance(p.Position, corner))!;
        holder.PlayerController.SetInstantPosition(corner);
        w.Ball.Release();
        w.Ball.ResetBall(corner);
        w.Ball.Hold(holder);
        m.MatchFlags = MatchStatus.Playing;
        Assert.True(w.Journey.Until(() => w.Ball.HolderPlayer == holder && m.GameTeam1.IsPlayerInputControlled(holder), 2), "The holder is not the user's man.");
        Assert.True(w.Journey.Until(() => w.Ball.HolderPlayer != holder, 40), "Nobody came for the ball.");
        w.Journey.AssertNoErrors();
    }
}
