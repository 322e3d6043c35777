/*
 * Checks the pitch paint in two stages: the plan of lines, arcs and spots that PitchMarkings.Of
 * derives from the layout, and the mesh made from it. BuildMesh turns the plan into vertices, each
 * with a line centre and an outward direction, and MarkingsPaint then moves and fades those
 * vertices for a given camera. The expected numbers belong to the current catalogue's pitch, 85
 * long in x and 60 wide in z, with one corner at the origin.
 */
using System.Numerics;
using Strivo.Engine.Scenes;
using Strivo.Game.Presentation.Stadium;

namespace Strivo.Tests.Game.Presentation.Stadium;

public class PitchMarkingsTests : StadiumWorld
{
    static PitchLayout Pitch() => StadiumCatalogue.Current.Pitch;

    /// <summary>
    /// The right side mirrors the left: 85 - 13.77 = 71.23. The areas lie evenly about z = 30, as
    /// 12.76 and 47.24 are both 17.24 from it.
    /// </summary>
    [Theory]
    // Name, from (x, z), to (x, z): the lines the match's numbers put on the grass.
    [InlineData("Halfway", 42.5f, 0, 42.5f, 60)]
    [InlineData("LeftPenaltyArea", 0, 12.76f, 13.77f, 12.76f)]
    [InlineData("LeftPenaltyArea", 13.77f, 12.76f, 13.77f, 47.24f)]
    [InlineData("RightPenaltyArea", 71.23f, 12.76f, 71.23f, 47.24f)]
    [InlineData("LeftGoalArea", 4.6f, 24, 4.6f, 36)]
    [InlineData("Boundary", 85, 0, 85, 60)]
    [InlineData("Boundary", 85, 60, 0, 60)]
    public void Lines_lie_where_the_pitch_numbers_put_them(string name, float x0, float z0, float x1, float z1)
    {
        var m = PitchMarkings.Of(Pitch());
        bool Same(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;
        var from = new Vector2(x0, z0);
        var to = new Vector2(x1, z1);
        // A line may be stored from either end, so both directions count as a match.
        Assert.Contains(m.Lines, l => l.Name == name && (Same(l.From, from) && Same(l.To, to) || Same(l.From, to) && Same(l.To, from)));
    }

    [Fact]
    public void Circles_spots_and_arcs_follow_the_layout_and_the_arcs_end_on_the_area_line()
    {
        var p = Pitch();
        var m = PitchMarkings.Of(p);
        var circle = Assert.Single(m.Arcs, a => a.Name == "CentreCircle");
        // The centre is half of 85 by half of 60.
        Assert.Equal(new Vector2(42.5f, 30), circle.Centre);
        Assert.Equal(9.15f, circle.Radius);
        Assert.Equal(4, m.Arcs.Count(a => a.Name == "CornerArc"));
        Assert.Contains(m.Spots, s => s.Name == "LeftPenaltySpot" && MathF.Abs(s.Centre.X - p.PenaltySpotDistance) < 1e-4f);
        Assert.Contains(m.Spots, s => s.Name == "RightPenaltySpot" && MathF.Abs(s.Centre.X - (85 - p.PenaltySpotDistance)) < 1e-4f);
        foreach (var arc in m.Arcs.Where(a => a.Name.EndsWith("PenaltyArc", StringComparison.Ordinal)))
            foreach (float deg in new[] { arc.FromDegrees, arc.ToDegrees })
            {
                // Only the x of each arc end is needed, centre plus cos(angle) times radius, since
                // the area's front line has a constant x.
                float x = arc.Centre.X + MathF.Cos(deg * MathF.PI / 180) * arc.Radius;
                // An arc centred left of halfway meets the left area's line; otherwise the line is
                // measured back from x = 85.
                float line = arc.Centre.X < 42.5f ? p.PenaltyAreaDepth : 85 - p.PenaltyAreaDepth;
                Assert.Equal(line, x, 3);
            }
        // No paint outside the pitch (plus half a line), none below the grass.
        var mesh = m.BuildMesh().Mesh;
        var (min, max) = mesh.Bounds;
        // Paint is centred on its line, so a boundary line may reach half its width outside the
        // pitch; the extra 1e-3 absorbs rounding.
        float h = p.LineWidth / 2 + 1e-3f;
        Assert.True(min.X >= -h && min.Z >= -h && max.X <= 85 + h && max.Z <= 60 + h, $"{min} {max}");
        // Paint level with the grass would fight it for depth, so even the lowest vertex must lie
        // above zero.
        Assert.True(min.Y > 0);
    }

    [Fact]
    public void Far_lines_are_drawn_wider_and_fainter_and_near_lines_keep_their_width()
    {
        var cam = BroadcastCamera();
        var p = Pitch();
        var lines = PitchMarkings.Of(p).BuildMesh();
        var paint = new SceneObject("paint").AddComponent<MarkingsPaint>();
        paint.Use(lines);
        // Painting is called directly for this camera, so the result is there without a world
        // step.
        paint.Paint(cam);
        // Drawn half width and alpha of the first vertex whose line middle is at (x, z), pointing along an axis.
        (float Half, float Alpha) At(float x, float z, Vector3 outward)
        {
            // Lines meet at corners, so position alone is ambiguous; the outward direction picks
            // the vertex of the wanted line and side.
            for (int i = 0; i < lines.Centres.Length; i++)
                if (MathF.Abs(lines.Centres[i].X - x) < 0.1f && MathF.Abs(lines.Centres[i].Z - z) < 0.1f && Vector3.Dot(lines.Outward[i], outward) > 0.99f)
                    return (Vector3.Distance(lines.Mesh.Positions[i], lines.Centres[i]), lines.Mesh.Colors![i].W);
            // A missing vertex stops the test here instead of passing default numbers on to the
            // checks.
            throw new InvalidOperationException($"no vertex at {x}, {z}");
        }
        float h = p.LineWidth / 2;
        // The far touchline, 90 m off and seen nearly edge-on, against the halfway line's near end.
        var far = At(-h, 60, Vector3.UnitZ);
        var near = At(42.5f, 0, Vector3.UnitX);
        Assert.True(far.Half > 1.3f * h, $"far half width {far.Half}");
        Assert.True(far.Alpha < 0.9f);
        // The near line keeps its true half width and full alpha, so widening must start only with
        // distance.
        Assert.Equal(h, near.Half, 4);
        Assert.Equal(1, near.Alpha, 3);
    }
}
