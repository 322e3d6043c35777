using System.Numerics;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Input;

namespace Strivo.Engine.Testing;

/// <summary>
/// Drives a whole run headless: a fresh world with a seed, a calendar clock and a temporary data folder, frames
/// stepped by hand, keys and pad buttons pressed as a player would. Any logged error fails it: the frame that
/// logs one throws <see cref="JourneyErrorException"/>, and so does <see cref="Dispose"/> for an error logged
/// outside a frame. A test that provokes errors on purpose passes <c>allowErrors: true</c> (or sets
/// <see cref="AllowErrors"/>) and reads <see cref="Errors"/>. A tool that shows the run in a window passes
/// <c>headless: false</c>, so sounds are decoded for the device.
/// </summary>
public sealed class Journey : IDisposable
{
    readonly List<string> _errors = new();
    readonly bool _ownsFolder;
    int _reported;

    public Journey(int seed = 1, DateTimeOffset? now = null, string? dataFolder = null, string? contentRoot = null, bool headless = true, bool allowErrors = false)
    {
        _ownsFolder = dataFolder == null;
        AllowErrors = allowErrors;
        DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "strivo-journey-" + Guid.NewGuid().ToString("N"));
        Clock = new ManualClock(now ?? new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero));
        Log.Written += OnLog;
        World.Start(new WorldOptions { Seed = seed, DataFolder = DataFolder, ContentRoot = contentRoot, Clock = Clock, Headless = headless });
    }

    public string DataFolder { get; }
    public ManualClock Clock { get; }
    public IReadOnlyList<string> Errors => _errors;
    public DeviceState Devices => World.Input.Devices;

    /// <summary>True for a run that provokes errors on purpose: they are collected in <see cref="Errors"/> only.</summary>
    public bool AllowErrors { get; set; }

    void OnLog(LogEntry e)
    {
        if (e.Level != LogLevel.Error) return;
        _errors.Add(e.Message);
        // An error logged while errors are expected stays expected when the run goes back to failing on them.
        if (AllowErrors) _reported = _errors.Count;
    }

    /// <summary>Throws if anything logged an error so far.</summary>
    public void AssertNoErrors()
    {
        if (_errors.Count > 0) throw new JourneyErrorException(_errors);
    }

    /// <summary>Fails on errors logged since the last check, unless this run allows them.</summary>
    void FailOnNewErrors()
    {
        if (AllowErrors || _errors.Count == _reported) return;
        // Each error fails the run once; a test that catches the failure and goes on is not failed again for it.
        var fresh = _errors.Skip(_reported).ToList();
        _reported = _errors.Count;
        throw new JourneyErrorException(fresh);
    }

    /// <summary>Steps frames; the calendar clock moves with real time.</summary>
    public Journey Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            World.Step();
            Clock.Advance(TimeSpan.FromSeconds(Timing.GameTime.LogicFrame));
            FailOnNewErrors();
        }
        return this;
    }

    public Journey Seconds(float realSeconds) => Frames((int)MathF.Ceiling(realSeconds * 60f));

    /// <summary>Steps until a condition holds; false if it never did within the bound.</summary>
    public bool Until(Func<bool> condition, float maxRealSeconds = 30)
    {
        int frames = (int)(maxRealSeconds * 60);
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Frames(1);
        }
        return condition();
    }

    /// <summary>Presses and releases a key over a few frames, as a finger would.</summary>
    public Journey Tap(Key key, int holdFrames = 2)
    {
        Devices.FeedKey(key, true);
        Frames(holdFrames);
        Devices.FeedKey(key, false);
        return Frames(1);
    }

    public Journey Hold(Key key, bool down)
    {
        Devices.FeedKey(key, down);
        return this;
    }

    public Journey Tap(PadButton button, int holdFrames = 2)
    {
        Devices.FeedPadButton(button, true);
        Frames(holdFrames);
        Devices.FeedPadButton(button, false);
        return Frames(1);
    }

    public Journey Stick(Vector2 value)
    {
        Devices.FeedPadAxis(PadAxis.LeftX, value.X);
        Devices.FeedPadAxis(PadAxis.LeftY, -value.Y);
        return this;
    }

    /// <summary>Clicks a visible control by name through real hit testing; throws if a player could not.</summary>
    public Journey Click(string name)
    {
        Ui.UiProbe.Click(name);
        Clock.Advance(TimeSpan.FromSeconds(3 * Timing.GameTime.LogicFrame));
        FailOnNewErrors();
        return this;
    }

    /// <summary>The texts a player can see now.</summary>
    public IReadOnlyList<string> VisibleTexts => Ui.UiProbe.VisibleTexts();

    /// <summary>Moves the pointer to a window pixel and clicks there.</summary>
    public Journey ClickAt(Vector2 windowPixel)
    {
        Devices.FeedMouseMove(windowPixel);
        Frames(1);
        Devices.FeedMouseButton(MouseButton.Left, true);
        Frames(1);
        Devices.FeedMouseButton(MouseButton.Left, false);
        return Frames(1);
    }

    public void Dispose()
    {
        Log.Written -= OnLog;
        World.Shutdown(flush: true);
        DeleteOwnFolder();
        // Last, so the world is shut down and the folder gone even when this fails the test.
        FailOnNewErrors();
    }

    void DeleteOwnFolder()
    {
        if (_ownsFolder)
        {
            try
            {
                Directory.Delete(DataFolder, true);
            }
            catch (IOException)
            {
                // A file still held open (a log) is left for the system's temporary-folder cleanup.
            }
        }
    }
}
