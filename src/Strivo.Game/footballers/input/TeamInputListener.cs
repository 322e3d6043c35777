using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Input;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>
/// The user's hand on one side: steers one footballer with the stick, turns the buttons into his input
/// behaviours, charges passes and shots, switches the active player (button, team-mate on the ball, too far from
/// the ball), steps the tactic preset, and places the arrow over the active player.
/// </summary>
public sealed partial class TeamInputListener : InputListener
{
    public const float MOVE_DEADZONE = 0.3f;
    public const float AUTO_SWITCH_DISTANCE = 14;
    public const float AUTO_SWITCH_IMPROVE_MARGIN = 3;
    public const float AUTO_SWITCH_CHECK_INTERVAL = 1;
    public const float MANUAL_SWITCH_GRACE = 0.8f;

    public static Vector3 inputWorldOffset = new(0, 2, 0);
    /// <summary>Shirt number of the footballer whose stamina the bar shows; -1 for none.</summary>
    public static int id = -1;
    /// <summary>The stamina bar's fill, read by the heads-up display.</summary>
    public static readonly FillBar StaminaBar = new();
    /// <summary>The match camera's yaw in degrees (set by the presentation; 0 headless: stick up is +z).</summary>
    public static Func<float>? CameraYaw;
    /// <summary>World to screen pixels (x right, y up, z depth) of the main camera; null headless.</summary>
    public static Func<Vector3, Vector3>? WorldToScreen;
    public static Func<Vector2>? ScreenSize;

    static readonly List<TeamInputListener> live = new();

    bool _tackleHeld;
    PlayerBase? _lastActivePlayer;
    PlayerBase? m_ActivePlayer;
    readonly GameTeam gameTeam;
    Vector3 m_lastValidDirection;
    Vector3 direction;
    readonly SceneObject inputPointer;
    readonly InputPointer inputPointerFollower;
    float _nextAutoSwitchCheckTime;
    float _lastManualSwitchTime;

    static TeamInputListener() => World.RegisterReset(ResetStatics);

    public TeamInputListener(int playerIndex, GameTeam gameTeam) : base(GameInputMaps.MatchEngine, playerIndex, 0)
    {
        this.gameTeam = gameTeam;
        inputPointer = InputPointer.Instantiate();
        inputPointerFollower = inputPointer.Transform.GetChild(0).Object.GetComponent<InputPointer>()!;
        var manager = MatchManager.Current;
        if (manager != null) manager.InputPointerRef = inputPointerFollower.Object;
        Log.Info("FillBarImageL: " + inputPointerFollower.Object.Name);
        inputPointerFollower.Object.SetActive(false);
        RegisterAction("Move", MoveInput);
        RegisterAction("ChangePlayer", ChangePlayerInput);
        RegisterAction("Pass", PassInput);
        RegisterAction("ThroughtPass", ThroughtPass);
        RegisterAction("Tackle", TackleInput);
        RegisterAction("Shoot", ShootInput);
        RegisterAction("Cross", CrossInput);
        RegisterAction("Sprint", Sprint);
        RegisterAction("ChangeTacticHigh", ChangeTacticHighInput);
        RegisterAction("ChangeTacticLow", ChangeTacticLowInput);
        SprintStopped += OnSprintStopped;
        live.Add(this);
        Log.Info("Team Input Listener Created.");
    }

    public PlayerBase? ActivePlayer
    {
        get => m_ActivePlayer;
        set
        {
            Log.Info("Assigned active player: " + value);
            m_ActivePlayer = value;
        }
    }

    public Vector3 Direction => direction;
    public InputPointer Pointer => inputPointerFollower;

    static bool Paused => MatchPause.IsPaused;

    bool UsableActivePlayer => m_ActivePlayer != null && m_ActivePlayer.PlayerController.IsPhysicsEnabled;

    /// <summary>Takes this listener's handlers out and its pointer away; nothing of it outlives the match.</summary>
    public void Dispose()
    {
        Clear();
        SprintStopped -= OnSprintStopped;
        live.Remove(this);
        if (SceneObject.Exists(inputPointer)) inputPointer.Destroy();
        m_ActivePlayer = _lastActivePlayer = null;
    }

    /// <summary>The end of a match: both sides' listeners cleared, the pointer destroyed, the shared state reset.</summary>
    public static void ClearMatch()
    {
        var manager = MatchManager.Current;
        manager?.GameTeam1?.ClearAllInputListeners();
        manager?.GameTeam2?.ClearAllInputListeners();
        foreach (var listener in live.ToArray()) listener.Dispose();
        ResetStatics();
    }

    static void ResetStatics()
    {
        live.Clear();
        id = -1;
        StaminaBar.fillAmount = 1;
        StaminaBar.visible = false;
        SprintButtonUi.isSprinting = false;
        SlideButtonUi.ConsumeSlideRequest();
        PassPowerState.CancelCharge();
        ShootPowerState.CancelCharge();
    }

    void OnSprintStopped() => id = -1;
}
