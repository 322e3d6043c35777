/*
 * Builds a small glTF model, its clip sidecar and an animator controller in a fresh temp folder,
 * then starts the static World on that folder, so tests reach them through the engine's own
 * loaders. The constructor writes the files first and starts World last. Spawn loads the model and
 * the controller by key and joins them on one figure. BuildGltf puts the model together by way of
 * Primitive, Accessor and View, which turn plain arrays into glTF buffers. Dispose stops World
 * before it deletes the folder.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SharpGLTF.Schema2;
using SharpGLTF.Transforms;
using SkiaSharp;
using Strivo.Engine;
using Strivo.Engine.Animation;

namespace Strivo.Tests.Engine.Animation;

/// <summary>
/// A tiny figure written as real content: a three-joint chain Upper (origin) - Lower (0,1,0) - Tip (0,2,0) with a
/// skinned "Body" of two primitives, a rigid "Hair" riding Tip, a still "Ball" at (3,0,0), clips "Swing" (1 s:
/// Lower turns 90 degrees about z; events Hit at 0.25 s and End at 0.9 s) and "WaveLoop" (0.5 s; Tick at 0.1 s),
/// and a controller with Idle, Kick and a masked override layer. Those are the places in the game's frame; the
/// file itself is standard right-handed glTF, so it holds them mirrored in x (the ball at -3, the turn at -90).
/// </summary>
internal sealed class ChainFixture : IDisposable
{
    public const string ModelKey = "models/chain.glb";
    public const string ControllerKey = "animators/chain.json";

    public ChainFixture()
    {
        // The GUID gives each fixture its own folder, so one left behind by an earlier run cannot
        // mix with this one.
        Root = Path.Combine(Path.GetTempPath(), "strivo-anim-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(Root, "models"));
        Directory.CreateDirectory(Path.Combine(Root, "animators"));
        BuildGltf().SaveGLB(Path.Combine(Root, ModelKey));
        // Swing's events stand out of time order and WaveLoop gives no loop value. ModelTests
        // relies on both: it expects Hit before End, and a WaveLoop that loops.
        File.WriteAllText(Path.Combine(Root, "models/chain.clips.json"), """
            { "clips": {
                "Swing": { "loop": false, "events": [ { "time": 0.9, "name": "End" }, { "time": 0.25, "name": "Hit" } ] },
                "WaveLoop": { "events": [ { "time": 0.1, "name": "Tick" } ] } } }
            """);
        File.WriteAllText(Path.Combine(Root, ControllerKey), Controller);
        World.Start(new WorldOptions { ContentRoot = Root });
    }

    /// <summary>
    /// The step into Kick may start from any state but needs the trigger and Ready together; Ready
    /// defaults to 1, so setting the trigger is enough. The Upper layer starts at weight 0, so its
    /// looping Swing leaves the base pose alone until a test raises the weight.
    /// </summary>
    public const string Controller = """
        {
          "parameters": [
            { "name": "Kick", "type": "trigger" },
            { "name": "Ready", "type": "bool", "default": 1 },
            { "name": "Rate", "type": "float", "default": 1 }
          ],
          "layers": [
            { "name": "Base", "default": "Idle",
              "states": [
                { "name": "Idle", "clip": "WaveLoop" },
                { "name": "Kick", "clip": "Swing", "speedParameter": "Rate" }
              ],
              "transitions": [
                { "from": "*", "to": "Kick", "when": [ "Kick", "Ready" ], "duration": 0.1 },
                { "from": "Kick", "to": "Idle", "exitTime": 0.9, "duration": 0.25 }
              ] },
            { "name": "Upper", "weight": 0, "mask": [ "Lower" ],
              "states": [ { "name": "Pose", "clip": "Swing", "loop": true } ] }
          ]
        }
        """;

    public string Root { get; }

    public static Quaternion TurnZ(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180);

    /// <summary>A figure at a place, with the fixture's controller.</summary>
    public (Strivo.Engine.Scenes.SceneObject Figure, Animator Animator) Spawn(Vector3 position = default, float yawDegrees = 0)
    {
        var model = World.Assets.Load<Model>(ModelKey);
        var figure = model.Instantiate();
        figure.Transform.LocalPosition = position;
        // CreateFromYawPitchRoll takes radians, with the turn about y first.
        figure.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(yawDegrees * MathF.PI / 180, 0, 0);
        var animator = figure.GetComponent<Animator>()!;
        animator.Controller = World.Assets.Load<AnimatorController>(ControllerKey);
        return (figure, animator);
    }

    static ModelRoot BuildGltf()
    {
        var root = ModelRoot.CreateModel();
        var scene = root.UseScene("chain");
        var upper = scene.CreateNode("Upper");
        var lower = upper.CreateNode("Lower");
        // The nulls leave scale and rotation at their defaults. The offset is relative to the
        // parent, so Tip, with the same (0,1,0) under Lower, ends up at (0,2,0).
        lower.LocalTransform = new AffineTransform(null, null, new Vector3(0, 1, 0));
        var tip = lower.CreateNode("Tip");
        tip.LocalTransform = new AffineTransform(null, null, new Vector3(0, 1, 0));

        var red = root.CreateMaterial("Red");
        red.InitializePBRMetallicRoughness();
        var baseColor = red.FindChannel("BaseColor")!.Value;
        baseColor.Color = new Vector4(1, 0, 0, 1);
        baseColor.SetTexture(0, root.UseImage(new SharpGLTF.Memory.MemoryImage(Png())));
        var blue = root.CreateMaterial("Blue");
        blue.InitializePBRMetallicRoughness();
        var blueColor = blue.FindChannel("BaseColor")!.Value;
        blueColor.Color = new Vector4(0, 0, 1, 1);

        // Primitives keep the order in which they are added, which makes red the first submesh and
        // blue the second. In the red one the two base vertices follow joint 0 and the top one
        // joint 1, so it bends when Lower turns.
        var body = root.CreateMesh("Body");
        // Two triangles, each its own primitive: one around Upper-Lower, one at the Tip.
        Primitive(root, body, red, new[] { new Vector3(-0.1f, 0, 0), new Vector3(0.1f, 0, 0), new Vector3(0, 1, 0) }, new ushort[] { 0, 0, 1 });
        Primitive(root, body, blue, new[] { new Vector3(-0.1f, 2, 0), new Vector3(0.1f, 2, 0), new Vector3(0, 2.1f, 0) }, new ushort[] { 2, 2, 2 });
        var bodyNode = scene.CreateNode("Body");
        bodyNode.Mesh = body;
        var skin = root.CreateSkin("ChainSkin");
        // Inverse bind matrices are taken from where the joints stand now, so the nodes must be
        // placed before this call. The argument order sets the numbers used in JOINTS_0: 0 Upper,
        // 1 Lower, 2 Tip.
        skin.BindJoints(Matrix4x4.Identity, upper, lower, tip);
        bodyNode.Skin = skin;

        var hair = root.CreateMesh("HairMesh");
        // Null joints leave the mesh without skin data. Hair and Ball share it, and differ only in
        // which node they hang from.
        Primitive(root, hair, blue, new[] { Vector3.Zero, Vector3.UnitX * 0.1f, Vector3.UnitY * 0.1f }, null);
        tip.CreateNode("Hair").Mesh = hair;
        var ballNode = scene.CreateNode("Ball");
        ballNode.Mesh = hair;
        ballNode.LocalTransform = new AffineTransform(null, null, new Vector3(-3, 0, 0));

        var swing = root.CreateAnimation("Swing");
        // In the file's frame a turn of -90 degrees takes Lower's (0,1,0) offset to (1,0,0);
        // mirrored in x, that is the (-1,0,0) the tests expect. The final true asks for linear
        // keys.
        swing.CreateRotationChannel(lower, new Dictionary<float, Quaternion> { [0] = Quaternion.Identity, [1] = TurnZ(-90) }, true);
        var wave = root.CreateAnimation("WaveLoop");
        // The last key equals the first, so the loop wraps without a jump.
        wave.CreateRotationChannel(lower, new Dictionary<float, Quaternion>
        {
            [0] = Quaternion.Identity,
            [0.25f] = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f),
            [0.5f] = Quaternion.Identity,
        }, true);
        return root;
    }

    static void Primitive(ModelRoot root, SharpGLTF.Schema2.Mesh mesh, SharpGLTF.Schema2.Material material, Vector3[] positions, ushort[]? joints)
    {
        var prim = mesh.CreatePrimitive();
        prim.Material = material;
        prim.SetVertexAccessor("POSITION", Accessor(root, positions, DimensionType.VEC3, EncodingType.FLOAT));
        prim.SetVertexAccessor("NORMAL", Accessor(root, positions.Select(_ => Vector3.UnitZ).ToArray(), DimensionType.VEC3, EncodingType.FLOAT));
        if (joints != null)
        {
            // A glTF vertex names four joints, so joint 2 becomes (2,0,0,0); the weight (1,0,0,0)
            // then gives the first of them full hold.
            prim.SetVertexAccessor("JOINTS_0", Accessor(root, joints.SelectMany(j => new ushort[] { j, 0, 0, 0 }).ToArray(), DimensionType.VEC4, EncodingType.UNSIGNED_SHORT));
            prim.SetVertexAccessor("WEIGHTS_0", Accessor(root, joints.Select(_ => Vector4.UnitX).ToArray(), DimensionType.VEC4, EncodingType.FLOAT));
        }
        var indices = root.CreateAccessor();
        // The indices are fixed at 0, 1, 2, so callers must pass exactly one triangle of three
        // positions.
        indices.SetIndexData(View(root, new uint[] { 0, 1, 2 }, BufferMode.ELEMENT_ARRAY_BUFFER), 0, 3, IndexEncodingType.UNSIGNED_INT);
        prim.SetIndexAccessor(indices);
    }

    static Accessor Accessor<T>(ModelRoot root, T[] values, DimensionType dim, EncodingType enc) where T : unmanaged
    {
        var a = root.CreateAccessor();
        // The count is in vertices, not array elements. Joint numbers come flat, four to a vertex,
        // so 12 ushorts make 3 vertices; vector arrays already hold one element per vertex.
        int count = dim == DimensionType.VEC4 && typeof(T) == typeof(ushort) ? values.Length / 4 : values.Length;
        a.SetVertexData(View(root, values, BufferMode.ARRAY_BUFFER), 0, count, new SharpGLTF.Memory.AttributeFormat(dim, enc, false));
        return a;
    }

    static BufferView View<T>(ModelRoot root, T[] values, BufferMode mode) where T : unmanaged =>
        root.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), 0, null, 0, mode);

    /// <summary>
    /// PNG is lossless, so a test can compare the loaded pixels with this colour exactly; SKColor
    /// without an alpha is opaque, hence 255 as the fourth byte.
    /// </summary>
    static byte[] Png()
    {
        using var bitmap = new SKBitmap(2, 2);
        bitmap.Erase(new SKColor(10, 200, 30));
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public void Dispose()
    {
        World.Shutdown(flush: false);
        // A folder that cannot be deleted because of an IOException is left behind rather than
        // failing the test.
        try { Directory.Delete(Root, true); } catch (IOException) { }
    }
}
