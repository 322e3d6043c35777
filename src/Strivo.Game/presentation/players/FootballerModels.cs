using Strivo.Engine;
using Strivo.Engine.Animation;
using Strivo.Engine.Rendering;

namespace Strivo.Game.Presentation.Players;

/// <summary>One level of detail of the footballer: the parts a figure draws, each a mesh with its skin.</summary>
public sealed record FigureParts(ModelMesh Body, ModelMesh Boots, ModelMesh Gloves, IReadOnlyList<ModelMesh> Hair, Skin BodySkin, Skin GlovesSkin, IReadOnlyList<Skin> HairSkins);

/// <summary>
/// The footballer's two models, loaded once a world and cut into the parts the dressing needs: the body keeps
/// two slots (skin, kit) so a kit swap only touches slot 1; the boots are a mesh of their own, so their colour
/// never mixes with the kit's.
/// </summary>
public static class FootballerModels
{
    public const string Detailed = "models/footballer.glb";
    public const string Distant = "models/footballer_lod1.glb";
    public const string Controller = "animators/footballer.json";

    static FigureParts? _near, _far;

    static FootballerModels() => World.RegisterReset(() => _near = _far = null);

    /// <summary>The model whose skeleton and clips every figure's animator plays.</summary>
    public static Model Animated => World.Assets.Load<Model>(Detailed);

    public static FigureParts Near => _near ??= Cut(World.Assets.Load<Model>(Detailed));
    public static FigureParts Far => _far ??= Cut(World.Assets.Load<Model>(Distant));

    static FigureParts Cut(Model model)
    {
        ModelNode Node(string name) => model.Nodes.First(n => n.Name == name && n.Mesh != null);
        var body = Node("Body");
        var gloves = Node("Gloves");
        var hair = Enumerable.Range(1, 6).Select(i => Node("Hair" + i.ToString(System.Globalization.CultureInfo.InvariantCulture))).ToArray();
        var (skinKit, boots) = Split(body.Mesh!);
        return new FigureParts(skinKit, boots, gloves.Mesh!, hair.Select(h => h.Mesh!).ToArray(), body.Skin!, gloves.Skin!, hair.Select(h => h.Skin!).ToArray());
    }

    /// <summary>The body's skin and kit slots as one mesh, its boots slot as another, sharing the vertices.</summary>
    static (ModelMesh, ModelMesh) Split(ModelMesh body)
    {
        var src = body.Mesh;
        Mesh Part(string name, params int[] slots)
        {
            var m = new Mesh(name)
            {
                Positions = src.Positions,
                Normals = src.Normals,
                Uvs = src.Uvs,
                Colors = src.Colors,
                Joints = src.Joints,
                Weights = src.Weights,
            };
            // Each part carries only its own triangles, so its shadow and bounds are its own too.
            var indices = new List<int>();
            foreach (int s in slots)
            {
                var sub = src.SubMeshes[s];
                m.SubMeshes.Add(new SubMesh(indices.Count, sub.Count));
                indices.AddRange(src.Indices.AsSpan(sub.Start, sub.Count).ToArray());
            }
            m.Indices = indices.ToArray();
            return m;
        }
        return (new ModelMesh(Part("Body", 0, 1), [body.Materials[0], body.Materials[1]]), new ModelMesh(Part("Boots", 2), [body.Materials[2]]));
    }
}
