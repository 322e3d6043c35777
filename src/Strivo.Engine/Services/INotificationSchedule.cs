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

/// <summary>
/// Local reminders: scheduled with a delay, delivered when due, and the question whether the user came in
/// through one (answered once with its tag).
/// </summary>
public interface INotificationSchedule
{
    void Initialize();
    void CancelAll();
    void Schedule(string title, string text, TimeSpan delay, string smallIcon, string largeIcon, string tag);
    IReadOnlyList<ScheduledNotification> Scheduled { get; }
    /// <summary>Removes and returns every reminder due at or before now.</summary>
    IReadOnlyList<ScheduledNotification> TakeDue();
    /// <summary>The user opened a delivered reminder.</summary>
    void MarkOpened(string tag);
    /// <summary>The tag of the reminder the user opened since the last call, or empty; each opening answers once.</summary>
    string TakeOpenedTag();
}
