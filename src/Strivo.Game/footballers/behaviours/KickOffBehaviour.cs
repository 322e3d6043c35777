using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>The kick-off taker plays a short pass to one of his two nearest team-mates.</summary>
public class KickOffBehaviour : BaseBehaviour
{
    PlayerBase? teammateToPass;

    public override bool Behave(bool isAlreadyActive)
    {
        if (matchStatus != MatchStatus.WaitingForKickOff || !Player.IsHoldingBall) return false;
        if (!isAlreadyActive || teammateToPass == null) teammateToPass = PickNearest(2);
        if (teammateToPass == null) return true;
        if (Player.PassToTarget(deltaTime, teammateToPass.Position) && Player.ballHitAnimationEvent != BallHitAnimationEvent.None)
            Player.PassingTarget = teammateToPass;
        return true;
    }

    /// <summary>One of the n team-mates nearest the owner, with equal chance; keepers only when allowed.</summary>
    internal static PlayerBase? PickNearest(PlayerBase owner, PlayerBase[] teammates, int n, bool skipKeepers)
    {
        var near = new List<PlayerBase>();
        foreach (var m in teammates) if (m != null && m != owner && !(skipKeepers && m.IsGK)) near.Add(m);
        if (near.Count == 0) return null;
        var arr = near.ToArray();
        arr.SortStable((a, b) => Vector3.Distance(a.Position, owner.Position).CompareTo(Vector3.Distance(b.Position, owner.Position)));
        return arr[World.Random.Range(0, Math.Min(n, arr.Length))];
    }

    PlayerBase? PickNearest(int n) => PickNearest(Player, teammates, n, false);
}
