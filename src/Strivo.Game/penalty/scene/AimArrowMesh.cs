using System.Numerics;
using Strivo.Engine.Rendering;

namespace Strivo.Game.Penalty;

/// <summary>
/// The aim arrow's flat shape in the x-z plane, pointing along +x from the origin: a shaft and a wide head.
/// The same shape grown by a margin makes the dark outline that keeps it readable over grass and net.
/// </summary>
public static class AimArrowMesh
{
    public static Mesh Build(float start, float length, float shaftWidth, float headLength, float headWidth, float margin, string name)
    {
        float x0 = start - margin, x1 = start + length - headLength, tip = start + length + margin * 2;
        float sw = shaftWidth / 2 + margin, hw = headWidth / 2 + margin * 2;
        var p = new[]
        {
            new Vector3(x0, 0, -sw), new Vector3(x0, 0, sw), new Vector3(x1, 0, sw), new Vector3(x1, 0, -sw),
            new Vector3(x1 - margin, 0, -hw), new Vector3(x1 - margin, 0, hw), new Vector3(tip, 0, 0),
        };
        var n = new Vector3[p.Length];
        var uv = new Vector2[p.Length];
        for (int i = 0; i < p.Length; i++)
        {
            n[i] = Vector3.UnitY;
            uv[i] = new Vector2((p[i].X - x0) / (tip - x0), p[i].Z / (2 * hw) + 0.5f);
        }
        var m = new Mesh(name) { Positions = p, Normals = n, Uvs = uv, Indices = [0, 1, 2, 0, 2, 3, 4, 5, 6] };
        return m;
    }
}
