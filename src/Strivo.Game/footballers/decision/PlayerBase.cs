using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Game.Foundation.Containers;
using Strivo.Game.Foundation.Curves;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>
/// The brain of one footballer: owns his body and his ordered behaviour list, and his ball, duel and kick
/// state. The side's step hands him the frame (<see cref="Behave"/>), then lets him decide
/// (<see cref="ProcessBehaviours"/>). Contact, kicks and duels, the pass search and the positioning queries
/// live in the other parts of this class.
/// </summary>
public abstract partial class PlayerBase
{
    public const float AVOIDANCE_MIN_ANGLE = -50;
    public const float AVOIDANCE_MAX_ANGLE = 50;
    public const float BEHAVIOUR_CHANGE_OFFSET_AS_SECONDS = 0.2f;
    public const float STRUGGLE_TIME = 1;
    public const float BALL_CONTROL_FAIL_DISABLING_TIME = 0.4f;
    public const int MAX_THROWIN_DISTANCE = 15;
    public const float STRUGGLE_RETRY_DELAY = 2;
    public const float TACKLING_DISTANCE = 2;
    public const float TACKLING_RESPONSE_TIME = 0.15f;
    public const float TACKLING_RECOVERY_TIME_FOR_TACKLER = 1.2f;
    public const float TACKLING_RECOVERY_TIME_FOR_TACKLED = 2.25f;

    Curve? avoidanceCurve;
    public IPlayerController PlayerController { get; }
    float _nextStruggleTime;
    readonly ThroughtPassPoint[] passPoints;
    public LimitedCollection<PlayerBase> Markers { get; }
    readonly BaseBehaviour[] baseBehaviours;
    IReadOnlyList<BaseBehaviour>? m_behaviours;
    public Acts CurrentAct;
    public Vector3 PositioningMistake { get; protected set; }
    float nextPositionMistakeCalculation;
    public bool isInputControlled { get; private set; }
    public float PlayerFieldProgress { get; private set; }
    public float toGoalXDirection { get; private set; }
    public Vector3 TargetGoalNet { get; private set; }
    public BallHitAnimationEvent ballHitAnimationEvent { get; internal set; }
    internal Vector3 runForwardBehaviourFinalPosition;
    public bool IsGKUntouchable { get; set; }
    internal Vector3 targetBallHitVector;
    internal float targetBallHitSpeed;
    public PlayerBase? PassingTarget;
    public bool IsHoldingBall { get; private set; }
    internal float ballHoldTime;
    public PlayerBase? MarkingTarget;
    internal PlayerBase? chaserTarget;
    internal BallChasingBehaviour.ChasingDistanceMemo chasingDistance;
    bool m_isInOffside;
    public bool IsThrowHolder, IsGoalKickHolder, IsCornerHolder;
    bool _caughtInOffside;
    public BaseBehaviour? ActiveBehaviour;
    public float NextBehaviour;
    public GameTeam? GameTeam { get; }
    public MatchPlayer MatchPlayer { get; }
    float _receiveLockUntil;
    internal PlayerAnimatorVariable latestHitAnim;
    static readonly string[] spinBlockers = ["Spin"];
    bool _earlySpinTriggered;

    /// <summary>Percent of processed frames in which a footballer of that strength does not decide.</summary>
    static readonly Dictionary<AILevel, float> difficultySkipRate = new()
    {
        [AILevel.Beginner] = 65,
        [AILevel.SemiPro] = 55,
        [AILevel.Professional] = 45,
        [AILevel.WorldClass] = 35,
        [AILevel.Legendary] = 5,
    };

    protected PlayerBase(GameTeam? gameTeam, MatchPlayer matchPlayer, Material? kitMaterial)
    {
        passPoints = new ThroughtPassPoint[15];
        Markers = new LimitedCollection<PlayerBase>(5);
        baseBehaviours = CommonBehaviours.Build();
        MatchPlayer = matchPlayer;
        GameTeam = gameTeam;
        PlayerController = PlayerControllerPrefab.Instantiate();
        PlayerController.SetPlayer(matchPlayer.Number, this, kitMaterial);
        PlayerController.CollisionEnterEvent = OnBodyContact;
        PlayerController.IsPhysicsEnabled = false;
    }

    public Engine.Physics.CylinderCollider BodyCollider => PlayerController.BodyCollider;
    public Vector3 Position => PlayerController.Position;
    public Quaternion Rotation => PlayerController.Rotation;
    public Vector3 Direction => PlayerController.Direction;
    public float MoveSpeed => PlayerController.MoveSpeed;
    public float TargetMoveSpeed => PlayerController.TargetMoveSpeed;
    public Vector3 Velocity => Direction * MoveSpeed;
    public Vector3 GoalDirection => new(toGoalXDirection, 0, 0);
    public bool IsGK => (MatchPlayer.Position & Foundation.Database.Positions.GK) != 0;
    public bool IsReceiveLocked => GameClock.Now < _receiveLockUntil;
    public bool IsInOffside => m_isInOffside;

    public bool CaughtInOffside
    {
        get => _caughtInOffside;
        set
        {
            _caughtInOffside = value;
            PlayerController.SetOffside(value);
        }
    }

    /// <summary>The role's own behaviours, appended after the common ones.</summary>
    protected virtual BaseBehaviour[] PrivateBehaviours => [];

    /// <summary>The 31 common behaviours followed by the role's own; built once and kept.</summary>
    public virtual IReadOnlyList<BaseBehaviour> Behaviours
    {
        get
        {
            if (m_behaviours != null) return m_behaviours;
            var list = new List<BaseBehaviour>(baseBehaviours.Length + 24);
            list.AddRange(baseBehaviours);
            list.AddRange(PrivateBehaviours);
            m_behaviours = list.AsReadOnly();
            return m_behaviours;
        }
    }

    BaseBehaviour[]? decisionList;

    /// <summary>The behaviours as a plain array, made once: the decision loop walks it for every footballer every
    /// frame, and an array costs no interface call per item.</summary>
    internal BaseBehaviour[] DecisionList => decisionList ??= [.. Behaviours];

    /// <summary>The frame's context that all this footballer's behaviours read.</summary>
    public BehaviourFrame BehaviourFrame { get; } = new();

    public virtual void FocusToBall(float deltaTime, Ball ball)
    {
        if (IsHoldingBall) return;
        PlayerController.LookTo(deltaTime, ball.Transform.Position - Position);
    }

    /// <summary>Destroys the body; the side calls it when it is cleared.</summary>
    public void Dispose()
    {
        disposed = true;
        if (Engine.Scenes.SceneObject.Exists(PlayerController.BodyObject)) PlayerController.BodyObject.Destroy();
    }

    bool disposed;
    internal bool IsDisposed => disposed;

    public bool MoveTo(float dT, Vector3 to, bool faceTowards, MovementType movementType) => PlayerController.MoveTo(dT, to, faceTowards, movementType);
    public bool LookTo(float dT, Vector3 to) => PlayerController.LookTo(dT, to);
    public void Stop(float dT) => PlayerController.Stop(dT);
    public void ProcessMovement(float time, float dT) => PlayerController.ProcessMovement(time, dT);

    /// <summary>Stops at once; the match uses it when it places footballers for a restart, so any kick that was
    /// winding up is dropped too (it would otherwise kick from the new place, or never end).</summary>
    public void InstantStop()
    {
        PlayerController.Stop(float.PositiveInfinity);
        PlayerController.Animator.SetFloat(PlayerAnimatorVariable.Horizontal, 0);
        PlayerController.Animator.SetFloat(PlayerAnimatorVariable.Vertical, 0);
        ClearPendingKick();
    }

    public override string ToString() => MatchPlayer.Player.Name;
}
