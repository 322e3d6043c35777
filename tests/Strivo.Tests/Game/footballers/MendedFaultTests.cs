using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Scenes;
using Strivo.Game.Footballers;
using Strivo.Game.MatchEngine;
using Strivo.Tests.Game.MatchEngine;

namespace Strivo.Tests.Game.Footballers;

/// <summary>
/// The footballers' faults that once hung a match or aimed a kick from stale state, each in the real match it
/// happened in (home side at the user's controls), with the behaviour or body driven directly.
/// </summary>
[Collection(MatchCollection.Name)]
public sealed class MendedFaultTests : IDisposable
{
    readonly MatchWorld _world = new MatchWorld(7).CreateMatch();

    public void Dispose() => _world.Dispose();

    MatchManager Match => _world.Match;
    Ball Ball => _world.Ball;
    GameTeam Home => Match.GameTeam1;
    GameTeam Away => Match.GameTeam2;
    TeamInputListener Listener => Home.inputListeners[0]!;

    static PlayerBase Keeper(GameTeam team) => team.GamePlayers.First(p => p.IsGK);

    static PlayerBase Outfielder(GameTeam team, int nth = 0) => team.GamePlayers.Where(p => !p.IsGK).ElementAt(nth);

    static T BehaviourOf<T>(PlayerBase p) where T : BaseBehaviour => p.Behaviours.OfType<T>().First();

    /// <summary>Hands a behaviour the frame's context as the side's step would.</summary>
    T Ready<T>(PlayerBase p, bool userControlled) where T : BaseBehaviour
    {
        var b = BehaviourOf<T>(p);
        var team = p.GameTeam!;
        var other = team == Home ? Away : Home;
        b.SetBehaviour(p, userControlled, (float)World.Time.Now, 1f / 60 * 1.2f, Match.fieldEndX, Match.fieldEndY, Match.MatchFlags,
            TeamBehaviour.Attacking, 0, 0, Ball, Match.OurGoal(team), Match.TargetGoal(team), team.GamePlayers, other.GamePlayers);
        return b;
    }

    void InPlay()
    {
        _world.UntilKickOff();
        Match.MatchFlags = MatchStatus.Playing;
    }

    /// <summary>Steps whole frames of game time; behaviours read the clock, not the frame count.</summary>
    static void Wait(float seconds)
    {
        double end = World.Time.Now + seconds;
        while (World.Time.Now < end) World.Step();
    }

    [Fact]
    public void A_drop_kick_is_given_up_when_an_opponent_takes_the_dropped_ball()
    {
        InPlay();
        var keeper = Keeper(Home);
        Ball.Hold(keeper);
        keeper.IsGKUntouchable = true;
        keeper.InstantStop();
        Assert.True(Ready<GKDegage>(keeper, false).Behave(true));
        Assert.Null(Ball.HolderPlayer);

        var thief = Outfielder(Away);
        Ball.Hold(thief);
        // Past the 0.45 s drop with play frozen, so that nobody else moves the ball meanwhile.
        Match.MatchFlags = MatchStatus.Freeze;
        Wait(0.6f);
        Match.MatchFlags = MatchStatus.Playing;
        var degage = Ready<GKDegage>(keeper, false);

        Assert.False(degage.Behave(true));
        Assert.Equal(thief, Ball.HolderPlayer);
        Assert.False(keeper.IsGKUntouchable);
        Assert.False(degage.ForceBehaviour);
    }

    [Theory]
    [InlineData(MatchStatus.Playing, true)]
    [InlineData(MatchStatus.Freeze, false)]
    [InlineData(MatchStatus.Freeze | MatchStatus.Special, false)]
    public void A_slide_fells_and_fouls_only_in_open_play_and_a_felled_man_drops_his_kick(MatchStatus status, bool felled)
    {
        InPlay();
        var victim = Outfielder(Away);
        var slider = Outfielder(Home);
        Ball.Hold(victim);
        victim.Pass(victim.Position + new Vector3(0, 0, 10), 1);
        Assert.NotEqual(BallHitAnimationEvent.None, victim.ballHitAnimationEvent);
        Match.MatchFlags = status;

        ((CodeBasedController)slider.PlayerController).SlideInto((CodeBasedController)victim.PlayerController);

        Assert.Equal(felled, ((CodeBasedController)victim.PlayerController).IsSlideStunned);
        Assert.Equal(felled, victim.ballHitAnimationEvent == BallHitAnimationEvent.None);
        // The foul freezes play for its card scene; outside play the status the whistle set is left alone.
        Assert.Equal(felled ? MatchStatus.Freeze : status, Match.MatchFlags);
    }

    [Fact]
    public void A_shot_lost_while_turning_leaves_no_aim_for_the_next_one()
    {
        InPlay();
        var shooter = Outfielder(Home, 8);
        var goal = Match.TargetGoal(Home);
        shooter.PlayerController.SetInstantPosition(goal.Position + 16 * goal.Direction);
        Ball.Hold(shooter);
        // Facing his own goal, so the turn takes more than a frame.
        shooter.PlayerController.SetInstantRotation(MathX.LookRotation(goal.Direction));
        var shot = Ready<InputShootBehaviour>(shooter, true);
        shot.IsTriggered = true;
        Assert.True(shot.Behave(true));
        Assert.True(shot.HasPreparedShot);

        Ball.Hold(Outfielder(Away));
        Assert.False(Ready<InputShootBehaviour>(shooter, true).Behave(true));
        Assert.False(shot.HasPreparedShot);
    }

    [Fact]
    public void A_pass_lost_while_turning_leaves_no_target_for_the_next_one()
    {
        InPlay();
        var passer = Outfielder(Home, 4);
        Ball.Hold(passer);
        var pass = Ready<InputShortPassBehaviour>(passer, true);
        // Aimed behind him, so he must turn before the kick.
        pass.InputDirection = -passer.PlayerController.Forward;
        pass.IsTriggered = true;
        Assert.True(pass.Behave(true));
        Assert.True(pass.StoredTarget.IsValid);

        Ball.Hold(Outfielder(Away));
        Assert.False(Ready<InputShortPassBehaviour>(passer, true).Behave(true));
        Assert.False(pass.StoredTarget.IsValid);
    }

    [Theory]
    [InlineData("special")]
    [InlineData("teardown")]
    public void An_armed_charge_is_cancelled_by_a_sequence_and_by_the_match_teardown(string when)
    {
        InPlay();
        PassPowerState.BeginCharge();
        ShootPowerState.BeginCharge();
        Wait(0.3f);
        // The pass is armed, the shot still charging.
        PassPowerState.ReleaseChargeAndArm();
        if (when == "special")
        {
            Match.MatchFlags = MatchStatus.Freeze | MatchStatus.Special;
            Listener.Update(0.02f);
        }
        else TeamInputListener.ClearMatch();

        Assert.False(PassPowerState.TryConsumeArmed(out _, out float passMod, out _));
        Assert.Equal(1f, passMod);
        Assert.False(ShootPowerState.IsCharging);
    }

    [Fact]
    public void Clearing_the_match_leaves_no_listener_pointer_or_bar_behind()
    {
        InPlay();
        var pointer = Listener.Pointer.Object;
        Listener.ActivePlayer = Outfielder(Home, 2);
        Listener.Update(0.02f);
        Assert.NotEqual(-1, TeamInputListener.id);

        TeamInputListener.ClearMatch();

        Assert.All(Home.inputListeners, l => Assert.Null(l));
        Assert.All(Away.inputListeners, l => Assert.Null(l));
        Assert.False(SceneObject.Exists(pointer));
        Assert.Equal(-1, TeamInputListener.id);
    }

    [Fact]
    public void A_switch_of_the_users_footballer_moves_the_bar_to_the_new_one()
    {
        InPlay();
        Ball.Release();
        // The two nearest the loose ball, so that no automatic switch steps in.
        var byDistance = Home.GamePlayers.Where(p => !p.IsGK).OrderBy(p => Vector3.Distance(p.Position, Ball.Transform.Position)).ToArray();
        var (first, second) = (byDistance[0], byDistance[1]);
        Listener.ActivePlayer = first;
        Listener.Update(0.02f);
        Assert.Equal(first.MatchPlayer.Number, TeamInputListener.id);

        Listener.ActivePlayer = second;
        Listener.Update(0.02f);

        Assert.Equal(second, Listener.ActivePlayer);
        Assert.Equal(second.MatchPlayer.Number, TeamInputListener.id);
    }

    [Fact]
    public void A_tackle_run_at_the_opposing_keeper_on_the_ball_needs_a_new_press()
    {
        InPlay();
        var chaser = Outfielder(Home, 8);
        Listener.ActivePlayer = chaser;
        var tackle = BehaviourOf<InputTackleBehaviour>(chaser);
        tackle.IsTriggered = true;
        chaser.ActiveBehaviour = tackle;
        var keeper = Keeper(Away);
        Ball.Hold(keeper);
        keeper.IsGKUntouchable = true;

        Listener.Update(0.02f);

        Assert.False(tackle.IsTriggered);
        Assert.NotSame(tackle, chaser.ActiveBehaviour);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_flagged_man_who_walks_onto_the_loose_ball_gives_the_other_side_a_free_kick(bool flagged)
    {
        InPlay();
        // Not the kick-off taker: the ball would ignore its last holder's body for a moment.
        var striker = Outfielder(Home, 2);
        // Everyone else is taken off the ball's way, so only his body can meet it.
        foreach (var p in MatchManager.AllPlayers) p.PlayerController.IsPhysicsEnabled = p == striker;
        var spot = new Vector3(Match.fieldEndX * 0.3f, Ball.Transform.Position.Y, Match.fieldEndY * 0.3f);
        Ball.ResetBall(spot);
        Ball.rigidbody.Teleport(spot);
        Match.MatchFlags = MatchStatus.Playing;
        striker.CaughtInOffside = flagged;
        striker.PlayerController.SetInstantPosition(new Vector3(spot.X + 2, 0, spot.Z));
        Ball.rigidbody.Velocity = new Vector3(4, 0, 0);

        Wait(1f);

        // Flagged, the ball refuses him and the referee calls it; onside, he simply takes it.
        Assert.Equal(flagged ? MatchStatus.Freeze : MatchStatus.Playing, Match.MatchFlags);
        Assert.Equal(flagged ? null : striker, Ball.HolderPlayer);
        Assert.False(striker.CaughtInOffside);
        if (!flagged) return;
        Assert.True(_world.Journey.Until(() => Ball.HolderPlayer != null, 10), "No free kick taker.");
        Assert.Equal(Away, Ball.HolderTeam);
    }

    [Fact]
    public void A_full_tank_is_ten_seconds_of_sprint_per_hundred_strength()
    {
        InPlay();
        var runner = Outfielder(Home, 8);
        // On the ball, so that control stays with him; nobody else moves to take it.
        foreach (var p in MatchManager.AllPlayers) p.PlayerController.IsPhysicsEnabled = p == runner;
        Ball.Hold(runner);
        Listener.ActivePlayer = runner;
        var body = (CodeBasedController)runner.PlayerController;
        World.Step();
        float seconds = body.CurrentStamina / 10;
        Assert.True(seconds > 3, "No stamina to spend.");
        SprintButtonUi.isSprinting = true;
        try
        {
            Wait(seconds - 0.5f);
            Assert.True(body.CanSprint);
            Wait(1f);
            Assert.False(body.CanSprint);
        }
        finally
        {
            SprintButtonUi.isSprinting = false;
        }
    }

    [Fact]
    public void A_keeper_whose_walk_out_is_blocked_kicks_from_where_he_stands()
    {
        InPlay();
        var keeper = Keeper(Home);
        Ball.Hold(keeper);
        keeper.IsGKUntouchable = true;
        var held = keeper.Position;
        bool walking = true;
        double end = World.Time.Now + 3;
        while (walking && World.Time.Now < end)
        {
            // Something stands in his way: whatever he asks of his body, he stays where he is.
            keeper.PlayerController.SetInstantPosition(held);
            walking = Ready<GKGoToPenaltyPoint>(keeper, false).Behave(true);
            World.Step();
        }

        Assert.False(walking, "The keeper kept walking into the body in his way.");
        Assert.False(Ready<GKGoToPenaltyPoint>(keeper, false).Behave(false));
    }
    /// <summary>A team-mate on a run or a marking job counts as chasing, with the distance his behaviour holds:
    /// -1 (no chaser) or 0 (never decided). Only one really chasing and nearer the ball may keep a chaser off it.</summary>
    [Theory]
    [InlineData(nameof(JoinTheAttackBehaviour), -1f, true)]
    [InlineData(nameof(MarkTheLastGuy), 0f, true)]
    [InlineData(nameof(BallChasingBehaviour), 2f, false)]
    [InlineData(nameof(BallChasingBehaviour), 8f, true)]
    public void Only_a_nearer_chasing_team_mate_keeps_a_chaser_off_the_loose_ball(string mateBehaviour, float mateDistance, bool chases)
    {
        InPlay();
        var chaser = Outfielder(Away, 0);
        var mate = Outfielder(Away, 1);
        var spot = new Vector3(Match.fieldEndX * 0.5f, Ball.Transform.Position.Y, Match.fieldEndY * 0.5f);
        Ball.ResetBall(spot);
        chaser.PlayerController.SetInstantPosition(spot + new Vector3(3, 0, 0));
        mate.PlayerController.SetInstantPosition(spot + new Vector3(3, 0, 2));
        var chase = Ready<BallChasingBehaviour>(chaser, false);
        chase.ChasingDistance = 5;
        var held = (BallChasingBehaviour)mate.Behaviours.First(b => b.GetType().Name == mateBehaviour);
        held.ChasingDistance = mateDistance;
        mate.ActiveBehaviour = held;

        Assert.Equal(chases, chase.EnvironmentCheckForChasing());
    }
}
