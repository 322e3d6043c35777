using System.Numerics;
using Strivo.Engine.Rendering;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>
/// Lays the seating slopes with crowd blocks: one quad per block of seats, each showing a whole cell of the
/// crowd sheet. A stand's tier is cut into a few long pieces, so each piece can start its animation on a cell of
/// its own and pieces off screen are skipped.
/// </summary>
public sealed class CrowdBlocks
{
    /// <summary>Longest run of one piece along a stand.</summary>
    public const float PieceLength = 30;

    public sealed record Piece(string Name, int Tier, Mesh Mesh);

    readonly List<(string Name, int Tier, Primitives.Builder Builder)> _pieces = new();

    public int BlockCount { get; private set; }

    /// <summary>Covers the slope of tier <paramref name="tier"/> from (d0, y0) at its front to (d1, y1) at its back.</summary>
    public void AddSlope(StandSide side, int tier, float d0, float y0, float d1, float y1)
    {
        float slopeLength = MathF.Sqrt((d1 - d0) * (d1 - d0) + (y1 - y0) * (y1 - y0));
        int across = Math.Max(1, (int)MathF.Round(side.Length / CrowdSheet.BlockWidth));
        int up = Math.Max(1, (int)MathF.Round(slopeLength / CrowdSheet.BlockDepth));
        int pieces = Math.Max(1, (int)MathF.Ceiling(side.Length / PieceLength));
        var normal = Vector3.Normalize(new Vector3(0, d1 - d0, 0) - side.Out * (y1 - y0));
        // The crowd sits a hand above the concrete so the end walls do not cut into it.
        var lift = normal * 0.05f;
        for (int p = 0; p < pieces; p++)
        {
            var b = new Primitives.Builder();
            int i0 = p * across / pieces, i1 = (p + 1) * across / pieces;
            for (int i = i0; i < i1; i++)
                for (int j = 0; j < up; j++)
                {
                    float s0 = i * side.Length / across, s1 = (i + 1) * side.Length / across;
                    float t0 = j / (float)up, t1 = (j + 1) / (float)up;
                    Vector3 At(float s, float t) => side.At(s, d0 + (d1 - d0) * t, y0 + (y1 - y0) * t) + lift;
                    // Mirror every other block, so the repeat of the sheet is harder to see.
                    bool mirror = ((i * 7 + j * 3) % 2) == 1;
                    float u0 = mirror ? 1 : 0, u1 = mirror ? 0 : 1;
                    int a = b.Vertex(At(s0, t0), normal, new Vector2(u0, 1));
                    int c = b.Vertex(At(s0, t1), normal, new Vector2(u0, 0));
                    int d = b.Vertex(At(s1, t1), normal, new Vector2(u1, 0));
                    int e = b.Vertex(At(s1, t0), normal, new Vector2(u1, 1));
                    b.Quad(a, c, d, e, normal);
                    BlockCount++;
                }
            _pieces.Add(($"{side.Name}Tier{tier}Crowd{p}", tier, b));
        }
    }

    public List<Piece> Build() => _pieces.Select(p => new Piece(p.Name, p.Tier, p.Builder.Build(p.Name))).ToList();
}
