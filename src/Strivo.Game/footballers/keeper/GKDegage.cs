using Strivo.Engine;
using Strivo.Engine.Maths;

namespace Strivo.Game.Footballers;

/// <summary>
/// The drop kick: stop, let the ball drop from the hands for 0.45 s, turn to a receiver, take the ball back at
/// the foot and kick it 15 m beyond him. The sequence is given up if anybody else takes the loose ball or the
/// ball is reset meanwhile, so the keeper never snatches it back from an opponent or from a restart.
/// </summary>
public class GKDegage : GKPassBehaviour
{
    float timer;
    bool hitter;
    PlayerBase? target;

    public override bool Behave(bool isAlreadyActive)
    {
        if (Player.IsGoalKickHolder || (!Player.IsHoldingBall && !hitter) || (!isAlreadyActive && !Player.IsGKUntouchable && !hitter)) return false;
        if (hitter && BallLeftHim())
        {
            Abandon();
            return false;
        }
        if (Player.MoveSpeed > 0.1f)
        {
            Player.Stop(deltaTime);
            return true;
        }
        if (!hitter)
        {
            timer = GameClock.Now + 0.45f;
            ball.Release();
            ForceBehaviour = true;
            hitter = true;
        }
        if (GameClock.Now < timer) return true;
        target ??= FindAOpponentToPass();
        if (target == null) return false;
        var d = (target.Position - Player.Position).Normalized();
        if (!Player.LookTo(deltaTime, d)) return true;
        hitter = false;
        timer = 0;
        ForceBehaviour = false;
        ball.Hold(Player);
        Player.Cross(target.Position + 15 * d);
        target = null;
        return true;
    }

    /// <summary>Someone else holds the dropped ball, or it was reset (the reset forgets its last holder).</summary>
    bool BallLeftHim()
    {
        var holder = ball.HolderPlayer;
        if (holder != null) return holder != Player;
        return ball.LastHolder != Player;
    }

    internal void Abandon()
    {
        hitter = false;
        timer = 0;
        target = null;
        ForceBehaviour = false;
        Player.IsGKUntouchable = false;
    }
}
