namespace Strivo.Game.Foundation.Events;

/// <summary>The match clock was set (reset to 0 included). A value record: each handler gets its own copy.</summary>
public record struct GameTimeEvent(float GameTime) : IBaseEvent;
