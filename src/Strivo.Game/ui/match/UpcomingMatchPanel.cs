using Strivo.Engine.Diagnostics;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.MatchEngine;
using Strivo.Game.Ui.Events;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Ui.MatchThemes;

/// <summary>
/// Between the request for a match and its start: a card per side with the club, its rating, its kit and its
/// eleven, a kit button per side and the start button, which hands the match to the match engine.
/// </summary>
public sealed class UpcomingMatchPanel : EventPanel<UpcomingMatchEvent>
{
    public const string PreparingMessage = "PREPARING_MATCH";
    static readonly float[] Delays = [1, 2, 2, 3];
    static readonly float[] DelaysAfterAdvert = [5, 6, 6, 7];

    public readonly TeamVisual[] teams = new TeamVisual[2];
    public UpcomingMatchEvent? eventObject;
    public readonly bool[] kits = new bool[2];
    /// <summary>Where the focus lands when the panel opens, so Enter or south starts the match at once.</summary>
    public Engine.Scenes.SceneObject? startButton;
    /// <summary>The panel's accents (crest pops, the start button's entrance), restarted on each opening.</summary>
    public Func<Tween>[] Animations = [];
    readonly List<Tween> _playing = new();

    /// <summary>Raised whenever the kit pictures change (the kit buttons' labels follow).</summary>
    public event Action? KitsUpdated;

    protected override void OnEventCalled(UpcomingMatchEvent? record) => Open(record).Forget("[UpcomingMatchPanel] Open");

    async Task Open(UpcomingMatchEvent? record)
    {
        eventObject = record;
        if (record == null)
        {
            Disappear();
            return;
        }
        Log.Info("Upcoming match");
        EventManager.Trigger(new LoadingEvent(PreparingMessage));
        var d = record.details;
        await teams[0].SetTeam(d.homeTeam, d.homeTeam.Formation, d.homeTeam.Players);
        await teams[1].SetTeam(d.awayTeam, d.awayTeam.Formation, d.awayTeam.Players);
        kits[0] = Zelt_GameManager.homeTeamKit;
        kits[1] = Zelt_GameManager.awayTeamKit;
        AvoidKitClash(d);
        UpdateKits();
        Appear();
        if (startButton != null) Engine.World.Ui.Events.SetSelected(startButton);
        CheckForAnnimationsToPlay();
        EventManager.Trigger<LoadingEvent?>(null);
    }

    public void CheckForAnnimationsToPlay()
    {
        var delays = Delays;
        if (MatchStart.IsInterCalled)
        {
            MatchStart.IsInterCalled = false;
            delays = DelaysAfterAdvert;
        }
        foreach (var t in _playing) Engine.World.Ui.Tweens.KillTarget(t.Target!, complete: true);
        _playing.Clear();
        for (int i = 0; i < Animations.Length; i++)
            _playing.Add(Animations[i]().Delay(i < delays.Length ? delays[i] : 0));
    }

    public void UpdateKits()
    {
        if (eventObject == null) return;
        var d = eventObject.details;
        teams[0].KitSolver.SetKit(kits[0] ? d.homeTeam.homeKitRefereence : d.homeTeam.awayKitRefereence);
        teams[1].KitSolver.SetKit(kits[1] ? d.awayTeam.homeKitRefereence : d.awayTeam.awayKitRefereence);
        KitsUpdated?.Invoke();
    }

    /// <summary>
    /// When the chosen shirts look alike, the away side starts in its other kit (if that one does not clash
    /// too); the kit buttons still let the user put it back.
    /// </summary>
    void AvoidKitClash(MatchCreateRequest d)
    {
        float distance = Ui.Screens.MatchHudLayout.Load().kitClashDistance;
        string? Home() => kits[0] ? d.homeTeam.homeKitRefereence : d.homeTeam.awayKitRefereence;
        string? Away(bool flag) => flag ? d.awayTeam.homeKitRefereence : d.awayTeam.awayKitRefereence;
        if (!KitClash.Clashes(Home(), Away(kits[1]), distance) || KitClash.Clashes(Home(), Away(!kits[1]), distance)) return;
        kits[1] = !kits[1];
        Log.Info("[UpcomingMatchPanel] Kits clash: the away side changes kit");
    }

    public void SwitchKit(int index)
    {
        kits[index] = !kits[index];
        UpdateKits();
    }

    public void StartMatch() => Start().Forget("[UpcomingMatchPanel] Start match");

    Action? _back;

    protected override void OnAppearing()
    {
        base.OnAppearing();
        BackStack.Push(_back ??= BackToMenu);
    }

    protected override void Deactivated()
    {
        base.Deactivated();
        if (_back != null) BackStack.Pop(_back);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (_back != null) BackStack.Pop(_back);
    }

    /// <summary>Back (Escape, the pad's east button): no match after all, the menu comes back.</summary>
    public void BackToMenu()
    {
        if (!IsActive) return;
        eventObject = null;
        MatchEngineLoader.ReturnToMenuBeforeStart().Forget("[UpcomingMatchPanel] Back");
    }

    async Task Start()
    {
        Disappear();
        if (eventObject == null) return;
        eventObject.details.aiLevel = Zelt_GameManager._ailevel;
        eventObject.details.userTeam = MatchCreateRequest.UserTeam.Home;
        eventObject.details.dayTime = Foundation.Database.DayTimes.Afternoon;
        // Everything after this point (intro, celebrations, shoot-out) reads the set-up record, so it must
        // hold the kits chosen here, not the ones the menu left.
        Zelt_GameManager.homeTeamKit = kits[0];
        Zelt_GameManager.awayTeamKit = kits[1];
        if (MatchStart.StartMatchEngine is { } start) await start(eventObject, kits[0], kits[1]);
        else Log.Warning("[UpcomingMatchPanel] No match loader to start the match.");
    }
}
