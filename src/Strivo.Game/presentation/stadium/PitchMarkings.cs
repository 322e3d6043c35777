using System.Numerics;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>
/// The painted lines of the pitch as shapes in the ground plane (x, z), worked out from the layout's numbers,
/// and the flat mesh that paints them. Lines are real geometry, so they stay sharp at any distance.
/// </summary>
public sealed class PitchMarkings
{
    /// <summary>A straight line between two points of the ground (x, z).</summary>
    public readonly record struct Line(string Name, Vector2 From, Vector2 To);
    /// <summary>An arc about a centre, angles in degrees from +x toward +z.</summary>
    public readonly record struct Arc(string Name, Vector2 Centre, float Radius, float FromDegrees, float ToDegrees);
    public readonly record struct Spot(string Name, Vector2 Centre, float Radius);

    public const float PaintHeight = 0.012f;

    public List<Line> Lines { get; } = new();
    public List<Arc> Arcs { get; } = new();
    public List<Spot> Spots { get; } = new();
    public float LineWidth { get; private init; }

    public static PitchMarkings Of(PitchLayout p)
    {
        var m = new PitchMarkings { LineWidth = p.LineWidth };
        float l = p.Length, w = p.Width;
        m.Rect("Boundary", 0, 0, l, w);
        m.Lines.Add(new Line("Halfway", new(p.CentreX, 0), new(p.CentreX, w)));
        m.Arcs.Add(new Arc("CentreCircle", new(p.CentreX, p.CentreZ), p.CentreCircleRadius, 0, 360));
        m.Spots.Add(new Spot("CentreSpot", new(p.CentreX, p.CentreZ), p.SpotRadius));
        foreach (var (end, x, dir) in new[] { ("Left", 0f, 1f), ("Right", l, -1f) })
        {
            m.Rect(end + "PenaltyArea", x, p.PenaltyAreaZ0, x + dir * p.PenaltyAreaDepth, p.PenaltyAreaZ1, openAt: x);
            m.Rect(end + "GoalArea", x, p.GoalAreaZ0, x + dir * p.GoalAreaDepth, p.GoalAreaZ1, openAt: x);
            var spot = new Vector2(x + dir * p.PenaltySpotDistance, p.CentreZ);
            m.Spots.Add(new Spot(end + "PenaltySpot", spot, p.SpotRadius));
            // The arc is the part of the circle about the spot that lies outside the area.
            float inside = p.PenaltyAreaDepth - p.PenaltySpotDistance;
            float half = MathF.Acos(Math.Clamp(inside / p.PenaltyArcRadius, -1, 1)) * 180 / MathF.PI;
            float facing = dir > 0 ? 0 : 180;
            m.Arcs.Add(new Arc(end + "PenaltyArc", spot, p.PenaltyArcRadius, facing - half, facing + half));
        }
        m.Arcs.Add(new Arc("CornerArc", new(0, 0), p.CornerArcRadius, 0, 90));
        m.Arcs.Add(new Arc("CornerArc", new(0, w), p.CornerArcRadius, 270, 360));
        m.Arcs.Add(new Arc("CornerArc", new(l, 0), p.CornerArcRadius, 90, 180));
        m.Arcs.Add(new Arc("CornerArc", new(l, w), p.CornerArcRadius, 180, 270));
        return m;
    }

    /// <summary>The four sides of a box, or three when one side lies on a goal line already painted.</summary>
    void Rect(string name, float x0, float z0, float x1, float z1, float? openAt = null)
    {
        var a = new Vector2(x0, z0);
        var b = new Vector2(x1, z0);
        var c = new Vector2(x1, z1);
        var d = new Vector2(x0, z1);
        Lines.Add(new Line(name, a, b));
        Lines.Add(new Line(name, b, c));
        Lines.Add(new Line(name, c, d));
        if (openAt == null || MathF.Abs(x0 - openAt.Value) > 1e-4f) Lines.Add(new Line(name, d, a));
    }

    /// <summary>The paint as one mesh a little above the grass, facing up, with what <see cref="MarkingsPaint"/>
    /// needs to widen it with distance: each vertex's point on its line's middle and its way out from it.</summary>
    public MarkingsMesh BuildMesh()
    {
        var m = new MarkingsMesh();
        float h = LineWidth / 2;
        foreach (var line in Lines)
        {
            // Each end reaches half a width further, so corners close without a notch.
            var dir = Vector2.Normalize(line.To - line.From);
            var side = new Vector2(-dir.Y, dir.X);
            var a = line.From - dir * h;
            var b = line.To + dir * h;
            int i0 = m.Vertex(a, side, h), i1 = m.Vertex(b, side, h), i2 = m.Vertex(b, -side, h), i3 = m.Vertex(a, -side, h);
            m.Builder.Quad(i0, i1, i2, i3, Vector3.UnitY);
        }
        foreach (var arc in Arcs)
        {
            float sweep = (arc.ToDegrees - arc.FromDegrees) * MathF.PI / 180;
            // About a quarter metre of paint per piece keeps the circle round at close range.
            int n = Math.Max(6, (int)MathF.Ceiling(MathF.Abs(sweep) * arc.Radius / 0.25f));
            int prevIn = -1, prevOut = -1;
            for (int i = 0; i <= n; i++)
            {
                float a = arc.FromDegrees * MathF.PI / 180 + sweep * i / n;
                var r = new Vector2(MathF.Cos(a), MathF.Sin(a));
                int inner = m.Vertex(arc.Centre + r * arc.Radius, -r, h);
                int outer = m.Vertex(arc.Centre + r * arc.Radius, r, h);
                if (i > 0) m.Builder.Quad(prevIn, prevOut, outer, inner, Vector3.UnitY);
                prevIn = inner;
                prevOut = outer;
            }
        }
        foreach (var spot in Spots)
        {
            const int n = 16;
            int centre = m.Vertex(spot.Centre, Vector2.Zero, 0);
            int first = m.Builder.Count;
            for (int i = 0; i <= n; i++)
            {
                float a = i * MathF.Tau / n;
                m.Vertex(spot.Centre, new Vector2(MathF.Cos(a), MathF.Sin(a)), spot.Radius);
            }
            for (int i = 0; i < n; i++) m.Builder.Triangle(centre, first + i, first + i + 1, Vector3.UnitY);
        }
        m.Finish();
        return m;
    }
}
