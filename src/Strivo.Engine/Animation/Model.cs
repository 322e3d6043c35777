using System.Numerics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Animation;

/// <summary>A node of a model: its joint in the skeleton (same index), and the mesh it draws, if any.</summary>
public sealed record ModelNode(string Name, int Parent, ModelMesh? Mesh, Skin? Skin);

/// <summary>A mesh as a node draws it: one sub-mesh per glTF primitive, one material per sub-mesh.</summary>
public sealed record ModelMesh(Mesh Mesh, Material[] Materials);

/// <summary>
/// A loaded glTF model: meshes with their materials, the node hierarchy as a <see cref="Skeleton"/> (every node
/// is a joint), skins, and clips. <see cref="Instantiate"/> builds a figure from it; all figures share its data.
/// </summary>
public sealed class Model
{
    public Model(string name, Skeleton skeleton, IReadOnlyList<ModelNode> nodes, IReadOnlyDictionary<string, AnimationClip> clips)
    {
        Name = name;
        Skeleton = skeleton;
        Nodes = nodes;
        Clips = clips;
        RestModel = new Matrix4x4[skeleton.Count];
        for (int j = 0; j < RestModel.Length; j++)
        {
            var local = skeleton.Rest[j].Matrix;
            RestModel[j] = skeleton.Parents[j] < 0 ? local : local * RestModel[skeleton.Parents[j]];
        }
    }

    public string Name { get; }
    public Skeleton Skeleton { get; }
    /// <summary>Nodes in skeleton order.</summary>
    public IReadOnlyList<ModelNode> Nodes { get; }
    public IReadOnlyDictionary<string, AnimationClip> Clips { get; }
    /// <summary>Each node's rest placement relative to the model's root.</summary>
    public Matrix4x4[] RestModel { get; }

    public IEnumerable<Mesh> Meshes => Nodes.Where(n => n.Mesh != null).Select(n => n.Mesh!.Mesh).Distinct();

    /// <summary>
    /// Builds a figure: a root object with an <see cref="Animator"/> on this model's skeleton and clips, and one
    /// child per mesh node, named as the node, with a <see cref="SkinnedMeshRenderer"/> (skinned meshes, and rigid
    /// ones that ride a joint) or a <see cref="MeshRenderer"/>. The controller is the caller's to set.
    /// </summary>
    public SceneObject Instantiate(Transform? parent = null, string? name = null)
    {
        var root = new SceneObject(name ?? Name, parent);
        var animator = root.AddComponent<Animator>();
        animator.UseSkeleton(Skeleton, Clips);
        for (int j = 0; j < Nodes.Count; j++)
        {
            var node = Nodes[j];
            if (node.Mesh == null) continue;
            var obj = new SceneObject(node.Name, root.Transform);
            MeshRenderer renderer;
            if (node.Skin != null)
            {
                // Skinned vertices are placed by the joints alone, so the object stays at the root.
                var skinned = obj.AddComponent<SkinnedMeshRenderer>();
                skinned.Skin = node.Skin;
                skinned.Animator = animator;
                renderer = skinned;
            }
            else
            {
                Matrix4x4.Decompose(RestModel[j], out var scale, out var rotation, out var position);
                obj.Transform.LocalPosition = position;
                obj.Transform.LocalRotation = rotation;
                obj.Transform.LocalScale = scale;
                renderer = obj.AddComponent<MeshRenderer>();
            }
            renderer.Mesh = node.Mesh.Mesh;
            renderer.SharedMaterials.AddRange(node.Mesh.Materials);
        }
        return root;
    }

    public override string ToString() => $"{Name} ({Skeleton.Count} nodes, {Clips.Count} clips)";
}
