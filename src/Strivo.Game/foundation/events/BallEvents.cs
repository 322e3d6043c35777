using System.Numerics;

namespace Strivo.Game.Foundation.Events;

// Records of the ball and the restarts. Power values are magnitudes in the ball's physics units, which the
// match sound uses as volume factors.

/// <summary>A goal: <see cref="HomeOrAway"/> false when the home side scored, true for the away side.</summary>
public sealed class GoalEvent(bool homeOrAway, Vector3 goalpos) : IBaseEvent
{
    public readonly bool HomeOrAway = homeOrAway;
    /// <summary>The ball's position as it entered the goal.</summary>
    public readonly Vector3 goalpos = goalpos;
}

/// <summary>The ball crossed a goal line; <see cref="Part"/> is the pitch corner 0..3 (odd: the far touchline side).</summary>
public sealed class OutEvent(int part) : IBaseEvent
{
    public readonly int Part = part;
}

/// <summary>A corner was awarded at pitch corner <see cref="Part"/>.</summary>
public sealed class CornerEvent(int part) : IBaseEvent
{
    public readonly int Part = part;
}

/// <summary>A goal kick was awarded after a shot; <see cref="Power"/> is the ball's speed.</summary>
public sealed class ShootWentOutEvent(float power) : IBaseEvent
{
    public readonly float Power = power;
}

/// <summary>The ball crossed a touchline; <see cref="Position"/> is nudged 0.1 back towards the pitch.</summary>
public sealed class ThrowInEvent(Vector3 position) : IBaseEvent
{
    public readonly Vector3 Position = position;
}

public sealed class BallHitNetEvent(float power) : IBaseEvent
{
    public readonly float Power = power;
}

public sealed class BallOutByNetEvent(float power) : IBaseEvent
{
    public readonly float Power = power;
}

public sealed class BallHitTheWoodWorkEvent(float power) : IBaseEvent
{
    public readonly float Power = power;
}

/// <summary>The ball lands on the pitch; the power is its falling speed in m/s.</summary>
public sealed class BallBounceEvent(float power) : IBaseEvent
{
    public readonly float Power = power;
}
