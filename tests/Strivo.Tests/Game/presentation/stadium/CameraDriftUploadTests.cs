using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Presentation.Stadium;

namespace Strivo.Tests.Game.Presentation.Stadium;

/// <summary>
/// The camera-shaped meshes (the widened pitch lines, the floodlights' glow) follow the camera without a fresh
/// upload every frame it drifts: a slow follow of the ball re-places them a few times, a cut re-places them at once.
/// </summary>
public class CameraDriftUploadTests : StadiumWorld
{
    static (Mesh Lines, Mesh Glow) Rig()
    {
        var lines = PitchMarkings.Of(StadiumCatalogue.Current.Pitch).BuildMesh();
        new SceneObject("paint").AddComponent<MarkingsPaint>().Use(lines);
        var bank = new SceneObject("lights").AddComponent<FloodlightBank>();
        bank.AddGlow(new Vector3(-10, 40, -10), 4);
        bank.AddGlow(new Vector3(95, 40, 70), 4);
        var glow = new SceneObject("Glow").AddComponent<MeshRenderer>();
        glow.Mesh = bank.BuildGlowMesh();
        glow.SharedMaterial = new Material("lamp-glow", "additive");
        bank.GlowRenderer = glow;
        bank.Intensity = 1;
        return (lines.Mesh, glow.Mesh);
    }

    [Fact]
    public void A_drifting_camera_re_uploads_rarely_and_a_cut_at_once()
    {
        var cam = BroadcastCamera();
        var (lines, glow) = Rig();
        World.Step();
        int l0 = lines.Version, g0 = glow.Version;
        // Sixty frames of a slow pan: 5 cm and 0.05 degrees a frame, as the camera follows a dribble.
        for (int i = 0; i < 60; i++)
        {
            cam.Transform.Position += new Vector3(0.05f, 0, 0);
            cam.Transform.Rotation = MathX.Euler(0, 0.05f, 0) * cam.Transform.Rotation;
            World.Step();
        }
        Assert.InRange(lines.Version - l0, 1, 8);
        Assert.InRange(glow.Version - g0, 0, 3);
        int l1 = lines.Version, g1 = glow.Version;
        cam.Transform.Position = new Vector3(10, 14, 0);
        cam.Transform.LookAt(new Vector3(0, 0, 30));
        World.Step();
        Assert.Equal(l1 + 1, lines.Version);
        Assert.Equal(g1 + 1, glow.Version);
    }
}
