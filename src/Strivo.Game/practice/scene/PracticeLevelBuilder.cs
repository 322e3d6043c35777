/*
 * Turns one entry of the level data into a scene hierarchy under an inactive root and returns the
 * LevelScript wired to it. Build copies the settings, creates the figures, then calls helpers
 * chosen by the level's index, so the order of the levels in the data must match the index tests
 * here. When the level is the current one, it also hands its figures to the shared manager, side
 * camera and spawner. The manager's goal marks, panel and text and the ball's body are read during
 * the build, so they must be set before it.
 */
using System.Numerics;
using Strivo.Engine.Maths;
using Strivo.Engine.Physics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Practice;

/// <summary>
/// Lays out one level from its data: the figures, the finish and reset lines, the passing areas, the hurdles,
/// the shooting zone and goal detectors, the guide line, the confetti and the level's cameras. Only the level
/// being played goes into the two sides' figure lists, so no control or pass reaches a figure of another level.
/// </summary>
public sealed class PracticeLevelBuilder
{
    /// <summary>
    /// One set of shared objects serves every level built, which is why most of them are written to
    /// only for the current level.
    /// </summary>
    public required PracticeManager Manager;
    public required FootBall Ball;
    public required PlayerSpawner Spawner;
    public required CameraFollowNoRotate SideCamera;
    public required PracticeTuning Tuning;
    public required TeamData Home, Away;
    public required PracticeKits Kits;

    public LevelScript Build(Transform parent, int index, bool current)
    {
        var data = Tuning.levels[index];
        var root = new SceneObject("Level" + index, parent);
        // Switched off before anything is added, so no part becomes active while its references
        // are still half set. Build leaves it off; turning the level on is up to the caller.
        root.SetActive(false);
        var level = root.AddComponent<LevelScript>();
        level.FootBall = Ball;
        level.BigObjTxt = data.bigObj;
        level.ObjString = data.objectives;
        level.CrntObj = data.crntObj;
        level.LevelReward = data.reward;
        level.FailDelay = data.failDelay;
        (level.JoyDis, level.SprintDis, level.PassDis, level.ShootDis) = (data.joyDis, data.sprintDis, data.passDis, data.shootDis);
        // A plain cast from the data's number: a value outside the enum is not refused here.
        level.CrntBtnToActive = (LevelScript.BtnToActive)data.button;
        level.setBallPos = data.setBallPos;
        level.RerstrictMovement = data.restrictMovement;
        level.RistrrictRotSpeed = data.restrictRotSpeed;
        // The turn limit comes from the common figure tuning, while whether it applies is a
        // setting of the level.
        level.LimitedTurnSpeed = Tuning.figure.limitedTurnSpeed;
        level.SetGoalsUI = data.setGoalsUI;
        level.PassesToAchive = data.passesToAchive;
        level.MainCam = data.mainCam;
        if (data.mainCam) level.CameraFollow = SideCamera;
        level.StartPos = PracticeGeometry.Spot(root, "StartPos", data.start);
        // The start spot counts as the first, so the names begin at 2: entry 0 becomes "Spawn2".
        level.AdditionalSpawns = data.additionalSpawns.Select((s, i) => PracticeGeometry.Spot(root, "Spawn" + (i + 2), s)).ToArray();

        var user = PracticeFigure.Build(root.Transform, "Player", Home, 0, true, Tuning.figure, Kits);
        Place(user, level.StartPos);
        level.CurrentPlayer = user.Object;
        var anims = new List<Strivo.Engine.Animation.Animator>();
        // A figure built without the model has no animator and is skipped, so positions in this
        // list need not match positions in the figure list.
        if (user._anim != null) anims.Add(user._anim);
        var side1 = new List<SceneObject> { user.Object };
        if (data.second is { } second)
        {
            // Built as a user figure, with the player tag and walking speed, but it is not put
            // under control; squad index 1 gives it another shirt number and look than the
            // player's.
            var mate = PracticeFigure.Build(root.Transform, "Partner", Home, 1, true, Tuning.figure, Kits);
            level.Has2ndPlayer = true;
            level.SecondPlayer = mate.Object;
            level.SecondPlayerPos = PracticeGeometry.Spot(root, "SecondPos", second);
            Place(mate, level.SecondPlayerPos);
            if (mate._anim != null) anims.Add(mate._anim);
            side1.Add(mate.Object);
        }
        level.PlayersAnim = anims.ToArray();
        // ToArray builds the opponents right here, once. Left as a lazy query, each later use of
        // the list would build another set of figures.
        var opponents = data.opponents.Select((s, i) => Opponent(root, i, s, index)).ToArray();
        level.Opponents = opponents;
        level.OpponentAnim = opponents.Where(o => o._anim != null).Select(o => o._anim!).ToArray();

        Lines(root, data, index);
        if (index == 1) PassingAreas(root, level, data);
        if (index == 3) ShootingTurns(root, level, data);
        if (index == 4) ShootingZone(root, level, data, user);
        // Index 3 keeps its guide line on the level itself; index 4 gets one too, but ShootingZone
        // hands that to the manager.
        if (index is 3) level.GuideLIne = Guide(user);
        level.WinConfetti = Confetti(root, "WinConfetti", data.start.Position);
        level.IntroCam = IntroCamera(root, data);

        // The sides, the camera targets and the spawner exist once for all levels, so a level that
        // is not being played must not write to them or it would replace the current level's
        // figures.
        if (current)
        {
            Manager._teamSide1._players = side1;
            Manager._teamSide2._players = opponents.Select(o => o.Object).ToList();
            // Only the level's own footballer starts under the user's control.
            user.underplayercontroll = true;
            SideCamera.Target = user.Transform;
            // With a second target the side camera follows the midpoint of the two figures while
            // the partner is active.
            if (level.SecondPlayer != null) SideCamera.SecondTarget = level.SecondPlayer.Transform;
            if (index is 2 or 4)
            {
                // Only indexes 2 and 4 have runners. Their spawn markers are created here, so a
                // level that is not current has the painted squares from Lines but no markers.
                Spawner.players = opponents.Select(o => (Transform?)o.Transform).ToArray();
                Spawner.spawnPoints = data.spawnPoints.Select((s, i) => (Transform?)PracticeGeometry.Spot(root, "RunnerSpawn" + i, s)).ToArray();
            }
        }
        return level;
    }

    /// <summary>
    /// Takes the rotation as well as the position, so the figure faces the way its spot does.
    /// </summary>
    static void Place(PlayerControllerPMode c, Transform spot) => c.Transform.SetPositionAndRotation(spot.Position, spot.Rotation);

    PlayerControllerPMode Opponent(SceneObject root, int i, Spot s, int index)
    {
        var o = PracticeFigure.Build(root.Transform, "Opponent" + i, Away, i, false, Tuning.figure, Kits);
        o.Transform.SetPositionAndRotation(s.Position, MathX.Euler(0, s.yaw, 0));
        o.AiControl = true;
        // The race opponent runs down the pitch with the user; the runners come the other way.
        o.AiVerticalVal = index == 0 ? -1 : 0;
        if (index is 2 or 4)
        {
            // Runners lose their low contact volume, the one PracticeFigure marks as a tackle for
            // opponents; the high one stays on.
            o._lowTrigger?.SetActive(false);
            var trail = o.Object.AddComponent<TrailRenderer>();
            trail.StartColor = new Vector4(1f, 0.36f, 0.45f, 0.6f);
        }
        return o;
    }

    /// <summary>Start and finish lines, the runners' reset line, and the lanes of the running levels.</summary>
    void Lines(SceneObject root, LevelData data, int index)
    {
        if (data.finish is { } finish)
        {
            var checker = PracticeGeometry.Volume<TriggerChecker>(root, "Finish", finish);
            checker.CheckOpponent = data.checkOpponent;
            PracticeGeometry.Line(root, "FinishLine", new Vector3(finish.Center.X, 0, finish.Center.Z), finish.Size.X, PracticeGeometry.Gold);
            // The lane takes its width from the finish volume and runs from the start to its
            // centre: a start at z = 40 and a finish at z = 0 give a strip centred on 20 and 40
            // long. Abs keeps the length positive whichever end has the larger z.
            PracticeGeometry.Paint(root, "Lane", new Vector3(finish.Center.X, 0, (finish.Center.Z + data.start.z) / 2),
                new Vector2(finish.Size.X, MathF.Abs(data.start.z - finish.Center.Z)), new Vector4(0.12f, 0.9f, 1f, 0.16f));
        }
        if (data.spawnReset is { } reset)
        {
            var r = PracticeGeometry.Volume<SpawnerReseter>(root, "SpawnReset", reset);
            r.spawner = Spawner;
        }
        // Index 1 and index 3, the passing and goal-turn levels, get no start line.
        if (index is 0 or 2 or 4) PracticeGeometry.Line(root, "StartLine", new Vector3(data.start.x, 0, data.start.z + 1), 6, PracticeGeometry.Accent);
        foreach (var s in data.spawnPoints) PracticeGeometry.Paint(root, "RunnerStart", s.Position, new Vector2(1.4f, 1.4f), new Vector4(1f, 0.36f, 0.45f, 0.5f));
    }

    /// <summary>The two areas the passers stand in; after the second pass the far area takes over, after the third they swap back.</summary>
    static void PassingAreas(SceneObject root, LevelScript level, LevelData data)
    {
        var first = new SceneObject("AreaRest1", root.Transform);
        var second = new SceneObject("AreaRest2", root.Transform);
        foreach (var a in data.areas)
        {
            PracticeGeometry.Outline(first, "Area", a.Center, new Vector2(a.Size.X, a.Size.Z), PracticeGeometry.Accent);
            // The second outline is 2 larger in each direction, a margin of 1 on every side: a 4
            // by 4 area is framed at 6 by 6. Both sets share the same centres, so the level can
            // swap them by switching whole objects.
            PracticeGeometry.Outline(second, "Area", a.Center, new Vector2(a.Size.X + 2, a.Size.Z + 2), PracticeGeometry.Gold);
        }
        level.AreaRest1 = first;
        level.AreaRest2 = second;
        // The strip needs exactly two areas and is never turned, so it joins them only when they
        // lie along z: centres at z = 10 and z = -10 give a strip 20 long around z = 0.
        if (data.areas.Length == 2)
            PracticeGeometry.Paint(root, "PassLane", (data.areas[0].Center + data.areas[1].Center) / 2,
                new Vector2(0.3f, Vector3.Distance(data.areas[0].Center, data.areas[1].Center)), new Vector4(1f, 0.77f, 0.24f, 0.35f));
    }

    /// <summary>The three goal turns: a hurdle set each, the aim detectors that line the goal, and the goal marks of the HUD.</summary>
    void ShootingTurns(SceneObject root, LevelScript level, LevelData data)
    {
        // Always three slots: with fewer hurdle sets in the data the later turns stay null, and
        // sets beyond the third are not built.
        var sets = new SceneObject?[3];
        for (int t = 0; t < 3 && t < data.hurdles.Length; t++)
        {
            var set = new SceneObject("Turn" + (t + 1) + "Hurdle", root.Transform);
            // Each hurdle entry holds x, z and width, in that order; a shorter one throws.
            foreach (var h in data.hurdles[t]) PracticeGeometry.Hurdle(set, "Hurdle", h[0], h[1], h[2]);
            set.SetActive(false);
            sets[t] = set;
        }
        (level.Turn1Hurdle, level.Turn2Hurdle, level.Turn3Hurdle) = (sets[0], sets[1], sets[2]);
        // One marker is shared by the three detectors below, so it can show only one aim at a
        // time.
        var marker = PracticeGeometry.Solid(root, "GoalMarker", Primitives.Sphere(0.25f), Vector3.Zero, PracticeGeometry.Gold, glow: true);
        marker.Object.SetActive(false);
        for (int i = 0; i < 3; i++)
        {
            // Splits the goal into equal thirds: a goal 6 wide would give centres at -2, 0 and 2,
            // each 2 wide, so the volumes meet without gap or overlap.
            float x = (i - 1) * PracticeScene.GoalWidth / 3;
            var area = new Area { center = [x, 1.22f, PracticeScene.GoalLineZ - 0.9f], size = [PracticeScene.GoalWidth / 3, 2.4f, 1.2f] };
            var d = PracticeGeometry.Volume<AimDetector>(root, "AimDetector" + i, area);
            d.marker = marker.Transform;
            d.ballRb = Ball._rb;
        }
        level.GreenGoal = Manager.GreenMarks;
        level.RedGoal = Manager.RedMarks;
        level.GoalsUI = Manager.GoalsPanel;
        level.CrntGoalsTxt = Manager.GoalsText;
        // Follows the fixed start marker and not the player, so the view holds still while the
        // player moves. It starts switched on, unlike the camera of index 4.
        level.LevelCam = BehindCamera(root, level.StartPos, level.StartPos, true);
    }

    /// <summary>The shooting zone the aim line arms, the goal detector tagged "Net", the aim line and the behind camera.</summary>
    void ShootingZone(SceneObject root, LevelScript level, LevelData data, PlayerControllerPMode user)
    {
        // The line is a child of the player, so turning the player is what swings it into the
        // zone.
        PracticeFigure.AimLine(user);
        if (data.shootZone is { } zone)
        {
            var d = PracticeGeometry.Volume<AimDetector>(root, "ShootingZone", zone);
            d.showwarningBuzzer = true;
            var green = new Material("ZoneGreen") { Color = PracticeGeometry.Green, Transparent = true, Emission = new Vector3(0.1f, 0.5f, 0.25f) };
            var red = new Material("ZoneRed") { Color = PracticeGeometry.Red, Transparent = true, Emission = new Vector3(0.5f, 0.15f, 0.2f) };
            d.GreenMat = green;
            d.RedMat = red;
            d.DetectorMesh = PracticeGeometry.Paint(root, "ZonePaint", zone.Center, new Vector2(zone.Size.X, zone.Size.Z), PracticeGeometry.Red);
            // Runs only once both materials and the painted mesh have been assigned.
            d.UpdateMat();
            PracticeGeometry.Outline(root, "ZoneEdge", zone.Center, new Vector2(zone.Size.X, zone.Size.Z), PracticeGeometry.Gold);
        }
        // The same height and depth as the aim detectors of index 3, but one volume across the
        // whole goal: from 0.02 to 2.42 high and from 1.5 to 0.3 below the goal line in z.
        var net = new Area { center = [0, 1.22f, PracticeScene.GoalLineZ - 0.9f], size = [PracticeScene.GoalWidth, 2.4f, 1.2f] };
        var goal = PracticeGeometry.Volume<AimDetector>(root, "GoalDetector", net);
        // The tag sets this detector apart from the shooting zone, which uses the same component.
        goal.Object.Tag = AimDetector.NetTag;
        goal.ballRb = Ball._rb;
        Manager.GuideLine = Guide(user);
        Manager.GuideLine.SetActive(false);
        // Follows the player's own transform, so this view moves along with the player. It starts
        // off and has to be switched on later.
        level.LevelCam = BehindCamera(root, user.Transform, user.Transform, false);
    }

    static SceneObject Guide(PlayerControllerPMode figure)
    {
        var g = new SceneObject("GuideLine", figure.Transform);
        // Dashes 0.6 long every 1.1 leave gaps of 0.5. The first is centred 1.4 ahead, the last
        // 1.4 + 7 * 1.1 = 9.1 ahead, and alpha fades from 0.85 to 0.29. As children of the figure
        // they turn with it.
        for (int i = 0; i < 8; i++)
            PracticeGeometry.Solid(g, "Dash" + i, Primitives.Box(new Vector3(0.12f, 0.01f, 0.6f)), new Vector3(0, 0.02f, 1.4f + i * 1.1f),
                new Vector4(1f, 0.77f, 0.24f, 0.85f - i * 0.08f), glow: true);
        g.SetActive(false);
        return g;
    }

    static VirtualCamera BehindCamera(SceneObject root, Transform follow, Transform look, bool active)
    {
        var o = new SceneObject("LevelCam", root.Transform);
        var v = o.AddComponent<VirtualCamera>();
        // Kept below the 30 of the intro camera; a change to one of the two numbers has to respect
        // the other.
        v.Priority = 20;
        v.Follow = follow;
        v.FollowOffset = new Vector3(0, 2.8f, 6.5f);
        v.LookAt = look;
        v.LookAtOffset = new Vector3(0, 0.6f, -14);
        v.FieldOfView = 42;
        v.BlendIn = CameraBlend.Ease(0.8f);
        o.SetActive(active);
        return v;
    }

    static SceneObject IntroCamera(SceneObject root, LevelData data)
    {
        var o = new SceneObject("IntroCam", root.Transform);
        var at = new Vector3(data.introCam[0], data.introCam[1], data.introCam[2]);
        var look = new Vector3(data.introLook[0], data.introLook[1], data.introLook[2]);
        // The data gives a point to look at, not an angle, so it must differ from the camera's
        // position or there is no direction to turn to.
        o.Transform.SetPositionAndRotation(at, MathX.LookRotation(look - at));
        var v = o.AddComponent<VirtualCamera>();
        v.Priority = 30;
        v.FieldOfView = 38;
        return o;
    }

    static SceneObject Confetti(SceneObject root, string name, Vector3 at)
    {
        var o = new SceneObject(name, root.Transform);
        // Starts 4 above the level's start spot, not above the finish.
        o.Transform.Position = at + new Vector3(0, 4, 0);
        var p = o.AddComponent<ParticleSystem>();
        p.EmissionRate = 90;
        // Pairs are ranges from low to high. At a rate of 90 a second and lives of at most 3.5
        // seconds, no more than about 315 pieces exist at once.
        p.Lifetime = (2, 3.5f);
        p.StartSpeed = (2, 6);
        p.StartSize = (0.06f, 0.12f);
        p.StartColor = PracticeGeometry.Accent;
        p.StartColor2 = PracticeGeometry.Gold;
        p.Gravity = 0.4f;
        p.Drag = 0.6f;
        // Left off so that nothing falls until the win switches it on.
        o.SetActive(false);
        return o;
    }
}
