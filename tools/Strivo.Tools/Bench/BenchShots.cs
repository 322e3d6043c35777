/*
 * Stages a scene for still pictures and tells the caller which frames to save. Build always starts
 * from BenchScene. A match camera shot leaves the play running and returns at once; for the others
 * it stops the play and the camera system, lines up five figures, hides the rest and places the
 * camera by hand. The strip shot instead sends one runner off with SideFollow behind the camera.
 */
using System.Numerics;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Game.Presentation.Cameras;

namespace Strivo.Tools.Bench;

/// <summary>Camera set-ups for looking at the figures: a line-up close to, a runner from the side, the broadcast view.</summary>
static class BenchShots
{
    /// <summary>
    /// A name outside this list is not rejected by Build: it gets the line-up with the camera left
    /// where the scene put it.
    /// </summary>
    public static readonly string[] Names = ["front", "threequarter", "back", "face", "strip", "broadcast", "tele", "stadium", "stadiumhigh", "corner"];

    /// <summary>The match cameras by shot name; the other shots stage the figures under the broadcast camera.</summary>
    static readonly Dictionary<string, string> MatchCameras = new()
    {
        ["broadcast"] = "Broadcast",
        ["tele"] = "Tele",
        ["stadium"] = "Stadium",
        ["stadiumhigh"] = "StadiumHigh",
        ["corner"] = "Corner",
    };

    /// <summary>Builds the shot's scene; returns the pictures (by index) worth saving.</summary>
    public static int[] Build(string shot, int seed)
    {
        bool match = MatchCameras.TryGetValue(shot, out var camera);
        var play = BenchScene.Build(seed, camera ?? "Broadcast");
        if (match) return [240, 300, 420, 600];
        var cam = Camera.Main!;
        // Left on, the camera system could move the camera away from the place set below.
        cam.Object.GetComponent<CameraSystem>()!.Enabled = false;
        cam.FieldOfView = shot == "strip" ? 30 : 26;
        // Stops BenchPlay from giving out new spots and moving the ball, which would break up the
        // line-up.
        play.Enabled = false;
        // By index: home 10, away 10, the home keeper, the referee and away 3, so both kits, a
        // keeper's kit and the referee's are in view.
        var lineup = new[] { play.Players[10], play.Players[21], play.Players[0], play.Referee!, play.Players[15] };
        for (int i = 0; i < lineup.Length; i++)
        {
            var f = lineup[i];
            f.Transform.Position = new Vector3(40 + i * 1.1f, 0, 30);
            f.Spot = f.Transform.Position;
            f.Enabled = false;
            // Turns the figures towards -z, the side the cameras stand on.
            f.Transform.Rotation = MathX.Euler(0, 180, 0);
            f.Animator.SetFloat("MoveSpeed", 0.5f);
        }
        foreach (var p in play.Players.Where(p => !lineup.Contains(p))) p.Object.SetActive(false);
        play.Ball.Transform.Position = new Vector3(38.6f, 0.11f, 29.3f);
        // The middle of the row: five figures 1.1 m apart from x = 40 put the third at 42.2.
        var centre = new Vector3(42.2f, 1.0f, 30);
        switch (shot)
        {
            case "front":
                Place(cam, centre + new Vector3(0, 0.35f, -7.5f), centre);
                break;
            case "threequarter":
                Place(cam, centre + new Vector3(-4.6f, 0.6f, -5.4f), centre);
                break;
            case "face":
                // Head and shoulders of the first two, as the intro, the celebration and the cards show them.
                var head = new Vector3(40.55f, 1.62f, 30);
                Place(cam, head + new Vector3(0.1f, 0.05f, -2.6f), head);
                break;
            case "back":
                // Turns the figures round and keeps the front shot's camera place.
                foreach (var f in lineup) f.Transform.Rotation = Quaternion.Identity;
                Place(cam, centre + new Vector3(0, 0.35f, -7.5f), centre);
                break;
            case "strip":
                var runner = lineup[0];
                runner.Enabled = true;
                runner.Transform.Position = new Vector3(5, 0, 30);
                // A target 395 m off keeps him running for the whole strip; with the play
                // disabled, nothing there replaces it.
                runner.Spot = new Vector3(400, 0, 30);
                runner.Play = play;
                play.Ball.Transform.Position = new Vector3(400, 0.11f, 30);
                var follow = cam.Object.AddComponent<SideFollow>();
                follow.Target = runner.Transform;
                foreach (var f in lineup.Skip(1)) f.Object.SetActive(false);
                // Ten pictures two frames apart, 60 to 78, to show successive phases of the
                // stride.
                return Enumerable.Range(0, 10).Select(i => 60 + i * 2).ToArray();
        }
        return [90];
    }

    /// <summary>
    /// The two points must differ, as their difference is the viewing direction.
    /// </summary>
    static void Place(Camera cam, Vector3 at, Vector3 look)
    {
        cam.Transform.Position = at;
        cam.Transform.Rotation = MathX.LookRotation(look - at);
    }
}
