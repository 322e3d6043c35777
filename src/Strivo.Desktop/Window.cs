using System.Diagnostics;
using Raylib_cs;
using Strivo.Desktop.Rendering;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Timing;

namespace Strivo.Desktop;

/// <summary>
/// The window and its loop. One logic frame is 1/60 s of real time; a slow picture runs up to
/// <see cref="MaxFramesPerPicture"/> logic frames before it is drawn, so the game plays the same and only the
/// picture rate drops. F11 toggles full screen. Closing the window ends the world, flushing preferences.
/// </summary>
internal sealed class Window
{
    public const int MaxFramesPerPicture = 4;
    readonly WindowOptions _options;

    public Window(WindowOptions options) => _options = options;

    public int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(_options.Frames >= 0 ? ConfigFlags.ResizableWindow : ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        if (_options.BootTimes) BootTimeline.Marked += (stage, ms) => Console.WriteLine($"{ms,8:F0} ms  {stage}");
        Raylib.InitWindow(_options.Width, _options.Height, "Strivo");
        BootTimeline.Mark("window open");
        var noGl = WindowChecks.MissingOpenGl();
        if (noGl != null)
        {
            Console.Error.WriteLine(noGl);
            if (Raylib.IsWindowReady()) Raylib.CloseWindow();
            World.Shutdown();
            return 1;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Native.MouseButtonHook.Install();
        // Smoke runs and benches draw as fast as they can, so timings measure the picture and not the wait.
        Raylib.SetTargetFPS(_options.Frames >= 0 ? 0 : 60);
        if (_options.Quality is { } q) World.Graphics.Quality = q;

        var textures = new TextureCache();
        var scene = new SceneRenderer(textures);
        var ui = new UiRenderer(textures);
        var audio = new AudioDevice();
        var input = new InputFeed();
        var overlay = new DebugOverlay();
        try
        {
            _script = _options.InputScript;
            BootTimeline.Mark("renderer ready");
            GameHost.Boot!();
            BootTimeline.Mark("game booted");
            Loop(scene, ui, audio, input, overlay);
        }
        catch (Exception e)
        {
            var report = Crash.Report(e);
            CrashScreen.Show(CrashReport.Message(report), report, _options.Frames >= 0 ? 3 : 120);
            return 3;
        }
        finally
        {
            World.Shutdown();
            scene.Dispose();
            textures.Dispose();
            audio.Dispose();
            Raylib.CloseWindow();
        }
        return 0;
    }

    bool _focused = true;
    double? _menuDrawn;
    ScriptedInput? _script;

    /// <summary>Losing focus lets go of every held key (else a sprint sticks) and tells the game.</summary>
    void TrackFocus()
    {
        bool focused = Raylib.IsWindowFocused();
        if (focused == _focused) return;
        _focused = focused;
        if (!focused) World.Input.Devices.ReleaseAll();
        World.SetFocus(focused);
    }

    void Loop(SceneRenderer scene, UiRenderer ui, AudioDevice audio, InputFeed input, DebugOverlay overlay)
    {
        var clock = Stopwatch.StartNew();
        double last = 0, owed = 0;
        int pictures = 0;
        while (!Raylib.WindowShouldClose())
        {
            double now = clock.Elapsed.TotalSeconds;
            owed += now - last;
            last = now;
            // At least one frame a picture; more when the picture is late, but never a spiral of catching up.
            int frames = Math.Clamp((int)(owed / GameTime.LogicFrame), 1, MaxFramesPerPicture);
            owed = Math.Max(0, owed - frames * GameTime.LogicFrame);
            if (owed > GameTime.LogicFrame * MaxFramesPerPicture) owed = 0;

            input.Feed(World.Input.Devices);
            string? scriptShot = _script?.Feed(World.Input.Devices);
            if (input.Pressed(Strivo.Engine.Input.Key.F11)) ToggleFullScreen();
            if (_options.Smoke && input.Pressed(Strivo.Engine.Input.Key.F10)) break;
            TrackFocus();
            long logicStart = Stopwatch.GetTimestamp();
            for (int i = 0; i < frames - 1; i++)
            {
                World.Frame();
                GameHost.AfterFrame?.Invoke();
                World.EndFrame();
            }
            World.Frame();
            GameHost.AfterFrame?.Invoke();
            double logicMs = Stopwatch.GetElapsedTime(logicStart).TotalMilliseconds;

            int w = Raylib.GetRenderWidth(), h = Raylib.GetRenderHeight();
            World.Graphics.ScreenSize = new System.Numerics.Vector2(w, h);
            long drawStart = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            scene.Render(w, h);
            int uiCalls = GameHost.DrawList?.Invoke() is { } list ? ui.Draw(list, w, h) : 0;
            overlay.Draw(logicMs, frames);
            bool final = _options.Frames >= 0 && pictures + 1 >= _options.Frames;
            // Read before the swap: afterwards the back buffer holds nothing defined.
            if (final && _options.Screenshot != null) SaveScreenshot(_options.Screenshot);
            if (GameHost.ScreenshotRequest?.Invoke() is { } requested) SaveScreenshot(requested);
            if (scriptShot != null) SaveScreenshot(scriptShot);
            GameHost.LastLogicMs = logicMs / frames;
            GameHost.PictureDrawn?.Invoke();
            Raylib.EndDrawing();
            double drawMs = Stopwatch.GetElapsedTime(drawStart).TotalMilliseconds;
            var stats = World.Graphics.Stats;
            World.Graphics.Stats = stats with { DrawCalls = stats.DrawCalls + uiCalls, FrameMs = (float)drawMs };
            overlay.Record(drawMs);
            World.EndFrame();
            audio.Step();
            GameHost.BetweenPictures?.Invoke();

            pictures++;
            if (pictures == 1) BootTimeline.Mark("first picture");
            if (_menuDrawn == null && BootTimeline.First(BootTimeline.MenuReady) != null) _menuDrawn = BootTimeline.Mark(BootTimeline.MenuDrawn);
            if (_options.BootTimes && _menuDrawn != null && _script == null) break;
            if (_script?.QuitAsked == true) break;
            if (_options.CrashAfter >= 0 && pictures >= _options.CrashAfter)
                throw new InvalidOperationException($"A crash asked for by --crash-after {_options.CrashAfter}.");
            if (_options.Frames >= 0 && pictures >= _options.Frames) break;
            if (GameHost.CloseRequest?.Invoke() == true) break;
        }
        Console.WriteLine(overlay.Summary(World.Graphics.Quality, input.Clicks));
    }

    // The size the player had before going full screen, so leaving it gives their window back.
    (int Width, int Height) _windowed;

    void ToggleFullScreen()
    {
        if (!Raylib.IsWindowFullscreen())
        {
            _windowed = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            int monitor = Raylib.GetCurrentMonitor();
            Raylib.SetWindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
            Raylib.ToggleFullscreen();
        }
        else
        {
            Raylib.ToggleFullscreen();
            Raylib.SetWindowSize(_windowed.Width, _windowed.Height);
        }
    }

    /// <summary>The interface's quads wait in the batch until the swap; draw them first, or the picture holds
    /// only the 3D scene.</summary>
    static void SaveScreenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
    }
}
