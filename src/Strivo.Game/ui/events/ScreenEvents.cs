namespace Strivo.Game.Ui.Events;

// The interface's records on the event bus. A panel bound to a record shows itself when a record is triggered
// and hides when the type is triggered with null. One file for the records without fields: each is one line.

/// <summary>A record shows the full-screen loading cover; null hides it a second later.</summary>
public sealed class BigLoadingEvent : Foundation.Events.IBaseEvent;

/// <summary>Every enabled panel disappears. Null is not used.</summary>
public sealed class CloseAllPanelsEvent : Foundation.Events.IBaseEvent;

/// <summary>A record shows the big score board's list of scorers; null hides it.</summary>
public sealed class InfoboardEvent : Foundation.Events.IBaseEvent;

/// <summary>A record: the full-time panel has closed; null: the match was left.</summary>
public sealed class MatchCompleteEvent : Foundation.Events.IBaseEvent;

/// <summary>A record shows the live scoreboard; null hides it.</summary>
public sealed class ShowScoreboardEvent : Foundation.Events.IBaseEvent;

/// <summary>A record opens the full-time statistics panel; null closes it.</summary>
public sealed class MatchStatisticsEvent : Foundation.Events.IBaseEvent;

/// <summary>An interactive element was clicked (the interface sound plays the click).</summary>
public sealed class UIClickEvent : Foundation.Events.IBaseEvent;

/// <summary>The pointer, or the gamepad cursor, entered an interactive element.</summary>
public sealed class UIPointerEnterEvent : Foundation.Events.IBaseEvent;

/// <summary>The pointer left an interactive element. Nothing listens.</summary>
public sealed class UIPointerExitEvent : Foundation.Events.IBaseEvent;
