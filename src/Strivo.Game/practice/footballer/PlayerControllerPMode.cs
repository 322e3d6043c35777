/*
 * Drives one practice figure from two loops. The fixed step moves it, from the stick when
 * underplayercontroll is set and from AiHorizontalVal and AiVerticalVal when AiControl is set. The
 * frame update reads the three fire buttons, measures how long each is held and hands that time to
 * the kick methods. Both depend on the manager's state and on CanMove, whose flags the timed
 * routines set. FootBall.owner decides whether the shot button charges a kick or starts a slide.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Animation;
using Strivo.Engine.Maths;
using Strivo.Engine.Physics;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.Practice;

/// <summary>
/// The light controller of every practice figure: the user's footballer, a pass partner, opponents and runners.
/// It walks a character controller from the stick (the "Vertical" axis along world x, "Horizontal" along −z)
/// or along a fixed run, turns the figure, sprints on a stamina budget, and turns the pass, long-pass and shot
/// buttons into timed kicks (<see cref="PlayerControllerPMode"/>'s partial in the actions file).
/// </summary>
public sealed partial class PlayerControllerPMode : Component
{
    public CharacterController? _characterController;
    public float _MoveSpeed = 4;
    public float _acceleration = 15;
    public Animator? _anim;
    public bool underplayercontroll = true;
    public FootBall? _Ball;
    public FootBallTeamManager? _myTeam;
    public Stamina? _playerStamina;
    public SceneObject? _lowTrigger;
    public SceneObject? _handPos;
    public float passforce = 400;
    public float kickforce = 600;
    public PlayerRoles _myrole = PlayerRoles.Def;
    public Vector3 HomePosition;
    public PracticeManager? _gm;
    public bool AiControl;
    public float fhorizontal, fvertical;
    public float currentSpeed;
    public float AiVerticalVal, AiHorizontalVal;
    public bool sprinting;
    public float turnSpeed = 360;
    public float deadzone = 0.12f;
    public bool recievingHighBall;
    public bool staggering, sliding, passing, kicking;
    /// <summary>
    /// kickStarttime serves both the long pass and the shot, so the later press restarts the
    /// measured hold.
    /// </summary>
    public float passStarttime, kickStarttime;
    public float maxtimepass = 0.6f, maxtimekick = 0.6f;
    public bool overrideRotation;
    /// <summary>Speeds of the user's footballer; the self-running speed is <see cref="_MoveSpeed"/> as authored.</summary>
    public float walkSpeed = 3.57f, sprintSpeed = 6;

    bool _wasControlled;
    readonly bool[] _held = new bool[3];
    // Presses and releases seen between two frames: a quick click (or a slow frame) can press and let go of
    // an on-screen button before the frame looks at it, and that tap still passes or shoots.
    readonly bool[] _pressedSince = new bool[3], _releasedSince = new bool[3];
    /// <summary>
    /// The delegates are kept because unsubscribing needs instances equal to those that were
    /// subscribed.
    /// </summary>
    readonly Action[] _onPressed = new Action[3], _onReleased = new Action[3];

    static readonly string[] Fire = [PracticeControls.Fire1, PracticeControls.Fire2, PracticeControls.Fire3];

    protected override void OnEnabled()
    {
        for (int i = 0; i < 3; i++)
        {
            // The lambdas need their own copy: they would otherwise share i, which is 3 by the
            // time a button fires, outside the arrays.
            int k = i;
            _onPressed[k] ??= () => _pressedSince[k] = true;
            _onReleased[k] ??= () => _releasedSince[k] = true;
            var b = World.Input.Button(Fire[k]);
            b.Pressed += _onPressed[k];
            b.Released += _onReleased[k];
        }
    }

    protected override void OnDisabled()
    {
        if (!World.IsStarted) return;
        for (int i = 0; i < 3; i++)
        {
            var b = World.Input.Button(Fire[i]);
            b.Pressed -= _onPressed[i];
            b.Released -= _onReleased[i];
        }
    }

    protected override void OnStart()
    {
        _gm ??= PracticeManager.Instance;
        _characterController ??= GetComponent<CharacterController>();
        _playerStamina ??= GetComponent<Stamina>();
    }

    /// <summary>
    /// Without a manager the state reads as intro, in which the figure neither moves nor answers
    /// the buttons.
    /// </summary>
    GameState State => _gm?.currentState ?? GameState.intro;

    public bool CanMove() => !staggering && !sliding && !passing && !kicking;

    protected override void OnFixedStep()
    {
        // Cleared every step; MovePlayer raises it again while the button is held and stamina
        // allows.
        sprinting = false;
        if (AiControl) MoveAi();
        if (underplayercontroll) MovePlayer();
    }

    public void MoveAi()
    {
        SetControllerLive(State == GameState.inPlay);
        if (State != GameState.inPlay || !CanMove()) return;
        MoveAIPlayer(new Vector3(AiHorizontalVal, -0.5f, AiVerticalVal));
    }

    public void MovePlayer()
    {
        SetControllerLive(State == GameState.inPlay);
        if (State != GameState.inPlay) return;
        // fvertical carries the stick's sideways axis and fhorizontal its upward one: they are the
        // world z and x parts of the move.
        fvertical = -PracticeControls.Horizontal;
        fhorizontal = PracticeControls.Vertical;
        if (CanMove())
        {
            if (_gm == null || !_gm.RestrictMovement) MovePlayer(new Vector3(fhorizontal, -0.5f, fvertical));
            RotatePlayer();
        }
        // Sprint runs after the move, so a press changes the speed from the next step on. A figure
        // without Stamina has no sprint limit.
        if (PracticeControls.Held(PracticeControls.Sprint) && (_playerStamina?.canUseStamina ?? true)) sprinting = true;
        Sprint();
    }

    void SetControllerLive(bool live)
    {
        if (_characterController != null && _characterController.Enabled != live) _characterController.Enabled = live;
    }

    public void MovePlayer(Vector3 moveDirection) => Step(moveDirection, fhorizontal, fvertical);

    public void MoveAIPlayer(Vector3 moveDirection) => Step(moveDirection, AiVerticalVal, AiHorizontalVal);

    /// <summary>
    /// The movement step: the speed approaches the target, then is scaled by how far the figure faces the
    /// (downward-tilted) input; below a facing of 0.6 it stands and only turns.
    /// </summary>
    void Step(Vector3 direction, float a, float b)
    {
        if ((a == 0 && b == 0) || !CanMove() || _gm == null || !_gm._IsLevelStarted)
        {
            StayIdle();
            return;
        }
        float dt = World.Time.Delta;
        currentSpeed = MathX.MoveTowards(currentSpeed, _MoveSpeed, _acceleration * dt);
        // With a full stick dead ahead, (1, -0.5, 0) has length 1.118, so d is 0.894. A push of
        // 0.375 gives exactly 0.6, so a weaker one only turns the figure even when it faces the
        // right way; at full push the limit is about 48 degrees off the heading.
        float d = Vector3.Dot(Transform.Forward, direction.Normalized());
        float speed = d <= 0.6f ? 0 : d * currentSpeed;
        // The scaled speed is stored, so the next step accelerates from it: 3 at a facing of 0.894
        // goes on from 2.68, and a stop starts over from 0.
        currentSpeed = speed;
        _characterController?.Move(direction * speed * dt);
        _anim?.SetFloat("_speed", MathF.Abs(a) + MathF.Abs(b));
    }

    public void StayIdle()
    {
        _characterController?.Move(Vector3.Zero);
        _anim?.SetFloat("_speed", 0);
    }

    public void Sprint()
    {
        _MoveSpeed = sprinting ? sprintSpeed : walkSpeed;
        if (_playerStamina != null) _playerStamina.usingStamina = sprinting;
        _anim?.SetBool("Sprinting", sprinting);
    }

    public void RotatePlayer()
    {
        if (overrideRotation || passing || kicking || _gm == null) return;
        Vector3 aim;
        if (_gm.RestrictMovement && _gm.MirrorControls)
        {
            if (new Vector2(fhorizontal, fvertical).Length() < deadzone) return;
            // The stick is remapped for the mirrored controls: right aims along −x and up along
            // −z.
            aim = Vector3.Normalize(new Vector3(fvertical, 0, -fhorizontal));
        }
        else
        {
            aim = new Vector3(fhorizontal, 0, fvertical);
            if (!_gm.RistrictRot)
            {
                // A still stick has no heading, so the last rotation stays; any other push turns
                // the figure at once.
                if (aim == Vector3.Zero) return;
                Transform.Rotation = MathX.LookRotation(aim);
                return;
            }
            if (aim.Length() < deadzone) return;
            aim = Vector3.Normalize(aim);
        }
        float target = MathX.Yaw(aim);
        float yaw = MathX.Yaw(Transform.Forward);
        // Wraps the difference into -180 to 180 so that the turn takes the short way. From yaw 10
        // to 350 the raw 340 becomes 880 % 360 - 180 = -20. The 540 is there because % keeps the
        // sign: from 350 to 10, -340 becomes 200 - 180 = 20.
        float delta = ((target - yaw) % 360 + 540) % 360 - 180;
        float step = turnSpeed * World.Time.Delta;
        Transform.Rotation = MathX.Euler(0, yaw + Math.Clamp(delta, -step, step), 0);
    }

    protected override void OnUpdate()
    {
        bool controlled = underplayercontroll;
        if (controlled && !_wasControlled)
            for (int i = 0; i < 3; i++)
            {
                // A button already down when control arrives is not a press of this figure's.
                _held[i] = PracticeControls.Held(Fire[i]);
                _pressedSince[i] = _releasedSince[i] = false;
            }
        _wasControlled = controlled;
        // Presses made while the figure is busy are not queued: the loop below clears them all the
        // same.
        if (controlled && CanMove()) DoPlayerActions();
        for (int i = 0; i < 3; i++)
        {
            _held[i] = PracticeControls.Held(Fire[i]);
            _pressedSince[i] = _releasedSince[i] = false;
        }
    }

    /// <summary>
    /// A tap pressed and let go between two frames makes Down and Up both true in one frame:
    /// _pressedSince stands in for the hold nobody saw, and the hold time comes out as 0.
    /// </summary>
    bool Down(int i) => !_held[i] && (_pressedSince[i] || PracticeControls.Held(Fire[i]));
    bool Up(int i) => !PracticeControls.Held(Fire[i]) && (_held[i] || _pressedSince[i]);

    static float SceneTime => (float)World.Time.Now;

    bool IsHolder => FootBall.owner == this;

    public void DoPlayerActions()
    {
        var state = State;
        // Each state opens its own buttons: kick-off and throw-in the pass, a corner the long
        // pass, play all three.
        if (state is GameState.prepareKickOff or GameState.inPlay or GameState.prepareSideThrow)
        {
            // Down is looked at before Up, so that a tap within one frame sets its start time
            // before the hold is measured.
            if (Down(0))
            {
                passStarttime = SceneTime;
                UiManager.forceOn = true;
            }
            if (Up(0))
            {
                SoundsManager.instance?.PlayKickSound();
                PassBall(SceneTime - passStarttime);
                UiManager.forceOn = false;
                // On level 1 the timer started here is answered through CheckReciverCounter when a
                // figure takes the ball.
                if (Zelt_GameManager.CrntPracticeLevel == 1) _gm?._watchdog?.StartPassTimer();
            }
        }
        if (state is GameState.prepareCorner or GameState.inPlay)
        {
            if (Down(2) && IsHolder)
            {
                kickStarttime = SceneTime;
                UiManager.forceOn = true;
            }
            if (Up(2) && IsHolder)
            {
                LongPass(SceneTime - kickStarttime);
                UiManager.forceOn = false;
            }
        }
        if (state == GameState.inPlay)
        {
            // A holder charges on the press and shoots on the release; without the ball the press
            // alone starts a slide.
            if (Down(1))
            {
                if (IsHolder)
                {
                    kickStarttime = SceneTime;
                    UiManager.forceOn = true;
                }
                else SlideNow();
            }
            if (Up(1) && IsHolder)
            {
                KickBall(SceneTime - kickStarttime);
                UiManager.forceOn = false;
                _gm?.ShowShootButton(false);
                if (Zelt_GameManager.CrntPracticeLevel is 3 or 4) _gm?._watchdog?.StartPassTimer();
            }
        }
    }

    public void DoAiActions() { }
}
