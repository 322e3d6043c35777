using System.Numerics;
using Strivo.Game.Presentation.Graphics;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>
/// Builds a stand from its tiers: a front wall with the club band, a seating slope laid with crowd blocks, the
/// concourse floor before the next tier, the end walls, the back wall and, when it has one, the roof with its
/// front fascia. Walls go into the shared structure mesh; the crowd blocks into <see cref="CrowdBlocks"/>.
/// </summary>
public sealed class StandBuilder
{
    const float TrimBand = 0.55f, RoofClearance = 4.5f, RoofRise = 1.6f, FasciaHeight = 1.5f, RoofThickness = 0.6f;
    readonly MeshKit _structure;
    readonly CrowdBlocks _crowd;
    readonly Vector4 _wall, _wallDark, _trim, _roof, _under;

    public StandBuilder(StadiumVariant v, MeshKit structure, CrowdBlocks crowd)
    {
        _structure = structure;
        _crowd = crowd;
        _wall = ColorHex.Parse(v.Structure);
        _wallDark = _wall * new Vector4(0.62f, 0.62f, 0.66f, 1);
        _trim = ColorHex.Parse(v.Trim);
        _roof = ColorHex.Parse(v.Roof);
        _under = ColorHex.Parse(v.RoofUnderside);
        RoofOverhang = v.RoofOverhang;
    }

    public float RoofOverhang { get; }

    public StandShape Build(StandSide side)
    {
        var shape = new StandShape();
        float d = 0, y = 0, L = side.Length;
        var toPitch = -side.Out;
        float topFront = 0;
        for (int t = 0; t < side.Tiers.Length; t++)
        {
            var tier = side.Tiers[t];
            if (tier.Gap > 0)
            {
                // Concourse floor between the tiers.
                Quad(side, 0, L, d, d + tier.Gap, y, y, Vector3.UnitY, _wallDark);
                EndCaps(side, d, d + tier.Gap, 0, y, 0, y);
                d += tier.Gap;
            }
            float yFront = y + tier.FrontHeight;
            // Front wall: plain below, club band at the top; an upper tier's front is all club colour with a pale edge.
            if (t == 0)
            {
                WallFacing(side, toPitch, d, y, yFront - TrimBand, _wall);
                WallFacing(side, toPitch, d, yFront - TrimBand, yFront, _trim);
            }
            else
            {
                WallFacing(side, toPitch, d, y, yFront - 0.12f, _trim);
                WallFacing(side, toPitch, d, yFront - 0.12f, yFront, _wall);
            }
            shape.TierFronts.Add((side.At(L / 2, d, yFront), tier.FrontHeight));
            topFront = d;
            float d1 = d + tier.Depth, yTop = yFront + tier.Rise;
            _crowd.AddSlope(side, t, d, yFront, d1, yTop);
            foreach (float s in new[] { 0f, L })
            {
                shape.Silhouette.Add(side.At(s, d, yFront));
                shape.Silhouette.Add(side.At(s, d1, yTop));
            }
            EndCaps(side, d, d1, 0, yFront, 0, yTop);
            d = d1;
            y = yTop;
        }
        shape.TopHeight = y;
        shape.TotalDepth = d;
        float roofBack = y + RoofClearance;
        // Back wall: the outside face down to the ground, and above the top row up to the roof.
        WallFacing(side, side.Out, d, 0, side.Roof ? roofBack : y + 1.2f, _wallDark);
        WallFacing(side, toPitch, d, y, side.Roof ? roofBack : y + 1.2f, _under);
        if (side.Roof) BuildRoof(side, shape, topFront, d, roofBack);
        return shape;
    }

    void BuildRoof(StandSide side, StandShape shape, float topFront, float back, float roofBack)
    {
        float L = side.Length, front = topFront - RoofOverhang, roofFront = roofBack + RoofRise;
        shape.RoofHeight = roofFront;
        foreach (float s in new[] { 0f, L })
        {
            shape.Silhouette.Add(side.At(s, front, roofFront + RoofThickness));
            shape.Silhouette.Add(side.At(s, back, roofBack + RoofThickness));
        }
        var slope = Vector3.Normalize(new Vector3(0, 1, 0) * (back - front) + side.Out * RoofRise);
        // Top, underside, front fascia and the two ends.
        Vector3 P(float s, float dd, float yy) => side.At(s, dd, yy);
        float Ry(float dd) => roofBack + RoofRise * (back - dd) / (back - front);
        _structure.Quad(P(0, front, Ry(front) + RoofThickness), P(L, front, Ry(front) + RoofThickness), P(L, back, Ry(back) + RoofThickness), P(0, back, Ry(back) + RoofThickness), slope, _roof);
        _structure.Quad(P(0, front, Ry(front)), P(L, front, Ry(front)), P(L, back, Ry(back)), P(0, back, Ry(back)), -slope, _under);
        _structure.Quad(P(0, front, Ry(front) - FasciaHeight), P(0, front, Ry(front) + RoofThickness), P(L, front, Ry(front) + RoofThickness), P(L, front, Ry(front) - FasciaHeight), -side.Out, _trim);
        _structure.Quad(P(0, front, Ry(front) - FasciaHeight), P(L, front, Ry(front) - FasciaHeight), P(L, front + 0.4f, Ry(front) - FasciaHeight), P(0, front + 0.4f, Ry(front) - FasciaHeight), -Vector3.UnitY, _under);
        foreach (var (s, n) in new[] { (0f, -side.Along), (L, side.Along) })
            _structure.Polygon(new[] { P(s, front, Ry(front) - FasciaHeight), P(s, front, Ry(front) + RoofThickness), P(s, back, Ry(back) + RoofThickness), P(s, back, Ry(back)) }, n, _under);
        // Columns at the back hold the roof's weight: they read as structure from across the pitch.
        int columns = Math.Max(1, (int)MathF.Round(L / 18));
        for (int i = 0; i <= columns; i++)
        {
            float s = Math.Clamp(i * L / columns, 0.3f, L - 0.3f), h = Ry(back) / 2;
            _structure.Box(P(s, back - 0.3f, h), side.Along * 0.3f, new Vector3(0, h, 0), side.Out * 0.3f, _wallDark);
        }
        int lamps = Math.Max(2, (int)MathF.Round(L / 11));
        for (int i = 0; i < lamps; i++)
            shape.RoofEdge.Add(P((i + 0.5f) * L / lamps, front - 0.2f, Ry(front) - FasciaHeight * 0.5f));
    }

    void WallFacing(StandSide side, Vector3 facing, float d, float y0, float y1, Vector4 color)
    {
        if (y1 - y0 < 1e-3f) return;
        var L = side.Length;
        _structure.Quad(side.At(0, d, y0), side.At(0, d, y1), side.At(L, d, y1), side.At(L, d, y0), facing, color);
    }

    void Quad(StandSide side, float s0, float s1, float d0, float d1, float y0, float y1, Vector3 facing, Vector4 color) =>
        _structure.Quad(side.At(s0, d0, y0), side.At(s1, d0, y0), side.At(s1, d1, y1), side.At(s0, d1, y1), facing, color);

    /// <summary>The stand's two end walls under a piece of its profile, from (d0, top0) to (d1, top1).</summary>
    void EndCaps(StandSide side, float d0, float d1, float base0, float top0, float base1, float top1)
    {
        foreach (var (s, n) in new[] { (0f, -side.Along), (side.Length, side.Along) })
            _structure.Polygon(new[] { side.At(s, d0, base0), side.At(s, d0, top0), side.At(s, d1, top1), side.At(s, d1, base1) }, n, _wallDark);
    }
}
