using System.Numerics;
using Strivo.Game.Presentation.Graphics;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>
/// What stands between the near touchline and the low near stand: the two dug-outs either side of halfway and
/// the players' tunnel at halfway, which runs on under the stand (the half-time walk leaves through it). Looks
/// only; nothing here blocks a walk. The dug-outs go into their own kit: the intro hides them, as they stand in
/// the walk-in's shots on either side of the tunnel.
/// </summary>
public static class NearSide
{
    public const float DugoutOffset = 11, DugoutWidth = 7, DugoutDepth = 1.9f, DugoutHeight = 2.1f;
    public const float TunnelWidth = 4, TunnelHeight = 2.7f, TunnelReach = 2.6f;

    /// <summary>The x ranges the near boards leave free for the dug-outs and the tunnel.</summary>
    public static (float From, float To) Gap(PitchLayout p) => (p.CentreX - DugoutOffset - DugoutWidth / 2 - 1, p.CentreX + DugoutOffset + DugoutWidth / 2 + 1);

    public static void Build(StadiumVariant v, PitchLayout p, MeshKit kit, MeshKit dugouts)
    {
        var wall = ColorHex.Parse(v.Structure);
        // The club colour, deepened: a tunnel and dug-outs in a bright band colour would shout.
        var trim = ColorHex.Parse(v.Trim) * new Vector4(0.4f, 0.4f, 0.45f, 1);
        var glass = new Vector4(0.2f, 0.25f, 0.3f, 1);
        var seat = ColorHex.Parse(v.Seats.Length > 0 ? v.Seats[0] : "#303030");
        float front = -v.NearSetback;
        foreach (float side in new[] { -1f, 1f })
        {
            float cx = p.CentreX + side * DugoutOffset, x0 = cx - DugoutWidth / 2, x1 = cx + DugoutWidth / 2;
            float zBack = front + 0.1f, zFront = zBack + DugoutDepth;
            // Back wall, canopy (tinted glass, sloping to the pitch), glass ends and a row of seats.
            dugouts.Block(new Vector3(x0, 0, zBack), new Vector3(x1, DugoutHeight, zBack + 0.15f), wall);
            dugouts.Quad(new Vector3(x0, DugoutHeight, zBack), new Vector3(x0, DugoutHeight - 0.35f, zFront), new Vector3(x1, DugoutHeight - 0.35f, zFront), new Vector3(x1, DugoutHeight, zBack), Vector3.UnitY, glass);
            dugouts.Quad(new Vector3(x0, DugoutHeight - 0.02f, zBack), new Vector3(x1, DugoutHeight - 0.02f, zBack), new Vector3(x1, DugoutHeight - 0.37f, zFront), new Vector3(x0, DugoutHeight - 0.37f, zFront), -Vector3.UnitY, trim);
            foreach (float x in new[] { x0, x1 })
            {
                var n = new Vector3(x == x0 ? -1 : 1, 0, 0);
                dugouts.Polygon(new[] { new Vector3(x, 0, zBack), new Vector3(x, DugoutHeight, zBack), new Vector3(x, DugoutHeight - 0.35f, zFront), new Vector3(x, 0, zFront) }, n, glass);
                dugouts.Polygon(new[] { new Vector3(x, 0, zFront), new Vector3(x, DugoutHeight - 0.35f, zFront), new Vector3(x, DugoutHeight, zBack), new Vector3(x, 0, zBack) }, -n, glass);
            }
            for (float x = x0 + 0.4f; x < x1 - 0.3f; x += 0.6f)
            {
                dugouts.Block(new Vector3(x, 0.42f, zBack + 0.2f), new Vector3(x + 0.48f, 0.5f, zBack + 0.7f), seat);
                dugouts.Block(new Vector3(x, 0.5f, zBack + 0.15f), new Vector3(x + 0.48f, 1.05f, zBack + 0.25f), seat);
            }
        }
        BuildTunnel(v, p, kit, front, trim);
    }

    /// <summary>
    /// The tunnel mouth: a canopy in deepened club colour with a bright fascia in the seats' colour, lit inside, and a
    /// warm-lit corridor running on under the stand, so the walk-in comes out of light rather than a black box.
    /// </summary>
    static void BuildTunnel(StadiumVariant v, PitchLayout p, MeshKit kit, float front, Vector4 trim)
    {
        // The fascia takes the brightest seat colour: the trim itself is often near black.
        var band = ColorHex.Parse(v.Seats.Length > 0 ? v.Seats[^1] : v.Trim);
        float t0 = p.CentreX - TunnelWidth / 2, t1 = p.CentreX + TunnelWidth / 2, tz = front + TunnelReach, h = TunnelHeight;
        kit.Block(new Vector3(t0 - 0.25f, 0, front), new Vector3(t0, h, tz), trim, skip: BoxFaces.Bottom);
        kit.Block(new Vector3(t1, 0, front), new Vector3(t1 + 0.25f, h, tz), trim, skip: BoxFaces.Bottom);
        kit.Block(new Vector3(t0 - 0.25f, h, front), new Vector3(t1 + 0.25f, h + 0.45f, tz), trim);
        // Fascia and edge stripes facing the pitch, in the full club colour.
        float fz = tz + 0.01f;
        kit.Quad(new Vector3(t0 - 0.25f, h + 0.08f, fz), new Vector3(t0 - 0.25f, h + 0.37f, fz), new Vector3(t1 + 0.25f, h + 0.37f, fz), new Vector3(t1 + 0.25f, h + 0.08f, fz), Vector3.UnitZ, band);
        foreach (float x in new[] { t0 - 0.25f, t1 + 0.13f })
            kit.Quad(new Vector3(x, 0, fz), new Vector3(x, h, fz), new Vector3(x + 0.12f, h, fz), new Vector3(x + 0.12f, 0, fz), Vector3.UnitZ, band);

        // Inside: lining lighter at the mouth and darker toward the stand, a mat floor and ceiling light panels.
        const int steps = 4;
        var lining = new Vector4(0.55f, 0.56f, 0.6f, 1);
        for (int i = 0; i < steps; i++)
        {
            float za = front + TunnelReach * i / steps, zb = front + TunnelReach * (i + 1) / steps;
            var c = lining * new Vector4(new Vector3(0.45f + 0.55f * (i + 1) / steps), 1);
            kit.Quad(new Vector3(t0 + 0.01f, 0, za), new Vector3(t0 + 0.01f, h, za), new Vector3(t0 + 0.01f, h, zb), new Vector3(t0 + 0.01f, 0, zb), Vector3.UnitX, c);
            kit.Quad(new Vector3(t1 - 0.01f, 0, zb), new Vector3(t1 - 0.01f, h, zb), new Vector3(t1 - 0.01f, h, za), new Vector3(t1 - 0.01f, 0, za), -Vector3.UnitX, c);
            kit.Quad(new Vector3(t0, h - 0.01f, za), new Vector3(t1, h - 0.01f, za), new Vector3(t1, h - 0.01f, zb), new Vector3(t0, h - 0.01f, zb), -Vector3.UnitY, c * new Vector4(0.7f, 0.7f, 0.7f, 1));
        }
        var light = new Vector4(1f, 0.97f, 0.88f, 1);
        for (float z = front + 0.3f; z < tz - 0.3f; z += 0.75f)
            kit.Quad(new Vector3(t0 + 0.8f, h - 0.02f, z), new Vector3(t1 - 0.8f, h - 0.02f, z), new Vector3(t1 - 0.8f, h - 0.02f, z + 0.3f), new Vector3(t0 + 0.8f, h - 0.02f, z + 0.3f), -Vector3.UnitY, light);
        kit.Quad(new Vector3(t0, 0.01f, tz), new Vector3(t1, 0.01f, tz), new Vector3(t1, 0.01f, front), new Vector3(t0, 0.01f, front), Vector3.UnitY, new Vector4(0.16f, 0.2f, 0.18f, 1));

        // The back: the corridor under the stand, a warm-lit doorway in a dark wall.
        float bz = front + 0.02f, d0 = t0 + 0.7f, d1 = t1 - 0.7f, dh = h - 0.35f;
        var dark = new Vector4(0.08f, 0.08f, 0.1f, 1);
        kit.Quad(new Vector3(t0, 0, bz), new Vector3(t0, h, bz), new Vector3(d0, h, bz), new Vector3(d0, 0, bz), Vector3.UnitZ, dark);
        kit.Quad(new Vector3(d1, 0, bz), new Vector3(d1, h, bz), new Vector3(t1, h, bz), new Vector3(t1, 0, bz), Vector3.UnitZ, dark);
        kit.Quad(new Vector3(d0, dh, bz), new Vector3(d0, h, bz), new Vector3(d1, h, bz), new Vector3(d1, dh, bz), Vector3.UnitZ, dark);
        kit.Quad(new Vector3(d0, 0, bz - 0.01f), new Vector3(d0, dh, bz - 0.01f), new Vector3(d1, dh, bz - 0.01f), new Vector3(d1, 0, bz - 0.01f), Vector3.UnitZ, new Vector4(1f, 0.93f, 0.8f, 1));
    }
}
