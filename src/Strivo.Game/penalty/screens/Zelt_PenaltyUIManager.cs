/*
 * Switches the shoot-out's panels as the turn, the outcome and the pause state change. Reset
 * events choose kicker or keeper controls, and the shot's start event hides the keeper's after a
 * delay; the remaining changes come through public methods. Pausing stops game time and resuming
 * restores it, while Focus keeps key navigation on only for panels with buttons. Quitting runs
 * once, restoring time first and then waiting for the results' handoff before the menu loads.
 */
using System.Collections;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Events;
using Strivo.Game.MatchEngine;
using Strivo.Game.Ui.Events;

namespace Strivo.Game.Penalty;

/// <summary>
/// The penalty scene's screens: kicker or keeper controls by turn, the score rows, the tie-break warning, the
/// drawn match's score, the scorer, tap-to-continue, pause and quit, and the results.
/// </summary>
public sealed class Zelt_PenaltyUIManager : Component
{
    public static Zelt_PenaltyUIManager? Current { get; private set; }

    public PenaltyScoreUI? _teamA, _teamB;
    public SceneObject? _strikerControlsPanel, _gkControlsPanel, _loading, _tieBreakerWarning, _gameplayUI, _pausePanel;
    public CanvasGroup? _strikerContrGroup;
    public SceneObject? _previousScorePanel, _tapToContPanel, _scorerPanel, _physicsTick;
    public UiText? _previousScoreText, _scorerName;
    public UiImage? _scorerLogo;
    public PenaltyResultsPanel? _results;
    public UiButton? _tapToContBtn, _resumeBtn;
    public Zelt_PenaltyManager? Manager;

    /// <summary>
    /// Derived from the panel itself, so there is no separate flag to keep in step.
    /// </summary>
    public bool Paused => _pausePanel is { ActiveSelf: true };

    protected override void OnEnabled()
    {
        Current = this;
        EventManager.Subscribe<PenaltyResetEvent>(OnReset);
        EventManager.Subscribe<PenaltyShootStartEvent>(DisableGkControls);
    }

    protected override void OnDisabled()
    {
        // Cleared only while it still points here, so a newer instance that has taken over is not
        // lost.
        if (Current == this) Current = null;
        EventManager.UnSubscribe<PenaltyResetEvent>(OnReset);
        EventManager.UnSubscribe<PenaltyShootStartEvent>(DisableGkControls);
    }

    protected override void OnDestroyed()
    {
        // Focus may have left navigation off for play, and the setting belongs to the world, so it
        // would outlive this scene. The check skips it when the world is not running.
        if (World.IsStarted) World.Ui.Events.KeyNavigation = true;
    }

    void OnReset(PenaltyResetEvent e)
    {
        bool user = e.isPlayer1turn;
        if (Zelt_PenaltyManager.isTieBreaker) _tieBreakerWarning?.SetActive(true);
        var stick = World.Input.Joystick(PenaltyShooter.MovementJoystick);
        // Switched off before its panel is hidden, and on again only after the panel is back.
        if (!user) stick.Enabled = false;
        _strikerControlsPanel?.SetActive(user);
        if (_strikerContrGroup != null)
        {
            // HideControls hides the kicker's side through this group and leaves its panel active,
            // so activating the panel alone would not bring the controls back.
            _strikerContrGroup.Alpha = user ? 1 : 0;
            _strikerContrGroup.Interactable = user;
        }
        _gkControlsPanel?.SetActive(!user);
        if (user) stick.Enabled = true;
    }

    void DisableGkControls(PenaltyShootStartEvent e) => StartRoutine(HideKeeperControlsLater());

    IEnumerator HideKeeperControlsLater()
    {
        // Real time, so neither a pause nor a slowed clock stretches the delay; a setting of 500
        // ms waits 0.5 s.
        yield return Wait.RealSeconds(PenaltyTuning.Current.keeperControlsHideMs / 1000f);
        _gkControlsPanel?.SetActive(false);
    }

    /// <summary>The outcome is known: both control areas go.</summary>
    public void HideControls()
    {
        if (_strikerContrGroup != null)
        {
            _strikerContrGroup.Alpha = 0;
            _strikerContrGroup.Interactable = false;
        }
        _gkControlsPanel?.SetActive(false);
    }

    public void ShowPreviousScore(TeamEntry home, TeamEntry away, int homeScore, int awayScore)
    {
        _previousScorePanel?.SetActive(true);
        if (_previousScoreText != null) _previousScoreText.Literal = $"{home.shortName} {homeScore} - {awayScore} {away.shortName}";
    }

    public void SetScorer(TeamEntry club, string name)
    {
        if (_scorerName != null) _scorerName.Literal = name;
        if (_scorerLogo != null) _scorerLogo.Texture = PenaltyArt.Crest(club);
    }

    public void ShowScorer(bool shown) => _scorerPanel?.SetActive(shown);

    public void ShowTapToContinue(bool shown)
    {
        _tapToContPanel?.SetActive(shown);
        // With no button this also turns key navigation off, returning the keys to play.
        Focus(shown ? _tapToContBtn : null);
    }

    public void ShowPhysicsTick(bool shown) => _physicsTick?.SetActive(shown);

    public void ShowResultsPanel()
    {
        _gameplayUI?.SetActive(false);
        _pausePanel?.SetActive(false);
        _results?.Object.SetActive(true);
        // Set directly because there is no particular button to name: the first one is selected,
        // after the other panels are off and the results are up.
        World.Ui.Events.KeyNavigation = true;
        World.Ui.Events.SelectFirst();
    }

    /// <summary>Keys move the focus only while a panel with buttons is up, never onto the in-play controls.</summary>
    void Focus(UiButton? button)
    {
        World.Ui.Events.KeyNavigation = button != null;
        World.Ui.Events.SetSelected(button?.Object);
    }

    public void TogglePause()
    {
        if (Paused) OnResumeBtn();
        else OnPauseBtn();
    }

    public void OnPauseBtn()
    {
        // Nothing pauses a decided shoot-out on its way to the results, or the curtain between kicks.
        if (Manager is { CanLeave: false } || World.Time.Scale <= 0 || _results is { Object.ActiveSelf: true }) return;
        _pausePanel?.SetActive(true);
        // Being zero, this also makes the scale check above reject a second pause.
        World.Time.Scale = 0;
        Focus(_resumeBtn);
    }

    public void OnResumeBtn()
    {
        // Without this, a stray call would restart time that something other than the pause had
        // stopped.
        if (!Paused) return;
        _pausePanel?.SetActive(false);
        World.Time.Scale = GameTime.NormalScale;
        // Pausing moved the focus to the resume button, so a tap-to-continue panel still waiting
        // underneath gets it back.
        Focus(_tapToContPanel is { ActiveSelf: true } ? _tapToContBtn : null);
    }

    /// <summary>Leaves for the menu; a competition's save from the results is finished first.</summary>
    public void OnQuitBtn()
    {
        StopAllRoutines();
        // Quitting from the pause panel would otherwise carry a time scale of zero into the menu.
        World.Time.Scale = GameTime.NormalScale;
        Quit().Forget("[Zelt_PenaltyUIManager] Quit");
    }

    public bool Quitting { get; private set; }

    async Task Quit()
    {
        // A second press ends here, so the handoff and the scene load are not started twice;
        // nothing in this class clears the flag.
        if (Quitting) return;
        Quitting = true;
        _loading?.SetActive(true);
        EventManager.Trigger(new CloseAllPanelsEvent());
        if (_results != null) await _results.Handoff;
        await PenaltyHooks.ReloadGeneralUi();
        await PenaltyHooks.LoadMenuScene();
    }
}
