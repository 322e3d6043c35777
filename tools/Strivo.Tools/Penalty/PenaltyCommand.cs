using System.CommandLine;
using Strivo.Desktop;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Storage;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Penalty;

namespace Strivo.Tools.Penalty;

/// <summary>
/// "penalty view": opens the real window on the shoot-out and plays a scripted kick, saving pictures of the
/// run-up, the dive, the goal and the results ({shot} in the path is replaced by the moment's name).
/// </summary>
public static class PenaltyCommand
{
    public static Command Build()
    {
        var penalty = new Command("penalty", "The penalty shoot-out");
        var view = new Command("view", "Open the window on a scripted shoot-out and take screenshots");
        var shot = new Option<string>("--shot") { Description = "PNG path with {shot}", DefaultValueFactory = _ => "penalty-{shot}.png" };
        view.Options.Add(shot);
        view.SetAction(r => Run(r.GetValue(shot)!));
        penalty.Subcommands.Add(view);
        return penalty;
    }

    static int Run(string pattern)
    {
        var missing = WindowChecks.MissingDisplay();
        if (missing != null)
        {
            Console.Error.WriteLine(missing);
            return 2;
        }
        World.Start(new WorldOptions { Seed = 7, DataFolder = DataFolder.Default(), ContentRoot = Path.Combine(AppContext.BaseDirectory, "content"), Headless = false });
        Script? script = null;
        GameHost.Boot = () =>
        {
            Zelt_GameManager.gameMode = 3;
            Zelt_GameManager.homeTeam = 0;
            Zelt_GameManager.awayTeam = 2;
            PenaltyScene.Install();
            World.Scenes.LoadAsync(PenaltyScene.BuildIndex);
            var host = new SceneObject("PenaltyViewHost");
            host.KeepAcrossScenes();
            host.AddComponent<Attach>().Ready = m =>
            {
                script = m.Object.AddComponent<Script>();
                script.Pattern = Path.GetFullPath(pattern);
            };
        };
        GameHost.ScreenshotRequest = () => script?.Next();
        return new Window(new WindowOptions { Frames = 60 * 24 }).Run();
    }

    /// <summary>Waits for the loaded scene's referee and hands it over once.</summary>
    sealed class Attach : Component
    {
        public Action<Zelt_PenaltyManager>? Ready;

        protected override void OnUpdate()
        {
            if (Ready == null || World.FindObjectOfType<Zelt_PenaltyManager>() is not { } m) return;
            Ready(m);
            Ready = null;
        }
    }

    /// <summary>Plays the kick: aims, charges, shoots; names the pictures to keep.</summary>
    sealed class Script : Component
    {
        public string Pattern = "";
        int _picture;
        string? _want;

        public string? Next()
        {
            _picture++;
            var s = _want;
            _want = null;
            return s == null ? null : Pattern.Replace("{shot}", s, StringComparison.Ordinal);
        }

        protected override void OnStart() => StartRoutine(Play());

        System.Collections.IEnumerator Play()
        {
            var m = GetComponent<Zelt_PenaltyManager>()!;
            var shooter = m._PS!;
            yield return Strivo.Engine.Timing.Wait.RealSeconds(2.5f);
            _want = "aim";
            shooter.Aim(0.35f, 0.3f);
            shooter.currentPower = 11;
            yield return Strivo.Engine.Timing.Wait.RealSeconds(0.5f);
            shooter.Shoot();
            yield return Strivo.Engine.Timing.Wait.RealSeconds(0.3f);
            _want = "runup";
            yield return Strivo.Engine.Timing.Wait.RealSeconds(0.45f);
            _want = "dive";
            yield return Strivo.Engine.Timing.Wait.Until(() => m._ball!.triggered);
            yield return Strivo.Engine.Timing.Wait.RealSeconds(0.9f);
            _want = m.team1Score > 0 ? "goal" : "miss";
            yield return Strivo.Engine.Timing.Wait.RealSeconds(3.5f);
            _want = "scoreboard";
            for (int i = 0; i < 9 && !m.Decided; i++)
                if (i % 2 == (m.player1Turn ? 0 : 1)) EventManager.Trigger(new PenaltyScoredEvent());
                else EventManager.Trigger(new PenaltyMissedEvent());
            yield return Strivo.Engine.Timing.Wait.Until(() => m.ResultsShown);
            yield return Strivo.Engine.Timing.Wait.RealSeconds(1);
            _want = "results";
            Console.WriteLine("[penalty view] ui quads " + World.Ui.DrawList.Quads.Count + " window " + World.Ui.WindowSize);
        }
    }
}
