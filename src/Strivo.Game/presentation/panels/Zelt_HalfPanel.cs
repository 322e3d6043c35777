using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Startup;
using Strivo.Game.MatchEngine;
using Strivo.Game.Ui.Events;
using Strivo.Game.Ui.GamepadInput;
using Strivo.Game.Ui.Utilities;

namespace Strivo.Game.Presentation.Panels;

/// <summary>
/// The half-time panel: five seconds after the half-time whistle it stops the match and shows the score and
/// five statistics of the first half; Continue starts the second half and gives the match its speed back a
/// second later, unless the player paused in that second.
/// </summary>
public sealed class Zelt_HalfPanel : Component
{
    public const int ShowAfterMs = 5000;
    public const int ResumeAfterMs = 1000;

    public SceneObject? _panel;
    public SceneObject? continurMatchButton;
    public SceneObject? LeavematchBtn;
    public MatchStatisticsTeam? homeTeam, awayTeam;
    bool isInitialized;
    public UiText[] possessionText = new UiText[2], succesfulPassingCountText = new UiText[2], attemptCountText = new UiText[2],
        succesfulAttemptCountText = new UiText[2], cornersCountText = new UiText[2];
    public ImageFiller? possessionFill, successfullPassingFill, attemptsCountFill, successfullAttemptFill, cornerFill;

    /// <summary>Where the figures come from: the running match unless a test or tool gives its own.</summary>
    public Func<MatchFigures?> Figures = MatchFigures.FromMatch;

    public bool IsShown => _panel is { ActiveSelf: true };

    protected override void OnEnabled() => EventManager.Subscribe<HalfTimeEvent>(ShowPanel);

    protected override void OnDisabled() => EventManager.UnSubscribe<HalfTimeEvent>(ShowPanel);

    /// <summary>Marked each time the panel opens, for scripted runs of the window to wait for.</summary>
    public const string ShownMark = "half-time panel shown";

    void ShowPanel(HalfTimeEvent e) => Show().Forget("[Zelt_HalfPanel] Show");

    async Task Show()
    {
        var life = MatchManager.Current?.MatchLifetime ?? default;
        await World.Delay(ShowAfterMs, life);
        if (!Exists(this)) return;
        continurMatchButton?.SetActive(false);
        LeavematchBtn?.SetActive(false);
        _panel?.SetActive(true);
        MatchManager.Current?.ResetBallOnHalf();
        var f = Figures() ?? new MatchFigures();
        for (int i = 0; i < 2; i++)
        {
            MatchStatistics.Write(possessionText, i, "%" + MatchStatistics.Num(f.Possession[i]));
            MatchStatistics.Write(succesfulPassingCountText, i, MatchStatistics.Num(f.SuccessfulPasses[i]));
            MatchStatistics.Write(attemptCountText, i, MatchStatistics.Num(f.Attempts[i]));
            MatchStatistics.Write(succesfulAttemptCountText, i, MatchStatistics.Num(f.OnTarget[i]));
            MatchStatistics.Write(cornersCountText, i, MatchStatistics.Num(f.Corners[i]));
        }
        MatchStatistics.Bar(possessionFill, f.Possession);
        MatchStatistics.Bar(successfullPassingFill, f.SuccessfulPasses);
        MatchStatistics.Bar(attemptsCountFill, f.Attempts);
        MatchStatistics.Bar(successfullAttemptFill, f.OnTarget);
        MatchStatistics.Bar(cornerFill, f.Corners);
        LoadHeaders(f);
        GameInput.SwitchToUI();
        World.Time.Scale = 0;
        isInitialized = true;
        Engine.Diagnostics.BootTimeline.Mark(ShownMark);
        continurMatchButton?.SetActive(true);
        if (continurMatchButton != null) SnapTargets.TakeFocus(continurMatchButton);
        GetComponent<SnapLayer>()?.UpdateLayer();
    }

    public bool WasShown => isInitialized;

    void LoadHeaders(MatchFigures f)
    {
        if (MatchManager.CurrentMatchDetails is not { } d) return;
        homeTeam?.SetTeam(d.homeTeam, d.homeTeam.Players, d.homeTeam.Formation, f.Home);
        awayTeam?.SetTeam(d.awayTeam, d.awayTeam.Players, d.awayTeam.Formation, f.Away);
    }

    public void ContinueMatch() => Continue().Forget("[Zelt_HalfPanel] Continue");

    async Task Continue()
    {
        var m = MatchManager.Current;
        if (!IsShown || m == null) return;
        m.OnHalfCont();
        _panel?.SetActive(false);
        GameInput.SwitchToMatchEngine();
        await World.Delay(ResumeAfterMs, m.MatchLifetime);
        // A pause taken in that second keeps the match stopped behind its menu; resuming it restores the speed.
        if (!MatchPause.IsPaused) World.Time.Scale = GameTime.NormalScale;
    }

    public void QuitMatch() => Quit().Forget("[Zelt_HalfPanel] Leave");

    async Task Quit()
    {
        var loader = MatchEngineLoader.Current;
        if (loader == null) return;
        await loader.UnloadMatch(false);
        // The menu's game-time waits and the next match need the clock running.
        World.Time.Scale = GameTime.NormalScale;
        _panel?.SetActive(false);
        EventManager.Trigger<InfoboardEvent>(null!);
        EventManager.Trigger<MatchCompleteEvent>(null!);
        EventManager.Trigger(new BigLoadingEvent());
        EventManager.Trigger(new MainMenuEvent());
        EventManager.Trigger<BigLoadingEvent>(null!);
    }
}
