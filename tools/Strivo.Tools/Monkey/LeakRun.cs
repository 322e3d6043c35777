using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Input;
using Strivo.Engine.Storage;
using Strivo.Engine.Testing;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;
using Strivo.Game;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.MatchEngine;
using Strivo.Game.Ui.MatchThemes;
using Strivo.Tools.Play;

namespace Strivo.Tools.Monkey;

/// <summary>
/// Matches and mode changes in a row in one run: each round opens a mode's screen from the menu and comes back
/// (a practice level is played too), then plays a friendly through the real loader for a few seconds and leaves it
/// by the pause menu. The engine's counts are printed after every round (one JSON line each); the last round's must
/// lie within 10 % of the second's, or the run fails and names what grew.
/// </summary>
sealed class LeakRun(int seed, int rounds)
{
    static readonly string[] Modes = ["League", "Tournament", "Challenges", "Practice", "Trophies", "Achievements", "Statistics", "Balls", "Settings", "Shop"];

    sealed class Line
    {
        public int round;
        public int matchesBegun;
        public EngineCounts counts;
    }

    Journey _j = null!;
    Dictionary<string, int> _texturesAtBaseline = new();
    Dictionary<string, int> _meshesAtBaseline = new();

    static Dictionary<string, int> TextureNames() =>
        Strivo.Engine.Rendering.Texture.Live.Alive().Cast<Strivo.Engine.Rendering.Texture>().GroupBy(t => t.Name).ToDictionary(g => g.Key, g => g.Count());

    static Dictionary<string, int> MeshNames() =>
        Strivo.Engine.Rendering.Mesh.Live.Alive().Cast<Strivo.Engine.Rendering.Mesh>().GroupBy(m => m.Name).ToDictionary(g => g.Key, g => g.Count());

    /// <summary>Names whose count grew since the baseline, so a failed run says what it kept.</summary>
    static void PrintGrown(string what, Dictionary<string, int> now, Dictionary<string, int> then)
    {
        foreach (var (name, n) in now.Where(p => p.Value > then.GetValueOrDefault(p.Key)).OrderBy(p => p.Key, StringComparer.Ordinal).Take(80))
            Console.Error.WriteLine($"[Monkey] {what} named {name}: {then.GetValueOrDefault(name)} -> {n}");
    }

    public int Run()
    {
        using var journey = new Journey(seed: seed, allowErrors: true);
        _j = journey;
        World.Input.Devices.WindowSize = new Vector2(1280, 720);
        GameEntry.Boot();
        EngineCounts.ExtraSubscribers = EventManager.TotalCount;
        int begun = 0;
        EventManager.Subscribe<FirstWhistleEvent>(_ => begun++);
        if (!Home()) return Fail("the menu never showed after the splash");

        EngineCounts? baseline = null;
        EngineCounts last = default;
        for (int round = 1; round <= rounds; round++)
        {
            var mode = Modes[(round - 1) % Modes.Length];
            if (!Home()) return Fail($"round {round}: the menu is not on top");
            if (UiProbe.FindVisible(mode) == null) return Fail($"round {round}: no {mode} tile on the menu");
            UiProbe.Click(mode);
            _j.Seconds(1.5f);
            // Practice is played too: a level is opened, its figures dressed, and left for the menu.
            if (mode == "Practice" && !PlayPractice(round)) return Fail($"round {round}: no practice level and back");
            if (!Home()) return Fail($"round {round}: no way back from {mode}");

            Zelt_GameManager._matchLength = MatchLength._3Min;
            MatchFront.OpenFriendly(round, round + 7).Forget("[Monkey] Friendly");
            if (!_j.Until(() => World.FindObjectOfType<UpcomingMatchPanel>() is { IsActive: true, canvasGroup.Alpha: > 0.99f }, 20))
                return Fail($"round {round}: no line-ups");
            _j.Seconds(1).Tap(Key.Enter, 3);
            if (!_j.Until(() => MatchManager.Current is { MatchFlags: MatchStatus.Playing or MatchStatus.WaitingForKickOff }, 60))
                return Fail($"round {round}: no kick-off");
            _j.Seconds(4);
            if (!Home()) return Fail($"round {round}: no way out of the match");
            // What comes over the menu after a match (rewards, a new rank) comes a moment later.
            _j.Seconds(3);
            if (!Home()) return Fail($"round {round}: no way past the screens after the match");
            // The interface keeps a shape's picture for five seconds after it was last drawn: let the match's go
            // before counting, so the count is of what the menu holds and not of what was on screen a moment ago.
            _j.Seconds(7);

            last = EngineCounts.Take();
            if (round == 2)
            {
                baseline = last;
                _texturesAtBaseline = TextureNames();
                _meshesAtBaseline = MeshNames();
            }
            Console.Out.WriteLine(Json.Serialize(new Line { round = round, matchesBegun = begun, counts = last }));
        }
        if (baseline is not { } b) return 0;
        var grown = last.GrownSince(b);
        Console.Out.WriteLine(grown.Count == 0
            ? $"{{\"leaks\":0,\"rounds\":{rounds},\"errors\":{_j.Errors.Count}}}"
            : $"{{\"leaks\":{grown.Count},\"grown\":{Json.Serialize(grown)},\"errors\":{_j.Errors.Count}}}");
        foreach (var e in _j.Errors.Take(10)) Console.Error.WriteLine("[Monkey] Logged error: " + e.Split('\n')[0]);
        PrintGrown("textures", TextureNames(), _texturesAtBaseline);
        PrintGrown("meshes", MeshNames(), _meshesAtBaseline);
        return grown.Count == 0 && _j.Errors.Count == 0 ? 0 : 1;
    }

    bool Home() => MenuHoming.Drive(n => _j.Frames(n), 60 * 60) >= 0;

    bool PlayPractice(int round)
    {
        Strivo.Game.Practice.PracticeEntry.Start(round % 5);
        if (!_j.Until(() => Strivo.Game.Practice.PracticeManager.Instance is { Level: not null }, 20)) return false;
        _j.Seconds(3);
        Strivo.Game.Practice.PracticeManager.Instance!.OnHome();
        return _j.Until(() => Strivo.Game.Practice.PracticeManager.Instance == null, 20);
    }

    int Fail(string why)
    {
        Console.Error.WriteLine($"[Monkey] Leak run stopped: {why}. Visible: {string.Join(" | ", UiProbe.VisibleTexts().Take(15))}");
        foreach (var e in _j.Errors.Take(10)) Console.Error.WriteLine("[Monkey] Logged error: " + e.Split('\n')[0]);
        return 1;
    }
}
