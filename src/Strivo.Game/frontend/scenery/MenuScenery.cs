using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Animation;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Presentation.Graphics;
using Strivo.Game.Presentation.Players;
using Strivo.Game.Progression.Shop;

namespace Strivo.Game.Frontend.Scenery;

/// <summary>
/// Builds the menu's lit stage: a night stadium backdrop (stands, floodlights, a pitch strip), two dressed
/// footballers and the ball in the players' room, a trophy room, and the three camera framings. The footballers
/// are the match's figure on the menu's idle clip.
/// </summary>
public static class MenuScenery
{
    public const string IdleController = "animators/menu_idle.json";
    /// <summary>Where the two footballers stand; the framings are set around them.</summary>
    public static readonly Vector3 HomeSpot = new(-3.6f, 0, 0), AwaySpot = new(3.6f, 0, 0);

    public static Zelt_TeamPlayerLoader Build(Transform? parent)
    {
        var root = new SceneObject("MenuScenery", parent);
        root.SetActive(false);
        var loader = root.AddComponent<Zelt_TeamPlayerLoader>();
        Lights(root);
        var rig = new SceneObject("CameraRig", root.Transform);
        loader._cam = rig;
        loader.vcams =
        [
            Framing(rig, "MenuFraming", new Vector3(-5.15f, 0.9f, -4.2f), new Vector3(-5.15f, 0.64f, 0)),
            Framing(rig, "TwoTeamFraming", new Vector3(0, 1.1f, -7.2f), new Vector3(0, 0.95f, 0)),
            Framing(rig, "SingleFraming", new Vector3(-0.3f, 1.1f, -6.6f), new Vector3(-0.3f, 0.95f, 0)),
        ];
        var framing = root.AddComponent<StageFraming>();
        foreach (var v in loader.vcams) framing.Framings.Add((v, v.FieldOfView));
        Backdrop(root);
        var glows = new[] { StageGlow.Build(root.Transform, "HomeGlow", HomeSpot, 1), StageGlow.Build(root.Transform, "AwayGlow", AwaySpot, -1) };
        loader._playersRoom = new SceneObject("PlayersRoom", root.Transform);
        loader._playerHomeTeamm = Footballer(loader._playersRoom, "HomePlayer", HomeSpot, -12);
        loader._playerAwayTeam = Footballer(loader._playersRoom, "AwayPlayer", AwaySpot, 12);
        var aim = root.AddComponent<MenuFootballerFraming>();
        (aim.Camera, aim.Footballer) = (loader.vcams[0], loader._playerHomeTeamm.Transform);
        var ball = Ball(loader._playersRoom, HomeSpot + new Vector3(0.42f, 0.11f, -0.3f));
        loader.Bouncer = root.AddComponent<zelt_BallBounceR>();
        loader.Bouncer._BALL = ball;
        loader._trophyRoom = TrophyRoom(root);
        loader._trophyRoom.SetActive(false);
        DressDefaults(loader);
        var mirror = root.AddComponent<StageMirror>();
        mirror.Targets.AddRange(loader._playersRoom.Transform.Children);
        mirror.Targets.AddRange(loader._trophyRoom.Transform.Children);
        mirror.Targets.AddRange(rig.Transform.Children);
        mirror.Targets.AddRange(glows.Select(g => g.Transform));
        mirror.Targets.Add(root.Transform.Children.First(c => c.Object.Name == "KeyLight"));
        root.SetActive(true);
        return loader;
    }

    static VirtualCamera Framing(SceneObject rig, string name, Vector3 at, Vector3 lookAt)
    {
        var o = new SceneObject(name, rig.Transform);
        o.Transform.Position = at;
        o.Transform.Rotation = MathX.LookRotation(lookAt - at);
        var v = o.AddComponent<VirtualCamera>();
        v.FieldOfView = 40;
        v.BlendIn = CameraBlend.Ease(0.6f);
        return v;
    }

    static void Lights(SceneObject root)
    {
        var key = new SceneObject("KeyLight", root.Transform);
        key.Transform.Rotation = MathX.Euler(38, 28, 0);
        var light = key.AddComponent<Light>();
        light.Color = new Vector3(0.85f, 0.92f, 1f);
        // Bright enough that kit colours read at once against the night stage.
        light.Intensity = 1.4f;
        light.ShadowArea = 14;
        StageEnvironment.Apply(root);
    }

    static void Backdrop(SceneObject root)
    {
        var stage = new SceneObject("Backdrop", root.Transform);
        Solid(stage, "Pitch", Primitives.Plane(40, 30, 1, 8), new Vector3(0, 0, 8), new Vector4(0.05f, 0.2f, 0.16f, 1), shadows: false);
        var standMat = new Vector4(0.06f, 0.09f, 0.2f, 1);
        for (int tier = 0; tier < 3; tier++)
            Solid(stage, "Stand" + tier, Primitives.Box(new Vector3(44, 2.2f, 3)), new Vector3(0, 1.1f + tier * 2.4f, 22 + tier * 3), new Vector4(standMat.X * (1 + tier * 0.15f), standMat.Y * (1 + tier * 0.15f), standMat.Z * (1 + tier * 0.15f), 1), shadows: false);
        var lampMat = new Vector4(2.6f, 2.8f, 3f, 1);
        // The lamps sit above every framing, even the taller view of a 4:3 window: seen from the stage they would be
        // flat white boxes over the screens' headers. Their masts and the light they throw still show.
        const float lampHeight = 21;
        for (int i = -2; i <= 2; i++)
        {
            Solid(stage, "Mast" + i, Primitives.Cylinder(0.15f, lampHeight), new Vector3(i * 9, lampHeight / 2, 30), new Vector4(0.1f, 0.12f, 0.2f, 1), shadows: false);
            Solid(stage, "Lamp" + i, Primitives.Box(new Vector3(2.4f, 1.2f, 0.3f)), new Vector3(i * 9, lampHeight + 0.2f, 29.8f), lampMat, shadows: false);
        }
    }

    static MeshRenderer Solid(SceneObject parent, string name, Mesh mesh, Vector3 at, Vector4 color, bool shadows = true)
    {
        var o = new SceneObject(name, parent.Transform);
        o.Transform.LocalPosition = at;
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = new Material(name) { Color = color, Smoothness = 0.15f };
        r.CastShadows = shadows;
        return r;
    }

    static Zelt_PlayerLoader Footballer(SceneObject room, string name, Vector3 at, float yaw)
    {
        var o = new SceneObject(name, room.Transform);
        o.Transform.LocalPosition = at;
        o.Transform.LocalRotation = MathX.Euler(0, 180 + yaw, 0);
        var dresser = o.AddComponent<Zelt_PlayerLoader>();
        // The match's footballer, standing easy on the menu's idle clip. Content without the model leaves the spot
        // empty (the kit is still worn, for whoever reads it) rather than failing the menu.
        if (!World.Assets.Exists(FootballerModels.Detailed)) return dresser;
        var model = new SceneObject("Model", o.Transform);
        var animator = model.AddComponent<Animator>();
        dresser._playerGraphic = FootballerFigure.Build(model, animator, IdleController);
        dresser._anim = animator;
        o.AddComponent<BlobShadow>().Radius = 0.45f;
        return dresser;
    }

    /// <summary>The ball in the chosen skin (the match's ball model), or a plain sphere without the model.</summary>
    static Transform Ball(SceneObject room, Vector3 at)
    {
        Transform ball;
        if (World.Assets.Exists(BallModels.ModelKey))
        {
            // The skin loader dresses it in the chosen skin as it starts, and again whenever the player picks another ball.
            var holder = new SceneObject("Ball", room.Transform);
            var skins = holder.AddComponent<Zelt_BallSkin>();
            for (int k = 0; k < BallModels.Count; k++)
            {
                int skin = k;
                skins.ballSkins.Add(new ObjectTemplate("MenuBall" + k, parent => BallModels.Build(skin, parent, dressed: false)));
            }
            ball = holder.Transform;
        }
        else
        {
            var r = Solid(room, "Ball", Primitives.Sphere(0.11f), Vector3.Zero, new Vector4(0.95f, 0.96f, 1f, 1));
            r.SharedMaterial!.Smoothness = 0.6f;
            ball = r.Transform;
        }
        ball.LocalPosition = at;
        ball.Object.AddComponent<BlobShadow>().Radius = 0.12f;
        return ball;
    }

    static SceneObject TrophyRoom(SceneObject root)
    {
        var room = new SceneObject("TrophyRoom", root.Transform);
        var gold = new Vector4(1f, 0.77f, 0.24f, 1);
        for (int i = 0; i < 3; i++)
        {
            // The champions' cup of the match's celebration on each plinth, the middle one the tallest.
            var spot = HomeSpot + new Vector3(-0.3f + (i - 1) * 1.0f, 0, i == 1 ? -0.2f : 0.3f);
            Solid(room, "Plinth" + i, Primitives.Box(new Vector3(0.7f, 0.9f, 0.7f)), spot + new Vector3(0, 0.45f, 0), new Vector4(0.09f, 0.14f, 0.3f, 1));
            Solid(room, "Band" + i, Primitives.Box(new Vector3(0.72f, 0.05f, 0.72f)), spot + new Vector3(0, 0.84f, 0), gold, shadows: false);
            var cup = Presentation.Scenes.Trophy.Build(room.Transform);
            cup.Name = "Cup" + i;
            cup.Transform.LocalPosition = spot + new Vector3(0, 0.9f, 0);
            cup.Transform.LocalScale = Vector3.One * (i == 1 ? 1.7f : 1.35f);
        }
        return room;
    }

    /// <summary>Each figure wears a team until a screen chooses one: the first and second teams of the database.</summary>
    static void DressDefaults(Zelt_TeamPlayerLoader loader)
    {
        var teams = DatabaseService.LoadTeams();
        if (teams.Length < 2) return;
        Dress(loader._playerHomeTeamm, teams[0]);
        Dress(loader._playerAwayTeam, teams[1]);
    }

    static void Dress(Zelt_PlayerLoader p, TeamEntry team) => p.WearKit(team, homeKit: true);
}
