using System.Numerics;
using Strivo.Engine.Rendering;

namespace Strivo.Game.Presentation.Players;

/// <summary>
/// The patch the back number is printed on: a small grid laid onto the shirt's back, each point lifted off the
/// nearest shirt vertex and bound to the same joints with the same weights, so the number bends and twists with
/// the shirt. One patch per level of detail, shared by every figure.
/// </summary>
public static class NumberPatch
{
    const int Columns = 6, Rows = 5;

    public static Mesh Build(Mesh body, FigureLook look)
    {
        var kit = body.SubMeshes.Count > 1 ? body.SubMeshes[1] : new SubMesh(0, body.Indices.Length);
        var shirt = new HashSet<int>();
        for (int i = kit.Start; i < kit.Start + kit.Count; i++) shirt.Add(body.Indices[i]);
        var back = shirt.Where(v => body.Normals[v].Z < -0.5f && body.Positions[v].Y > 1.0f && body.Positions[v].Y < 1.5f).ToArray();

        var b = new Primitives.Builder();
        var joints = new List<ushort>();
        var weights = new List<float>();
        for (int r = 0; r <= Rows; r++)
            for (int c = 0; c <= Columns; c++)
            {
                float u = c / (float)Columns, v = r / (float)Rows;
                // Seen from behind the figure's left is on the reader's left: x runs from -w/2 (his left) up.
                float x = (u - 0.5f) * look.numberWidth, y = look.numberHeight + (0.5f - v) * look.numberTall;
                int near = Nearest(body, back, x, y);
                var p = body.Positions[near];
                var n = body.Normals[near];
                b.Vertex(new Vector3(x, y, p.Z) + n * look.numberLift, n, new Vector2(u, v));
                for (int k = 0; k < 4; k++)
                {
                    joints.Add(body.Joints![near * 4 + k]);
                    weights.Add(body.Weights![near * 4 + k]);
                }
            }
        int row = Columns + 1;
        for (int r = 0; r < Rows; r++)
            for (int c = 0; c < Columns; c++)
            {
                int a = r * row + c;
                b.Quad(a, a + 1, a + row + 1, a + row, -Vector3.UnitZ);
            }
        var mesh = b.Build("ShirtNumber");
        mesh.Joints = joints.ToArray();
        mesh.Weights = weights.ToArray();
        return mesh;
    }

    static int Nearest(Mesh body, int[] candidates, float x, float y)
    {
        int best = candidates.Length > 0 ? candidates[0] : 0;
        float bestD = float.MaxValue;
        foreach (int v in candidates)
        {
            var p = body.Positions[v];
            float d = (p.X - x) * (p.X - x) + (p.Y - y) * (p.Y - y);
            if (d < bestD) { bestD = d; best = v; }
        }
        return best;
    }
}
