using System.Numerics;

namespace Strivo.Engine.Animation;

/// <summary>
/// glTF is right-handed (a figure faces +z with his left at +x); the game's frame is left-handed (facing +z, his
/// left at -x). Mirroring x turns one into the other: positions, normals and translations negate x, rotations
/// keep their x part and negate y and z (the turn is mirrored, so its sense flips), matrices are conjugated by the
/// mirror, and every triangle's winding is reversed, because a mirror turns faces inside out. A model made in
/// ordinary tools then shows in the game as it does there.
/// </summary>
internal static class GltfFrame
{
    public static Vector3 Point(Vector3 v) => new(-v.X, v.Y, v.Z);

    public static Quaternion Rotation(Quaternion q) => new(q.X, -q.Y, -q.Z, q.W);

    /// <summary>M A M with M the x mirror: the entries with exactly one index on the x axis change sign.</summary>
    public static Matrix4x4 Matrix(Matrix4x4 m)
    {
        m.M12 = -m.M12; m.M13 = -m.M13; m.M14 = -m.M14;
        m.M21 = -m.M21; m.M31 = -m.M31; m.M41 = -m.M41;
        return m;
    }

    /// <summary>Swaps the last two corners of every triangle of an index range.</summary>
    public static void ReverseWinding(List<int> indices, int start)
    {
        for (int i = start; i + 2 < indices.Count; i += 3)
            (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
    }
}
