/*
 * Builds engine meshes, materials and textures from a glTF model and caches them by logical index,
 * so one instance must serve a single model. Get calls Build on a cache miss, which joins the
 * mesh's triangle primitives into shared vertex lists with one submesh and one material each.
 * Materials lead on to their textures through MaterialOf, TextureOf and Decode. BoundToOneJoint
 * makes a skinned variant of a mesh already built.
 */
using System.Numerics;
using SkiaSharp;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Rendering;
using G = SharpGLTF.Schema2;

namespace Strivo.Engine.Animation;

/// <summary>glTF meshes, materials and images as engine meshes, materials and textures, each made once.</summary>
internal sealed class GltfMeshes(string model)
{
    readonly Dictionary<int, ModelMesh> _meshes = new();
    readonly Dictionary<ModelMesh, ModelMesh> _bound = new();
    readonly Dictionary<int, Material> _materials = new();
    /// <summary>
    /// A null entry records an image that failed to decode, so it is neither tried nor warned about
    /// again.
    /// </summary>
    readonly Dictionary<int, Texture?> _images = new();
    Material? _default;

    public ModelMesh Get(G.Mesh mesh)
    {
        if (_meshes.TryGetValue(mesh.LogicalIndex, out var made)) return made;
        made = Build(mesh);
        _meshes[mesh.LogicalIndex] = made;
        return made;
    }

    ModelMesh Build(G.Mesh source)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var colors = new List<Vector4>();
        var joints = new List<ushort>();
        var weights = new List<float>();
        var indices = new List<int>();
        var materials = new List<Material>();
        // One primitive without normals clears hasNormals and has the whole mesh's normals
        // recomputed, while a single primitive with colours or skin data switches that stream on
        // for the whole mesh.
        bool hasNormals = true, hasColors = false, skinned = false;
        var mesh = new Mesh(source.Name ?? $"{model}-mesh{source.LogicalIndex}");
        foreach (var prim in source.Primitives)
        {
            if (prim.DrawPrimitiveType != G.PrimitiveType.TRIANGLES)
            {
                Log.Warning($"[ModelLoader] {model}: mesh {mesh.Name} has a {prim.DrawPrimitiveType} primitive; only triangles are drawn.");
                continue;
            }
            var pos = prim.GetVertexAccessor("POSITION")?.AsVector3Array();
            if (pos == null) continue;
            // Each primitive numbers its vertices from 0, so its indices are shifted by start:
            // after a primitive of 24 vertices, index 0 becomes 24.
            int start = positions.Count, count = pos.Count;
            foreach (var p in pos) positions.Add(GltfFrame.Point(p));
            int normalsFrom = normals.Count;
            Append(normals, prim.GetVertexAccessor("NORMAL")?.AsVector3Array(), count, Vector3.Zero, ref hasNormals);
            // Only the normals just added are mirrored; starting at 0 would flip those of earlier
            // primitives back.
            for (int n = normalsFrom; n < normals.Count; n++) normals[n] = GltfFrame.Point(normals[n]);
            // The flag is needed only for the call: missing texture coordinates stay zero and
            // nothing is recomputed.
            bool anyUv = true;
            Append(uvs, prim.GetVertexAccessor("TEXCOORD_0")?.AsVector2Array(), count, Vector2.Zero, ref anyUv);
            var col = prim.GetVertexAccessor("COLOR_0")?.AsColorArray(1f);
            hasColors |= col != null;
            bool anyColor = true;
            Append(colors, col, count, Vector4.One, ref anyColor);
            var j = prim.GetVertexAccessor("JOINTS_0")?.AsVector4Array();
            var w = prim.GetVertexAccessor("WEIGHTS_0")?.AsVector4Array();
            skinned |= j != null && w != null;
            for (int v = 0; v < count; v++)
            {
                // Without both joints and weights, a vertex is bound wholly to joint 0, so rigid
                // primitives still fit in a mesh that others make skinned.
                var jv = j != null && w != null ? j[v] : Vector4.Zero;
                var wv = j != null && w != null ? w[v] : Vector4.UnitX;
                float sum = wv.X + wv.Y + wv.Z + wv.W;
                // Scales the weights to sum to 1, so (2, 2, 0, 0) becomes (0.5, 0.5, 0, 0); a sum
                // of zero gives everything to the first slot and avoids dividing by zero.
                wv = sum > 0 ? wv / sum : Vector4.UnitX;
                joints.Add((ushort)jv.X); joints.Add((ushort)jv.Y); joints.Add((ushort)jv.Z); joints.Add((ushort)jv.W);
                weights.Add(wv.X); weights.Add(wv.Y); weights.Add(wv.Z); weights.Add(wv.W);
            }
            int first = indices.Count;
            if (prim.IndexAccessor != null)
                foreach (var i in prim.GetIndices()) indices.Add(start + (int)i);
            else
                for (int i = 0; i < count; i++) indices.Add(start + i);
            // Starts at this primitive's first index, because reversing earlier triangles again
            // would undo their turn.
            GltfFrame.ReverseWinding(indices, first);
            // The submesh and its material are added together, so their positions match even when
            // a primitive was skipped.
            mesh.SubMeshes.Add(new SubMesh(first, indices.Count - first));
            materials.Add(prim.Material != null ? MaterialOf(prim.Material) : Default());
        }
        mesh.Positions = positions.ToArray();
        mesh.Uvs = uvs.ToArray();
        mesh.Indices = indices.ToArray();
        // Needs the mirrored positions and the reversed winding together: either one alone would
        // make the computed normals point the wrong way.
        mesh.Normals = hasNormals ? normals.ToArray() : SmoothNormals(mesh.Positions, mesh.Indices);
        if (hasColors) mesh.Colors = colors.ToArray();
        if (skinned)
        {
            mesh.Joints = joints.ToArray();
            mesh.Weights = weights.ToArray();
        }
        return new ModelMesh(mesh, materials.ToArray());
    }

    /// <summary>
    /// Adds fallbacks for a missing attribute, so that each list stays as long as the positions.
    /// The flag is only ever cleared, and thus remembers a gap across several calls.
    /// </summary>
    static void Append<T>(List<T> into, IList<T>? values, int count, T fallback, ref bool complete)
    {
        if (values == null)
        {
            complete = false;
            for (int i = 0; i < count; i++) into.Add(fallback);
        }
        else into.AddRange(values);
    }

    /// <summary>
    /// Sums the face normals around each vertex. A cross product's length is twice the triangle's
    /// area, so larger faces pull harder: legs of 2 and 3 at a right angle give 6. A vertex whose
    /// sum is zero gets straight up, as it has no direction to normalise.
    /// </summary>
    static Vector3[] SmoothNormals(Vector3[] positions, int[] indices)
    {
        var n = new Vector3[positions.Length];
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var face = Vector3.Cross(positions[indices[i + 1]] - positions[indices[i]], positions[indices[i + 2]] - positions[indices[i]]);
            n[indices[i]] += face; n[indices[i + 1]] += face; n[indices[i + 2]] += face;
        }
        for (int i = 0; i < n.Length; i++) n[i] = n[i].LengthSquared() > 0 ? Vector3.Normalize(n[i]) : Vector3.UnitY;
        return n;
    }

    /// <summary>The same mesh with every vertex bound wholly to joint 0.</summary>
    public ModelMesh BoundToOneJoint(ModelMesh rigid)
    {
        if (_bound.TryGetValue(rigid, out var made)) return made;
        var src = rigid.Mesh;
        int count = src.Positions.Length;
        var weights = new float[count * 4];
        // Each vertex has four slots and only the first is weighted, so vertex 2 writes element 8.
        // The new Joints array is all zeros, which already names joint 0.
        for (int v = 0; v < count; v++) weights[v * 4] = 1;
        var mesh = new Mesh(src.Name)
        {
            Positions = src.Positions,
            Normals = src.Normals,
            Uvs = src.Uvs,
            Colors = src.Colors,
            Indices = src.Indices,
            Joints = new ushort[count * 4],
            Weights = weights,
        };
        mesh.SubMeshes.AddRange(src.SubMeshes);
        made = new ModelMesh(mesh, rigid.Materials);
        _bound[rigid] = made;
        return made;
    }

    /// <summary>
    /// Made on first use and then shared by all primitives that have no material.
    /// </summary>
    Material Default() => _default ??= new Material($"{model}-default");

    Material MaterialOf(G.Material m)
    {
        if (_materials.TryGetValue(m.LogicalIndex, out var made)) return made;
        made = new Material(m.Name ?? $"{model}-material{m.LogicalIndex}", m.Unlit ? "unlit" : "lit")
        {
            DoubleSided = m.DoubleSided,
            Transparent = m.Alpha == G.AlphaMode.BLEND,
        };
        if (m.FindChannel("BaseColor") is { } baseColor)
        {
            made.Color = baseColor.Color;
            // The texture may be null when its image cannot be decoded; the material then still
            // has its base colour.
            if (baseColor.Texture?.PrimaryImage is { } image) made.MainTexture = TextureOf(image);
            if (baseColor.TextureTransform is { } tt)
            {
                made.MainTextureScale = tt.Scale;
                made.MainTextureOffset = tt.Offset;
            }
        }
        if (m.FindChannel("Emissive") is { } emissive)
            made.Emission = new Vector3(emissive.Color.X, emissive.Color.Y, emissive.Color.Z);
        _materials[m.LogicalIndex] = made;
        return made;
    }

    Texture? TextureOf(G.Image image)
    {
        if (_images.TryGetValue(image.LogicalIndex, out var made)) return made;
        made = Decode(image.Content.Content.ToArray(), image.Name ?? $"{model}-image{image.LogicalIndex}");
        _images[image.LogicalIndex] = made;
        return made;
    }

    Texture? Decode(byte[] encoded, string name)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(encoded));
        // Asks for RGBA bytes with colour not multiplied by alpha, whatever the image's own
        // format. A null codec means the data was not recognised, and leads to the warning below
        // just as a failed decode does.
        var info = codec == null ? default : codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
        using var rgba = codec == null ? null : SKBitmap.Decode(codec, info);
        if (rgba == null)
        {
            Log.Warning($"[ModelLoader] {model}: image {name} cannot be decoded.");
            return null;
        }
        return new Texture(info.Width, info.Height, rgba.Bytes, name);
    }
}
