/*
 * Pins down the selection and fallback rules of the weighted dropper, the bounded newest-first
 * collection, the curve and the lookup tables. The tests build plain objects and need no running
 * world, so the class stays out of the world collection. The curve is checked twice: by
 * hand-picked points, and against a slow reference formula over many random curves.
 */
using Strivo.Engine.Assets;
using Strivo.Engine.Maths;
using Strivo.Game.Foundation.Containers;
using Strivo.Game.Foundation.Curves;
using Strivo.Game.Foundation.Tables;

namespace Strivo.Tests.Game.Foundation;

public sealed class ContainerAndCurveTests
{
    sealed record Option(string Name, int Rate) : IDroppable;

    enum Stat { None, Shots, Passes, Fouls }

    [Theory]
    // Rates {2, 3}: "greater or equal" gives the first item draws 0..2 and the second only 3..4.
    [InlineData(0, "first")]
    [InlineData(1, "first")]
    [InlineData(2, "first")]
    [InlineData(3, "second")]
    [InlineData(4, "second")]
    public void Dropper_walks_running_sums_with_greater_or_equal(int draw, string expected)
    {
        // The running sums are 2 and 5. A draw of 2 stops at the first because 2 >= 2, while a
        // draw of 3 passes it and stops at 5.
        var dropper = new Dropper<Option>([new Option("first", 2), new Option("second", 3)]);
        Assert.Equal(5, dropper.Total);
        Assert.Equal(expected, dropper.ItemAt(draw)!.Name);
    }

    [Fact]
    public void Dropper_with_no_items_picks_nothing_and_with_zero_rates_the_first()
    {
        Assert.Null(new Dropper<Option>([]).ItemAt(0));
        // Both running sums are 0, and 0 >= 0 already holds at the first item.
        Assert.Equal("a", new Dropper<Option>([new Option("a", 0), new Option("b", 0)]).ItemAt(0)!.Name);
    }

    [Fact]
    public void LimitedCollection_keeps_the_newest_first_and_lists_unfilled_enum_slots_as_zero()
    {
        var numbers = new LimitedCollection<string>(3);
        // The fourth add exceeds the limit of three and pushes out the oldest, "1".
        foreach (var s in new[] { "1", "2", "3", "4" }) numbers.Add(s);
        Assert.Equal(["4", "3", "2"], numbers.Members);

        var refs = new LimitedCollection<string>(3);
        refs.Add("only");
        Assert.Equal(["only"], refs.Members);

        // An empty enum slot holds the type's zero value, here None, and cannot be told from a
        // stored one, so the list has three members after one add. The string list above leaves
        // its empty slots out.
        var stats = new LimitedCollection<Stat>(3);
        stats.Add(Stat.Passes);
        Assert.Equal([Stat.Passes, Stat.None, Stat.None], stats.Members);
        stats.Clear();
        Assert.Equal([Stat.None, Stat.None, Stat.None], stats.Members);
    }

    [Theory]
    [InlineData(5f, 0.5f)]
    [InlineData(-3f, 0f)]
    [InlineData(12f, 1f)]
    [InlineData(10f, 1f)]
    [InlineData(0f, 0f)]
    public void Curve_is_linear_inside_and_held_beyond_its_ends_whatever_the_point_order(float time, float expected)
    {
        Assert.Equal(expected, new Curve(new Curve.Point(0, 0), new Curve.Point(10, 1)).Evaluate(time), 5);
        // The same points given backwards must yield the same result, so callers need not sort
        // them.
        Assert.Equal(expected, new Curve(new Curve.Point(10, 1), new Curve.Point(0, 0)).Evaluate(time), 5);
    }

    [Fact]
    public void Curve_at_a_shared_time_uses_the_first_point_of_that_time()
    {
        var c = new Curve(new Curve.Point(0, 0), new Curve.Point(5, 2), new Curve.Point(5, 3), new Curve.Point(10, 4));
        Assert.Equal(2f, c.Evaluate(5));
        // The segment starts from the first point at time 5: 2 + (4 - 2) * 2.5 / 5 = 3. Starting
        // from the second would give 3.5.
        Assert.Equal(3f, c.Evaluate(7.5f), 5);
        Assert.Equal(7f, new Curve(new Curve.Point(4, 7)).Evaluate(-100));
        Assert.False(default(Curve.Point).IsValid);
    }

    [Fact]
    public void Curve_matches_its_definition_on_curves_with_shared_times_and_at_every_kind_of_time()
    {
        // The fixed seed gives the same curves on each run, so a failure can be repeated.
        var random = new GameRandom(11);
        for (int c = 0; c < 200; c++)
        {
            // Whole-number times make shared times and exact hits common.
            var points = new Curve.Point[random.Range(1, 7)];
            for (int i = 0; i < points.Length; i++) points[i] = new Curve.Point(random.Range(-3, 4), random.Range(-5, 6));
            var curve = new Curve(points);
            // The reference takes the curve's own ordering, because with shared times the result
            // depends on which point comes first.
            var sorted = curve.Points.ToArray();
            // A quarter is exact in binary, so t lands precisely on the whole-number times, and
            // the range runs past the points on both sides. The comparison has no tolerance, so
            // the curve's arithmetic must round exactly as the reference does.
            for (float t = -5; t <= 5; t += 0.25f)
                Assert.Equal(Definition(sorted, t), curve.Evaluate(t));
        }
    }

    /// <summary>Linear between the nearest point at or below and at or above (the first of a shared time), held beyond the ends.</summary>
    static float Definition(Curve.Point[] sorted, float t)
    {
        var below = sorted.Where(p => p.Time <= t).ToArray();
        // Before the first point nothing lies below, so the first point stands in; line by line
        // the same is done with the last point past the end.
        var lower = below.Length == 0 ? sorted[0] : below.First(p => p.Time == below.Max(q => q.Time));
        var above = sorted.Where(p => p.Time >= t).ToArray();
        var upper = above.Length == 0 ? sorted[^1] : above.First(p => p.Time == above.Min(q => q.Time));
        if (t - lower.Time == 0) return lower.Value;
        // Beyond an end both neighbours share one time, and returning here avoids dividing by
        // zero. Past the end the last point wins: with (5, 2) and (5, 3), t = 6 gives 3, though t
        // = 5 gives 2 above.
        if (upper.Time - lower.Time == 0) return upper.Value;
        return lower.Value + (upper.Value - lower.Value) * (t - lower.Time) / (upper.Time - lower.Time);
    }

    [Fact]
    public void Value_tables_fall_back_to_the_first_entry_or_the_default_and_an_empty_collection_is_a_content_error()
    {
        // Passes appears twice to show that the first match wins. Fouls is absent and so falls
        // back to the first entry, "shots".
        var table = new SerializableCollection<Stat, string>(new Entry<Stat, string>(Stat.Shots, "shots"), new Entry<Stat, string>(Stat.Passes, "passes"), new Entry<Stat, string>(Stat.Passes, "second"));
        Assert.Equal("passes", table.Find(Stat.Passes));
        Assert.Equal("shots", table.Find(Stat.Fouls));
        var error = Assert.Throws<ContentException>(() => new SerializableCollection<Stat, string>().Find(Stat.Fouls));
        Assert.Contains("Fouls", error.Message);

        // This table falls back to the value type's default, not to its first entry: Passes gives
        // false although the only entry is true. Being empty is therefore no error here.
        var flags = new SerializableEnumDictionary<Stat, bool>(new EnumEntry<Stat, bool>(Stat.Shots, true));
        Assert.True(flags.Find(Stat.Shots));
        Assert.False(flags.Find(Stat.Passes));
        Assert.False(new SerializableEnumDictionary<Stat, bool>().Find(Stat.Shots));

        var texts = new SerializableCollection<string, int>(new Entry<string, int>("Wide", 1), new Entry<string, int>("close", 2));
        Assert.Equal(1, texts.Find("Close")); // text keys are case-sensitive: falls back
    }
}
