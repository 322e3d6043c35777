using System.Numerics;
using Strivo.Engine.Assets;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Storage;
using G = SharpGLTF.Schema2;

namespace Strivo.Engine.Animation;

/// <summary>
/// Reads glTF binary models (.glb) with the clip sidecar beside them into <see cref="Model"/>s. Files are standard
/// right-handed glTF, as ordinary tools make them; everything is mirrored into the game's left-handed frame on
/// the way in (<see cref="GltfFrame"/>), so a figure's left hand ends at -x. Registered with every world's asset
/// store, under content-relative keys such as "models/footballer.glb".
/// </summary>
public static class ModelLoader
{
    /// <summary>Registers the model and controller loaders with the running world's assets (done at world start).</summary>
    public static void Register()
    {
        // Reading a model touches only its files, so the boot may prefetch the footballers on a worker.
        var store = World.Assets;
        store.RegisterLoader<Model>(key => Load(store, key), threadSafe: true);
        World.Assets.RegisterLoader<AnimatorController>(key => AnimatorControllerLoader.Load(World.Assets, key));
    }

    public static Model Load(AssetStore assets, string key)
    {
        var bytes = assets.ReadBytes(key);
        string sidecarKey = Path.ChangeExtension(key, null) + ".clips.json";
        var sidecar = assets.Exists(sidecarKey) ? assets.LoadJson<ClipSidecar>(sidecarKey) : null;
        try
        {
            return FromGlb(bytes, Path.GetFileNameWithoutExtension(key), sidecar);
        }
        catch (Exception e) when (e is not ContentException)
        {
            throw new ContentException($"{key}: not a readable glTF model: {e.Message}", e);
        }
    }

    public static Model FromGlb(byte[] glb, string name) => FromGlb(glb, name, null);

    internal static Model FromGlb(byte[] glb, string name, ClipSidecar? sidecar) =>
        FromGltf(G.ModelRoot.ParseGLB(glb), name, sidecar);

    internal static Model FromGltf(G.ModelRoot root, string name, ClipSidecar? sidecar)
    {
        var order = new List<G.Node>();
        var index = new Dictionary<int, int>();
        var parents = new List<int>();
        var scene = root.DefaultScene ?? root.LogicalScenes.FirstOrDefault();
        var roots = scene != null ? scene.VisualChildren : root.LogicalNodes.Where(n => n.VisualParent == null);
        foreach (var n in roots) Walk(n, -1);

        void Walk(G.Node node, int parent)
        {
            int me = order.Count;
            index[node.LogicalIndex] = me;
            order.Add(node);
            parents.Add(parent);
            foreach (var c in node.VisualChildren) Walk(c, me);
        }

        var rest = order.Select(n =>
        {
            var t = n.LocalTransform.GetDecomposed();
            return new JointPose(GltfFrame.Point(t.Translation), Quaternion.Normalize(GltfFrame.Rotation(t.Rotation)), t.Scale);
        }).ToArray();
        var skeleton = new Skeleton(order.Select((n, i) => n.Name ?? $"node{i}").ToArray(), parents.ToArray(), rest);
        var clips = GltfClips.Read(root, index, sidecar, name);
        var moving = MovingNodes(root, index, clips, skeleton);
        var meshes = new GltfMeshes(name);

        var nodes = new ModelNode[order.Count];
        for (int i = 0; i < order.Count; i++)
        {
            var n = order[i];
            ModelMesh? mesh = n.Mesh == null ? null : meshes.Get(n.Mesh);
            Skin? skin = null;
            if (mesh != null && n.Skin != null) skin = SkinOf(n.Skin, skeleton, index, name);
            else if (mesh != null && moving[i])
            {
                // A rigid mesh under a moving joint rides it as a one-joint skin, drawn like any skinned mesh.
                mesh = meshes.BoundToOneJoint(mesh);
                skin = new Skin(new[] { skeleton.Names[i] }, new[] { Matrix4x4.Identity });
            }
            nodes[i] = new ModelNode(skeleton.Names[i], parents[i], mesh, skin);
        }
        return new Model(name, skeleton, nodes, clips);
    }

    static Skin SkinOf(G.Skin s, Skeleton skeleton, Dictionary<int, int> index, string model)
    {
        var names = new string[s.JointsCount];
        var inverseBind = new Matrix4x4[s.JointsCount];
        for (int k = 0; k < names.Length; k++)
        {
            var (joint, ibm) = s.GetJoint(k);
            if (!index.TryGetValue(joint.LogicalIndex, out var j))
                throw new ContentException($"{model}: skin joint {joint.Name} is not in the scene.");
            names[k] = skeleton.Names[j];
            inverseBind[k] = GltfFrame.Matrix(ibm);
        }
        return new Skin(names, inverseBind);
    }

    /// <summary>Nodes that a clip moves, skin joints, and everything below them.</summary>
    static bool[] MovingNodes(G.ModelRoot root, Dictionary<int, int> index, IReadOnlyDictionary<string, AnimationClip> clips, Skeleton skeleton)
    {
        var moving = new bool[skeleton.Count];
        foreach (var clip in clips.Values)
            foreach (var t in clip.Tracks) moving[t.Joint] = true;
        foreach (var s in root.LogicalSkins)
            foreach (var j in s.Joints)
                if (index.TryGetValue(j.LogicalIndex, out var i)) moving[i] = true;
        for (int j = 0; j < moving.Length; j++)
            if (skeleton.Parents[j] >= 0 && moving[skeleton.Parents[j]]) moving[j] = true;
        return moving;
    }
}
