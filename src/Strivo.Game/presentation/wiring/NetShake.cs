using System.Numerics;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Events;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Stadium;

namespace Strivo.Game.Presentation.Wiring;

/// <summary>
/// Throws the stadium's net at a goal: the ball's momentum as it crossed the line strikes the net where the ball
/// is heading (the match's pocket factor then holds the bulge round the ball).
/// </summary>
public sealed class NetShake : Component
{
    protected override void OnEnabled() => EventManager.Subscribe<GoalEvent>(OnGoal);

    protected override void OnDisabled() => EventManager.UnSubscribe<GoalEvent>(OnGoal);

    void OnGoal(GoalEvent e)
    {
        if (StadiumView.Current is not { } stadium || MatchManager.Current?.ball is not { } ball) return;
        var v = ball.Velocity;
        var flat = new Vector3(v.X, 0, v.Z);
        var heading = flat.LengthSquared() > 0.01f ? Vector3.Normalize(flat) : Vector3.Zero;
        var strike = e.goalpos + heading * stadium.Pitch.Goal.NetDepthBottom * 0.8f;
        stadium.ShakeNet(strike, v * ball.rigidbody.Mass);
    }
}
