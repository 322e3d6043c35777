/*
 * Starts a world for interface tests, installs the interface root in it and collects error
 * messages for a test to inspect. World is static, so one UiWorld must be disposed before another
 * is made. Time moves only when a test steps it, through Seconds, Until or World.Step. OpenMatch
 * builds on Until to wait for screens that take several frames to appear.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Foundation.Startup;
using Strivo.Game.Ui;
using Strivo.Game.Ui.Events;
using Strivo.Game.Ui.MatchThemes;

namespace Strivo.Tests.Game.Ui;

/// <summary>A headless world with the game's content, the interface root installed, and the log's errors kept.</summary>
public sealed class UiWorld : IDisposable
{
    public readonly List<string> Errors = new();
    public readonly UILoader Loader;

    public UiWorld()
    {
        World.Start(new WorldOptions { Seed = 3 });
        Log.Written += OnLog;
        World.Input.Devices.WindowSize = new Vector2(1280, 720);
        // Parks the pointer outside the window so that no control is hovered by accident.
        World.Input.Devices.FeedMouseMove(new Vector2(-50, -50));
        GameInput.SwitchToUI();
        var root = new SceneObject("LastingRoot");
        root.KeepAcrossScenes();
        Loader = InterfaceRoot.Install(root);
        World.Step(2);
    }

    void OnLog(LogEntry e)
    {
        if (e.Level == LogLevel.Error) Errors.Add(e.Message);
    }

    /// <summary>
    /// Counts 60 steps to the second and rounds up, so 0.01 seconds still steps one frame.
    /// </summary>
    public static void Seconds(float real) => World.Step((int)MathF.Ceiling(real * 60));

    /// <summary>
    /// Tests the condition before each step, so one that already holds costs no time. The default
    /// of 10 seconds allows 600 steps, with a last test after the final one.
    /// </summary>
    public static bool Until(Func<bool> condition, float maxSeconds = 10)
    {
        for (int i = 0; i < maxSeconds * 60; i++)
        {
            if (condition()) return true;
            World.Step();
        }
        return condition();
    }

    /// <summary>Loads the match screens and opens the upcoming-match panel for two clubs of the database.</summary>
    public UpcomingMatchEvent OpenMatch(int home = 33, int away = 44)
    {
        // Loading is not finished when this returns, and the event must wait until there is an
        // instance to receive it.
        Loader.MatchUILoader.Load();
        Assert.True(Until(() => Loader.MatchUILoader.Instance != null));
        var teams = DatabaseService.LoadTeams();
        var record = new UpcomingMatchEvent(new MatchCreateRequest(teams[home], teams[away]));
        EventManager.Trigger(record);
        Assert.True(Until(() => World.FindObjectOfType<UpcomingMatchPanel>() is { IsActive: true } && World.FindObjectOfType<BigScorePanel>() is { IsInitialized: true }, 15));
        return record;
    }

    public void Dispose()
    {
        // The log's event is static and would otherwise keep this object and go on adding errors
        // from later worlds.
        Log.Written -= OnLog;
        World.Shutdown(flush: false);
    }
}
