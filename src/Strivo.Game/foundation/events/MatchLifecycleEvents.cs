namespace Strivo.Game.Foundation.Events;

// The match's lifecycle records that carry no data: each marks a moment of the match, published by the match
// engine and heard by the screens and the sound. One file for all, since each is a single line.

/// <summary>Initialisation and the intro are over; play is about to be prepared.</summary>
public sealed class MatchInitializationCompletedEvent : IBaseEvent;

/// <summary>The very first whistle of a match (clock at 0), right before <see cref="KickOffEvent"/>.</summary>
public sealed class FirstWhistleEvent : IBaseEvent;

/// <summary>Every kick-off, after the short whistle.</summary>
public sealed class KickOffEvent : IBaseEvent;

/// <summary>The first half has run out with the ball in the middle zone.</summary>
public sealed class HalfTimeEvent : IBaseEvent;

public sealed class RefereeShortWhistleEvent : IBaseEvent;

/// <summary>Heard by the match sound; nothing publishes it yet.</summary>
public sealed class RefereeLongWhistleEvent : IBaseEvent;

/// <summary>The end of the second half, right before <see cref="FinalWhistleEvent"/>.</summary>
public sealed class RefereeLastWhistleEvent : IBaseEvent;

/// <summary>A record shows the pause panel; the type triggered with null hides it.</summary>
public sealed class MatchPauseEvent : IBaseEvent;

/// <summary>The active camera changed: null when it has no target. Nobody listens.</summary>
public sealed class MatchCameraActiveEvent : IBaseEvent;
