namespace Strivo.Game.Ui.Events;

/// <summary>A record shows the error panel with its message; null hides it (the panel's close button).</summary>
public sealed class ErrorEvent : Foundation.Events.IBaseEvent
{
    public string Error = "";
}
