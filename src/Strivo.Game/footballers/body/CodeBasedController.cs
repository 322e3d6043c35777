using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Maths;
using Strivo.Engine.Physics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>
/// A footballer's (or the referee's) body: turns toward a wanted direction at an agility-limited rate, moves
/// toward a share of top speed, feeds the animator, runs the user's sprint and slide, keeps a held ball at the
/// right anchor and forwards contacts and the kick contact to the brain. The body's y is always 0.
/// </summary>
public sealed partial class CodeBasedController : Component, IPlayerController, IContactHandler
{
    public Action<Contact>? CollisionEnterEvent { get; set; }
    public bool debugger;
    Vector3 _direction;
    bool m_IsPhysicsEnabled;
    float _moveSpeed;
    float _targetMoveSpeed;
    public PlayerBase BasePlayer { get; private set; } = null!;
    public PlayerAnimator playerAnimator = null!;
    public PlayerGraphic playerGraphic = null!;
    public PlayerUI playerUI = null!;
    public Rigidbody rigidbody = null!;
    public CylinderCollider collider = null!;
    public KickContactClock contactClock = null!;
    /// <summary>A diving keeper's left and right arm.</summary>
    public BoxCollider[] keeperReach = [];
    Vector3 targetAnimatorDirection;
    float maxStamina = 100;
    float currentStamina;
    bool canSprint = true;
    bool started;

    public SceneObject BodyObject => Object;
    public CylinderCollider BodyCollider => collider;
    public Vector3 Position => Transform.Position;
    public Vector3 Forward => Transform.Forward;
    public Quaternion Rotation => Transform.Rotation;
    public Vector3 Direction => _direction;
    public bool IsDebuggerEnabled => debugger;
    public float MoveSpeed => _moveSpeed;
    public float TargetMoveSpeed => _targetMoveSpeed;
    public PlayerAnimator Animator => playerAnimator;
    public PlayerUI UI => playerUI;
    public float Height => collider.Height;
    public float CurrentStamina => currentStamina;
    public bool CanSprint => canSprint;

    public bool IsPhysicsEnabled
    {
        get => m_IsPhysicsEnabled;
        set
        {
            m_IsPhysicsEnabled = value;
            rigidbody.IsKinematic = !value;
            if (value) collider.Enabled = true;
        }
    }

    public void SetPlayer(int number, PlayerBase basePlayer, Material? kitMaterial)
    {
        Log.Info("[PlayerBase] Set Player ()");
        BasePlayer = basePlayer;
        var entry = basePlayer.MatchPlayer.Player;
        Object.Name = entry.Name;
        int layer = Layers.NameToLayer("Player");
        if (layer >= 0) Object.Layer = layer;
        rigidbody.Mass = MathF.Max(basePlayer.MatchPlayer.GetStrength(), 1);
        rigidbody.IsKinematic = true;
        var tuning = BodyTuning.Current ?? new BodyTuning();
        collider.Radius = entry.weight / tuning.RadiusPerKg * (basePlayer.IsGK ? 0.5f : 1);
        collider.Height = entry.height / tuning.HeightDivider + basePlayer.MatchPlayer.ActualJump * tuning.HeightPerJump;
        collider.Center = new Vector3(0, collider.Height / 2 + tuning.GroundClearance, 0);
        if (MatchManager.Current?.PlayerColliderMaterial is { } material)
        {
            collider.Material = material;
            foreach (var arm in keeperReach) arm.Material = material;
        }
        SizeKeeperReach(tuning);
        playerGraphic.SetPlayer(number, kitMaterial, entry);
        playerGraphic.SetGKGloves(basePlayer.IsGK);
        Presentation.Cameras.RadarIconSetter.Initialize(basePlayer);
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Height: {0} - Weight {1}", entry.height, entry.weight));
        playerAnimator.SetFloat(PlayerAnimatorVariable.Agility, basePlayer.MatchPlayer.ActualAgility / 100f);
        slideDuration = tuning.SlideDuration;
        slideSpeedMultiplier = tuning.SlideSpeedMultiplier;
        ballFirstGraceTime = tuning.BallFirstGraceTime;
        slideFallStunTime = tuning.SlideFallStunTime;
    }

    /// <summary>The first run after set-up: the animator's agility, full stamina, the name on the billboard.</summary>
    void FirstRun()
    {
        started = true;
        playerAnimator.SetFloat(PlayerAnimatorVariable.Agility, BasePlayer.MatchPlayer.ActualAgility / 200f + 0.5f);
        maxStamina = currentStamina = BasePlayer.MatchPlayer.ActualStrength;
        playerUI.SetName(BasePlayer.MatchPlayer.Player.Name);
    }

    /// <summary>Runs the action after that many seconds of game time, unless the body is gone by then.</summary>
    public void AfterGameSeconds(float seconds, Action action)
    {
        if (!Exists(this)) return;
        Invoke(() =>
        {
            if (Exists(this)) action();
        }, MathF.Max(seconds, 0));
    }

    public void SetKeeperReach(bool diving)
    {
        foreach (var arm in keeperReach)
            if (arm.Enabled != diving) arm.Enabled = diving;
    }

    /// <summary>
    /// Each arm reaches from the middle of the body to <see cref="BodyTuning.KeeperReachSide"/> beside it, swept
    /// back by <see cref="BodyTuning.KeeperParryAngle"/>: a hand meets the ball at an angle and turns it wide of
    /// the goal, where a flat wall of arms sent every parry straight back to the shooter's side.
    /// </summary>
    public void SizeKeeperReach(BodyTuning tuning)
    {
        // Longer as it sweeps back, so the hand still reaches as far to the side.
        float angle = tuning.KeeperParryAngle * MathF.PI / 180;
        float length = (collider.Radius + tuning.KeeperReachSide) / MathF.Max(MathF.Cos(angle), 0.5f);
        for (int i = 0; i < keeperReach.Length; i++)
        {
            float side = i == 0 ? -1 : 1;
            var arm = keeperReach[i];
            arm.Transform.LocalPosition = Vector3.Zero;
            // A positive yaw turns forward toward the right: the right arm's face then looks forward-right and its
            // tip sits back toward the goal line.
            arm.Transform.LocalRotation = MathX.Euler(0, side * tuning.KeeperParryAngle, 0);
            arm.Size = new Vector3(length, tuning.KeeperReachHeight, tuning.KeeperReachDepth);
            arm.Center = new Vector3(side * length / 2, tuning.KeeperReachHeight / 2 + tuning.GroundClearance, 0);
            arm.Enabled = false;
        }
    }

    public void SetOffside(bool value) => playerUI.SetBool("ShowOffside", value);
    public void SetUI(bool value) => playerUI.SetBool("ShowName", value);
    public void SetAsLineReferee() => playerGraphic.SetRefereeFlag(true);
    public bool IsAnimationABlocker(IReadOnlyList<string> clipNames) => playerAnimator.IsCurrentClipBlocker(clipNames);
    public void SetHeadLook(float dT, Vector3 target, float weight) => playerAnimator.SetLook(dT, target, weight);

    public bool HitBall(Vector3 targetVelocity, PlayerAnimatorVariable animatorVariable, out PlayerAnimatorVariable result, float ballHoldTime, bool disableVolley) =>
        playerAnimator.PlayBallHitAnimation(targetVelocity, animatorVariable, out result, ballHoldTime, disableVolley);

    public void BallHitEvent()
    {
        contactClock.Delivered();
        BasePlayer.BallHitEvent();
    }

    public void SetInstantPosition(Vector3 position) => SetPosition(position);

    public void SetPosition(Vector3 p)
    {
        Transform.Position = new Vector3(p.X, 0, p.Z);
        if (!rigidbody.IsKinematic) rigidbody.Velocity = Vector3.Zero;
    }

    public void SetInstantRotation(Quaternion rotation) => Transform.Rotation = rotation;

    public void SetRotation(Quaternion q) => Transform.Rotation = MathX.Euler(0, q.EulerAngles().Y, 0);

    /// <summary>Keeps a held ball at the anchor of the situation: overhead for a throw-in, hands for a secured keeper, feet otherwise.</summary>
    public void Up(float dT, MatchStatus matchStatus, Ball ball)
    {
        var player = BasePlayer;
        if (!player.IsHoldingBall || !(matchStatus == MatchStatus.Playing || player.IsThrowHolder)) return;
        float speed = 1;
        if (player.ActiveBehaviour is ChipShootingBehaviour or ShootingBehaviour or PassingBehaviour or CrossingBehaviour)
            speed = Math.Clamp(1 - ball.Transform.Position.Y, 0.4f, 1);
        var point = player.IsThrowHolder ? PlayerBallPoint.Situation.ThrowIn
            : player.IsGKUntouchable ? (player.IsGoalKickHolder ? PlayerBallPoint.Situation.Normal : PlayerBallPoint.Situation.GK)
            : PlayerBallPoint.Situation.Normal;
        ball.HolderBehave(playerAnimator.BallPosition(point), playerAnimator.BallRotation(point), dT, speed);
    }

    public void OnContactBegin(in Contact contact)
    {
        CollisionEnterEvent?.Invoke(contact);
        OnSlideContact(contact);
    }
}
