/*
 * Builds the pitch markings as one mesh on the paint plane, with three lists alongside that hold
 * each vertex's line centre, outward direction and half width. Vertex adds to the builder and the
 * lists together, so index i means the same point in all of them. Finish comes last and turns them
 * into the mesh and arrays, which MarkingsPaint reads by vertex index to widen lines.
 */
using System.Numerics;
using Strivo.Engine.Rendering;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>The markings' mesh and, per vertex, the middle of its line, the unit way out from it and the paint's half width.</summary>
public sealed class MarkingsMesh
{
    internal readonly Primitives.Builder Builder = new();
    readonly List<Vector3> _centres = new(), _outward = new();
    readonly List<float> _half = new();

    public Mesh Mesh { get; private set; } = null!;
    public Vector3[] Centres { get; private set; } = Array.Empty<Vector3>();
    public Vector3[] Outward { get; private set; } = Array.Empty<Vector3>();
    public float[] Half { get; private set; } = Array.Empty<float>();

    internal int Vertex(Vector2 centre, Vector2 outward, float half)
    {
        var c = new Vector3(centre.X, PitchMarkings.PaintHeight, centre.Y);
        var o = new Vector3(outward.X, 0, outward.Y);
        _centres.Add(c);
        _outward.Add(o);
        _half.Add(half);
        // A centre at x 10 with outward (1, 0) and half 0.06 puts the vertex at x 10.06.
        var p = c + o * half;
        return Builder.Vertex(p, Vector3.UnitY, new Vector2(p.X, p.Z), Vector4.One);
    }

    internal void Finish()
    {
        Mesh = Builder.Build("pitch-markings", withColors: true);
        Centres = _centres.ToArray();
        Outward = _outward.ToArray();
        Half = _half.ToArray();
    }
}
