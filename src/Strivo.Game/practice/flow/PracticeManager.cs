using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Input;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Foundation.Startup;
using Strivo.Game.Frontend;
using Strivo.Game.Frontend.Scenery;
using Strivo.Game.Presentation.Audio;
using Strivo.Game.Progression.Ads;
using Strivo.Game.Ui.Events;

namespace Strivo.Game.Practice;

/// <summary>
/// Runs the practice scene: its start, the step from the introduction to play, the win and fail sequences
/// with their rewards (see the outcomes file), the goal check of the shooting level and the buttons that
/// continue, restart, leave and pause. Everything it starts ends with the scene: the waits are tied to
/// <see cref="SceneToken"/>, which is cancelled when the scene unloads.
/// </summary>
public sealed partial class PracticeManager : Component
{
    public delegate void KickOffEvent();

    public static PracticeManager? Instance { get; private set; }

    static PracticeManager() => World.RegisterReset(() => Instance = null);

    public GameState currentState = GameState.inPlay;
    public GamePlayState? currentGamePlayState;
    public GamePlayState? introGamePlayState, inPlayGamePlayState;
    public KickOffEvent? OnkickOffPass, OnCornerKick, OnSideThrow, OnGoalKick;
    public FootBallTeamManager _teamSide1 = null!, _teamSide2 = null!;
    public SceneObject? _football;
    public SceneObject? _fakeBall;
    public int kickoffteam;
    public bool RestrictMovement;
    public SceneObject? TapToContinuePanel, TapToContBtn, NextDesBtn;
    public SceneObject? JoyDis, SprintDis, PassDis, ShootDis;
    public bool _IsLevelStarted;
    public SceneObject? SprintBtn, ShootBtn, PassBtn, CrossBtn, JoyStick;
    public LevelsManager _LevelManager = null!;
    public SceneObject? GameWinCam, GameLooseCam, FinalCam;
    public SceneObject? ControlsPanel;
    public SceneObject? WinPanel, FailPanel, PausePanel;
    public UiText? XpRewardTxt, CashRewardTxt;
    public UiText[] Objectivetxt = [];
    public PassTimeoutWatchdog? _watchdog;
    public SceneObject? ObjectivePanel;
    public UiText? ObjTxt, ObjTxt2;
    public SceneObject? BigObjPanel;
    public PlayerSpawner? Spawner;
    public UiText? CrntTeamName;
    public SceneObject? GuideLine;
    public bool MirrorControls, StopSpawning;
    public Frontend.Loading.Loading? loading;
    public SceneObject? GoalParticles;
    public bool PlayCheerSound = true;
    public bool RistrictRot;
    public int crntLevel;
    public bool FinishReached;
    public bool GoalCheckedCalled;
    /// <summary>The button each panel gives the focus to when it opens.</summary>
    public UiButton? BigObjOk, TapToContFocus, NextDesFocus, WinFocus, FailFocus, PauseFocus;
    public Camera? MainCamera;
    public UiText? GoalsText;
    public SceneObject? GoalsPanel;
    public SceneObject?[] GreenMarks = new SceneObject?[3], RedMarks = new SceneObject?[3];
    public Strivo.Game.Ui.Widgets.ProgressBar? StaminaBar;

    readonly CancellationTokenSource _scene = new();
    long _pausedFrame = -1;

    /// <summary>Cancelled when the practice scene unloads: its sequences end with it.</summary>
    public CancellationToken SceneToken => _scene.Token;

    public LevelScript? Level => _LevelManager != null ? _LevelManager.Current : null;

    public bool IsPaused => PausePanel is { ActiveSelf: true };

    protected override void OnCreated()
    {
        Instance = this;
        // A button held through the last scene change must not leave the meter full here.
        UiManager.forceOn = false;
    }

    protected override void OnDestroyed()
    {
        _scene.Cancel();
        if (Instance == this) Instance = null;
        if (World.IsStarted) World.Ui.Events.KeyNavigation = true;
    }

    protected override void OnStart()
    {
        crntLevel = Zelt_GameManager.CrntPracticeLevel + 1;
        AdsManager.LogTutorialLevelStart(crntLevel);
        // The wallet is a lasting service; a practice scene opened first brings it up before any reward.
        _ = Wallet;
        LastingRoot.Current?.UnloadGeneralInterface();
        if (Zelt_TeamPlayerLoader.Current is { } stage && Exists(stage)) stage.Object.Destroy();
        var teams = AllTeamsData.Current;
        UiManager.Current?.UpdateTeamInfo(teams[AppController.t1], teams[AppController.t2]);
        InitTeams();
        Zelt_Commentator.Current?.OnMatchStart(true);
        GameInput.SwitchToUI();
    }

    public void InitTeams()
    {
        kickoffteam = AppController.t1;
        var teams = AllTeamsData.Current;
        _teamSide1.InitTeam(teams[AppController.t1]);
        _teamSide2.InitTeam(teams[AppController.t2]);
    }

    public void ChangeState(GameState newState)
    {
        currentGamePlayState?.ExitState();
        if (newState == GameState.intro) currentGamePlayState = introGamePlayState;
        else if (newState == GameState.inPlay) currentGamePlayState = inPlayGamePlayState;
        else Log.Error("[PracticeManager] Invalid State");
        Log.Info("[PracticeManager] Changing State: " + currentState + "-->" + newState);
        currentState = newState;
    }

    public void ShowBigObj()
    {
        if (ObjTxt2 != null && Level != null) PracticeTexts.Show(ObjTxt2, Level.BigObjTxt);
        BigObjPanel?.SetActive(true);
        Focus(BigObjOk);
        SoundsManager.instance?.PlayObjSound();
    }

    public void OnBigObjPanelOk()
    {
        SoundsManager.instance?.Btnlick();
        BigObjPanel?.SetActive(false);
        TapToContinuePanel?.SetActive(true);
        Focus(TapToContBtn is { ActiveSelf: true } ? TapToContFocus : NextDesFocus);
    }

    public void CheckNextDis()
    {
        SoundsManager.instance?.Btnlick();
        Level?.CheckNextDes();
        Focus(TapToContBtn is { ActiveSelf: true } ? TapToContFocus : NextDesFocus);
    }

    public void TapToContinue()
    {
        SoundsManager.instance?.Btnlick();
        TapToContinuePanel?.SetActive(false);
        ChangeState(GameState.inPlay);
        _IsLevelStarted = true;
        SoundsManager.instance?.PlayStartWistle();
        Level?.UpdateObjTxt(0);
        if (Zelt_GameManager.CrntPracticeLevel is 2 or 4 && Spawner != null) Spawner.StartSpawn();
        InPlayKeys();
    }

    // In play the pad's south passes and its stick runs: neither may also walk the interface's focus onto the
    // pause button and press it. Panels that open (pause, outcomes) hand the keys back.
    static void InPlayKeys()
    {
        World.Ui.Events.SetSelected(null);
        World.Ui.Events.KeyNavigation = false;
        GameInput.SwitchToMatchEngine();
    }

    public void ShowObjective(string entry)
    {
        if (ObjTxt != null) PracticeTexts.Show(ObjTxt, entry);
        if (ObjectivePanel != null)
        {
            ObjectivePanel.SetActive(false);
            ObjectivePanel.SetActive(true);
        }
        SoundsManager.instance?.PlayObjSound();
    }

    /// <summary>Every objective label shows the level's closing objective.</summary>
    public void UpdateObjTxt()
    {
        if (Level == null) return;
        foreach (var t in Objectivetxt) PracticeTexts.Show(t, Level.CrntObj);
    }

    public void CheckReciverCounter()
    {
        Log.Info("[PracticeManager] NotifyFromCheckRecieverCountter");
        _watchdog?.NotifyBallReceived();
        Level?.CheckPasses();
    }

    public void ChangePossesion(FootBallTeamManager _t)
    {
        _teamSide1.bHasPossesion = _t == _teamSide1;
        _teamSide2.bHasPossesion = _t != _teamSide1;
    }

    public void OnKickOffPassDone() => OnkickOffPass?.Invoke();
    public void OnCornerKickDone() => OnCornerKick?.Invoke();
    public void OnThrowInDone() => OnSideThrow?.Invoke();

    protected override void OnUpdate()
    {
        var d = World.Input.Devices;
        // Escape and start pause and resume; on the pause panel the pad's back button resumes too, as Escape does.
        bool pauseKey = d.WasPressed(Key.Escape) || d.WasPressed(PadButton.Start) || (IsPaused && d.WasPressed(PadButton.East));
        if (!pauseKey) return;
        if (IsPaused && World.Time.Frame > _pausedFrame) Resume();
        else if (!IsPaused && _IsLevelStarted && World.Time.Frame > _pausedFrame) Pause();
    }

    public void Pause()
    {
        if (IsPaused) return;
        _pausedFrame = World.Time.Frame;
        World.Time.Scale = 0;
        PausePanel?.SetActive(true);
        GameInput.SwitchToUI();
        World.Ui.Events.KeyNavigation = true;
        Focus(PauseFocus);
    }

    public void Resume()
    {
        _pausedFrame = World.Time.Frame;
        World.Time.Scale = GameTime.NormalScale;
        PausePanel?.SetActive(false);
        if (_IsLevelStarted) InPlayKeys();
        else World.Ui.Events.SetSelected(null);
    }

    static void Focus(UiButton? b)
    {
        World.Ui.Events.KeyNavigation = true;
        if (b != null && Exists(b)) World.Ui.Events.SetSelected(b.Object);
    }

    public void ContinueBtn()
    {
        SoundsManager.instance?.Btnlick();
        if (Zelt_GameManager.CrntPracticeLevel <= 4) Zelt_GameManager.CrntPracticeLevel++;
        if (Zelt_GameManager.CrntPracticeLevel > 4) OnHome();
        else LoadScene(PracticeScene.Index);
    }

    public void RestartBtn()
    {
        SoundsManager.instance?.Btnlick();
        LoadScene(PracticeScene.Index);
    }

    public void QuitMode() => OnHome();

    public void OnHome() => GoHome().Forget("[PracticeManager] Home");

    async Task GoHome()
    {
        EventManager.Trigger(new CloseAllPanelsEvent());
        // The menu's stage brings its own main camera; this scene's steps aside for it.
        if (MainCamera != null && Exists(MainCamera) && MainCamera.Object.Scene == Object.Scene) MainCamera.Object.Tag = "Untagged";
        if (LastingRoot.Current is { } root) await root.LoadGeneralInterface();
        EventManager.Trigger(new MainMenuEvent());
        LoadScene(FrontendScenes.DefaultIndex);
    }

    /// <summary>Every way out of the scene runs the next one at normal speed, whatever a pause left.</summary>
    void LoadScene(int index)
    {
        World.Time.Scale = GameTime.NormalScale;
        PausePanel?.SetActive(false);
        GameInput.SwitchToUI();
        World.Ui.Events.KeyNavigation = true;
        if (loading != null) loading.LoadNewBuildScene(index);
        else World.Scenes.LoadAsync(index);
    }
}
