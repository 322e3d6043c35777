using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Animation;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Presentation.Players;

/// <summary>
/// The celebrations and the disappointments are seen closest of all the clips (the scorer, the champions, the
/// shoot-out's kicker), and a hand brought to the face must stop at it: one salute once sank the scorer's fist
/// into his face. Every frame of every such clip is posed and the baked hands are held against the baked head.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class CelebrationHandsTests : IDisposable
{
    /// <summary>How far a hand's surface may press into the head's before it reads as sinking in (a palm laid on
    /// the crown squashes hair, not skull).</summary>
    const float Allowance = 0.008f;

    static readonly string[] Families = ["Win", "Lose", "CheerLayer", "DejectedLayer", "Pen_Happy", "Pen_Sad", "Prac_Cheer", "Prac_Defeat", "Prac_WinAnim", "MenuIdle"];

    readonly PresentationWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void NoHandSinksIntoTheHeadInAnyFrameOfAnyCelebration()
    {
        var model = World.Assets.Load<Model>("models/footballer.glb");
        var body = model.Nodes.First(n => n.Name == "Body");
        var mesh = body.Mesh!.Mesh;
        var skin = body.Skin!;
        int Joint(string name) => Array.IndexOf(skin.JointNames, name);
        int head = Joint("Head"), left = Joint("LeftHand"), right = Joint("RightHand");
        var headSkin = Rigid(mesh, head);
        var handSkins = new[] { Rigid(mesh, left), Rigid(mesh, right) };
        Assert.True(headSkin.Length > 300, $"{headSkin.Length} head vertices");
        Assert.All(handSkins, h => Assert.True(h.Length > 40, $"{h.Length} hand vertices"));

        var clips = model.Clips.Values.Where(c => Families.Any(f => c.Name.StartsWith(f, StringComparison.Ordinal))).ToArray();
        Assert.True(clips.Length >= 12, $"{clips.Length} celebration clips");
        var pose = new JointPose[model.Skeleton.Count];
        var world = new Matrix4x4[model.Skeleton.Count];
        var faults = new List<string>();
        foreach (var clip in clips)
        {
            float worst = 0;
            float worstAt = 0;
            for (float t = 0; t <= clip.Length + 1e-4f; t += 1 / 30f)
            {
                model.Skeleton.Rest.CopyTo(pose, 0);
                clip.Sample(t, pose);
                for (int j = 0; j < pose.Length; j++)
                {
                    int parent = model.Skeleton.Parents[j];
                    world[j] = parent < 0 ? pose[j].Matrix : pose[j].Matrix * world[parent];
                }
                Matrix4x4 Palette(int k) => skin.InverseBind[k] * world[model.Skeleton.IndexOf(skin.JointNames[k])];
                var headAt = Palette(head);
                var scalp = headSkin.Select(i => (P: Vector3.Transform(mesh.Positions[i], headAt), N: Vector3.Normalize(Vector3.TransformNormal(mesh.Normals![i], headAt)))).ToArray();
                var centre = scalp.Aggregate(Vector3.Zero, (a, s) => a + s.P) / scalp.Length;
                float reach = scalp.Max(s => (s.P - centre).Length());
                // The scalp's normals face out of it, or every hand near the head would read as inside.
                Assert.True(scalp.Average(s => Vector3.Dot(Vector3.Normalize(s.P - centre), s.N)) > 0.5f, "scalp normals face inward");
                for (int h = 0; h < 2; h++)
                {
                    var handAt = Palette(h == 0 ? left : right);
                    foreach (int i in handSkins[h])
                    {
                        var p = Vector3.Transform(mesh.Positions[i], handAt);
                        if ((p - centre).Length() > reach) continue;
                        // Inside when it lies behind the nearest point of the scalp, against that point's normal.
                        var near = scalp.MinBy(s => (s.P - p).LengthSquared());
                        float depth = -Vector3.Dot(p - near.P, near.N);
                        if (depth > worst)
                        {
                            worst = depth;
                            worstAt = t;
                        }
                    }
                }
            }
            if (worst > Allowance) faults.Add($"{clip.Name}: a hand {worst * 100:0.0} cm inside the head at {worstAt:0.00} s");
        }
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>The vertices that ride one joint alone (nearly all their weight on it).</summary>
    static int[] Rigid(Strivo.Engine.Rendering.Mesh mesh, int joint)
    {
        var joints = mesh.Joints!;
        var weights = mesh.Weights!;
        return Enumerable.Range(0, mesh.Positions.Length).Where(v =>
        {
            float w = 0;
            for (int k = 0; k < 4; k++)
                if (joints[v * 4 + k] == joint) w += weights[v * 4 + k];
            return w > 0.9f;
        }).ToArray();
    }
}
