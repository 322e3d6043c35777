using System.Diagnostics;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Maths;
using Strivo.Engine.Scenes;
using Strivo.Engine.Storage;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Foundation.Startup;
using Strivo.Game.MatchEngine;
using Strivo.Game.Ui.Events;

namespace Strivo.Tools.Simulate;

/// <summary>
/// One seeded match, headless on this thread, through the game's own loader: request, start, skipped intro,
/// continued half time, final whistle, unload. It reads its figures from the match's counters and events.
/// </summary>
sealed class MatchSimulation(SimulateOptions options, int seed, string contentRoot)
{
    /// <summary>Frames of unpaused play after which a match counts as unfinished (40 minutes of real time). Paused
    /// frames do not count: the monkey pauses at random, and a long match of it took more frames paused than playing.</summary>
    const int MaxFrames = 60 * 60 * 40;
    const float HalfTimeBreak = 10;
    const float StallReportAfter = 20;

    public MatchResult Run()
    {
        var watch = Stopwatch.StartNew();
        var cpuBefore = Process.GetCurrentProcess().TotalProcessorTime;
        var setup = options.SetupFor(seed);
        World.Start(new WorldOptions { Seed = seed, ContentRoot = contentRoot, Headless = true });
        World.Time.FixedStep = setup.FixedStep;
        int errorsBefore = Log.ErrorCount;
        // Listening to the log would switch its information lines on (and their cost); only a stall hunt does.
        var recent = new Queue<string>();
        Action<LogEntry> onLog = e =>
        {
            recent.Enqueue(e.Message);
            if (recent.Count > 40) recent.Dequeue();
        };
        if (options.Pictures != null) Log.Written += onLog;
        Zelt_GameManager._matchLength = setup.Length;
        InputMobile.Load();
        var loader = new SceneObject("MatchEngineLoader").AddComponent<MatchEngineLoader>();
        var teams = DatabaseService.LoadTeams();
        var (homeId, awayId) = TeamPairing.Pick(teams, options, seed);
        // The request lines the home side up as the set-up screen says. Nobody chose here, so the home side plays
        // its own formation, as the away side does: left at the screen's default, every home side would play 4-3-3
        // against the away side's own shape, and that alone is worth a home edge.
        Zelt_GameManager.homeTeamFormation = setup.HomeFormation ?? teams[homeId].Formation;
        var request = new MatchCreateRequest(Copy(teams[homeId], null), Copy(teams[awayId], setup.AwayFormation))
        {
            userTeam = setup.User == UserKind.None ? MatchCreateRequest.UserTeam.None : MatchCreateRequest.UserTeam.Home,
            aiLevel = setup.AwayLevel,
        };
        using var counters = new MatchCounters();
        using var events = options.Events ? new ShotEventLog() : null;
        using var taps = setup.User == UserKind.Bot ? new TapPassMeter() : null;
        bool finished = false;
        double halfTimeAt = -1;
        Action<FinalWhistleEvent> onFinal = _ => finished = true;
        Action<HalfTimeEvent> onHalf = _ => halfTimeAt = World.Time.Now;
        EventManager.Subscribe(onFinal);
        EventManager.Subscribe(onHalf);

        var created = MatchEngineLoader.CreateMatch(request);
        var started = loader.StartMatchEngine(new UpcomingMatchEvent(request), true, false);
        IUserDriver? driver = setup.User switch
        {
            UserKind.Bot => new BotDriver(new GameRandom(seed * 31 + 7), taps),
            UserKind.Monkey => new MonkeyDriver(new GameRandom(seed * 31 + 7)),
            UserKind.Rush => new RushDriver(new GameRandom(seed * 31 + 7)),
            UserKind.Idle => new IdleDriver(),
            _ => null,
        };
        var hash = new FrameHash();
        var physicsBefore = World.Physics.Cost;
        int frames = 0, playFrames = 0;
        long playBytes = 0;
        var stall = new StallMeter();
        bool stallReported = false;
        ContactProbe? probe = null;
        int probeUntil = 0;
        using var trace = options.Trace is { } tracePath ? new StreamWriter(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{tracePath}.{seed}")) : null;
        int playingFrames = 0;
        while (!finished && playingFrames < MaxFrames)
        {
            var manager = MatchManager.Current;
            if (manager != null) manager.skipNow = true;
            // With nobody at the controls both sides are the computer's: each plays at its own level.
            if (setup.User == UserKind.None && manager?.GameTeam1?.Team != null) manager.GameTeam1.Team.AILevel = setup.HomeLevel;
            if (started.IsCompleted && manager != null && halfTimeAt >= 0 && World.Time.Now - halfTimeAt > HalfTimeBreak && (manager.MatchFlags & MatchStatus.Special) != 0)
            {
                // The half-time panel's part: its continue button resumes play and gives the match its input back.
                manager.ResetBallOnHalf();
                manager.OnHalfCont();
                GameInput.SwitchToMatchEngine();
                halfTimeAt = -1;
            }
            if (started.IsCompleted) driver?.BeforeFrame();
            bool play = manager != null && manager.MatchFlags == MatchStatus.Playing;
            long before = play ? GC.GetAllocatedBytesForCurrentThread() : 0;
            World.Step();
            if (play)
            {
                playBytes += GC.GetAllocatedBytesForCurrentThread() - before;
                playFrames++;
            }
            frames++;
            if (!MatchPause.IsPaused) playingFrames++;
            // A user who stands on the ball is playing; an idle one is not, so his standing counts as a stall.
            if (manager != null && started.IsCompleted) Observe(manager, hash, stall, setup.User is not (UserKind.None or UserKind.Idle));
            if (trace != null && manager != null && started.IsCompleted) Trace(trace, frames, manager);
            if (options.Pictures != null && manager != null && stall.Current > StallReportAfter && !stallReported)
            {
                StallPicture.Report(manager, options.Pictures, seed, frames, recent);
                stallReported = true;
                probe = manager.ball.Object.AddComponent<ContactProbe>();
                probeUntil = frames + 120;
            }
            if (probe != null && frames == probeUntil)
            {
                foreach (var line in probe.Lines) Console.Error.WriteLine("    contact: " + line);
                probe.Destroy();
                probe = null;
            }
        }
        int errors = Log.ErrorCount - errorsBefore + (started.IsFaulted ? 1 : 0);
        if (!finished && options.Pictures != null && MatchManager.Current is { } last) StallPicture.Report(last, options.Pictures, seed, frames, recent);
        var physics = World.Physics.Cost;
        var result = Collect(seed, setup, finished, errors, stall.Longest, hash, frames, watch, playFrames == 0 ? 0 : playBytes / playFrames, counters) with
        {
            cpuMs = (long)(Process.GetCurrentProcess().TotalProcessorTime - cpuBefore).TotalMilliseconds,
            physicsUsPerFrame = frames == 0 ? 0 : MathF.Round((float)((physics.Time - physicsBefore.Time).TotalMicroseconds / frames), 1),
            subStepsPerStep = physics.Steps == physicsBefore.Steps ? 0 : MathF.Round((float)(physics.SubSteps - physicsBefore.SubSteps) / (physics.Steps - physicsBefore.Steps), 2),
        };
        if (taps != null) result = result with { taps = [taps.Taps, taps.Kicked, taps.ToAimed, taps.FramesSum, taps.FramesMax, taps.Prompt] };
        var unload = loader.UnloadMatch(false);
        for (int i = 0; i < 600 && !unload.IsCompleted; i++) World.Step();
        EventManager.UnSubscribe(onFinal);
        EventManager.UnSubscribe(onHalf);
        Log.Written -= onLog;
        _ = created;
        return result with { errors = errors, teams = [homeId, awayId], ratings = [teams[homeId].Overall, teams[awayId].Overall] };
    }

    static void Observe(MatchManager manager, FrameHash hash, StallMeter stall, bool userSide)
    {
        var ball = manager.ball;
        hash.Add(ball.Transform.Position);
        foreach (var p in MatchManager.AllPlayers) hash.Add(p.Position);
        var holder = ball.HolderPlayer;
        bool userHolds = userSide && holder != null && manager.GameTeam1.IsPlayerInputControlled(holder);
        stall.Step(manager.MatchFlags, ball.Transform.Position, (float)World.Time.Delta, userHolds || MatchPause.IsPaused);
    }

    /// <summary>One line a frame: status, ball and every body with its velocity and behaviour; two runs of one
    /// seed that differ show where by the first line that differs.</summary>
    static void Trace(StreamWriter w, int frame, MatchManager m)
    {
        var sb = new System.Text.StringBuilder();
        sb.Append(frame).Append(' ').Append(m.MatchFlags).Append(' ').Append(m.ball.Transform.Position.ToString("R", System.Globalization.CultureInfo.InvariantCulture));
        foreach (var p in MatchManager.AllPlayers) sb.Append(" | ").Append(p.Position.ToString("R", System.Globalization.CultureInfo.InvariantCulture)).Append(' ').Append(p.Velocity.ToString("R", System.Globalization.CultureInfo.InvariantCulture)).Append(' ').Append(p.ActiveBehaviour?.GetType().Name);
        w.WriteLine(sb.ToString());
    }

    /// <summary>A copy of a team's entry, in another formation if one is given. The request writes the home
    /// formation chosen on the set-up screen into the home entry, and home and away may be one entry: without
    /// copies the away side would line up as the home side chose.</summary>
    static TeamEntry Copy(TeamEntry team, Formations? formation)
    {
        var copy = Json.Deserialize<TeamEntry>(Json.Serialize(team, false)) ?? throw new InvalidOperationException("A team entry did not copy.");
        if (formation is { } f) copy.Formation = f;
        return copy;
    }

    static MatchResult Collect(int seed, MatchSetup setup, bool finished, int errors, float stall, FrameHash hash, int frames, Stopwatch watch, long bytes, MatchCounters c)
    {
        var m = MatchManager.Current!;
        var s = MatchManager.Statistics!;
        return new MatchResult
        {
            seed = seed,
            length = SimulateOptions.Minutes[(int)setup.Length],
            homeLevel = setup.HomeLevel.ToString(),
            awayLevel = setup.AwayLevel.ToString(),
            user = setup.User.ToString().ToLowerInvariant(),
            fixedStep = setup.FixedStep,
            formations = [m.GameTeam1.Team.Formation.ToString(), m.GameTeam2.Team.Formation.ToString()],
            finished = finished,
            errors = errors,
            longestStall = MathF.Round(stall, 2),
            hash = hash.Value,
            frames = frames,
            wallMs = watch.ElapsedMilliseconds,
            bytesPerFrame = bytes,
            goals = [m.homeTeamScore, m.awayTeamScore],
            shots = [.. s.shooting.Attempts],
            onTarget = [.. s.shooting.AttemptsOnTarget],
            saves = [.. s.saves.BallSaves],
            passes = [.. s.passing.Passes],
            passesCompleted = [.. s.passing.SuccesfulPasses],
            crosses = [.. c.Crosses],
            tackles = [.. c.Tackles],
            corners = [.. s.corners.CornerCount],
            throwIns = [.. c.ThrowIns],
            fouls = [.. c.Fouls],
            possession = [.. s.possesioning.TeamPositioning],
            headerShots = [.. c.HeaderShots],
            headerGoals = [.. c.HeaderGoals],
            rangeGoals = [.. c.RangeGoals],
        };
    }
}
