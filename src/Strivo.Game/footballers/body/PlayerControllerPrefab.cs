using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Animation;
using Strivo.Engine.Physics;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Footballers;

/// <summary>
/// The body template every footballer and the referee is built from: an upright dynamic cylinder on the
/// "Player" layer (placed by code each frame, floating just above the pitch so it never touches the ground),
/// the ball anchors, and a model object with the animator and its look, hand and event components. The
/// presentation dresses the model through <see cref="DressModel"/>; headless the animator has no controller.
/// </summary>
public static class PlayerControllerPrefab
{
    public const string PlayerLayerName = "Player";
    const int PreferredPlayerLayer = 8;
    /// <summary>The diving keeper's arms: they meet the ball (and the pitch's fixtures), never a body.</summary>
    public const string KeeperReachLayerName = "KeeperReach";
    const int PreferredKeeperReachLayer = 9;

    /// <summary>Set by the presentation to put the skinned model, hair and kit renderers under the model object.</summary>
    public static Action<SceneObject, Animator>? DressModel;

    static PlayerControllerPrefab() => World.RegisterReset(() => DressModel = null);

    public static int EnsurePlayerLayer()
    {
        int layer = Layers.NameToLayer(PlayerLayerName);
        if (layer >= 0) return layer;
        Layers.Define(PreferredPlayerLayer, PlayerLayerName);
        return PreferredPlayerLayer;
    }

    public static int EnsureKeeperReachLayer()
    {
        int layer = Layers.NameToLayer(KeeperReachLayerName);
        if (layer < 0)
        {
            Layers.Define(PreferredKeeperReachLayer, KeeperReachLayerName);
            layer = PreferredKeeperReachLayer;
        }
        World.Physics.SetLayerCollision(layer, EnsurePlayerLayer(), false);
        World.Physics.SetLayerCollision(layer, layer, false);
        return layer;
    }

    public static CodeBasedController Instantiate()
    {
        var tuning = BodyTuning.Current ?? new BodyTuning();
        var root = new SceneObject("Player") { Layer = EnsurePlayerLayer() };
        var rigidbody = root.AddComponent<Rigidbody>();
        rigidbody.UseGravity = false;
        rigidbody.Drag = tuning.LinearDrag;
        rigidbody.Locks = BodyLocks.PositionY | BodyLocks.RotationX | BodyLocks.RotationY | BodyLocks.RotationZ;
        rigidbody.Continuous = false;
        rigidbody.IsKinematic = true;
        var collider = root.AddComponent<CylinderCollider>();

        var model = new SceneObject("Model", root.Transform) { Layer = root.Layer };
        var animator = model.AddComponent<Animator>();
        var receiver = model.AddComponent<PlayerEventReceiver>();
        var head = model.AddComponent<HeadLook>();
        head.animator = animator;
        var weight = model.AddComponent<PlayerWeight>();

        var ballPoint = root.AddComponent<PlayerBallPoint>();
        ballPoint.ballPoints = new Transform[3];
        for (int i = 0; i < 3; i++)
        {
            var p = tuning.BallPoints[Math.Min(i, tuning.BallPoints.Length - 1)];
            var anchor = new SceneObject(((PlayerBallPoint.Situation)i).ToString(), root.Transform);
            anchor.Transform.LocalPosition = new Vector3(p[0], p[1], p[2]);
            ballPoint.ballPoints[i] = anchor.Transform;
        }
        var ik = model.AddComponent<IKController>();
        ik.animator = animator;
        ik.curveSpeed = tuning.IkCurveSpeed;
        ik.leftHand = Hand("leftHand", ballPoint.ballPoints[0], -tuning.HandOffset);
        ik.rightHand = Hand("rightHand", ballPoint.ballPoints[0], tuning.HandOffset);

        var graphic = root.AddComponent<PlayerGraphic>();
        graphic.playerWeight = weight;
        graphic.Firetrail = Hidden("Firetrail", root);
        graphic.refereeFlag = Hidden("refereeFlag", model);
        var clock = root.AddComponent<KickContactClock>();
        clock.animator = animator;
        var playerAnimator = root.AddComponent<PlayerAnimator>();
        playerAnimator.animator = animator;
        playerAnimator.headLook = head;
        playerAnimator.gkIkController = ik;
        playerAnimator.ballPoint = ballPoint;
        playerAnimator.playerGraphic = graphic;
        playerAnimator.contactClock = clock;
        var ui = root.AddComponent<PlayerUI>();
        Presentation.Cameras.RadarIconSetter.Attach(root);

        var body = root.AddComponent<CodeBasedController>();
        body.playerAnimator = playerAnimator;
        body.playerGraphic = graphic;
        body.playerUI = ui;
        body.rigidbody = rigidbody;
        body.collider = collider;
        body.contactClock = clock;
        body.keeperReach = KeeperReach(root);
        clock.body = body;
        receiver.parentPlayer = body;
        DressModel?.Invoke(model, animator);
        return body;
    }

    /// <summary>The left and the right arm, off until the keeper dives; sized and angled by
    /// <see cref="CodeBasedController.SizeKeeperReach"/>.</summary>
    static BoxCollider[] KeeperReach(SceneObject root)
    {
        var arms = new BoxCollider[2];
        for (int i = 0; i < 2; i++)
        {
            var arm = new SceneObject(i == 0 ? "KeeperReachLeft" : "KeeperReachRight", root.Transform) { Layer = EnsureKeeperReachLayer() };
            arms[i] = arm.AddComponent<BoxCollider>();
            arms[i].Enabled = false;
        }
        return arms;
    }

    static Transform Hand(string name, Transform anchor, float side)
    {
        var hand = new SceneObject(name, anchor);
        hand.Transform.LocalPosition = new Vector3(side, 0, 0);
        return hand.Transform;
    }

    static SceneObject Hidden(string name, SceneObject parent)
    {
        var o = new SceneObject(name, parent.Transform);
        o.SetActive(false);
        return o;
    }
}
