using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Testing;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Input;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Foundation.Startup;
using Strivo.Game.Ui;
using Strivo.Game.Ui.Events;
using Strivo.Game.Ui.GamepadInput;
using Strivo.Game.Ui.MatchThemes;

namespace Strivo.Tools.Tour;

/// <summary>
/// One tour: a first start in a temporary data folder, driven by keys and pad as a player would, a picture at
/// each named step. Between pictures nothing is drawn; the interface's draw list is composed on the CPU only
/// when a picture is taken. Each later screen of the game is one more step in <see cref="Steps"/>.
/// </summary>
sealed class TourRun(string outDir, int width, int height, string language)
{
    readonly List<string> _pictures = new();
    Journey _j = null!;
    UILoader _ui = null!;
    UpcomingMatchPanel? _upcoming;
    StandInStatistics? _stats;
    int _index;

    public int Run()
    {
        Directory.CreateDirectory(outDir);
        using var journey = new Journey(seed: 1);
        _j = journey;
        World.Input.Devices.WindowSize = new Vector2(width, height);
        if (!World.Localization.Select(language))
        {
            Console.Error.WriteLine($"[Tour] No language {language}.");
            return 2;
        }
        GameInputMaps.EnsureInstalled();
        GameInput.SwitchToUI();
        // Park the pointer outside the window, so hovering takes no focus the keys did not give.
        World.Input.Devices.FeedMouseMove(new Vector2(-50, -50));
        var root = new SceneObject("LastingRoot");
        root.KeepAcrossScenes();
        _ui = InterfaceRoot.Install(root);
        if (!World.Assets.HasTemplate(InterfaceRoot.GeneralTemplate))
            World.Assets.RegisterTemplate(new ObjectTemplate(InterfaceRoot.GeneralTemplate, p => Canvas.CreateRoot("GeneralUI").Object));
        _j.Frames(2);

        int failures = 0;
        foreach (var step in Steps())
        {
            step.Drive();
            if (!_j.Until(step.Ready, step.MaxSeconds))
            {
                Console.Error.WriteLine($"[Tour] Unreachable: {step.Name}");
                failures++;
                continue;
            }
            _j.Seconds(step.Settle);
            Shoot(step.Name);
        }
        var sheet = Path.Combine(outDir, "contact-sheet.png");
        ContactSheet.Write(_pictures, sheet);
        Console.WriteLine($"[Tour] {_pictures.Count} pictures in {outDir}");
        foreach (var e in _j.Errors) Console.Error.WriteLine("[Tour] Logged error: " + e);
        return failures > 0 || _j.Errors.Count > 0 ? 1 : 0;
    }

    void Shoot(string name)
    {
        World.Ui.Refresh();
        var path = Path.Combine(outDir, $"{++_index:00}-{name}.png");
        UiCompositor.SavePng(World.Ui.DrawList, path);
        _pictures.Add(path);
    }

    static bool Shown(string name) => UiProbe.FindVisible(name) != null;

    static Panel? PanelNamed(string name) => World.FindObjectsOfType<Panel>().FirstOrDefault(p => p.Name == name);

    bool PanelShown(string name) => PanelNamed(name) is { IsActive: true } p && p.canvasGroup is { Alpha: > 0.99f };

    bool PanelGone(string name) => PanelNamed(name) is not { IsActive: true } && PanelNamed(name)?.canvasGroup?.Object.ActiveSelf != true;

    IEnumerable<TourStep> Steps()
    {
        yield return new("loading-cover", () => EventManager.Trigger(new BigLoadingEvent()), () => PanelShown("BigLoading"));
        yield return new("loading-cover-gone", () => EventManager.Trigger<BigLoadingEvent?>(null), () => PanelGone("BigLoading"), Settle: 0.1f);
        yield return new("error-panel", () => EventManager.Trigger(new ErrorEvent { Error = "The league file could not be read; a fresh season was started." }), () => PanelShown("Error"));
        yield return new("error-closed-by-enter", () => _j.Tap(Key.Enter), () => PanelGone("Error"), Settle: 0.1f);
        yield return new("upcoming-match", OpenUpcoming, () => _upcoming is { IsActive: true } && PanelShown("UpcomingMatch") && AllLinesShown(), MaxSeconds: 15, Settle: 4);
        yield return new("upcoming-home-kit-switched", () => _j.Tap(Key.Left).Seconds(0.6f).Tap(Key.Left).Seconds(0.6f).Tap(Key.Enter),
            () => _upcoming is { } u && !u.kits[0]);
        yield return new("upcoming-started-by-pad", () => _j.Tap(PadButton.DPadRight).Seconds(0.6f).Tap(PadButton.DPadRight).Seconds(0.6f).Tap(PadButton.South),
            () => PanelGone("UpcomingMatch") && !Zelt_GameManager.homeTeamKit, Settle: 0.1f);
        yield return new("kick-off", KickOff, () => PanelShown("BigScoreboard") && PanelShown("LiveScoreboard"), Settle: 0.6f);
        yield return new("player-to-watch", () => { }, () => PanelShown("LiveStatistics") && !PanelShown("BigScoreboard"), MaxSeconds: 6, Settle: 0.2f);
        yield return new("live-hud", () => EventManager.Trigger(new GameTimeEvent(12.5f)), () => !PanelShown("LiveStatistics") && PanelGone("LiveStatistics"), MaxSeconds: 10);
        yield return new("statistics-pop-up", () => { }, () => PanelShown("LiveStatistics"), MaxSeconds: 90, Settle: 0.4f);
        yield return new("goals-infoboard", Goals, () => PanelShown("BigScoreboard"), Settle: 1.2f);
        yield return new("infoboard-closed", () => EventManager.Trigger<InfoboardEvent?>(null), () => PanelGone("BigScoreboard"));
        yield return new("final-whistle", FinalWhistle, () => !PanelShown("LiveScoreboard"), Settle: 0.3f);
        yield return new("full-time-handover", () => { }, () => PanelShown("BigScoreboard"), MaxSeconds: 6, Settle: 1.0f);
    }

    bool AllLinesShown() => World.FindObjectsOfType<Strivo.Game.Ui.MatchThemes.TeamPresentation.TeamPresentationSquadPlayer>().Count(l => l.IsActive) == 22;

    void OpenUpcoming()
    {
        _ui.MatchUILoader.Load().Forget("[Tour] Match screens");
        _j.Until(() => _ui.MatchUILoader.Instance != null, 5);
        _upcoming = World.FindObjectOfType<UpcomingMatchPanel>();
        var teams = DatabaseService.LoadTeams();
        var request = new MatchCreateRequest(teams[33], teams[44]);
        _stats = new StandInStatistics(request);
        LiveStatistics.Source = _stats;
        Zelt_GameManager.matchTitle = World.Localization.SelectedIndex == 0 ? "FRIENDLY MATCH" : "مباراة ودية";
        EventManager.Trigger(new UpcomingMatchEvent(request));
    }

    static void KickOff()
    {
        EventManager.Trigger(new GameTimeEvent(0));
        EventManager.Trigger(new ShowScoreboardEvent());
        EventManager.Trigger(new FirstWhistleEvent());
        EventManager.Trigger(new KickOffEvent());
    }

    void Goals()
    {
        var d = World.FindObjectOfType<UpcomingMatchPanel>()!.eventObject!.details;
        int[] minutes = [9, 23, 61];
        for (int i = 0; i < 3; i++) EventManager.Trigger(new GoalScoredEvent(false, d.homeTeam.Players[10 - i], minutes[i]));
        EventManager.Trigger(new GoalScoredEvent(true, d.awayTeam.Players[9], 48));
        EventManager.Trigger(new GameTimeEvent(67.4f));
        EventManager.Trigger(new InfoboardEvent());
    }

    void FinalWhistle()
    {
        if (_stats != null) _stats.IsPlaying = false;
        var d = World.FindObjectOfType<UpcomingMatchPanel>()!.eventObject!.details;
        EventManager.Trigger(new FinalWhistleEvent(d.homeTeam, d.awayTeam));
    }
}
