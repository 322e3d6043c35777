/*
 * Gathers coloured faces in one shared builder until Build turns them into a mesh. Quad, Triangle
 * and Polygon give all corners of a face the same normal, so edges stay hard; Block goes through
 * Box, and Box through Quad. Tube and Ball write their own vertices with a normal per vertex, so
 * they shade round. Every shape appends new vertices, and those that index by hand first note the
 * builder's count.
 */
using System.Numerics;
using Strivo.Engine.Rendering;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>
/// Collects vertex-coloured faces into one mesh, so a whole stand (walls, tiers, roof) is a single draw. Uvs are
/// world metres unless a face gives its own.
/// </summary>
public sealed class MeshKit
{
    readonly Primitives.Builder _b = new();

    /// <summary>Four corners in order round the face, fronting <paramref name="front"/> (lit from that side).</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 front, Vector4 color,
        Vector2? uvA = null, Vector2? uvB = null, Vector2? uvC = null, Vector2? uvD = null)
    {
        var n = Vector3.Normalize(front);
        int i0 = _b.Vertex(a, n, uvA ?? Planar(a, n), color);
        int i1 = _b.Vertex(b, n, uvB ?? Planar(b, n), color);
        int i2 = _b.Vertex(c, n, uvC ?? Planar(c, n), color);
        int i3 = _b.Vertex(d, n, uvD ?? Planar(d, n), color);
        _b.Quad(i0, i1, i2, i3, n);
    }

    /// <summary>
    /// The front needs a length, as it is normalised; the corners are not used to work out the
    /// normal.
    /// </summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 front, Vector4 color)
    {
        var n = Vector3.Normalize(front);
        _b.Triangle(_b.Vertex(a, n, Planar(a, n), color), _b.Vertex(b, n, Planar(b, n), color), _b.Vertex(c, n, Planar(c, n), color), n);
    }

    /// <summary>A convex polygon in order round its edge, as a fan.</summary>
    public void Polygon(IReadOnlyList<Vector3> points, Vector3 front, Vector4 color, Func<Vector3, Vector2>? uv = null)
    {
        var n = Vector3.Normalize(front);
        int first = _b.Count;
        foreach (var p in points) _b.Vertex(p, n, uv?.Invoke(p) ?? Planar(p, n), color);
        // Each triangle starts at the first point: five points give (0,1,2), (0,2,3) and (0,3,4).
        // Fewer than three points add vertices but no face.
        for (int i = 1; i + 1 < points.Count; i++) _b.Triangle(first, first + i, first + i + 1, n);
    }

    /// <summary>A box along three axes (half sizes included), every face but those in <paramref name="skip"/>.</summary>
    public void Box(Vector3 centre, Vector3 halfX, Vector3 halfY, Vector3 halfZ, Vector4 color, Vector4? top = null, BoxFaces skip = BoxFaces.None)
    {
        // n is both the step from the centre to the face and its front, so a half axis of zero
        // length would leave no direction to normalise. Opposite faces share u and v, so their
        // corners run the other way round seen from outside, and n tells them apart.
        void Face(Vector3 n, Vector3 u, Vector3 v, Vector4 c, BoxFaces f)
        {
            if ((skip & f) != 0) return;
            var o = centre + n;
            Quad(o - u - v, o - u + v, o + u + v, o + u - v, n, c);
        }
        Face(halfY, halfX, halfZ, top ?? color, BoxFaces.Top);
        Face(-halfY, halfX, halfZ, color, BoxFaces.Bottom);
        Face(halfX, halfY, halfZ, color, BoxFaces.Sides);
        Face(-halfX, halfY, halfZ, color, BoxFaces.Sides);
        Face(halfZ, halfX, halfY, color, BoxFaces.Front);
        Face(-halfZ, halfX, halfY, color, BoxFaces.Back);
    }

    /// <summary>An axis-aligned box from its two corners.</summary>
    public void Block(Vector3 min, Vector3 max, Vector4 color, Vector4? top = null, BoxFaces skip = BoxFaces.None)
    {
        // Min must be the lower corner on each axis: with the heights swapped, the top colour and
        // the Top flag would land on the lower face.
        var h = (max - min) / 2;
        Box(min + h, new Vector3(h.X, 0, 0), new Vector3(0, h.Y, 0), new Vector3(0, 0, h.Z), color, top, skip);
    }

    /// <summary>A round bar between two points, without caps (posts end in the ground or in other bars).</summary>
    public void Tube(Vector3 from, Vector3 to, float radius, int segments, Vector4 color, bool caps = false)
    {
        var axis = to - from;
        var dir = Vector3.Normalize(axis);
        // The helper axis must not run along the bar, or the cross product shrinks to nothing;
        // near-vertical bars therefore use X instead of Y.
        var side = Vector3.Normalize(Vector3.Cross(dir, MathF.Abs(dir.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var up = Vector3.Cross(side, dir);
        int first = _b.Count;
        // One column more than there are segments, so the seam has its own vertices with u 0 and u
        // 1. Eight segments give nine columns, 18 vertices.
        for (int s = 0; s <= segments; s++)
        {
            float a = s * MathF.Tau / segments;
            var n = side * MathF.Cos(a) + up * MathF.Sin(a);
            _b.Vertex(from + n * radius, n, new Vector2(s / (float)segments, 0), color);
            _b.Vertex(to + n * radius, n, new Vector2(s / (float)segments, 1), color);
        }
        for (int s = 0; s < segments; s++)
        {
            // Columns are pairs, the from end first, so a and a + 2 are neighbours on the from rim
            // and a + 1 and a + 3 face them on the other.
            int a = first + s * 2;
            var mid = (_b.PositionOf(a) + _b.PositionOf(a + 2)) / 2 - from;
            var outward = mid - dir * Vector3.Dot(mid, dir);
            _b.Quad(a, a + 1, a + 3, a + 2, outward);
        }
        if (!caps) return;
        foreach (var (c, n) in new[] { (from, -dir), (to, dir) })
        {
            // The rim is built again because the cap needs flat normals along the axis, not the
            // wall's radial ones.
            var ring = new Vector3[segments];
            for (int s = 0; s < segments; s++)
            {
                float a = s * MathF.Tau / segments;
                ring[s] = c + (side * MathF.Cos(a) + up * MathF.Sin(a)) * radius;
            }
            Polygon(ring, n, color);
        }
    }

    /// <summary>A sphere (the rounded joints of a goal frame).</summary>
    public void Ball(Vector3 centre, float radius, int segments, Vector4 color)
    {
        // At least three rings, so few segments still leave two rows between the poles.
        int rings = Math.Max(3, segments / 2);
        int first = _b.Count;
        for (int r = 0; r <= rings; r++)
        {
            float phi = r * MathF.PI / rings;
            for (int s = 0; s <= segments; s++)
            {
                float t = s * MathF.Tau / segments;
                var n = new Vector3(MathF.Sin(phi) * MathF.Cos(t), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(t));
                _b.Vertex(centre + n * radius, n, Vector2.Zero, color);
            }
        }
        // A row holds segments + 1 vertices for the seam: eight segments make rows of nine, so the
        // vertex below a is a + 9.
        int row = segments + 1;
        for (int r = 0; r < rings; r++)
            for (int s = 0; s < segments; s++)
            {
                int a = first + r * row + s;
                var mid = (_b.PositionOf(a) + _b.PositionOf(a + row + 1)) / 2 - centre;
                // The middle of the quad's diagonal, seen from the centre, points outward; the
                // tiny addition keeps it from being exactly zero.
                _b.Quad(a, a + 1, a + row + 1, a + row, mid + new Vector3(1e-6f));
            }
    }

    /// <summary>
    /// Drops the axis the face mostly looks along: a floor uses x and z, a wall facing x uses z and
    /// y, other walls x and y. A 45 degree slope (n.Y about 0.707) still counts as a floor.
    /// </summary>
    static Vector2 Planar(Vector3 p, Vector3 n) =>
        MathF.Abs(n.Y) > 0.7f ? new Vector2(p.X, p.Z) : MathF.Abs(n.X) > MathF.Abs(n.Z) ? new Vector2(p.Z, p.Y) : new Vector2(p.X, p.Y);

    public Mesh Build(string name) => _b.Build(name, withColors: true);
}

/// <summary>
/// Flags combine with |; Sides covers both ends of the box's X axis, the others one face each.
/// </summary>
[Flags]
public enum BoxFaces { None = 0, Top = 1, Bottom = 2, Sides = 4, Front = 8, Back = 16 }
