using System.Numerics;

namespace Strivo.Engine.Rendering;

/// <summary>
/// Simple meshes built in code: planes, boxes, spheres and cylinders, with normals and uvs. Like every mesh of
/// the game their front faces wind clockwise seen from the front (the frame is left-handed); the window culls
/// the other side unless a material is double-sided.
/// </summary>
public static class Primitives
{
    /// <summary>A flat rectangle in x-z facing up, centred on the origin; uvs repeat <paramref name="uvTiles"/> times.</summary>
    public static Mesh Plane(float width, float depth, int segments = 1, float uvTiles = 1, string name = "plane")
    {
        var b = new Builder();
        segments = Math.Max(1, segments);
        for (int j = 0; j <= segments; j++)
            for (int i = 0; i <= segments; i++)
            {
                float u = i / (float)segments, v = j / (float)segments;
                b.Vertex(new Vector3((u - 0.5f) * width, 0, (v - 0.5f) * depth), Vector3.UnitY, new Vector2(u * uvTiles, v * uvTiles));
            }
        int row = segments + 1;
        for (int j = 0; j < segments; j++)
            for (int i = 0; i < segments; i++)
            {
                int a = j * row + i;
                b.Quad(a, a + row, a + row + 1, a + 1, Vector3.UnitY);
            }
        return b.Build(name);
    }

    /// <summary>A box of the given size centred on the origin.</summary>
    public static Mesh Box(Vector3 size, string name = "box")
    {
        var b = new Builder();
        var h = size * 0.5f;
        Span<Vector3> normals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var n in normals)
        {
            // Two axes across the face, so that its four corners go round it.
            var t1 = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var t2 = Vector3.Cross(n, t1);
            int first = b.Count;
            for (int k = 0; k < 4; k++)
            {
                float s1 = k is 0 or 3 ? -1 : 1, s2 = k < 2 ? -1 : 1;
                b.Vertex((n + t1 * s1 + t2 * s2) * h, n, new Vector2(k is 0 or 3 ? 0 : 1, k < 2 ? 0 : 1));
            }
            b.Quad(first, first + 1, first + 2, first + 3, n);
        }
        return b.Build(name);
    }

    /// <summary>A UV sphere centred on the origin.</summary>
    public static Mesh Sphere(float radius, int segments = 24, int rings = 16, string name = "sphere")
    {
        var b = new Builder();
        for (int r = 0; r <= rings; r++)
        {
            float v = r / (float)rings, phi = v * MathF.PI;
            for (int s = 0; s <= segments; s++)
            {
                float u = s / (float)segments, theta = u * MathF.Tau;
                var n = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                b.Vertex(n * radius, n, new Vector2(u, v));
            }
        }
        int row = segments + 1;
        for (int r = 0; r < rings; r++)
            for (int s = 0; s < segments; s++)
            {
                int a = r * row + s;
                var centre = Vector3.Normalize(b.PositionOf(a) + b.PositionOf(a + row + 1) + new Vector3(1e-6f));
                b.Quad(a, a + 1, a + row + 1, a + row, centre);
            }
        return b.Build(name);
    }

    /// <summary>An upright cylinder from y = 0 to <paramref name="height"/>, capped.</summary>
    public static Mesh Cylinder(float radius, float height, int segments = 20, string name = "cylinder")
    {
        var b = new Builder();
        for (int s = 0; s <= segments; s++)
        {
            float a = s / (float)segments * MathF.Tau;
            var n = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            b.Vertex(n * radius, n, new Vector2(s / (float)segments, 0));
            b.Vertex(n * radius + new Vector3(0, height, 0), n, new Vector2(s / (float)segments, 1));
        }
        for (int s = 0; s < segments; s++)
        {
            int a = s * 2;
            var mid = b.PositionOf(a) + b.PositionOf(a + 2);
            b.Quad(a, a + 1, a + 3, a + 2, Vector3.Normalize(new Vector3(mid.X, 0, mid.Z)));
        }
        foreach (float y in new[] { 0f, height })
        {
            var n = y > 0 ? Vector3.UnitY : -Vector3.UnitY;
            int centre = b.Vertex(new Vector3(0, y, 0), n, new Vector2(0.5f, 0.5f));
            int first = b.Count;
            for (int s = 0; s <= segments; s++)
            {
                float a = s / (float)segments * MathF.Tau;
                b.Vertex(new Vector3(MathF.Cos(a) * radius, y, MathF.Sin(a) * radius), n, new Vector2(0.5f + MathF.Cos(a) * 0.5f, 0.5f + MathF.Sin(a) * 0.5f));
            }
            for (int s = 0; s < segments; s++) b.Triangle(centre, first + s, first + s + 1, n);
        }
        return b.Build(name);
    }

    /// <summary>Collects vertices and faces, turning each face so that it fronts its intended normal.</summary>
    public sealed class Builder
    {
        readonly List<Vector3> _positions = new(), _normals = new();
        readonly List<Vector2> _uvs = new();
        readonly List<Vector4> _colors = new();
        readonly List<int> _indices = new();

        public int Count => _positions.Count;
        public Vector3 PositionOf(int i) => _positions[i];

        public int Vertex(Vector3 position, Vector3 normal, Vector2 uv, Vector4? color = null)
        {
            _positions.Add(position);
            _normals.Add(normal);
            _uvs.Add(uv);
            _colors.Add(color ?? Vector4.One);
            return _positions.Count - 1;
        }

        /// <summary>A triangle facing <paramref name="front"/>: clockwise as seen from that side.</summary>
        public void Triangle(int a, int b, int c, Vector3 front)
        {
            var n = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
            if (Vector3.Dot(n, front) < 0) (b, c) = (c, b);
            _indices.Add(a);
            _indices.Add(b);
            _indices.Add(c);
        }

        /// <summary>Four corners in order round the face.</summary>
        public void Quad(int a, int b, int c, int d, Vector3 front)
        {
            Triangle(a, b, c, front);
            Triangle(a, c, d, front);
        }

        public Mesh Build(string name, bool withColors = false) => new(name)
        {
            Positions = _positions.ToArray(),
            Normals = _normals.ToArray(),
            Uvs = _uvs.ToArray(),
            Colors = withColors ? _colors.ToArray() : null,
            Indices = _indices.ToArray(),
        };
    }
}
