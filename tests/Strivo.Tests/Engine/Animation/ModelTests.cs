/*
 * Loads the chain figure through the engine and checks the object tree, the clips with their
 * events, the skin matrices, and the messages for broken controllers. xUnit makes a new instance
 * of the class for each test case, so each case gets its own ChainFixture, with a freshly started
 * World and content folder, and Dispose takes both down. Expected positions are in the game's
 * frame, mirrored in x from the glTF the fixture writes.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Animation;
using Strivo.Engine.Rendering;

namespace Strivo.Tests.Engine.Animation;

public sealed class ModelTests : IDisposable
{
    readonly ChainFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void InstantiateBuildsOneNamedObjectPerMeshNode()
    {
        var (figure, a) = _fx.Spawn();
        Assert.Equal("chain", figure.Name);

        var body = figure.FindChild("Body")!.GetComponent<SkinnedMeshRenderer>()!;
        Assert.Equal(new[] { "Upper", "Lower", "Tip" }, body.Skin!.JointNames);
        Assert.Same(a, body.Animator);
        Assert.Equal(2, body.Mesh!.SubMeshes.Count);
        // Materials follow the order of the glTF primitives: red was added first, blue second.
        Assert.Equal(new Vector4(1, 0, 0, 1), body.SharedMaterials[0].Color);
        Assert.Equal(new Vector4(0, 0, 1, 1), body.SharedMaterials[1].Color);
        var texture = body.SharedMaterials[0].MainTexture!;
        Assert.Equal((2, 2), (texture.Width, texture.Height));
        // Four bytes are one pixel in RGBA order, the colour the fixture's PNG was filled with.
        Assert.Equal(new byte[] { 10, 200, 30, 255 }, texture.Pixels[..4]);

        // A rigid mesh under a joint rides it; one under nothing moving stays a plain mesh at its place.
        Assert.Equal(new[] { "Hair" }, figure.FindChild("Hair")!.GetComponent<SkinnedMeshRenderer>()!.Skin!.JointNames);
        var ball = figure.FindChild("Ball")!;
        Assert.IsNotType<SkinnedMeshRenderer>(ball.GetComponent<MeshRenderer>());
        Assert.Equal(new Vector3(3, 0, 0), ball.Transform.LocalPosition);
        // Lower has no mesh, so it gets no scene object; a joint's place is asked of the animator
        // instead, as with BonePosition.
        Assert.Null(figure.FindChild("Lower"));
    }

    [Fact]
    public void ClipsCarryTheirKeysLoopFlagsAndSidecarEvents()
    {
        var model = World.Assets.Load<Model>(ChainFixture.ModelKey);
        var swing = model.Clips["Swing"];
        Assert.Equal(1f, swing.Length, 4);
        Assert.False(swing.Loop);
        // The sidecar lists End before Hit, so this order holds only if loading sorts events by
        // time.
        Assert.Equal(new[] { ("Hit", 0.25f), ("End", 0.9f) }, swing.Events.Select(e => (e.Name, e.Time)));
        var wave = model.Clips["WaveLoop"];
        Assert.True(wave.Loop);
        Assert.Equal(0.5f, wave.Length, 4);
        Assert.Equal("Tick", Assert.Single(wave.Events).Name);
    }

    [Fact]
    public void SkinMatricesPlaceBoundVerticesWhereTheJointsAre()
    {
        var (figure, a) = _fx.Spawn(new Vector3(5, 0, 0), yawDegrees: 90);
        // Speed 0 holds Idle at the start of WaveLoop, where Lower is unturned. Joints then stand
        // as they were bound and each skin matrix must be the identity. The figure itself is moved
        // and turned, which shows that its own placement is not part of these matrices.
        a.Speed = 0;
        var body = figure.FindChild("Body")!.GetComponent<SkinnedMeshRenderer>()!;
        var hair = figure.FindChild("Hair")!.GetComponent<SkinnedMeshRenderer>()!;
        World.Step();
        foreach (var m in body.SkinMatrices().ToArray()) Assert.True(m.Equals(Matrix4x4.Identity) || Near(m, Matrix4x4.Identity));

        // Position 1 is the end of Swing, and Speed 0 keeps it there through the step. Tip sits
        // (0,1,0) above Lower; turned 90 degrees about z that becomes (-1,0,0), and adding Lower's
        // (0,1,0) gives (-1,1,0).
        a.Play("Kick", 0, 1);   // Lower turned 90 degrees: the tip swings to (-1, 1, 0)
        World.Step();
        var tipVertex = Vector3.Transform(new Vector3(0, 2, 0), body.SkinMatrices()[2]);
        Assert.True(Vector3.Distance(new Vector3(-1, 1, 0), tipVertex) < 1e-4f, tipVertex.ToString());
        // Hair's vertices are written relative to Tip, so its one matrix carries the mesh origin
        // straight to the tip, with no bind offset to undo.
        var hairOrigin = Vector3.Transform(Vector3.Zero, hair.SkinMatrices()[0]);
        Assert.True(Vector3.Distance(new Vector3(-1, 1, 0), hairOrigin) < 1e-4f, hairOrigin.ToString());
        // And in the world, through the renderer's own placement, it is where the animator says the tip is.
        var world = Vector3.Transform(tipVertex, body.Transform.WorldMatrix);
        Assert.True(Vector3.Distance(a.BonePosition("Tip")!.Value, world) < 1e-4f);
    }

    static bool Near(Matrix4x4 a, Matrix4x4 b)
    {
        for (int r = 0; r < 4; r++)
            for (int c = 0; c < 4; c++)
                if (MathF.Abs(a[r, c] - b[r, c]) > 1e-4f) return false;
        return true;
    }

    /// <summary>
    /// Clip "x" exists nowhere, yet the expected messages are about other faults: a controller is
    /// checked on its own, without a model.
    /// </summary>
    [Theory]
    [InlineData("""{ "layers": [ { "states": [ { "name": "A", "clip": "x" } ], "transitions": [ { "from": "A", "to": "B", "when": [ "Go" ] } ] } ], "parameters": [ { "name": "Go", "type": "trigger" } ] }""", "unknown state \"B\"")]
    [InlineData("""{ "layers": [ { "states": [ { "name": "A", "clip": "x" } ], "transitions": [ { "from": "*", "to": "A", "when": [ "Speed > 1" ] } ] } ] }""", "undeclared parameter \"Speed\"")]
    [InlineData("""{ "parameters": [ { "name": "On", "type": "bool" } ], "layers": [ { "states": [ { "name": "A", "clip": "x" } ], "transitions": [ { "from": "*", "to": "A", "when": [ "On == 1" ] } ] } ] }""", "cannot test Bool")]
    [InlineData("""{ "layers": [ { "states": [ { "name": "A", "clip": "x" } ], "transitions": [ { "from": "A", "to": "A" } ] } ] }""", "neither a condition nor an exit time")]
    [InlineData("""{ "layers": [ { "states": [ { "name": "A" } ] } ] }""", "exactly one of clip")]
    public void ControllerFaultsNameThePlace(string json, string fault)
    {
        File.WriteAllText(Path.Combine(_fx.Root, "animators/bad.json"), json);
        // ThrowsAny also accepts derived exception types, since the rule tested here is what the
        // message says.
        var e = Assert.ThrowsAny<Exception>(() => World.Assets.Load<AnimatorController>("animators/bad.json"));
        Assert.Contains("animators/bad.json", e.Message);
        Assert.Contains(fault, e.Message);
    }
}
