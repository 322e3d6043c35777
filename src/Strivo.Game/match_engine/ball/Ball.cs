/*
 * Keeps the ball's possession state together with the body settings that belong to it, and runs
 * its per-frame upkeep. Hold makes the rigidbody kinematic and switches the collider off; repeated
 * HolderBehave calls then draw the ball to its holder, until Release undoes both settings and
 * opens a short blocking window. BallHit and ResetBall also go through Release, so a kick acts on
 * a body that can move. A GoalEvent raises a flag for a moment, which OnLateUpdate blends into the
 * shaders' net factor while it also bounds position and speed.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Physics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Curves;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Singletons;
using Strivo.Game.Foundation.Timing;

namespace Strivo.Game.MatchEngine;

/// <summary>
/// The match ball. At most one footballer holds it (the body moves it, and it is kinematic without a collider
/// meanwhile); every kick goes through <see cref="BallHit"/>; contacts and the pitch-edge volumes become touches,
/// saves, net and woodwork hits, goals, byline exits and throw-ins.
/// </summary>
public sealed partial class Ball : SceneObjectSingleton<Ball>, IContactHandler, ITriggerHandler
{
    public const string BALL_POSITION_SHADER_VARIABLE = "_BallPosition";
    public const string NETS_FACTOR_SHADER_VARIABLE = "_NetsFactor";
    public const string BALL_SHADOW_POWER = "_Power";
    public const float NETS_FACTOR_SPEED = 5;
    public const float NETS_FACTOR_DISABLED_SPEED = 0.5f;
    public const float IGNORE_COLLISION_TIME_FOR_BALL_HITTER = 1;
    public const float BALL_COLLIDE_DELAY = 0.25f;
    public const float MAX_WORLD_POW = 200;
    public const float MAX_VELOCTIY_POW = 200;
    /// <summary>Height of the ball's centre when it lies on the pitch.</summary>
    public const float RestHeight = 0.1f;

    public Rigidbody rigidbody = null!;
    public SphereCollider Collider = null!;
    public Transform ballAssetPoint = null!;
    public Transform? ballShadow;
    public Material? shadowMaterial;
    float nextCollision;
    bool m_isOnCrossMode;
    float crossHeight;
    /// <summary>
    /// Pass and Cross write the intended receiver, team and expiry together, 1.6 s ahead for a pass
    /// and 2.2 s for a cross; Hold clears all three, because a taken ball is no longer on its way
    /// to anyone.
    /// </summary>
    PlayerBase? _intendedReceiver;
    GameTeam? _intendedTeam;
    float _intendedUntilTime;
    public TrailRenderer? _trail;
    public SceneObject? crossIndicator;
    float crossCollisionCheck;
    /// <summary>
    /// Where the ball lay when it was taken: the fixed start of the blend in HolderBehave.
    /// </summary>
    Vector3 holdedPosition;
    float followSpeedProgress;
    float followSpeed;
    public Curve followSpeedCurve = new(new Curve.Point(0, 0), new Curve.Point(1, 1));
    public float holdedBallFollowSpeed = 1;
    /// <summary>
    /// Not null while the 0.25 s window opened by Release is running.
    /// </summary>
    AnimationQuery? holdBlocker;
    bool isOnGoal;
    public Action<PlayerBase>? OnBallHold;
    public Action<GameTeam>? OnBallHit;
    bool isbusyforAudio;
    static EngineOptions_BallDropPrediction? predictionSettings;

    /// <summary>
    /// The cached settings are static and would outlive a world, so a reset drops them and
    /// Predicter reads the current ones again.
    /// </summary>
    static Ball() => World.RegisterReset(() => predictionSettings = null);

    public Vector3 CrossTarget { get; private set; }
    public PlayerBase? LastTouchedPlayer { get; private set; }
    public PlayerBase? LastHolder { get; private set; }
    public PlayerBase? HolderPlayer { get; private set; }
    public GameTeam? HolderTeam => HolderPlayer?.GameTeam;
    public Vector3 Velocity => rigidbody.Velocity;
    public Vector3 Position => Transform.Position;

    /// <summary>
    /// The setter also shows or hides the landing indicator, so change the mode through this
    /// property and not through the field.
    /// </summary>
    public bool IsOnCrossMode
    {
        get => m_isOnCrossMode;
        private set
        {
            m_isOnCrossMode = value;
            crossIndicator?.SetActive(value);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventManager.Subscribe<GoalEvent>(OnGoal);
    }

    protected override void OnDisabled() => EventManager.UnSubscribe<GoalEvent>(OnGoal);

    static MatchManager? Match => MatchManager.Current;
    static MatchStatus Status => Match?.MatchFlags ?? MatchStatus.None;
    static float Now => (float)World.Time.Now;

    /// <summary>Gives the ball to a footballer.</summary>
    public void Hold(PlayerBase player)
    {
        player.EndReceiveLock();
        _intendedReceiver = null;
        _intendedTeam = null;
        _intendedUntilTime = 0;
        // A previous holder must be released before the new one is stored: Release clears
        // HolderPlayer and turns the collider and physics back on, which would undo the lines
        // below.
        if (HolderPlayer != null) Release();
        LastTouchedPlayer = player;
        MatchManager.ResetOffsides();
        HolderPlayer = player;
        holdedPosition = Transform.Position;
        rigidbody.IsKinematic = true;
        Collider.Enabled = false;
        followSpeedProgress = 0;
        // The callbacks run last, so listeners already see the new holder and a kinematic ball.
        player.OnBallHold();
        OnBallHold?.Invoke(player);
        MatchManager.ResetBehaviours();
    }

    /// <summary>Frees the ball; a just-released ball cannot be taken for 0.25 s, nor touch its last holder for 1 s.</summary>
    public void Release()
    {
        rigidbody.IsKinematic = false;
        Collider.Enabled = true;
        if (HolderPlayer != null)
        {
            var holder = HolderPlayer;
            IgnoreCollisionTemporary(holder);
            LastHolder = holder;
            // Cleared before OnBallRelease, so the former holder's callback finds the ball free.
            HolderPlayer = null;
            holder.OnBallRelease();
        }
        else LastHolder = null;
        holdBlocker?.Stop();
        var blocker = new TimerAction(BALL_COLLIDE_DELAY).GetQuery();
        holdBlocker = blocker;
        // Each release replaces the blocker; the comparison stops an older timer's callback from
        // ending a newer window early.
        blocker.Start(this, () => { if (holdBlocker == blocker) holdBlocker = null; });
    }

    public void IgnoreCollisionTemporary(PlayerBase player)
    {
        var body = player.BodyCollider;
        if (!Component.Exists(body)) return;
        World.Physics.IgnoreCollision(Collider, body, true);
        // The collider is captured now, so the same pair is restored a second later; either may
        // have been destroyed by then, hence the checks.
        new TimerAction(IGNORE_COLLISION_TIME_FOR_BALL_HITTER).GetQuery().Start(this, () =>
        {
            if (Component.Exists(body) && Component.Exists(Collider)) World.Physics.IgnoreCollision(Collider, body, false);
        });
    }

    /// <summary>Moves a held ball toward its holder's ball point; true once it is there.</summary>
    public bool HolderBehave(Vector3 position, Quaternion rotation, float deltaTime, float speedMod)
    {
        var status = Status;
        if (HolderPlayer == null || status == MatchStatus.WaitingForKickOff || status == MatchStatus.NotPlaying) return false;
        // Progress adds up over calls and stops at 1: with a follow speed of 1 and speedMod 2,
        // steps of 0.02 s add 0.04 each, so 25 calls complete it.
        followSpeedProgress = MathF.Min(1, followSpeedProgress + deltaTime * holdedBallFollowSpeed * speedMod);
        followSpeed = followSpeedCurve.Evaluate(followSpeedProgress);
        if (!rigidbody.IsKinematic) rigidbody.Velocity = Vector3.Zero;
        float f = Math.Clamp(followSpeed, 0, 1);
        float x = holdedPosition.X + (position.X - holdedPosition.X) * f;
        float z = holdedPosition.Z + (position.Z - holdedPosition.Z) * f;
        if ((status & MatchStatus.Playing) != 0 && Match is { } m)
        {
            float length = m.fieldEndX, width = m.fieldEndY;
            x = Math.Clamp(x, -0.5f, length + 0.5f);
            z = Math.Clamp(z, -0.5f, width + 0.5f);
            // The clamp allows 0.5 outside the lines but the hold ends beyond 0.3: on a length of
            // 100, a ball carried to x = 100.4 is released and left at its last position. This
            // applies only in play, so a restart can be held outside the pitch.
            if (x < -0.3f || x > length + 0.3f || z < -0.3f || z > width + 0.3f)
            {
                Release();
                return false;
            }
        }
        // Blends from the fixed start to the holder's present point, so at a factor of 1 the ball
        // sits exactly on that point even if the holder has moved.
        Transform.SetPositionAndRotation(new Vector3(x, holdedPosition.Y + (position.Y - holdedPosition.Y) * f, z), rotation);
        return followSpeed >= 1;
    }

    /// <summary>Places the ball for a restart, on the ground at (x, z), free and untouched.</summary>
    public void ResetBall(Vector3 target)
    {
        Log.Info("Ball Reset ()");
        ResetTrail();
        rigidbody.Velocity = Vector3.Zero;
        rigidbody.AngularVelocity = Vector3.Zero;
        var p = new Vector3(target.X, RestHeight, target.Z);
        Transform.Position = p;
        // The body is moved along with the transform, after both velocities were zeroed, so the
        // placed ball does not carry on with its old motion.
        rigidbody.Teleport(p);
        LastHolder = null;
        LastTouchedPlayer = null;
        Release();
        // A placed ball ends whatever was in flight or in a keeper's hands.
        IsOnCrossMode = false;
        Match?.ClearKeeperHold();
    }

    public void ResetBall(float x, float y, float z) => ResetBall(new Vector3(x, y, z));

    public void ResetTrail()
    {
        // Emission stays off after the clear until Shoot calls ShowTrail, so passes and crosses do
        // not switch the trail on.
        if (_trail == null) return;
        _trail.Emitting = false;
        _trail.Clear();
    }

    public void ShowTrail()
    {
        if (_trail != null) _trail.Emitting = true;
    }

    public void OKNow() => isbusyforAudio = false;

    /// <summary>The byline quadrant of a position: −1 on the pitch's length; 0/1 at x &lt; 0, 2/3 beyond the far line.</summary>
    public static int GetCornerIndex(Vector3 position)
    {
        var m = Match;
        float length = m?.fieldEndX ?? 0, width = m?.fieldEndY ?? 0;
        if (position.X >= 0 && position.X <= length) return -1;
        // With a length of 100 and a width of 60, (-1, 40) gives 1, (101, 10) gives 2 and (101,
        // 40) gives 3; a Z of exactly half the width counts as the lower side.
        return (position.Z > width / 2 ? 1 : 0) + (position.X < 0 ? 0 : 2);
    }

    void OnGoal(GoalEvent e)
    {
        isOnGoal = true;
        // The wait grows as the game slows: 250 ms at scale 1, 500 ms at 0.5. The floor avoids
        // dividing by zero when time is stopped.
        int ms = (int)(250 / MathF.Max(World.Time.Scale, 0.0001f));
        OnGoalEnd(ms).Forget("[Ball] Net shake");
    }

    async Task OnGoalEnd(int ms)
    {
        await World.Delay(ms);
        isOnGoal = false;
    }

    protected override void OnLateUpdate()
    {
        var g = World.Graphics;
        float n = g.GetGlobalFloat(NETS_FACTOR_SHADER_VARIABLE);
        float t = World.Time.Delta * (isOnGoal ? NETS_FACTOR_SPEED : NETS_FACTOR_DISABLED_SPEED);
        // Moves the factor by a share of the remaining gap: a 0.02 s frame covers 10% toward 1
        // after a goal, but only 1% back toward 0 otherwise. The clamp keeps a long frame from
        // overshooting.
        g.SetGlobalFloat(NETS_FACTOR_SHADER_VARIABLE, n + ((isOnGoal ? 1 : 0) - n) * Math.Clamp(t, 0, 1));
        var p = Transform.Position;
        g.SetGlobalVector(BALL_POSITION_SHADER_VARIABLE, new Vector4(p, 0));
        var clamped = Vector3.Clamp(p, new Vector3(-MAX_WORLD_POW), new Vector3(MAX_WORLD_POW));
        if (clamped != p) Transform.Position = clamped;
        // Only a free ball has its speed bounded, per axis; a held one is placed by HolderBehave.
        if (!rigidbody.IsKinematic)
        {
            var v = rigidbody.Velocity;
            var cv = Vector3.Clamp(v, new Vector3(-MAX_VELOCTIY_POW), new Vector3(MAX_VELOCTIY_POW));
            if (cv != v) rigidbody.Velocity = cv;
        }
        // The shadow follows the bounded position but stays at pitch level however high the ball
        // is.
        if (ballShadow != null) ballShadow.Position = new Vector3(clamped.X, 0, clamped.Z);
    }
}
