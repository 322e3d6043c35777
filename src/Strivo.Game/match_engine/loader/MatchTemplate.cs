/*
 * Creates the match scene's object tree from a settings object and wires the parts into the
 * MatchManager's fields. Create wraps Build in a template; Build makes the ground, manager, ball,
 * goals, edge volumes, markers, sides and cameras in turn, then hands the finished root to the
 * static Dress hook. The pitch has one corner at the origin: x runs from goal to goal, z from
 * touchline to touchline and y is up. The larger steps share small builders such as Box, Volume
 * and Marker.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Physics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Game.MatchEngine;

/// <summary>
/// Builds the match scene objects from <see cref="MatchTemplateSettings"/>: the match manager, both sides, the
/// ball, the goals with their solids and aim points, the gap-free pitch-edge volumes, the spots, markers,
/// celebration points and the action and card cameras.
/// </summary>
public static class MatchTemplate
{
    public const string TemplateName = "MatchScene";

    /// <summary>The presentation's dressing of each built match scene (intro, overlays, figures); none headless.</summary>
    public static Action<SceneObject>? Dress { get; set; }

    /// <summary>
    /// Runs before the first use of Dress, so the reset is registered before a hook can be
    /// assigned. A world reset then drops the hook instead of carrying it into the next world.
    /// </summary>
    static MatchTemplate() => World.RegisterReset(() => Dress = null);

    public static ObjectTemplate Create() => new(TemplateName, parent => Build(MatchTemplateSettings.Load(), parent));

    public static SceneObject Build(MatchTemplateSettings s, Transform? parent)
    {
        MatchContent.DefineLayers();
        var root = new SceneObject("Match", parent);
        float l = s.fieldEndX, w = s.fieldEndY;
        var groundMaterial = s.ground.ToMaterial("Pitch");
        // Centred half a metre down with a height of 1, so the top face lies at y = 0. With the
        // defaults the ground extends 40 beyond the lines, past the edge volumes, which end 30.2
        // outside them.
        Box(root, "Pitch", new Vector3(l / 2, -0.5f, w / 2), new Vector3(l + 2 * s.groundMargin, 1, w + 2 * s.groundMargin), groundMaterial, "Ground");
        World.Physics.DefaultMaterial = groundMaterial;

        var m = root.AddComponent<MatchManager>();
        m.fieldEndX = s.fieldEndX;
        m.fieldEndY = s.fieldEndY;
        m.penaltyBoxDepthX = s.penaltyBoxDepthX;
        m.penaltyBoxWidthZ = s.penaltyBoxWidthZ;
        m.refereeCamPriority = s.refereeCamPriority;
        m.PlayerColliderMaterial = s.bodies.ToMaterial("Footballer");
        m.ball = BuildBall(root, s);
        m.goalNet1 = BuildGoal(root, "GoalNet1", new Vector3(0, 0, w / 2), Vector3.UnitX, s);
        m.goalNet2 = BuildGoal(root, "GoalNet2", new Vector3(l, 0, w / 2), -Vector3.UnitX, s);
        m.goal1SpotCollider = GoalSpot(root, "GoalSpot1", m.goalNet1, s);
        m.goal2SpotCollider = GoalSpot(root, "GoalSpot2", m.goalNet2, s);
        BuildEdgeVolumes(root, s);
        m.cornerSpots = Points(root, "CornerSpot", s.cornerSpots);
        m.goalKickSpots = Points(root, "GoalKickSpot", s.goalKickSpots);
        m.celebrationPoints = Points(root, "CelebrationPoint", s.celebrationPoints);
        m.offsideLine1 = Marker(root, "OffsideLine1", new Vector3(s.penaltyBoxDepthX, 0, w / 2));
        m.offsideLine2 = Marker(root, "OffsideLine2", new Vector3(l - s.penaltyBoxDepthX, 0, w / 2));
        m.densityPoint1 = Marker(root, "DensityPoint1", new Vector3(l / 2, 0, w / 2));
        m.densityPoint2 = Marker(root, "DensityPoint2", new Vector3(l / 2, 0, w / 2));
        m.GameTeam1 = Team(root, "GameTeam1", 0);
        m.GameTeam2 = Team(root, "GameTeam2", 1);
        BuildCameras(root, m, s);
        // Anchors the presentation and the services dress: the kick-off overlay, the intro and the stamina offer.
        new SceneObject("KickOffOverlay", root.Transform);
        new SceneObject("Intro", root.Transform);
        new SceneObject("StaminaOffer", root.Transform);
        // Called last, so the hook finds the complete tree; an object added after this line would
        // be missing when it runs.
        Dress?.Invoke(root);
        return root;
    }

    static Ball BuildBall(SceneObject root, MatchTemplateSettings s)
    {
        var o = new SceneObject("Ball", root.Transform) { Tag = "Ball" };
        // Takes x and z from centre and skips its middle entry, because the height comes from
        // Ball.RestHeight. The array still needs three entries.
        o.Transform.Position = new Vector3(s.centre[0], Ball.RestHeight, s.centre[2]);
        var rb = o.AddComponent<Rigidbody>();
        rb.Mass = s.ball.mass;
        rb.Drag = s.ball.drag;
        rb.AngularDrag = s.ball.angularDrag;
        rb.Continuous = true;
        var c = o.AddComponent<SphereCollider>();
        c.Radius = s.ball.radius;
        c.Material = s.ballSurface.ToMaterial("Ball");
        var trail = o.AddComponent<TrailRenderer>();
        trail.Emitting = false;
        var b = o.AddComponent<Ball>();
        b.rigidbody = rb;
        b.Collider = c;
        b._trail = trail;
        b.holdedBallFollowSpeed = s.ball.holdedBallFollowSpeed;
        b.followSpeedCurve = s.ball.followSpeedCurve;
        // The model is a child of the ball and turns with it, while the shadow and the cross
        // indicator hang on the root and do not inherit the ball's spin.
        b.ballAssetPoint = new SceneObject("BallModel", o.Transform).Transform;
        b.ballShadow = new SceneObject("BallShadow", root.Transform).Transform;
        var indicator = new SceneObject("CrossIndicator", root.Transform);
        indicator.SetActive(false);
        b.crossIndicator = indicator;
        return b;
    }

    /// <summary>
    /// Builds the goal for either end from the middle of its goal line and the unit direction into
    /// the pitch. Positions follow from back, right and up, so the same code serves both ends. The
    /// direction must lie along x or z, because the box sizes are made from absolute axis
    /// components.
    /// </summary>
    static GoalNet BuildGoal(SceneObject root, string name, Vector3 middle, Vector3 intoPitch, MatchTemplateSettings s)
    {
        var o = new SceneObject(name, root.Transform);
        var g = o.AddComponent<GoalNet>();
        var mp = new SceneObject("MiddlePoint", o.Transform).Transform;
        mp.Position = middle;
        mp.Rotation = MathX.LookRotation(intoPitch);
        g.middlePoint = mp;
        float hw = s.goalWidth / 2, h = s.goalHeight, d = s.goalDepth, t = s.netThickness, r = s.postRadius;
        var back = -intoPitch;
        // Posts and bar on the goal line.
        var woodwork = s.woodwork.ToMaterial("Woodwork");
        // For goal 1, facing +x, this is (0, 0, -1), so with the defaults PostA stands at z = 30 -
        // 3.66 = 26.34. For goal 2 the sign flips and PostA stands at 33.66.
        var right = Vector3.Cross(Vector3.UnitY, intoPitch);
        g.leftLimit = Post(o, "PostA", middle + right * hw, h, r, woodwork).Transform;
        g.rightLimit = Post(o, "PostB", middle - right * hw, h, r, woodwork).Transform;
        var across = new Vector3(MathF.Abs(right.X), 0, MathF.Abs(right.Z));
        // The size works out as 2r high and deep and goalWidth + 2r long. With the defaults that
        // is 7.44, which reaches the outer edges of the posts, and the underside sits at
        // goalHeight, 2.44.
        Box(o, "Bar", middle + new Vector3(0, h + r, 0), across * (s.goalWidth + 2 * r) + new Vector3(2 * r, 2 * r, 2 * r) - across * 2 * r, woodwork, "Woodwork");
        // The net: inner faces ("GoalNet") and a thin outer shell ("GoalOut") a ball from outside meets first.
        var netMaterial = s.net.ToMaterial("Net");
        var depthAxis = new Vector3(MathF.Abs(back.X), 0, MathF.Abs(back.Z));
        // Each panel is shifted outwards by half its thickness, so its inner face lies on the
        // goal's inside measure, here 2 behind the line. The extra 2t of width closes the corners
        // with the side panels.
        NetWall(o, "NetBack", middle + back * (d + t / 2) + new Vector3(0, h / 2, 0), across * (s.goalWidth + 2 * t) + new Vector3(0, h, 0) + depthAxis * t, netMaterial, t, back);
        NetWall(o, "NetRoof", middle + back * (d / 2) + new Vector3(0, h + t / 2, 0), across * (s.goalWidth + 2 * t) + new Vector3(0, t, 0) + depthAxis * d, netMaterial, t, Vector3.UnitY);
        NetWall(o, "NetSideA", middle + back * (d / 2) + right * (hw + t / 2) + new Vector3(0, h / 2, 0), across * t + new Vector3(0, h, 0) + depthAxis * d, netMaterial, t, right);
        NetWall(o, "NetSideB", middle + back * (d / 2) - right * (hw + t / 2) + new Vector3(0, h / 2, 0), across * t + new Vector3(0, h, 0) + depthAxis * d, netMaterial, t, -right);
        // Goal colliders close the mouth while a goal is celebrated; out colliders stop a ball behind the line.
        g.GoalColliders = new SceneObject("GoalColliders", o.Transform);
        // Centred 0.15 behind the line and 0.1 thick, so it fills 0.10 to 0.20 and leaves the line
        // itself clear.
        Box(g.GoalColliders, "Mouth", middle + back * 0.15f + new Vector3(0, h / 2, 0), across * s.goalWidth + new Vector3(0, h, 0) + depthAxis * 0.1f, netMaterial, "GoalNet");
        g.GoalColliders.SetActive(false);
        g.OutColliders = new SceneObject("OutColliders", o.Transform);
        // Spans 3.25 to 3.75 behind the line with the defaults, beyond the net's outer shell,
        // which ends at 2.2. At 120 wide and 10 high it also stops balls that pass beside or over
        // the goal.
        Box(g.OutColliders, "Wall", middle + back * s.outWallSetback + new Vector3(0, 5, 0), across * (s.fieldEndY + 2 * s.triggerDepth) + new Vector3(0, 10, 0) + depthAxis * 0.5f, netMaterial, "Untagged");
        g.OutColliders.SetActive(false);
        var points = new List<Transform>();
        // Heights run in the outer loop, so a point's index is its height index times the number
        // of z values, plus its z index. A positive z lies on the PostA side at both ends. If
        // either list is empty there are no points.
        foreach (float y in s.aimPointsY)
            foreach (float z in s.aimPointsZ)
            {
                var p = new SceneObject("AimPoint", o.Transform).Transform;
                p.Position = middle + back * s.aimPointsInset + right * z + new Vector3(0, y, 0);
                points.Add(p);
            }
        g.goalPoints = points.ToArray();
        return g;
    }

    /// <summary>
    /// Two equal boxes one thickness apart, which touch without overlapping. The tag of the box
    /// that was hit tells inside from outside, so outward must be a unit vector pointing away from
    /// the goal.
    /// </summary>
    static void NetWall(SceneObject parent, string name, Vector3 centre, Vector3 size, PhysicsMaterial material, float t, Vector3 outward)
    {
        Box(parent, name, centre, size, material, "GoalNet");
        Box(parent, name + "Outside", centre + outward * t, size, material, "GoalOut");
    }

    static SceneObject Post(SceneObject parent, string name, Vector3 foot, float height, float radius, PhysicsMaterial material)
    {
        var o = new SceneObject(name, parent.Transform) { Tag = "Woodwork" };
        o.Transform.Position = foot + new Vector3(0, height / 2, 0);
        var c = o.AddComponent<CylinderCollider>();
        c.Radius = radius;
        // The cylinder is longer than the goal height by its diameter but centred at half that
        // height, so with the defaults it runs from y = -0.06 to 2.50, into the ground and into
        // the bar.
        c.Height = height + 2 * radius;
        c.Material = material;
        return o;
    }

    static BoxCollider GoalSpot(SceneObject root, string name, GoalNet goal, MatchTemplateSettings s)
    {
        var back = -goal.Direction;
        var across = new Vector3(MathF.Abs(back.Z), 0, MathF.Abs(back.X));
        var depthAxis = new Vector3(MathF.Abs(back.X), 0, MathF.Abs(back.Z));
        var c = Box(root, name, goal.Position + back * (s.goalDepth / 2) + new Vector3(0, s.goalHeight / 2, 0),
            across * s.goalWidth + new Vector3(0, s.goalHeight, 0) + depthAxis * s.goalDepth, null, "Untagged");
        c.IsTrigger = true;
        return c;
    }

    /// <summary>
    /// The volumes that end play: they begin <c>triggerGap</c> outside the lines, touch without overlapping and
    /// leave no gap anywhere (over the bar included), so any ball leaving the pitch meets exactly one.
    /// </summary>
    static void BuildEdgeVolumes(SceneObject root, MatchTemplateSettings s)
    {
        float l = s.fieldEndX, w = s.fieldEndY, gap = s.triggerGap, depth = s.triggerDepth, top = s.triggerHeight, below = -s.triggerBelowGround;
        float z0 = w / 2 - s.goalWidth / 2, z1 = w / 2 + s.goalWidth / 2, h = s.goalHeight;
        // Each end is cut into four blocks: under the bar, over it and one on either side. With
        // the defaults the near goal block covers x from -30.2 to -0.2, z from 26.34 to 33.66 and
        // y up to 2.44. Neighbours reuse z0, z1 and h, which keeps the seams closed.
        foreach (bool far in new[] { false, true })
        {
            float xa = far ? l + gap : -gap - depth, xb = far ? l + gap + depth : -gap;
            Volume(root, Ball.GoalActionTag, new Vector3(xa, below, z0), new Vector3(xb, h, z1));
            Volume(root, Ball.OutActionTag, new Vector3(xa, h, z0), new Vector3(xb, top, z1));
            Volume(root, Ball.OutActionTag, new Vector3(xa, below, -gap - depth), new Vector3(xb, top, z0));
            Volume(root, Ball.OutActionTag, new Vector3(xa, below, z1), new Vector3(xb, top, w + gap + depth));
        }
        // The throw-in volumes stop at x = -0.2 and 85.2 with the defaults, because the out
        // volumes above already cover the corner areas.
        Volume(root, Ball.ThrowInActionTag, new Vector3(-gap, below, -gap - depth), new Vector3(l + gap, top, -gap));
        Volume(root, Ball.ThrowInActionTag, new Vector3(-gap, below, w + gap), new Vector3(l + gap, top, w + gap + depth));
    }

    /// <summary>
    /// Turns two opposite corners into a centre and a size, so each component of min must be below
    /// that of max. The tag doubles as the object's name.
    /// </summary>
    static void Volume(SceneObject root, string tag, Vector3 min, Vector3 max)
    {
        var c = Box(root, tag, (min + max) / 2, max - min, null, tag);
        c.IsTrigger = true;
    }

    static BoxCollider Box(SceneObject parent, string name, Vector3 centre, Vector3 size, PhysicsMaterial? material, string tag)
    {
        var o = new SceneObject(name, parent.Transform) { Tag = tag };
        o.Transform.Position = centre;
        var c = o.AddComponent<BoxCollider>();
        c.Size = size;
        c.Material = material;
        return c;
    }

    /// <summary>
    /// Each row is x then z and needs both entries. The array keeps the order of the settings, and
    /// names count from 0.
    /// </summary>
    static Transform[] Points(SceneObject root, string name, float[][] xz) =>
        xz.Select((p, i) =>
        {
            var t = new SceneObject(name + i, root.Transform).Transform;
            t.Position = new Vector3(p[0], 0, p[1]);
            return t;
        }).ToArray();

    static Transform Marker(SceneObject root, string name, Vector3 at)
    {
        var t = new SceneObject(name, root.Transform).Transform;
        t.Position = at;
        return t;
    }

    static GameTeam Team(SceneObject root, string name, ushort id)
    {
        var team = new SceneObject(name, root.Transform).AddComponent<GameTeam>();
        team.TeamId = id;
        return team;
    }

    static void BuildCameras(SceneObject root, MatchManager m, MatchTemplateSettings s)
    {
        var action = new SceneObject("ActionCamera", root.Transform);
        // MatchManager.ActivateActionCam uses its type as an index into this array, so the order
        // of the shots matters. The shots and their parent start inactive, and both must be
        // switched on for a shot to be active.
        m.actionVcams = Enumerable.Range(0, s.actionShots).Select(i =>
        {
            var shot = new SceneObject("ActionShot" + i, action.Transform);
            var v = shot.AddComponent<VirtualCamera>();
            v.Priority = 20;
            shot.SetActive(false);
            return v;
        }).ToArray();
        action.SetActive(false);
        m._acttionCam = action;
        m.fakeRefereeTemplate = new ObjectTemplate("RefereeFigure", p => new SceneObject("RefereeFigure", p));
        m.refereeCamTemplate = new ObjectTemplate("RefereeCamera", p =>
        {
            var o = new SceneObject("RefereeCamera", p);
            o.AddComponent<VirtualCamera>();
            return o;
        });
    }
}
