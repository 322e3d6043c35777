/*
 * Builds the shoot-out in code and wires its parts together. Install registers Build as the
 * scene's maker, and Build passes one PenaltyTuning to the helpers that place the goal, ball,
 * figures, arrow and cameras. Order matters, because later steps take earlier objects by
 * reference: the arrow needs the ball and kicker, the manager needs the ball, shooter and both kit
 * dressers, and the screens need the manager and shooter. In play, a kick runs from the shooter to
 * the kicker's animation, back through OnShootEvent at foot contact, and on to the ball.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Physics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend;
using Strivo.Game.Presentation.Stadium;

namespace Strivo.Game.Penalty;

/// <summary>
/// The penalty shoot-out's scene (build index 4): the chosen stadium, weather and kits, the goal's solids and
/// volumes, kicker, keeper, ball and arrow, the cameras, the referee and the screens. The menu and the
/// full-time panel reach it by loading index 4 after filling the match set-up record.
/// </summary>
public static class PenaltyScene
{
    public const string SceneName = "PenaltyShootout";
    public const int BuildIndex = 4;

    /// <summary>Whether the stadium's looks are built (tests that only play the rules leave them out).</summary>
    public static bool WithStadium = true;

    /// <summary>
    /// WithStadium is static and outlives a scene, so a world reset puts it back to true; otherwise
    /// one test's false would carry into the next.
    /// </summary>
    static PenaltyScene() => World.RegisterReset(() => WithStadium = true);

    /// <summary>Registers the scene; the game's boot calls it once.</summary>
    public static void Install()
    {
        // The Has check makes a repeated Install do nothing instead of registering the same index
        // twice.
        if (!World.Scenes.Has(BuildIndex)) World.Scenes.Register(new SceneDefinition(SceneName, BuildIndex, _ => Build()));
    }

    public static Zelt_PenaltyManager Build()
    {
        var t = PenaltyTuning.Current;
        // The shoot-out keeps the career, names, wallet and competitions the menu keeps: the lasting root's.
        // From the menu it is there already; a shoot-out opened on its own (tools, tests) makes it first.
        LastingRoot.Ensure();
        // PenaltyShooter ignores aim, press and release while the scale is 0 or less, so a scene
        // entered from a paused game would otherwise take no input.
        World.Time.Scale = Engine.Timing.GameTime.NormalScale;
        var root = new SceneObject("Penalty");
        StadiumView? stadium = null;
        if (WithStadium)
            stadium = StadiumBuilder.Build(new StadiumBuildOptions(Zelt_GameManager.selectedStadium, DayTimes.Night, Zelt_GameManager.selectedWeather), root);
        PenaltyGoalBuilder.Build(t, root);

        // A fixed marker apart from the ball, so the resting place is still known after the ball
        // has been kicked away.
        var ballPos = new SceneObject("BallSpot", root.Transform).Transform;
        ballPos.Position = t.Spot;
        var ball = BuildBall(t, root, ballPos);
        if (stadium != null) ball.NetStruck += stadium.ShakeNet;

        // Y is zeroed so that the kicker is placed from ground level and not from the height of
        // the ball's spot. Yaw 90 turns forward from +z to +x, towards the goal.
        var (striker, strikerKit) = PenaltyFigures.Make<PenaltyStriker>("Kicker", PenaltyFigures.StrikerController, t.Spot with { Y = 0 } + t.KickerOffset, 90, root);
        var (keeper, keeperKit) = PenaltyFigures.Make<PenaltyGoalKeeper>("Keeper", PenaltyFigures.KeeperController, t.KeeperSpot, t.keeperYaw, root);
        // This is the dresser's own flag: it selects the goalkeeper kit. PenaltyPlayer has a
        // separate isGk that governs cheering and the pointer.
        keeperKit.isGk = true;
        var body = keeper.Object.AddComponent<KeeperBody>();
        body._anim = keeper._anim;
        body.Build(t, keeper, root);

        var shooter = BuildArrow(t, root, ball, striker);
        // Must sit on the object that carries the Animator, where the clip's event arrives.
        // Without it Shoot would start the clip, but OnShotHit would never run and the ball would
        // get no impulse.
        striker.Object.AddComponent<OnShootEvent>()._PS = shooter;

        var refObj = new SceneObject("Referee", root.Transform);
        var audio = refObj.AddComponent<PenaltyAudio>();
        shooter._aS = audio;
        var manager = refObj.AddComponent<Zelt_PenaltyManager>();
        manager._ball = ball;
        manager._ballpos = ballPos;
        manager._PS = shooter;
        manager._strikerPlayer = strikerKit;
        manager._gkPlayer = keeperKit;
        manager._audio = audio;
        BuildCameras(t, root, manager, striker);

        var screens = PenaltyScreens.Build(manager, shooter);
        var input = refObj.AddComponent<PenaltyInput>();
        var pointer = refObj.AddComponent<PenaltyPointerAim>();
        (pointer.Shooter, pointer.Input) = (shooter, input);
        // The initializer fills the references before AddComponent receives the object, so the
        // bindings are complete when they join the scene.
        refObj.AddComponent(new PenaltyControlBindings { Shooter = shooter, Keeper = keeper, Screens = screens });
        return manager;
    }

    static PenaltyBall BuildBall(PenaltyTuning t, SceneObject root, Transform spot)
    {
        var o = new SceneObject("PenaltyBall", root.Transform) { Tag = PenaltyBall.BallTag };
        o.Transform.Position = spot.Position;
        var rb = o.AddComponent<Rigidbody>();
        rb.Mass = t.ballMass;
        rb.Drag = t.ballDrag;
        rb.AngularDrag = t.ballAngularDrag;
        // A fast ball can cross a thin wall between two steps: at 25 m/s and 60 steps a second it
        // moves about 0.42 m, while the net's walls are 0.1 m thick.
        rb.Continuous = true;
        var c = o.AddComponent<SphereCollider>();
        c.Radius = t.ballRadius;
        c.Material = new PhysicsMaterial { Name = "PenaltyBall", Bounciness = t.ballBounciness, Friction = t.ballFriction, RollingResistance = t.ballRollingResistance };
        var look = new SceneObject("BallLook", o.Transform);
        var r = look.AddComponent<MeshRenderer>();
        r.Mesh = Primitives.Sphere(t.ballRadius, 20, 14, "penalty-ball");
        r.SharedMaterial = new Material("ball") { Color = new Vector4(0.97f, 0.97f, 0.97f, 1), Smoothness = 0.4f };
        var ball = o.AddComponent<PenaltyBall>();
        ball._rb = rb;
        ball.initalPos = spot;
        // Comes last so that the body and the resting spot are both set when the reset runs.
        ball.ResetBall();
        return ball;
    }

    static PenaltyShooter BuildArrow(PenaltyTuning t, SceneObject root, PenaltyBall ball, PenaltyStriker striker)
    {
        var arrow = new SceneObject("Arrow", root.Transform);
        arrow.Transform.Position = t.Spot;
        var dir = new SceneObject("TargetDir", arrow.Transform);
        // Turns the child's forward (+z) onto the arrow's +x. As a child it follows the arrow's
        // yaw and tilt, so its Forward is the kick's direction.
        dir.Transform.LocalRotation = MathX.Euler(0, 90, 0);
        // Bright and unlit over a dark rim a little larger, so it reads over lit grass, white lines and the net.
        var rim = ArrowLayer(arrow, "ArrowOutline", AimArrowMesh.Build(t.arrowStart, t.arrowLength, t.arrowShaftWidth, t.arrowHeadLength, t.arrowHeadWidth, t.arrowOutline, "aim-arrow-outline"), new Vector4(0.02f, 0.04f, 0.09f, 1), 0);
        // Zero margin gives the plain shape, and the 0.012 lift keeps it off the rim's plane,
        // where the two would flicker. The colour equals AimArrowLook's at zero power.
        var fill = ArrowLayer(arrow, "ArrowLook", AimArrowMesh.Build(t.arrowStart, t.arrowLength, t.arrowShaftWidth, t.arrowHeadLength, t.arrowHeadWidth, 0, "aim-arrow"), new Vector4(0.55f, 0.97f, 1f, 1), 0.012f);
        var shooter = arrow.AddComponent<PenaltyShooter>();
        shooter.targetdir = dir.Transform;
        shooter.ball = ball.Transform;
        shooter._strikerPlayer = striker;
        shooter._goalkeeperLayer = KeeperBody.Layer;
        var glow = arrow.AddComponent<AimArrowLook>();
        (glow.Shooter, glow.Fill, glow.Outline) = (shooter, fill, rim);
        // Parented to the root, not the arrow, so it does not turn with the aim; AimArrowLook sets
        // its world position.
        glow.Marker = AimMarker(root);
        return shooter;
    }

    /// <summary>A target ring facing the kicker: a dark disc under a bright one under a dark centre.</summary>
    static SceneObject AimMarker(SceneObject root)
    {
        var marker = new SceneObject("AimMarker", root.Transform);
        (float Radius, float Depth, Vector4 Colour)[] rings = [(0.26f, 0, new(0.02f, 0.04f, 0.09f, 1)), (0.2f, -0.01f, new(0.55f, 0.97f, 1f, 1)), (0.1f, -0.02f, new(0.02f, 0.04f, 0.09f, 1))];
        // The kicker looks along +x, so a more negative depth is nearer to him. Each smaller disc
        // therefore covers the middle of the one behind, leaving a bright band between radii 0.1
        // and 0.2 and a dark rim out to 0.26.
        foreach (var (radius, depth, colour) in rings)
        {
            var o = new SceneObject("Ring", marker.Transform);
            o.Transform.LocalPosition = new Vector3(depth, 0, 0);
            // The disc's axis turned from up to along the kick.
            o.Transform.LocalRotation = MathX.Euler(0, 0, 90);
            var r = o.AddComponent<MeshRenderer>();
            r.Mesh = Primitives.Cylinder(radius, 0.005f, 28, "aim-ring");
            r.SharedMaterial = new Material("aim-ring", "unlit") { Color = colour, DoubleSided = true };
            r.CastShadows = false;
        }
        // Starts hidden; PlaceMarker shows it once the predicted arrival lies on the goal face.
        marker.SetActive(false);
        return marker;
    }

    static MeshRenderer ArrowLayer(SceneObject arrow, string name, Mesh mesh, Vector4 colour, float lift)
    {
        var o = new SceneObject(name, arrow.Transform);
        o.Transform.LocalPosition = new Vector3(0, lift, 0);
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        // The arrow's mesh is a single flat layer that tilts upwards, so both sides must draw for
        // it to be seen from below too.
        r.SharedMaterial = new Material(name, "unlit") { Color = colour, DoubleSided = true };
        r.CastShadows = false;
        return r;
    }

    static void BuildCameras(PenaltyTuning t, SceneObject root, Zelt_PenaltyManager manager, PenaltyStriker striker)
    {
        // A main camera that already exists is kept, so the scene does not add a second one.
        if (Camera.Main == null)
        {
            var main = new SceneObject("Main Camera", root.Transform) { Tag = Camera.MainTag };
            main.AddComponent<Camera>().Far = 900;
        }
        manager._setupCamera = Virtual(root, "SetupCamera", t.setupCamera, 20);
        manager._shotCamera = Virtual(root, "ShotCamera", t.shotCamera, 21);
        // Only the setup camera is left active, so the scene opens on its view.
        manager._shotCamera.Object.SetActive(false);
        foreach (var spot in t.celebrationCameras)
        {
            var cam = Virtual(root, "CelebrationCamera", spot, 30);
            // Aims at the kicker himself, 1.1 m above his origin, so the view can follow him as he
            // moves.
            cam.LookAt = striker.Transform;
            cam.LookAtOffset = new Vector3(0, 1.1f, 0);
            cam.BlendIn = CameraBlend.Cut;
            cam.Object.SetActive(false);
            manager.CelebCams.Add(cam);
        }
    }

    /// <summary>
    /// The spot's LookAt must differ from its Position, since their difference gives the viewing
    /// direction.
    /// </summary>
    static VirtualCamera Virtual(SceneObject root, string name, CameraSpot spot, int priority)
    {
        var o = new SceneObject(name, root.Transform);
        o.Transform.SetPositionAndRotation(spot.Position, MathX.LookRotation(spot.LookAt - spot.Position));
        var cam = o.AddComponent<VirtualCamera>();
        cam.Priority = priority;
        cam.FieldOfView = spot.fieldOfView;
        return cam;
    }
}
