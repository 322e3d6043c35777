using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Scenes;
using Strivo.Game.Footballers;

namespace Strivo.Game.MatchEngine;

// What the rest of the engine asks of the match: goals, lines, situations, goal volumes and the scorer.
public partial class MatchManager
{
    /// <summary>Whether a kick may be played now: only in open play or when a restart waits for its taker.</summary>
    public static bool KicksAllowed => KicksAllowedIn(Current?.MatchFlags ?? MatchStatus.None);

    public static bool KicksAllowedIn(MatchStatus status) => status == MatchStatus.Playing || status == MatchStatus.WaitingForKickOff;

    public GoalNet OurGoal(GameTeam side) => (sidesSwapped ? side == GameTeam1 : side != GameTeam1) ? goalNet2 : goalNet1;

    public GoalNet TargetGoal(GameTeam side) => OurGoal(side) == goalNet1 ? goalNet2 : goalNet1;

    public Transform OurOffsideLine(GameTeam side) => OurGoal(side) == goalNet1 ? offsideLine1 : offsideLine2;

    public Transform OppOffsideLine(GameTeam side) => TargetGoal(side) == goalNet1 ? offsideLine1 : offsideLine2;

    public static bool CanIMove(ref TeamBehaviour tactics) =>
        Current is { } m && (m.MatchFlags & MatchStatus.Playing) != 0 && tactics != TeamBehaviour.TeamThrowIn && tactics != TeamBehaviour.OpponentThrowIn;

    public static TeamBehaviour GetTeamEvent(GameTeam side)
    {
        var b = Ball.Current!;
        var holder = b.HolderPlayer;
        if (holder != null && holder.IsGK && holder.IsGKUntouchable)
            return holder.GameTeam == side ? TeamBehaviour.WaitingForTeamGK : TeamBehaviour.WaitingForOpponentGK;
        if (holder != null) return holder.GameTeam == side ? TeamBehaviour.Attacking : TeamBehaviour.Defending;
        var last = b.LastHolder;
        if (last == null) return TeamBehaviour.BallChasing;
        return last.GameTeam == side ? TeamBehaviour.Attacking : TeamBehaviour.Defending;
    }

    /// <summary>The line at the second-deepest footballer, or the ball or halfway line when nearer the goal.</summary>
    public void CalculateOffsideLine(float midPointX, float ballPosX, Transform offsideLine, GoalNet goalNet, PlayerBase[] players)
    {
        if (players.Length < 2) return;
        float g = goalNet.Position.X;
        // The second in a stable sort by distance from the goal line (ties to the earlier in the list), with no
        // sorted copy: this runs for both sides every frame.
        int firstIndex = -1, secondIndex = -1;
        float firstKey = 0, secondKey = 0;
        for (int i = 0; i < players.Length; i++)
        {
            float key = MathF.Abs(players[i].Position.X - g);
            if (firstIndex < 0 || key < firstKey)
            {
                (secondIndex, secondKey) = (firstIndex, firstKey);
                (firstIndex, firstKey) = (i, key);
            }
            else if (secondIndex < 0 || key < secondKey) (secondIndex, secondKey) = (i, key);
        }
        float second = players[secondIndex].Position.X;
        float near = MathF.Abs(ballPosX - g) < MathF.Abs(midPointX - g) ? ballPosX : midPointX;
        float x = MathF.Abs(near - g) < MathF.Abs(second - g) ? near : second;
        var p0 = offsideLine.Position;
        offsideLine.Position = new Vector3(Math.Clamp(x, 0, fieldEndX), p0.Y, p0.Z);
    }

    public void AssignOffsides(GameTeam side, PlayerBase except)
    {
        foreach (var p in side.GamePlayers)
            if (p != except && p.IsInOffside) p.CaughtInOffside = true;
    }

    public static void ResetOffsides()
    {
        if (Current is not { } m) return;
        foreach (var p in m.GameTeam1.GamePlayers) p.CaughtInOffside = false;
        foreach (var p in m.GameTeam2.GamePlayers) p.CaughtInOffside = false;
    }

    /// <summary>Delays every footballer's next choice by his reaction (whole seconds of a thousandth-based skill: nothing, in practice).</summary>
    public static void DelayBehaviourSelectionByReactionSkill()
    {
        float t = (float)World.Time.Now;
        foreach (var p in AllPlayers) p.NextBehaviour = t + p.MatchPlayer.ActualReaction / 1000;
    }

    public static void ResetBehaviours()
    {
        foreach (var p in AllPlayers) p.NextBehaviour = 0;
    }

    public bool UserHasPossession() => ball.HolderTeam == GameTeam1;

    public bool IsInGoalSpot(Vector3 position, int teamId)
    {
        var (min, max) = (teamId == 0 ? goal1SpotCollider : goal2SpotCollider).Bounds;
        return position.X >= min.X && position.X <= max.X && position.Y >= min.Y && position.Y <= max.Y && position.Z >= min.Z && position.Z <= max.Z;
    }

    public bool IsBallInAnyGoalSpot()
    {
        if (!Component.Exists(ball)) return false;
        var p = ball.Position;
        return IsInGoalSpot(p, 0) || IsInGoalSpot(p, 1);
    }

    /// <summary>The holder (or last holder), else the last toucher, of the scoring side; else its footballer nearest the ball.</summary>
    public PlayerBase? GoalScorer(int scorerTeamId)
    {
        var holder = ball.HolderPlayer ?? ball.LastHolder;
        if (holder?.GameTeam?.TeamId == scorerTeamId) return holder;
        var toucher = ball.LastTouchedPlayer;
        if (toucher?.GameTeam?.TeamId == scorerTeamId) return toucher;
        var side = GameTeam1.TeamId == scorerTeamId ? GameTeam1 : GameTeam2;
        PlayerBase? best = null;
        float bestD = float.MaxValue;
        foreach (var p in side.GamePlayers)
        {
            float d = Vector3.Distance(p.Position, ball.Position);
            if (d < bestD)
            {
                bestD = d;
                best = p;
            }
        }
        return best;
    }

    public void SetGoalColliders(bool value)
    {
        goalNet1.GoalColliders.SetActive(value);
        goalNet2.GoalColliders.SetActive(value);
    }

    public void SetOutColliders(bool value)
    {
        goalNet1.OutColliders.SetActive(value);
        goalNet2.OutColliders.SetActive(value);
    }

    /// <summary>Both keepers let go of their "in the hands" state (a restart or a reset ball ends it).</summary>
    public void ClearKeeperHold()
    {
        foreach (var p in AllPlayers)
            if (p.IsGK) p.IsGKUntouchable = false;
    }
}
