namespace Strivo.Engine.Services;

/// <summary>One reminder waiting for its time.</summary>
public sealed class ScheduledNotification
{
    public string title = "";
    public string text = "";
    /// <summary>When it is due, as round-trip text of a moment with its offset.</summary>
    public DateTimeOffset due;
    public string smallIcon = "";
    public string largeIcon = "";
    public string tag = "";
}
