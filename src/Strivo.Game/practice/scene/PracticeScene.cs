using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Animation;
using Strivo.Engine.Maths;
using Strivo.Engine.Physics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Presentation.Graphics;
using Strivo.Game.Presentation.Stadium;

namespace Strivo.Game.Practice;

/// <summary>
/// The practice scene (build index 5): a stadium whose pitch is centred on the origin with its length along z
/// (the user attacks the goal at −z), the practice ball, the managers, the five levels (only the chosen one
/// is switched on), the HUD and its dialogs.
/// </summary>
public static class PracticeScene
{
    public const string Name = "Practice";
    public const int Index = 5;
    public const float GoalLineZ = -42.5f, GoalWidth = 7.32f, GoalHeight = 2.44f;

    /// <summary>Builds the stadium too; tests of the rules may leave it out.</summary>
    public static bool WithStadium = true;

    static PracticeScene() => World.RegisterReset(() => WithStadium = true);

    public static void Register()
    {
        if (!World.Scenes.Has(Index)) World.Scenes.Register(new SceneDefinition(Name, Index, _ => Build()));
    }

    public static PracticeManager Build()
    {
        var tuning = PracticeTuning.Current;
        AppController.TimeForHalf = tuning.timeForHalf;
        PracticeLayers.Install();
        var root = new SceneObject("PracticeScene");
        if (WithStadium) Stadium(root);
        Pitch(root);
        var camera = MainCamera(root);
        var ball = Ball(root, tuning.ball);

        var managers = new SceneObject("PracticeManager", root.Transform);
        var pm = managers.AddComponent<PracticeManager>();
        pm.MainCamera = camera;
        pm._football = ball.Object;
        pm._fakeBall = new SceneObject("FakeBall", root.Transform);
        PracticeGeometry.Solid(pm._fakeBall, "Look", Primitives.Sphere(tuning.ball.radius, 18, 12), Vector3.Zero, new Vector4(0.96f, 0.96f, 0.96f, 1)).CastShadows = true;
        pm._fakeBall.SetActive(false);
        TurnAid(root, tuning.figure.arrowPointerSpeed);
        managers.AddComponent<PracticeInput>();
        managers.AddComponent<SoundsManager>();
        var timer = managers.AddComponent<Timer>();
        pm.introGamePlayState = managers.AddComponent<IntroGamePlayState>();
        pm.inPlayGamePlayState = managers.AddComponent<InPlayGamePlayState>();
        pm._teamSide1 = Side(root, "TeamSide1", true);
        pm._teamSide2 = Side(root, "TeamSide2", false);
        var watchdog = managers.AddComponent<PassTimeoutWatchdog>();
        watchdog.timeoutSeconds = tuning.watchdogSeconds;
        // On game time a pause after a pass does not run the clock out; a lost pass fails the level.
        watchdog.mode = PassTimeoutWatchdog.TimerMode.GameTime;
        watchdog.OnTimeout += pm.LevelFailed;
        pm._watchdog = watchdog;
        pm.Spawner = managers.AddComponent<PlayerSpawner>();
        pm.OnSideThrow += pm.ResumeAfterSetPiece;
        pm.OnCornerKick += pm.ResumeAfterSetPiece;

        var canvas = Canvas.CreateRoot("PracticeCanvas", 20);
        Canvas.MirrorForRightToLeft(canvas);
        PracticeHud.Build(canvas, pm, timer);
        int current = Zelt_GameManager.CrntPracticeLevel;
        PracticePanels.Build(canvas, pm, tuning.levels[Math.Clamp(current, 0, tuning.levels.Length - 1)]);
        pm.loading = Frontend.Loading.Loading.Build(Canvas.CreateLayer("LoadingLayer", canvas, 95));
        if (pm.StaminaBar != null) pm._teamSide1._PlayerMarker!.AddComponent<StaminaMeter>()._fillbar = pm.StaminaBar;

        var side = new SceneObject("SideCamera", root.Transform);
        var follow = side.AddComponent<CameraFollowNoRotate>();
        side.GetComponent<VirtualCamera>()!.FieldOfView = 34;
        follow.Enabled = false;
        var teams = AllTeamsData.Current;
        var builder = new PracticeLevelBuilder
        {
            Manager = pm,
            Ball = ball,
            Spawner = pm.Spawner,
            SideCamera = follow,
            Tuning = tuning,
            Home = teams[AppController.t1],
            Away = teams[AppController.t2],
            Kits = root.AddComponent<PracticeKits>(),
        };
        var levels = new SceneObject("Levels", root.Transform);
        var manager = levels.AddComponent<LevelsManager>();
        manager.Levels = Enumerable.Range(0, tuning.levels.Length).Select(i => builder.Build(levels.Transform, i, i == current)).ToArray();
        pm._LevelManager = manager;
        OutcomeCameras(root, pm, manager.Current);
        return pm;
    }

    static void Stadium(SceneObject root)
    {
        // The stadium's own frame runs its length along x from 0 to 85: a quarter turn and a shift centre it.
        var holder = new SceneObject("StadiumFrame", root.Transform);
        holder.Transform.SetPositionAndRotation(new Vector3(-30, 0, 42.5f), MathX.Euler(0, 90, 0));
        StadiumBuilder.Build(new StadiumBuildOptions(Zelt_GameManager.selectedStadium, DayTimes.Night, Zelt_GameManager.selectedWeather), holder);
    }

    /// <summary>The ground, and the goal at −z: posts and bar the ball bounces off, a net that takes its pace.</summary>
    static void Pitch(SceneObject root)
    {
        // The grass has no roll of its own: contacts take the larger of the two, so the ball's tuned material decides
        // how far a pass runs.
        var grass = new PhysicsMaterial { Name = "grass", Bounciness = 0.45f, Friction = 0.35f };
        var wood = new PhysicsMaterial { Name = "woodwork", Bounciness = 0.6f, Friction = 0.3f };
        var netting = new PhysicsMaterial { Name = "net", Bounciness = 0.05f, Friction = 0.6f };
        PracticeGeometry.Wall(root, "Ground", new Vector3(0, -0.5f, 0), new Vector3(120, 1, 140), grass);
        float half = GoalWidth / 2, z = GoalLineZ;
        PracticeGeometry.Wall(root, "PostL", new Vector3(-half - 0.06f, GoalHeight / 2, z), new Vector3(0.12f, GoalHeight, 0.12f), wood);
        PracticeGeometry.Wall(root, "PostR", new Vector3(half + 0.06f, GoalHeight / 2, z), new Vector3(0.12f, GoalHeight, 0.12f), wood);
        PracticeGeometry.Wall(root, "Bar", new Vector3(0, GoalHeight + 0.06f, z), new Vector3(GoalWidth + 0.24f, 0.12f, 0.12f), wood);
        PracticeGeometry.Wall(root, "NetBack", new Vector3(0, GoalHeight / 2, z - 2.1f), new Vector3(GoalWidth, GoalHeight, 0.1f), netting, FootBall.NetTag);
        PracticeGeometry.Wall(root, "NetTop", new Vector3(0, GoalHeight + 0.05f, z - 1.05f), new Vector3(GoalWidth, 0.1f, 2.1f), netting, FootBall.NetTag);
        PracticeGeometry.Wall(root, "NetL", new Vector3(-half - 0.05f, GoalHeight / 2, z - 1.05f), new Vector3(0.1f, GoalHeight, 2.1f), netting, FootBall.NetTag);
        PracticeGeometry.Wall(root, "NetR", new Vector3(half + 0.05f, GoalHeight / 2, z - 1.05f), new Vector3(0.1f, GoalHeight, 2.1f), netting, FootBall.NetTag);
    }

    /// <summary>The lasting main camera when the game has one (the level's virtual cameras drive it), else one of the scene's own.</summary>
    static Camera MainCamera(SceneObject root)
    {
        if (Camera.Main is { } lasting) return lasting;
        var o = new SceneObject("Main Camera", root.Transform) { Tag = Camera.MainTag };
        o.Transform.SetPositionAndRotation(new Vector3(-33, 11.5f, 0), MathX.Euler(24, 90, 0));
        var cam = o.AddComponent<Camera>();
        cam.Clear = CameraClear.SolidColor;
        cam.BackgroundColor = new Vector4(0.02f, 0.04f, 0.09f, 1);
        cam.FieldOfView = 34;
        cam.Far = 600;
        return cam;
    }

    static FootBall Ball(SceneObject root, BallTuning t)
    {
        var o = new SceneObject("Football", root.Transform) { Tag = FootBall.BallTag, Layer = PracticeLayers.Ball };
        o.Transform.Position = new Vector3(0, t.radius, 0);
        var sphere = o.AddComponent<SphereCollider>();
        sphere.Radius = t.radius;
        sphere.Material = new PhysicsMaterial { Name = "ball", Bounciness = t.bounciness, Friction = 0.4f, RollingResistance = t.rollingResistance };
        var rb = o.AddComponent<Rigidbody>();
        rb.Mass = t.mass;
        rb.Drag = t.drag;
        if (World.Assets.Exists(BallModels.ModelKey))
        {
            var model = World.Assets.Load<Model>(BallModels.ModelKey).Instantiate(o.Transform, "Model");
            float size = t.radius / 0.11f;
            model.Transform.LocalScale = new Vector3(size);
        }
        else PracticeGeometry.Solid(o, "Model", Primitives.Sphere(t.radius), Vector3.Zero, new Vector4(0.95f, 0.96f, 1f, 1));
        o.AddComponent<BlobShadow>().Radius = 0.14f;
        var trail = new SceneObject("Trail", o.Transform);
        var tr = trail.AddComponent<TrailRenderer>();
        tr.StartWidth = 0.16f;
        tr.StartColor = new Vector4(0.12f, 0.9f, 1f, 0.8f);
        trail.SetActive(false);
        var ball = o.AddComponent<FootBall>();
        ball._trail = trail;
        return ball;
    }

    /// <summary>The set-piece taker's turning arrow: flat at his feet, pointing where he will play the ball.</summary>
    static void TurnAid(SceneObject root, float speed)
    {
        var o = new SceneObject("ArrowPointer", root.Transform);
        var aid = o.AddComponent<ArrowPointer>();
        aid.speed = speed;
        var arrow = new SceneObject("Arrow", o.Transform);
        // The shape points along +x; a quarter turn lays it along the taker's forward.
        arrow.Transform.LocalRotation = MathX.Euler(0, -90, 0);
        arrow.Transform.LocalPosition = new Vector3(0, 0.03f, 0);
        var rim = PracticeGeometry.Solid(arrow, "Outline", Penalty.AimArrowMesh.Build(0.5f, 2.2f, 0.18f, 0.55f, 0.5f, 0.05f, "turn-aid-outline"), Vector3.Zero, new Vector4(0.02f, 0.04f, 0.09f, 1));
        var fill = PracticeGeometry.Solid(arrow, "Fill", Penalty.AimArrowMesh.Build(0.5f, 2.2f, 0.18f, 0.55f, 0.5f, 0, "turn-aid"), new Vector3(0, 0.01f, 0), new Vector4(0.55f, 0.97f, 1f, 1), glow: true);
        rim.SharedMaterial!.DoubleSided = fill.SharedMaterial!.DoubleSided = true;
        aid._arrow = arrow;
        arrow.SetActive(false);
    }

    static FootBallTeamManager Side(SceneObject root, string name, bool human)
    {
        var o = new SceneObject(name, root.Transform);
        var side = o.AddComponent<FootBallTeamManager>();
        side.isHuman = human;
        side.OpponentGoalPos = new Vector3(0, 0, GoalLineZ);
        // Each side has a marker of its own; the other side's stays hidden.
        var marker = new SceneObject(name + "Marker", o.Transform);
        PracticeGeometry.Solid(marker, "Ring", Primitives.Cylinder(0.55f, 0.01f, 32), new Vector3(0, 0.01f, 0), new Vector4(0.12f, 0.9f, 1f, 0.7f), glow: true);
        marker.SetActive(human);
        side._PlayerMarker = marker;
        return side;
    }

    /// <summary>The cameras of the outcome: close on the user's footballer for the win or the loss, then a wider closing shot.</summary>
    static void OutcomeCameras(SceneObject root, PracticeManager pm, LevelScript? level)
    {
        var target = level?.CurrentPlayer.Transform;
        pm.GameWinCam = Outcome(root, "GameWinCam", target, new Vector3(-2.2f, 1.7f, -3.2f), 40);
        pm.GameLooseCam = Outcome(root, "GameLooseCam", target, new Vector3(2.4f, 1.9f, -3.4f), 41);
        pm.FinalCam = Outcome(root, "FinalCam", target, new Vector3(-5, 3.2f, -7), 42);
    }

    static SceneObject Outcome(SceneObject root, string name, Transform? target, Vector3 offset, int priority)
    {
        var o = new SceneObject(name, root.Transform);
        var v = o.AddComponent<VirtualCamera>();
        v.Priority = priority;
        v.Follow = target;
        v.FollowOffset = offset;
        v.LookAt = target;
        v.LookAtOffset = new Vector3(0, 1.1f, 0);
        v.FieldOfView = 36;
        v.BlendIn = CameraBlend.Ease(1.2f);
        o.SetActive(false);
        return o;
    }
}
