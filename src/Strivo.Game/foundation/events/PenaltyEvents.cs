namespace Strivo.Game.Foundation.Events;

// The penalty shoot-out's records, heard by its figures, its screens, the commentary and the crowd.

/// <summary>The next kick is being prepared; true when the user's side kicks.</summary>
public sealed class PenaltyResetEvent(bool isPlayer1turn) : IBaseEvent
{
    public readonly bool isPlayer1turn = isPlayer1turn;
}

/// <summary>The kicker starts the kick.</summary>
public sealed class PenaltyShootStartEvent : IBaseEvent;

/// <summary>The foot has struck the ball; true when the shot's line meets the keeper.</summary>
public sealed class PenaltyShootEvent(bool isGkHitting) : IBaseEvent
{
    public readonly bool isGkHitting = isGkHitting;
}

public sealed class PenaltyScoredEvent : IBaseEvent;

/// <summary>A miss or a save.</summary>
public sealed class PenaltyMissedEvent : IBaseEvent;
