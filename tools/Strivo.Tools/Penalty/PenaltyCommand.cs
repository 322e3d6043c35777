/*
 * Runs a scripted penalty shoot-out in the real window and saves a picture at each named moment.
 * Run sets up the match state, loads the penalty scene and leaves an Attach component waiting for
 * the referee. Once that exists, Script is added to the referee's object and its Play routine
 * drives the shoot-out. Script and window meet in one pending name: Shot sets it, the window's
 * screenshot request collects it through Next, and Play goes on only after that. When Play ends,
 * Done lets the window close.
 */
using System.CommandLine;
using Strivo.Desktop;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Storage;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Penalty;

namespace Strivo.Tools.Penalty;

/// <summary>
/// "penalty view": opens the real window on the shoot-out and plays a scripted one, saving a picture of each
/// screen on the way: aim, run-up, dive, outcome and scorer, tap-to-continue, curtain, keeper controls, pause,
/// the tie-break warning, results and rewards ({shot} in the path is replaced by the moment's name).
/// </summary>
public static class PenaltyCommand
{
    public static Command Build()
    {
        var penalty = new Command("penalty", "The penalty shoot-out");
        var view = new Command("view", "Open the window on a scripted shoot-out and take screenshots");
        var shot = new Option<string>("--shot") { Description = "PNG path with {shot}", DefaultValueFactory = _ => "penalty-{shot}.png" };
        var afterMatch = new Option<bool>("--after-match") { Description = "The shoot-out after a 1-1 match (shows the match score)" };
        var language = new Option<string>("--language") { Description = "en or ar", DefaultValueFactory = _ => "en" };
        view.Options.Add(shot);
        view.Options.Add(afterMatch);
        view.Options.Add(language);
        view.SetAction(r => Run(r.GetValue(shot)!, r.GetValue(afterMatch), r.GetValue(language)!));
        penalty.Subcommands.Add(view);
        return penalty;
    }

    static int Run(string pattern, bool afterMatch, string language)
    {
        // Checked before the world starts: without a display the command prints the reason and
        // returns 2.
        var missing = WindowChecks.MissingDisplay();
        if (missing != null)
        {
            Console.Error.WriteLine(missing);
            return 2;
        }
        World.Start(new WorldOptions { Seed = 7, DataFolder = DataFolder.Default(), ContentRoot = Path.Combine(AppContext.BaseDirectory, "content"), Headless = false });
        // Stays null until the referee is found; both window callbacks below allow for that,
        // asking for no picture and no close.
        Script? script = null;
        GameHost.Boot = () =>
        {
            World.Localization.Select(language);
            Zelt_GameManager.gameMode = afterMatch ? 0 : 3;
            Zelt_GameManager.penaltiesAfterMatch = afterMatch;
            // Both sides get the same score: 1-1 with --after-match, 0-0 without.
            Zelt_GameManager.homeScore = Zelt_GameManager.awayScore = afterMatch ? 1 : 0;
            Zelt_GameManager.homeTeam = 0;
            Zelt_GameManager.awayTeam = 2;
            PenaltyScene.Install();
            World.Scenes.LoadAsync(PenaltyScene.BuildIndex);
            var host = new SceneObject("PenaltyViewHost");
            // The host is created while the penalty scene is still to load, so it has to outlive
            // the scene change to find the referee there.
            host.KeepAcrossScenes();
            host.AddComponent<Attach>().Ready = m =>
            {
                // Script must sit on the referee's own object, because Play fetches the referee
                // with GetComponent.
                script = m.Object.AddComponent<Script>();
                script.Pattern = Path.GetFullPath(pattern);
            };
        };
        GameHost.ScreenshotRequest = () => script?.Next();
        GameHost.CloseRequest = () => script?.Done == true;
        // The frame count is 60 * 240 = 14,400, which is four minutes at 60 frames a second.
        return new Window(new WindowOptions { Frames = 60 * 240 }).Run();
    }

    /// <summary>Waits for the loaded scene's referee and hands it over once.</summary>
    sealed class Attach : Component
    {
        public Action<Zelt_PenaltyManager>? Ready;

        protected override void OnUpdate()
        {
            // Looks again on each update until the referee exists. Clearing Ready after the call
            // keeps a second Script from being added.
            if (Ready == null || World.FindObjectOfType<Zelt_PenaltyManager>() is not { } m) return;
            Ready(m);
            Ready = null;
        }
    }

    /// <summary>
    /// Plays the first pair for real (aim, run-up, dive, outcome, scorer, tap-to-continue, curtain, the keeper's
    /// controls, pause), then hurries the outcomes to 4-4 for the tie-break warning and on to the results.
    /// </summary>
    sealed class Script : Component
    {
        public string Pattern = "";
        public bool Done;
        string? _want;

        /// <summary>
        /// Hands out a pending name once and clears it, which also releases the waiting Shot. With
        /// the default pattern, "aim" gives a path ending in penalty-aim.png; a pattern without
        /// {shot} gives the same path for each moment.
        /// </summary>
        public string? Next()
        {
            var s = _want;
            _want = null;
            return s == null ? null : Pattern.Replace("{shot}", s, StringComparison.Ordinal);
        }

        protected override void OnStart() => StartRoutine(Play());

        /// <summary>
        /// Real seconds, because the script also has to wait while World.Time.Scale is 0, as it can
        /// be around the curtain.
        /// </summary>
        static Wait Real(float seconds) => Wait.RealSeconds(seconds);

        /// <summary>
        /// Holds the script until Next has taken the name, so a later moment can't overwrite a
        /// picture not yet requested.
        /// </summary>
        System.Collections.IEnumerator Shot(string name)
        {
            _want = name;
            yield return Wait.Until(() => _want == null);
            Console.WriteLine("[penalty view] " + name + ": " + World.Ui.DrawList.Quads.Count + " interface quads");
        }

        /// <summary>
        /// Mixes fixed real-time pauses, which pick the instant of a picture, with waits on game
        /// state, which keep the steps in order. Changing a pause changes what its picture shows.
        /// </summary>
        System.Collections.IEnumerator Play()
        {
            var m = GetComponent<Zelt_PenaltyManager>()!;
            var ui = Zelt_PenaltyUIManager.Current!;
            var shooter = m._PS!;
            var keeper = World.FindObjectOfType<PenaltyGoalKeeper>()!;
            yield return Real(2.5f);
            shooter.Aim(0.35f, 0.3f);
            shooter.StartShoot();
            yield return Real(1.2f);
            yield return Shot("aim");
            shooter.Shoot();
            yield return Real(0.3f);
            yield return Shot("runup");
            yield return Real(0.45f);
            yield return Shot("dive");
            yield return Wait.Until(() => m._ball!.triggered);
            yield return Real(1.0f);
            // The picture is named by the result: "goal" if team1Score is above zero after this
            // first shot, otherwise "miss".
            yield return Shot(m.team1Score > 0 ? "goal" : "miss");
            yield return Wait.Until(() => ui._tapToContPanel!.ActiveSelf);
            yield return Shot("continue");
            m.StarrtShowTransition();
            yield return Real(2.2f);
            yield return Shot("curtain");
            yield return Wait.Until(() => World.Time.Scale > 0);
            yield return Real(0.8f);
            yield return Shot("keeper");
            ui.OnPauseBtn();
            yield return Real(0.3f);
            yield return Shot("pause");
            ui.OnResumeBtn();
            yield return Wait.Until(() => shooter.shotTaken);
            keeper.jump(1);
            yield return Wait.Until(() => m._ball!.triggered);
            yield return Real(0.8f);
            yield return Shot("save");
            yield return Wait.Until(() => ui._tapToContPanel!.ActiveSelf);
            // Pairs 2 to 5 at once, ending level: the sixth pair is sudden death.
            bool[] outcomes = [true, true, false, true, true, true, true, false];
            // Raises the outcome events directly, with no shots played. Taken alternately, each
            // side scores three of its four, so the score stays level only if the first pair ended
            // level; 1-1 there gives 4-4.
            foreach (bool scored in outcomes)
                if (scored) EventManager.Trigger(new PenaltyScoredEvent());
                else EventManager.Trigger(new PenaltyMissedEvent());
            yield return Wait.Until(() => ui._tapToContPanel!.ActiveSelf);
            m.StarrtShowTransition();
            yield return Wait.Until(() => World.Time.Scale > 0);
            yield return Real(0.8f);
            yield return Shot("tiebreak");
            // One goal and one miss split the sixth pair, so a level score becomes a one-goal lead
            // and the results can follow.
            EventManager.Trigger(new PenaltyScoredEvent());
            EventManager.Trigger(new PenaltyMissedEvent());
            yield return Wait.Until(() => m.ResultsShown);
            yield return Real(0.4f);
            yield return Shot("results");
            ui._results!.OpenRewards();
            yield return Real(2.5f);
            yield return Shot("rewards");
            // Set only after the rewards picture has been requested, since the window may close as
            // soon as this is true.
            Done = true;
        }
    }
}
