using System.Diagnostics;
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Testing;
using Strivo.Engine.Ui;
using Strivo.Game;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Tools.Monkey;

/// <summary>
/// One monkey run: the real boot headless in an empty data folder, random hands from the splash on, and every
/// <c>homeEvery</c> frames a drive back to the main menu that must arrive within its bound. Logged errors and
/// exceptions out of a frame are counted with their first lines; a trap is a place the way home never left.
/// </summary>
sealed class MonkeyRun(int seed, long frames, int homeEvery, int homeBoundFrames, bool trace)
{
    string _lastUp = "";
    const int MaxKeptTexts = 12;
    readonly SortedSet<string> _screens = new(StringComparer.Ordinal);
    readonly List<string> _traps = new();
    readonly List<string> _errorTexts = new();
    Journey _j = null!;
    long _frames;
    int _exceptions;

    public MonkeyReport Run()
    {
        var watch = Stopwatch.StartNew();
        using var journey = new Journey(seed: seed, allowErrors: true);
        _j = journey;
        World.Input.Devices.WindowSize = new Vector2(1280, 720);
        int matches = 0;
        GameEntry.Boot();
        EventManager.Subscribe<FirstWhistleEvent>(_ => matches++);
        World.Scenes.SceneLoaded += s =>
        {
            if (s.Name.Contains("Penalty", StringComparison.Ordinal) || s.Name.Contains("Practice", StringComparison.Ordinal)) matches++;
        };
        var hands = new MonkeyHands(new GameRandom(seed * 7919 + 17), trace);
        int trips = 0, failures = 0;
        while (_frames < frames && _exceptions == 0)
        {
            hands.Step();
            Step(1);
            if (!trace && _frames % 20 == 0) NoteScreens();
            if (homeEvery > 0 && _frames % homeEvery == 0)
            {
                hands.LetGo();
                trips++;
                if (MenuHoming.Drive(Step, homeBoundFrames, trace) < 0)
                {
                    failures++;
                    _traps.Add($"frame {_frames}: {Where()}");
                }
            }
        }
        NoteErrors(journey.Errors);
        return new MonkeyReport
        {
            seed = seed,
            frames = _frames,
            errors = journey.Errors.Count + _exceptions,
            screens = _screens.Count,
            matches = matches,
            homeTrips = trips,
            homeFailures = failures,
            clicks = hands.Clicks,
            presses = hands.Presses,
            seconds = Math.Round(watch.Elapsed.TotalSeconds, 1),
            screenNames = _screens.ToArray(),
            errorTexts = _errorTexts.ToArray(),
            traps = _traps.Take(MaxKeptTexts).ToArray(),
        };
    }

    void Step(int count)
    {
        for (int i = 0; i < count; i++)
        {
            try
            {
                _j.Frames(1);
            }
            catch (Exception e)
            {
                // In the window this would end the program: the run stops here.
                _exceptions++;
                _errorTexts.Add($"frame {_frames}: exception out of the frame: {e}");
                return;
            }
            _frames++;
            // Traced, every frame counts, the drives home too: a trap shows how it was entered.
            if (trace) NoteScreens();
        }
    }

    void NoteErrors(IReadOnlyList<string> errors)
    {
        foreach (var e in errors)
        {
            var first = e.Split('\n')[0];
            if (_errorTexts.Count < MaxKeptTexts && !_errorTexts.Contains(first)) _errorTexts.Add(first);
        }
    }

    /// <summary>The screens a player sees now: the scene, every framed screen and every panel up.</summary>
    void NoteScreens()
    {
        if (trace)
        {
            var up = Where();
            if (up != _lastUp) Console.Error.WriteLine($"[Monkey] {_frames}: {up}");
            _lastUp = up;
        }
        _screens.Add("scene:" + World.Scenes.ActiveScene.Name);
        foreach (var f in World.FindObjectsOfType<ScreenFrame>())
            if (f.Object.ActiveInHierarchy && f.Group.BlocksPointer) _screens.Add(f.Object.Name);
        foreach (var p in World.FindObjectsOfType<Strivo.Game.Ui.Panel>())
            if (p.IsActive) _screens.Add(p.Object.Name);
    }

    /// <summary>Enough of the trap to find it again: the scene, what is up, what a player reads.</summary>
    string Where()
    {
        var up = new List<string>();
        foreach (var f in World.FindObjectsOfType<ScreenFrame>())
            if (f.Object.ActiveInHierarchy) up.Add(f.Object.Name + (f.Group.BlocksPointer ? "" : "(hiding)"));
        foreach (var p in World.FindObjectsOfType<Strivo.Game.Ui.Panel>())
            if (p.IsActive) up.Add(p.Object.Name);
        var texts = UiProbe.VisibleTexts().Where(t => t.Trim().Length > 0).Take(12);
        var menu = Strivo.Game.Frontend.Menu.Zelt_MainMenu.current;
        var general = Strivo.Game.Frontend.LastingRoot.Current?.GeneralUILoader;
        string menuState = menu == null ? "none" : menu.Object.ActiveInHierarchy ? "on" : "asleep";
        string generalState = general == null ? "none" : general.Instance != null ? "built" : general.isLoading ? "loading" : "gone";
        return $"scene {World.Scenes.ActiveScene.Name} (loading {World.Scenes.IsLoading}), menu {menuState}, menu screens {generalState}, up: {string.Join(", ", up.Distinct())}; " +
               $"map {World.Input.ActiveMap?.Name}; texts: {string.Join(" | ", texts)}";
    }
}
