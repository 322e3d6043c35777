using Strivo.Engine.Storage;

namespace Strivo.Engine.Services;

/// <summary>
/// The desktop's reminders: a schedule file in the data folder, read by the running game, which delivers due
/// entries inside its own window. Nothing is delivered while the game is closed (no system job is installed);
/// an entry that fell due meanwhile is delivered at the next start, unless that start replaces the schedule.
/// </summary>
public sealed class FileNotificationSchedule : INotificationSchedule
{
    public const string FileName = "notifications.json";

    sealed class ScheduleFile
    {
        public List<ScheduledNotification> items = new();
    }

    readonly string? _path;
    readonly TimeProvider _clock;
    List<ScheduledNotification> _items = new();
    string _opened = "";

    public FileNotificationSchedule(string? folder, TimeProvider clock)
    {
        _path = folder == null ? null : Path.Combine(folder, FileName);
        _clock = clock;
    }

    public IReadOnlyList<ScheduledNotification> Scheduled => _items;

    public void Initialize()
    {
        if (_path == null) return;
        _items = SafeFile.Read(_path, Parse)?.items ?? new();
    }

    /// <summary>A schedule holding an entry with no title or due time is unusable, and set aside whole.</summary>
    static ScheduleFile? Parse(string text)
    {
        var file = Json.Deserialize<ScheduleFile>(text);
        if (file?.items == null || file.items.Exists(i => i == null || string.IsNullOrEmpty(i.title) || i.due == default))
            throw new InvalidDataException("an entry without a title or a due time");
        return file;
    }

    public void CancelAll()
    {
        _items.Clear();
        Save();
    }

    public void Schedule(string title, string text, TimeSpan delay, string smallIcon, string largeIcon, string tag)
    {
        _items.Add(new ScheduledNotification
        {
            title = title,
            text = text,
            due = _clock.GetUtcNow() + delay,
            smallIcon = smallIcon,
            largeIcon = largeIcon,
            tag = tag,
        });
        Save();
    }

    public IReadOnlyList<ScheduledNotification> TakeDue()
    {
        var now = _clock.GetUtcNow();
        var due = _items.Where(n => n.due <= now).ToList();
        if (due.Count == 0) return due;
        _items.RemoveAll(n => n.due <= now);
        Save();
        return due;
    }

    public void MarkOpened(string tag) => _opened = tag ?? "";

    public string TakeOpenedTag()
    {
        var tag = _opened;
        _opened = "";
        return tag;
    }

    void Save()
    {
        if (_path != null) SafeFile.WriteText(_path, Json.Serialize(new ScheduleFile { items = _items }, indented: true));
    }
}
