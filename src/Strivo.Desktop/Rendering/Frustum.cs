using System.Numerics;
using Strivo.Engine.Rendering;

namespace Strivo.Desktop.Rendering;

/// <summary>The six planes of a view, to skip meshes wholly outside it.</summary>
internal readonly struct Frustum
{
    readonly Vector4 _l, _r, _b, _t, _n, _f;

    Frustum(Vector4 l, Vector4 r, Vector4 b, Vector4 t, Vector4 n, Vector4 f) => (_l, _r, _b, _t, _n, _f) = (l, r, b, t, n, f);

    public static Frustum From(Matrix4x4 m)
    {
        // Row-vector matrices: clip = v * M, so a plane is a sum of columns.
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return new Frustum(c4 + c1, c4 - c1, c4 + c2, c4 - c2, c4 + c3, c4 - c3);
    }

    public bool Sees(Mesh mesh, Matrix4x4 world)
    {
        var (min, max) = mesh.Bounds;
        var centre = Vector3.Transform((min + max) * 0.5f, world);
        float scale = MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(), MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length()));
        // Skinned meshes move beyond their bind bounds: be generous.
        float radius = (max - min).Length() * 0.5f * scale * (mesh.IsSkinned ? 1.5f : 1f);
        return Inside(_l, centre, radius) && Inside(_r, centre, radius) && Inside(_b, centre, radius) && Inside(_t, centre, radius) && Inside(_n, centre, radius) && Inside(_f, centre, radius);
    }

    static bool Inside(Vector4 plane, Vector3 p, float radius)
    {
        float len = new Vector3(plane.X, plane.Y, plane.Z).Length();
        return (plane.X * p.X + plane.Y * p.Y + plane.Z * p.Z + plane.W) / len >= -radius;
    }
}
