/*
 * Feeds match events to the statistics by hand and checks the shooting and passing tallies and the
 * player rating that come out. Each test creates its match first, then takes
 * MatchManager.Statistics and, for the tallies, raises events through EventManager instead of
 * playing. Order matters: whether a save or a control counts depends on what came since the shot
 * or pass. Index 0 of the team tallies is GameTeam1, while the per-player tables are keyed by
 * player id.
 */
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Events;
using Strivo.Game.MatchEngine;

namespace Strivo.Tests.Game.MatchEngine;

[Collection(MatchCollection.Name)]
public sealed class StatisticsTests
{
    [Fact]
    public void A_shot_that_went_out_or_was_controlled_is_no_save_later()
    {
        using var w = new MatchWorld();
        w.CreateMatch();
        var s = MatchManager.Statistics!.shooting;
        var shooter = w.Match.GameTeam1.GamePlayers[10];
        var keeper = w.Match.GameTeam2.GamePlayers[0];
        var mate = w.Match.GameTeam2.GamePlayers[4];
        // Three ways a shot can end before the keeper touches the ball; in the third, an opponent
        // of the shooter takes control.
        IBaseEvent[] enders = [new OutEvent(2), new ThrowInEvent(default), new PlayerControlBallEvent(mate, 1)];
        foreach (var end in enders)
        {
            EventManager.Trigger(new PlayerShootEvent(shooter, 30));
            // The switch hands Trigger each event under its own type; straight from the array it
            // would be typed as IBaseEvent.
            switch (end)
            {
                case OutEvent o: EventManager.Trigger(o); break;
                case ThrowInEvent t: EventManager.Trigger(t); break;
                case PlayerControlBallEvent c: EventManager.Trigger(c); break;
            }
            EventManager.Trigger(new KeeperSavesTheBallEvent(keeper, 5));
        }
        Assert.Equal(3, s.Attempts[0]);
        Assert.Equal(0, s.AttemptsOnTarget[0]);
        // A save straight after a shot does count, which shows that the zero above comes from the
        // events in between.
        EventManager.Trigger(new PlayerShootEvent(shooter, 30));
        EventManager.Trigger(new KeeperSavesTheBallEvent(keeper, 5));
        Assert.Equal(1, s.AttemptsOnTarget[0]);
    }

    [Fact]
    public void A_pass_that_left_the_pitch_or_was_caught_is_not_completed_later_and_the_share_is_current()
    {
        using var w = new MatchWorld();
        w.CreateMatch();
        var p = MatchManager.Statistics!.passing;
        var passer = w.Match.GameTeam1.GamePlayers[6];
        var mate = w.Match.GameTeam1.GamePlayers[7];
        var otherKeeper = w.Match.GameTeam2.GamePlayers[0];
        EventManager.Trigger(new PlayerPassEvent(passer, 12));
        EventManager.Trigger(new PlayerControlBallEvent(mate, 1));
        Assert.Equal(100, p.PassingPercentage[0]);
        // The share is current at the pass itself, not only at the next control.
        EventManager.Trigger(new PlayerPassEvent(passer, 12));
        Assert.Equal(50, p.PassingPercentage[0]);
        // Out, a save and a goal each close a pass, so the control that follows adds nothing: four
        // passes, one completed, 25 percent.
        EventManager.Trigger(new OutEvent(2));
        EventManager.Trigger(new PlayerControlBallEvent(mate, 1));
        EventManager.Trigger(new PlayerPassEvent(passer, 12));
        EventManager.Trigger(new KeeperSavesTheBallEvent(otherKeeper, 3));
        EventManager.Trigger(new PlayerControlBallEvent(mate, 1));
        EventManager.Trigger(new PlayerPassEvent(passer, 12));
        EventManager.Trigger(new GoalEvent(false, default));
        EventManager.Trigger(new PlayerControlBallEvent(mate, 1));
        Assert.Equal(4, p.Passes[0]);
        Assert.Equal(1, p.SuccesfulPasses[0]);
        Assert.Equal(25, p.PassingPercentage[0]);
    }

    [Fact]
    public void Rating_adds_up_in_single_precision_and_rounds_to_one_decimal()
    {
        using var w = new MatchWorld();
        w.CreateMatch();
        var st = MatchManager.Statistics!;
        int id = w.Match.GameTeam1.GamePlayers[9].MatchPlayer.Player.id;
        st.runningDistance.PlayerDistances[id] = 1200;
        st.passing.PlayerPassing[id] = 10;
        st.passing.PlayerSuccesfulPasses[id] = 8;
        st.shooting.PlayerAttempt[id] = 2;
        st.shooting.PlayerAttemptOnTarget[id] = 1;
        st.shooting.PlayerGoal[id] = 1;
        st.ballWinning.PlayerBallWinning[id] = 3;
        st.ballLosing.PlayerBallLosing[id] = 2;
        // Compared without a tolerance, so the rating must be exactly the float that 29.8f stands
        // for.
        Assert.Equal(29.8f, st.PlayerRating(id));
    }
}
