using Strivo.Engine.Diagnostics;
using Strivo.Engine.Physics;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Penalty;

/// <summary>A volume just in front of the keeper: a ball entering it makes a standing keeper save in front (0 high, 1 middle, 2 low).</summary>
public sealed class GKAnimationTriggers : Component, ITriggerHandler
{
    public int value;
    public PenaltyGoalKeeper? _gk;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != PenaltyBall.BallTag) return;
        Log.Info("Trigger: " + value.ToString(System.Globalization.CultureInfo.InvariantCulture));
        _gk?.FrontSave(value);
    }
}
