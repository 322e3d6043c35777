using System.Numerics;
using Strivo.Game.Presentation.Graphics;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>
/// What stands between the near touchline and the low near stand: the two dug-outs either side of halfway and
/// the players' tunnel at halfway, which runs on under the stand (the half-time walk leaves through it). Looks
/// only; nothing here blocks a walk.
/// </summary>
public static class NearSide
{
    public const float DugoutOffset = 11, DugoutWidth = 7, DugoutDepth = 1.9f, DugoutHeight = 2.1f;
    public const float TunnelWidth = 4, TunnelHeight = 2.7f, TunnelReach = 2.6f;

    /// <summary>The x ranges the near boards leave free for the dug-outs and the tunnel.</summary>
    public static (float From, float To) Gap(PitchLayout p) => (p.CentreX - DugoutOffset - DugoutWidth / 2 - 1, p.CentreX + DugoutOffset + DugoutWidth / 2 + 1);

    public static void Build(StadiumVariant v, PitchLayout p, MeshKit kit)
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
            kit.Block(new Vector3(x0, 0, zBack), new Vector3(x1, DugoutHeight, zBack + 0.15f), wall);
            kit.Quad(new Vector3(x0, DugoutHeight, zBack), new Vector3(x0, DugoutHeight - 0.35f, zFront), new Vector3(x1, DugoutHeight - 0.35f, zFront), new Vector3(x1, DugoutHeight, zBack), Vector3.UnitY, glass);
            kit.Quad(new Vector3(x0, DugoutHeight - 0.02f, zBack), new Vector3(x1, DugoutHeight - 0.02f, zBack), new Vector3(x1, DugoutHeight - 0.37f, zFront), new Vector3(x0, DugoutHeight - 0.37f, zFront), -Vector3.UnitY, trim);
            foreach (float x in new[] { x0, x1 })
            {
                var n = new Vector3(x == x0 ? -1 : 1, 0, 0);
                kit.Polygon(new[] { new Vector3(x, 0, zBack), new Vector3(x, DugoutHeight, zBack), new Vector3(x, DugoutHeight - 0.35f, zFront), new Vector3(x, 0, zFront) }, n, glass);
                kit.Polygon(new[] { new Vector3(x, 0, zFront), new Vector3(x, DugoutHeight - 0.35f, zFront), new Vector3(x, DugoutHeight, zBack), new Vector3(x, 0, zBack) }, -n, glass);
            }
            for (float x = x0 + 0.4f; x < x1 - 0.3f; x += 0.6f)
            {
                kit.Block(new Vector3(x, 0.42f, zBack + 0.2f), new Vector3(x + 0.48f, 0.5f, zBack + 0.7f), seat);
                kit.Block(new Vector3(x, 0.5f, zBack + 0.15f), new Vector3(x + 0.48f, 1.05f, zBack + 0.25f), seat);
            }
        }
        // The tunnel mouth: a canopy in club colour reaching toward the pitch, dark inside.
        float t0 = p.CentreX - TunnelWidth / 2, t1 = p.CentreX + TunnelWidth / 2, tz = front + TunnelReach;
        kit.Block(new Vector3(t0 - 0.25f, 0, front), new Vector3(t0, TunnelHeight, tz), trim, skip: BoxFaces.Bottom);
        kit.Block(new Vector3(t1, 0, front), new Vector3(t1 + 0.25f, TunnelHeight, tz), trim, skip: BoxFaces.Bottom);
        kit.Block(new Vector3(t0 - 0.25f, TunnelHeight, front), new Vector3(t1 + 0.25f, TunnelHeight + 0.3f, tz), trim);
        var dark = new Vector4(0.03f, 0.03f, 0.04f, 1);
        kit.Quad(new Vector3(t0, 0, front + 0.02f), new Vector3(t0, TunnelHeight, front + 0.02f), new Vector3(t1, TunnelHeight, front + 0.02f), new Vector3(t1, 0, front + 0.02f), Vector3.UnitZ, dark);
        kit.Quad(new Vector3(t0, TunnelHeight - 0.01f, front), new Vector3(t1, TunnelHeight - 0.01f, front), new Vector3(t1, TunnelHeight - 0.01f, tz), new Vector3(t0, TunnelHeight - 0.01f, tz), -Vector3.UnitY, dark);
    }
}
