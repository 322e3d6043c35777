using Strivo.Game.Foundation.Events;

namespace Strivo.Game.Penalty;

/// <summary>The next kick is prepared; true when the user's side kicks.</summary>
public sealed class PenaltyResetEvent(bool isPlayer1turn) : IBaseEvent
{
    public readonly bool isPlayer1turn = isPlayer1turn;
}

/// <summary>The kicker starts the kick (his run-up begins).</summary>
public sealed class PenaltyShootStartEvent : IBaseEvent;

/// <summary>The foot has struck the ball; true when the shot's line meets the keeper.</summary>
public sealed class PenaltyShootEvent(bool isGkHitting) : IBaseEvent
{
    public readonly bool isGkHitting = isGkHitting;
}

/// <summary>The ball crossed the line inside the goal.</summary>
public sealed class PenaltyScoredEvent : IBaseEvent;

/// <summary>The ball went wide or over, was saved, or died.</summary>
public sealed class PenaltyMissedEvent : IBaseEvent;
