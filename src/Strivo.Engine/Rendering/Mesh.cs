using System.Numerics;

namespace Strivo.Engine.Rendering;

/// <summary>
/// Triangles in model space. Skinned meshes carry up to four joints and weights per vertex, indexing the
/// skeleton's joint list. A mesh may be split into sub-meshes, one per material slot.
/// </summary>
public sealed class Mesh
{
    public Mesh(string name)
    {
        Name = name;
        Live.Track(this);
    }

    /// <summary>Meshes alive: the GPU copies the window holds (leak counts).</summary>
    public static readonly Diagnostics.LiveInstances Live = new();

    public string Name { get; }
    public Vector3[] Positions { get; set; } = Array.Empty<Vector3>();
    public Vector3[] Normals { get; set; } = Array.Empty<Vector3>();
    public Vector2[] Uvs { get; set; } = Array.Empty<Vector2>();
    /// <summary>Optional per-vertex colour (linear 0..1, RGBA).</summary>
    public Vector4[]? Colors { get; set; }
    /// <summary>Joint indices per vertex (four each) for skinning.</summary>
    public ushort[]? Joints { get; set; }
    /// <summary>Joint weights per vertex (four each), summing to 1.</summary>
    public float[]? Weights { get; set; }
    public int[] Indices { get; set; } = Array.Empty<int>();
    /// <summary>Index ranges, one per material slot; empty means one slot covering all indices.</summary>
    public List<SubMesh> SubMeshes { get; } = new();
    public int Version { get; private set; } = 1;

    public bool IsSkinned => Joints != null && Weights != null;
    public int TriangleCount => Indices.Length / 3;

    (Vector3, Vector3) _bounds;
    Vector3[]? _boundsOf;
    int _boundsVersion;

    /// <summary>The box around the positions, worked out again only when they or the version change.</summary>
    public (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            if (_boundsOf == Positions && _boundsVersion == Version) return _bounds;
            _boundsOf = Positions;
            _boundsVersion = Version;
            return _bounds = ComputeBounds();
        }
    }

    (Vector3, Vector3) ComputeBounds()
    {
        {
            if (Positions.Length == 0) return (Vector3.Zero, Vector3.Zero);
            var min = new Vector3(float.MaxValue);
            var max = new Vector3(float.MinValue);
            foreach (var p in Positions)
            {
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
            return (min, max);
        }
    }

    /// <summary>Marks changed geometry for re-upload.</summary>
    public void Touch() => Version++;

    public override string ToString() => $"{Name} ({TriangleCount} triangles)";
}

public readonly record struct SubMesh(int Start, int Count);
