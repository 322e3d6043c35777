/*
 * Puts together the open-play scene: pitch, two teams, referee, ball and camera. Build draws the
 * teams from the seed, makes each person through Figure and hands them to one BenchPlay, which
 * moves them from then on. The order in which players are added matters, because BenchPlay and
 * BenchShots pick players by index: 0 to 10 are the home side, 11 to 21 the away side, each
 * starting with its keeper.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Animation;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Presentation.Cameras;
using Strivo.Game.Presentation.Graphics;
using Strivo.Game.Presentation.Players;

namespace Strivo.Tools.Bench;

/// <summary>
/// The bench's scene: two seeded teams of dressed, animated figures (keepers in their kits), the referee and the
/// dressed match ball in open play on a pitch, seen through the match camera.
/// </summary>
static class BenchScene
{
    /// <summary>
    /// Places for the home side, with the keeper first. The away side gets them turned half round
    /// the pitch's centre: (14, 9) becomes (71, 51).
    /// </summary>
    static readonly (float X, float Z, int Number)[] Slots =
    [
        (3, 30, 1), (14, 9, 2), (13, 23, 4), (13, 37, 5), (14, 51, 3),
        (27, 10, 7), (26, 24, 6), (26, 36, 8), (27, 50, 11), (37, 25, 9), (38, 36, 10),
    ];

    public static BenchPlay Build(int seed, string camera = "Stadium")
    {
        BenchPitch.Build();
        var random = new GameRandom(seed);
        var teams = DatabaseService.LoadTeams();
        var home = teams[random.Range(0, teams.Length)];
        var away = teams[random.Range(0, teams.Length)];
        // The same team drawn twice gives way to the next in the list, wrapping from the last to
        // the first.
        if (away == home) away = teams[(Array.IndexOf(teams, home) + 1) % teams.Length];
        var kits = InGameKitMaterial.Current!;

        var play = new SceneObject("BenchPlay").AddComponent<BenchPlay>();
        // The play has its own generator, so draws made while building the scene do not shift the
        // play's sequence.
        play.Random = new GameRandom(seed * 31 + 7);
        for (int side = 0; side < 2; side++)
        {
            var team = side == 0 ? home : away;
            var kit = kits.GetMaterial(side == 0 ? team.homeKitRefereence : team.awayKitRefereence);
            var keeperKit = kits.GetMaterial(team.gkKitRefereence);
            for (int i = 0; i < Slots.Length; i++)
            {
                var (x, z, number) = Slots[i];
                var at = new Vector3(side == 0 ? x : 85 - x, 0, side == 0 ? z : 60 - z);
                // A squad shorter than eleven repeats its last player: with nine, places 8, 9 and
                // 10 all use entry 8. The shirt number still comes from the slot. An empty squad
                // would fail here.
                var entry = team.Players[Math.Min(i, team.Players.Length - 1)];
                var f = Figure($"{team.shortName} {number}", at, FigureDress.Of(entry, i == 0 ? keeperKit : kit, number, i == 0), play);
                f.Home = at;
                f.Side = side;
                f.Keeper = i == 0;
                play.Players.Add(f);
            }
        }
        // The referee stays out of Players, so he is not passed to and does not press; BenchPlay
        // steers him through its Referee field.
        var referee = Figure("Referee", new Vector3(35, 0, 40), FigureDress.ForReferee(kits.GetMaterial(kits.RefereeMaterial)), play);
        referee.Referee = true;
        play.Referee = referee;

        // The templates must be registered before one is looked up by name below.
        BallModels.RegisterTemplates();
        play.Ball = new SceneObject("Ball");
        World.Assets.Template(BallModels.TemplateName(random.Range(0, 3))).Instantiate(play.Ball.Transform);
        play.Ball.Transform.Position = new Vector3(42.5f, 0.11f, 30);

        var cam = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        cam.Transform.Position = new Vector3(42.5f, 14, -22);
        cam.AddComponent<Camera>().FieldOfView = 24;
        var system = cam.AddComponent<CameraSystem>();
        // A static hook: it holds on to this play's ball until something else sets it.
        CameraSystem.CurrentBall = () => play.Ball.Transform;
        system.SetTarget(play.Ball.Transform);
        // The system switches to its start camera when it starts; the shot's camera comes after that.
        if (camera != "Stadium") cam.AddComponent<BenchCameraChoice>().Camera = camera;
        return play;
    }

    /// <summary>
    /// Makes a root object that carries the driver, with the animated model as its child. Spot
    /// starts at the standing place, so the figure has nowhere to go until the play gives it a
    /// target.
    /// </summary>
    static BenchFootballer Figure(string name, Vector3 at, FigureDress dress, BenchPlay play)
    {
        var root = new SceneObject(name);
        root.Transform.Position = at;
        var model = new SceneObject("Model", root.Transform);
        var animator = model.AddComponent<Animator>();
        var figure = FootballerFigure.Build(model, animator);
        figure.Dress(dress);
        var driver = root.AddComponent<BenchFootballer>();
        driver.Animator = animator;
        driver.Play = play;
        driver.Spot = at;
        // The kick contact reaches the animator's object; relay it to the driver.
        model.AddComponent<KickRelay>().Driver = driver;
        return driver;
    }
}
