namespace Strivo.Engine.Services;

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
