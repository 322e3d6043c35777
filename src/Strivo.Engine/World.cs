using Strivo.Engine.Animation;
using Strivo.Engine.Assets;
using Strivo.Engine.Audio;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Input;
using Strivo.Engine.Maths;
using Strivo.Engine.Physics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Storage;
using Strivo.Engine.Text;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;

namespace Strivo.Engine;

/// <summary>
/// All run-wide engine state, and the frame loop. One logic frame is 1/60 s of real time; in a frame come input,
/// fixed physics steps with contacts and triggers, update, routines and continuations, animation with its
/// events, late update, then (after drawing) the end of frame. <see cref="Start"/> again resets everything.
/// </summary>
public static class World
{
    sealed class State
    {
        public required WorldOptions Options;
        public readonly GameTime Time = new();
        public required GameRandom Random;
        public required GameRandom CosmeticRandom;
        public readonly ComponentRegistry Components = new();
        public readonly RoutineRunner Routines = new();
        public readonly MainThreadContext MainThread = new();
        public readonly DelayQueue Delays = new();
        public SceneManager Scenes = null!;
        public required AssetStore Assets;
        public required Preferences Preferences;
        public PhysicsWorld Physics = null!;
        public AnimationSystem Animation = null!;
        public InputSystem Input = null!;
        public AudioSystem Audio = null!;
        public UiSystem Ui = null!;
        public Graphics Graphics = null!;
        public Localization Localization = null!;
    }

    static State? _state;
    static readonly List<Action> ResetActions = new();

    static State S => _state ?? throw new InvalidOperationException("The world has not started: call World.Start first.");

    public static bool IsStarted => _state != null;
    public static WorldOptions Options => S.Options;
    public static GameTime Time => S.Time;
    /// <summary>The match's random source: same seed and inputs, same match.</summary>
    public static GameRandom Random => S.Random;
    /// <summary>Randomness for looks only, so that drawing never changes the game.</summary>
    public static GameRandom CosmeticRandom => S.CosmeticRandom;
    public static TimeProvider Clock => S.Options.Clock;
    public static SceneManager Scenes => S.Scenes;
    public static AssetStore Assets => S.Assets;
    public static Preferences Preferences => S.Preferences;
    public static string? DataFolder => S.Options.DataFolder;
    public static PhysicsWorld Physics => S.Physics;
    public static AnimationSystem Animation => S.Animation;
    public static InputSystem Input => S.Input;
    public static AudioSystem Audio => S.Audio;
    public static UiSystem Ui => S.Ui;
    public static Graphics Graphics => S.Graphics;
    public static Localization Localization => S.Localization;
    public static MainThreadContext MainThread => S.MainThread;
    internal static ComponentRegistry Components => S.Components;
    internal static RoutineRunner Routines => S.Routines;

    /// <summary>Raised once when the program is about to close (after the last frame).</summary>
    public static event Action? Quitting;
    /// <summary>Raised when the window gains (true) or loses (false) focus.</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>Registers a reset of some static state of the game; it runs at every <see cref="Start"/>.</summary>
    public static void RegisterReset(Action reset)
    {
        lock (ResetActions)
            if (!ResetActions.Contains(reset)) ResetActions.Add(reset);
    }

    /// <summary>Starts a fresh world, ending any earlier one first.</summary>
    public static void Start(WorldOptions options)
    {
        Shutdown(flush: false);
        string? logFolder = options.DataFolder;
        if (options.DataFolder != null)
        {
            try
            {
                Directory.CreateDirectory(options.DataFolder);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Said once here; the log file, which would only fail again with its own line, stays closed.
                Console.Error.WriteLine($"[World] The data folder {options.DataFolder} cannot be created ({e.Message}): playing on without saving.");
                logFolder = null;
            }
        }
        Log.OpenFile(logFolder);
        SafeFile.ResetReports();
        var state = new State
        {
            Options = options,
            Random = new GameRandom(options.Seed),
            CosmeticRandom = new GameRandom(options.Seed ^ 0x5EED),
            Assets = new AssetStore(options.ContentRoot ?? AssetStore.FindContentRoot()) { HandsOverWhenReady = !options.Headless },
            Preferences = new Preferences(options.DataFolder),
        };
        _state = state;
        SynchronizationContext.SetSynchronizationContext(state.MainThread);
        state.Scenes = new SceneManager();
        state.Physics = new PhysicsWorld();
        state.Animation = new AnimationSystem();
        state.Input = new InputSystem();
        state.Audio = new AudioSystem();
        state.Ui = new UiSystem();
        state.Graphics = new Graphics();
        // The quality levels are content; a bare content root (engine tests) draws plainly.
        if (state.Assets.Exists(QualityProfiles.File)) state.Graphics.UseProfiles(QualityProfiles.Load(state.Assets));
        state.Localization = new Localization(state.Assets);
        Action[] resets;
        lock (ResetActions) resets = ResetActions.ToArray();
        foreach (var r in resets) r();
    }

    /// <summary>Ends the world: destroys every scene and, unless told not to, flushes the preferences.</summary>
    public static void Shutdown(bool flush = true)
    {
        var s = _state;
        if (s == null) return;
        if (flush)
        {
            Quitting?.Invoke();
            s.Preferences.Flush();
        }
        s.Scenes.Clear();
        s.Routines.Clear();
        s.Delays.Clear();
        s.MainThread.Clear();
        s.Components.Clear();
        s.Physics.Clear();
        s.Audio.Clear();
        s.Assets.Clear();
        Log.Flush();
        _state = null;
        Quitting = null;
        FocusChanged = null;
    }

    /// <summary>Handlers of the engine's run-long events (leak counts).</summary>
    internal static int EngineSubscribers() =>
        (Quitting?.GetInvocationList().Length ?? 0) + (FocusChanged?.GetInvocationList().Length ?? 0) + Log.Subscribers +
        S.Scenes.Subscribers + S.Localization.Subscribers + S.Audio.Subscribers + S.Input.Subscribers;

    public static void SetFocus(bool focused) => FocusChanged?.Invoke(focused);

    /// <summary>One logic frame up to the picture; call <see cref="EndFrame"/> after drawing.</summary>
    public static void Frame(float realDelta = GameTime.LogicFrame)
    {
        var s = S;
        if (SynchronizationContext.Current != s.MainThread) SynchronizationContext.SetSynchronizationContext(s.MainThread);
        s.Time.BeginFrame(realDelta);
        var profile = FrameProfiler.Current;
        profile?.BeginFrame();

        s.Input.BeginFrame();
        profile?.Mark("input");

        while (s.Time.TakeFixedStep())
        {
            s.Time.InFixedStep = true;
            try
            {
                s.Components.RunStarts();
                s.Components.FixedStep();
                profile?.Mark("fixed step");
                s.Physics.Step(s.Time.FixedStep);
                profile?.Mark("physics");
            }
            finally
            {
                s.Time.InFixedStep = false;
            }
            s.Routines.Step(RoutinePhase.AfterFixedStep);
            profile?.Mark("routines");
        }

        s.Components.RunStarts();
        s.Components.Update();
        profile?.Mark("update");

        s.Delays.Step(s.Time);
        s.Assets.Step();
        s.MainThread.Drain();
        s.Routines.Step(RoutinePhase.Update);
        s.MainThread.Drain();
        profile?.Mark("routines");

        s.Animation.Step(s.Time.FrameDelta, s.Time.UnscaledDelta);
        profile?.Mark("animation");

        s.Components.LateUpdate();
        profile?.Mark("late update");

        s.Ui.Step(s.Time.UnscaledDelta);
        profile?.Mark("interface");
        s.Graphics.Step(s.Time.FrameDelta, s.Time.UnscaledDelta);
        profile?.Mark("graphics");
        s.Audio.Step(s.Time.UnscaledDelta);
        s.Scenes.Step();
        profile?.Mark("audio and scenes");
    }

    /// <summary>The end-of-frame point, after drawing.</summary>
    public static void EndFrame()
    {
        var s = S;
        s.Routines.Step(RoutinePhase.EndOfFrame);
        s.MainThread.Drain();
    }

    /// <summary>A whole frame with nothing drawn: what headless runs and tests use.</summary>
    public static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Frame();
            EndFrame();
        }
    }

    /// <summary>Real-time milliseconds on the loop's clock; runs while paused. Resumes on the main thread.</summary>
    public static Task Delay(int milliseconds, CancellationToken token = default) =>
        S.Delays.Add(S.Time.RealNow + milliseconds / 1000.0, true, token);

    /// <summary>Game seconds on the loop's clock; stands still while paused.</summary>
    public static Task DelayGame(float seconds, CancellationToken token = default) =>
        S.Delays.Add(S.Time.Now + seconds, false, token);

    /// <summary>Resumes after the given number of frames.</summary>
    public static async Task NextFrames(int frames = 1)
    {
        long until = S.Time.Frame + frames;
        while (S.Time.Frame < until) await S.Delays.Add(0, true, default);
    }

    /// <summary>Active components of a type, inactive ones too when asked (then by walking every scene).</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        includeInactive ? FindObjectsOfType<T>(true).FirstOrDefault() : S.Components.FirstOfType<T>();

    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        if (!includeInactive)
        {
            S.Components.AddOfType(list);
            return list;
        }
        foreach (var scene in S.Scenes.Loaded.Append(S.Scenes.Lasting))
            foreach (var o in scene.AllObjects())
                o.GetComponents(list);
        return list;
    }
}
