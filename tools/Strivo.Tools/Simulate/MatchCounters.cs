using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Events;
using Strivo.Game.MatchEngine;

namespace Strivo.Tools.Simulate;

/// <summary>What the match's own events say, per side (0 home, 1 away), beyond the statistics object.</summary>
sealed class MatchCounters : IDisposable
{
    public readonly int[] Crosses = new int[2], Tackles = new int[2], ThrowIns = new int[2], Fouls = new int[2];
    /// <summary>Shots played with the head; goals from a header, and from a shot taken outside the penalty area.</summary>
    public readonly int[] HeaderShots = new int[2], HeaderGoals = new int[2], RangeGoals = new int[2];
    // The last shot, until it is stopped, leaves the pitch or scores: its side, and how and from where it was hit.
    int shotSide = -1;
    bool shotHeaded, shotFromRange;
    readonly Action<PlayerCrossEvent> onCross;
    readonly Action<PlayerShootEvent> onShot;
    readonly Action<GoalEvent> onGoal;
    readonly Action<object> onShotOver;
    readonly Action<PlayerTackledEvent> onTackled;
    readonly Action<ThrowInEvent> onThrowIn;
    readonly Action<PlayerBase> onFoul;

    public MatchCounters()
    {
        onCross = e => { if (e.Player.GameTeam is { } t) Crosses[t.TeamId]++; };
        // A won tackle fells the holder: it counts for the other side.
        onTackled = e => { if (e.Player.GameTeam is { } t) Tackles[1 - t.TeamId]++; };
        onThrowIn = _ =>
        {
            var last = MatchManager.Current?.ball.LastTouchedPlayer?.GameTeam;
            if (last != null) ThrowIns[1 - last.TeamId]++;
        };
        onFoul = p => { if (p.GameTeam is { } t) Fouls[t.TeamId]++; };
        onShot = e =>
        {
            if (e.Player.GameTeam is not { } t || MatchManager.Current is not { } m) return;
            shotSide = t.TeamId;
            shotHeaded = e.Player.latestHitAnim is PlayerAnimatorVariable.Header_R or PlayerAnimatorVariable.GroundHeader_R;
            shotFromRange = MathF.Abs(m.TargetGoal(t).Position.X - e.Player.Position.X) > m.penaltyBoxDepthX;
            if (shotHeaded) HeaderShots[shotSide]++;
        };
        onGoal = e =>
        {
            int side = e.HomeOrAway ? 1 : 0;
            if (shotSide == side && shotHeaded) HeaderGoals[side]++;
            if (shotSide == side && shotFromRange) RangeGoals[side]++;
            shotSide = -1;
        };
        onShotOver = _ => shotSide = -1;
        EventManager.Subscribe(onShot);
        EventManager.Subscribe(onGoal);
        EventManager.Subscribe<KeeperSavesTheBallEvent>(onShotOver);
        EventManager.Subscribe<KeeperHitTheBallButCouldNotControlEvent>(onShotOver);
        EventManager.Subscribe<PlayerControlBallEvent>(onShotOver);
        EventManager.Subscribe<OutEvent>(onShotOver);
        EventManager.Subscribe<ThrowInEvent>(onShotOver);
        EventManager.Subscribe(onCross);
        EventManager.Subscribe(onTackled);
        EventManager.Subscribe(onThrowIn);
        CodeBasedController.SlideFoulGiven += onFoul;
    }

    public void Dispose()
    {
        EventManager.UnSubscribe(onShot);
        EventManager.UnSubscribe(onGoal);
        EventManager.UnSubscribe<KeeperSavesTheBallEvent>(onShotOver);
        EventManager.UnSubscribe<KeeperHitTheBallButCouldNotControlEvent>(onShotOver);
        EventManager.UnSubscribe<PlayerControlBallEvent>(onShotOver);
        EventManager.UnSubscribe<OutEvent>(onShotOver);
        EventManager.UnSubscribe<ThrowInEvent>(onShotOver);
        EventManager.UnSubscribe(onCross);
        EventManager.UnSubscribe(onTackled);
        EventManager.UnSubscribe(onThrowIn);
        CodeBasedController.SlideFoulGiven -= onFoul;
    }
}
