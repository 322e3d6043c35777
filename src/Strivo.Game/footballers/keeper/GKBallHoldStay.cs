/*
 * Keeps the keeper still and facing out from his goal until a random deadline passes, then returns
 * false for good until he loses the ball or the untouchable state.
 */
using Strivo.Engine;

namespace Strivo.Game.Footballers;

/// <summary>After a catch the keeper waits 0.75 to 1.5 s, longer while an opponent stands behind him.</summary>
public class GKBallHoldStay : BaseBehaviour
{
    float timer;
    bool expired;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsGKUntouchable || !Player.IsHoldingBall)
        {
            timer = 0;
            expired = false;
            return false;
        }
        if (expired) return false;
        float now = GameClock.Now;
        if (timer == 0) timer = now + World.Random.Range(0.75f, 1.5f);
        // Each step with an opponent behind moves the deadline to at least 0.25 s ahead, without
        // an upper limit.
        foreach (var o in opponents)
            if (o != null && !Player.IsFrontOfMe(o.Position, 0)) timer = MathF.Max(timer, now + 0.25f);
        Player.Stop(deltaTime);
        Player.LookTo(deltaTime, goalNet.Direction);
        expired = !(timer > now);
        return timer > now;
    }
}
