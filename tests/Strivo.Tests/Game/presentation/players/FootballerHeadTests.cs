using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Animation;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Presentation.Players;

/// <summary>
/// The baked head as the close-ups see it (the walk-in, the scorer, the card, the menu stage): a bald crown that is
/// round rather than egg-pointed, and an upper lip that faces the camera rather than the ground, where the sun's
/// shade turned it into a moustache on every face; and hair that covers that crown.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class FootballerHeadTests : IDisposable
{
    readonly PresentationWorld _world = new();

    public void Dispose() => _world.Dispose();

    static Strivo.Engine.Rendering.Mesh Body(string key) =>
        World.Assets.Load<Model>(key).Nodes.First(n => n.Name == "Body").Mesh!.Mesh;

    [Fact]
    public void TheBaldCrownIsRoundNotPointed()
    {
        var head = Body("models/footballer.glb").Positions.Where(p => p.Y > 1.55f).ToArray();
        float top = head.Max(p => p.Y);
        // Widths across the head: its uppermost 1.5 cm, and at the eyes (the widest of the cranium).
        float crown = Width(head, p => p.Y > top - 0.015f);
        float eyes = Width(head, p => MathF.Abs(p.Y - 1.71f) < 0.004f);
        // The baked dome gives 0.52; the egg the reviewer saw gave 0.42.
        Assert.True(crown / eyes > 0.48f, $"crown {crown:0.000} m across against {eyes:0.000} m at the eyes");
    }

    [Theory]
    [InlineData("models/footballer.glb")]
    [InlineData("models/footballer_lod1.glb")]
    public void TheUpperLipFacesForwardMoreThanDown(string key)
    {
        var mesh = Body(key);
        var lip = Enumerable.Range(0, mesh.Positions.Length)
            .Where(i => mesh.Positions[i] is { X: > -0.012f and < 0.012f, Y: > 1.638f and < 1.654f, Z: > 0.07f })
            .Select(i => mesh.Normals[i]).ToArray();
        Assert.NotEmpty(lip);
        var mean = lip.Aggregate(Vector3.Zero, (a, n) => a + n) / lip.Length;
        // The figure faces +z: forward is +z, down is -y.
        Assert.True(mean.Z > -mean.Y, $"{key}: upper lip's mean normal {mean}");
    }

    [Fact]
    public void EveryHairStyleCoversTheCrownOfTheDetailedHead()
    {
        var model = World.Assets.Load<Model>("models/footballer.glb");
        var body = model.Nodes.First(n => n.Name == "Body").Mesh!.Mesh.Positions;
        float top = body.Max(p => p.Y);
        // The uppermost 3 cm of the scalp, which every style covers; seen from the cranium's centre, each point
        // must have hair beyond it. Thin shells (the buzz, the mohawk's shaved sides) once sank into the skull.
        var centre = new Vector3(0, 1.716f, -0.014f);
        var crown = body.Where(p => p.Y > top - 0.03f).ToArray();
        float cone = MathF.Cos(8 * MathF.PI / 180);
        for (int style = 1; style <= 6; style++)
        {
            var hair = model.Nodes.First(n => n.Name == $"Hair{style}").Mesh!.Mesh.Positions;
            int bare = crown.Count(p =>
            {
                var dir = Vector3.Normalize(p - centre);
                float reach = hair.Where(h => Vector3.Dot(Vector3.Normalize(h - centre), dir) > cone)
                    .Select(h => (h - centre).Length()).DefaultIfEmpty(0).Max();
                return reach <= (p - centre).Length();
            });
            Assert.True(bare == 0, $"Hair{style}: {bare} of {crown.Length} crown points show through");
        }
    }

    static float Width(IEnumerable<Vector3> points, Func<Vector3, bool> where)
    {
        var xs = points.Where(where).Select(p => p.X).ToArray();
        Assert.NotEmpty(xs);
        return xs.Max() - xs.Min();
    }
}
