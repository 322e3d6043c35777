namespace Strivo.Game.Ui.Events;

/// <summary>A record shows the loading panel with an optional message line; null hides it.</summary>
public sealed class LoadingEvent : Foundation.Events.IBaseEvent
{
    /// <summary>The message line; null or empty shows the panel without it.</summary>
    public readonly string? Message;

    public LoadingEvent() { }

    public LoadingEvent(string? message) => Message = message;
}
