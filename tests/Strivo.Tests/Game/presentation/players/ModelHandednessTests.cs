using System.Numerics;
using System.Runtime.InteropServices;
using SharpGLTF.Schema2;
using SharpGLTF.Transforms;
using Strivo.Engine;
using Strivo.Engine.Animation;
using Strivo.Engine.Rendering;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Presentation.Players;

/// <summary>
/// Models come as standard right-handed glTF (a figure faces +z with his left at +x) and must arrive in the game's
/// left-handed frame with his left at -x, and with faces that still front outward for the renderer's culling
/// (clockwise seen from the front).
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class ModelHandednessTests : IDisposable
{
    readonly PresentationWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AStandardFileLandsMirroredWithItsLeftAtMinusXAndItsFacesFrontingOutward()
    {
        var model = ModelLoader.FromGlb(StandardFigure(), "fixture");
        var figure = model.Instantiate();
        var animator = figure.GetComponent<Animator>()!;

        var left = animator.BonePosition("LeftHand")!.Value;
        Assert.True(left.X < -0.5f, $"left hand at {left}");
        Assert.Equal(1.4f, left.Y, 3);
        // The file turns the hand 30 degrees about z, leaning its up axis toward -x; mirrored, it leans toward +x.
        var up = Vector3.TransformNormal(Vector3.UnitY, animator.BoneWorldMatrix("LeftHand")!.Value);
        Assert.True(up.X > 0.4f, $"hand's up axis {up}");

        var mesh = figure.FindChild("Chest")!.GetComponent<MeshRenderer>()!.Mesh!;
        Assert.True(mesh.Positions[1].X < 0, "positions mirror too");
        Assert.Equal(1f, FrontingShare(mesh), 3);
    }

    [Fact]
    public void TheFootballerHasHisLeftLimbsOnHisLeftAndEveryLevelOfDetailFrontsOutward()
    {
        foreach (var key in new[] { "models/footballer.glb", "models/footballer_lod1.glb" })
        {
            var model = World.Assets.Load<Model>(key);
            var animator = model.Instantiate().GetComponent<Animator>()!;
            Assert.True(animator.BonePosition("LeftFoot")!.Value.X < -0.05f, key);
            Assert.True(animator.BonePosition("LeftHand")!.Value.X < -0.2f, key);
            Assert.True(animator.BonePosition("RightFoot")!.Value.X > 0.05f, key);
            var body = model.Nodes.First(n => n.Name == "Body").Mesh!.Mesh;
            // Smooth normals lean at creases, so a few faces may disagree; an inside-out body would score near 0.
            Assert.True(FrontingShare(body) > 0.97f, $"{key}: {FrontingShare(body)}");
        }
        Assert.Empty(_world.Errors);
    }

    /// <summary>The share of triangles that wind clockwise seen from the side their vertex normals face.</summary>
    static float FrontingShare(Strivo.Engine.Rendering.Mesh mesh)
    {
        int fronting = 0, count = mesh.Indices.Length / 3;
        for (int t = 0; t < count; t++)
        {
            int a = mesh.Indices[t * 3], b = mesh.Indices[t * 3 + 1], c = mesh.Indices[t * 3 + 2];
            var p = mesh.Positions;
            var face = Vector3.Cross(p[b] - p[a], p[c] - p[a]);
            var normal = mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c];
            if (Vector3.Dot(face, normal) > 0) fronting++;
        }
        return count == 0 ? 0 : fronting / (float)count;
    }

    /// <summary>A standard glTF figure: a chest joint carrying a left hand at +x (turned 30 degrees about z) and
    /// one triangle facing +z, wound counter-clockwise seen from +z as glTF wants.</summary>
    static byte[] StandardFigure()
    {
        var root = ModelRoot.CreateModel();
        var scene = root.UseScene("figure");
        var chest = scene.CreateNode("Chest");
        chest.LocalTransform = new AffineTransform(null, null, new Vector3(0, 1.4f, 0));
        var hand = chest.CreateNode("LeftHand");
        hand.LocalTransform = new AffineTransform(null, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 6), new Vector3(0.7f, 0, 0));
        var mesh = root.CreateMesh("Patch");
        var prim = mesh.CreatePrimitive();
        prim.Material = root.CreateMaterial("cloth");
        var positions = new[] { new Vector3(0, 0, 0.1f), new Vector3(0.2f, 0, 0.1f), new Vector3(0, 0.2f, 0.1f) };
        prim.SetVertexAccessor("POSITION", Accessor(root, positions));
        prim.SetVertexAccessor("NORMAL", Accessor(root, new[] { Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ }));
        var indices = root.CreateAccessor();
        indices.SetIndexData(root.UseBufferView(MemoryMarshal.AsBytes(new uint[] { 0, 1, 2 }.AsSpan()).ToArray(), 0, null, 0, BufferMode.ELEMENT_ARRAY_BUFFER),
            0, 3, IndexEncodingType.UNSIGNED_INT);
        prim.SetIndexAccessor(indices);
        chest.Mesh = mesh;
        using var stream = new MemoryStream();
        root.WriteGLB(stream);
        return stream.ToArray();
    }

    static Accessor Accessor(ModelRoot root, Vector3[] values)
    {
        var a = root.CreateAccessor();
        a.SetVertexData(root.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), 0, null, 0, BufferMode.ARRAY_BUFFER), 0, values.Length,
            new SharpGLTF.Memory.AttributeFormat(DimensionType.VEC3, EncodingType.FLOAT, false));
        return a;
    }
}
