/*
 * Pins the conventions of the maths helpers that other code relies on: axis directions, angle
 * signs, rounding, seeded random numbers and stable sorting. Each test calls the helpers directly
 * and shares no state with the others, so they run in any order. Rotations are judged by where
 * they send the forward axis +Z, through the Near helper, rather than by quaternion components.
 */
using System.Numerics;
using Strivo.Engine.Maths;

namespace Strivo.Tests.Engine.Core;

public sealed class MathTests
{
    /// <summary>
    /// Compares by distance, so small errors in all three axes add up against one tolerance.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void The_frame_is_y_up_with_positive_yaw_turning_forward_to_the_right_and_positive_pitch_looking_down()
    {
        // Arguments are pitch, yaw, roll in degrees. Yaw 90 carries +Z onto +X, and pitch 90
        // carries it onto -Y.
        Near(Vector3.UnitX, MathX.Euler(0, 90, 0).Rotate(Vector3.UnitZ));
        Near(-Vector3.UnitY, MathX.Euler(90, 0, 0).Rotate(Vector3.UnitZ));
        Assert.Equal(90f, MathX.Yaw(Vector3.UnitX), 3);
        Assert.Equal(90f, MathX.SignedAngle(Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), 3);
        Assert.Equal(-90f, MathX.SignedAngle(Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY), 3);
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 0, -1)]
    [InlineData(0.3f, -0.5f, 0.8f)]
    [InlineData(0, 1, 0)]
    public void Look_rotation_faces_its_direction(float x, float y, float z)
    {
        var dir = Vector3.Normalize(new Vector3(x, y, z));
        Near(dir, MathX.LookRotation(dir).Rotate(Vector3.UnitZ));
    }

    [Fact]
    public void Degenerate_inputs_give_identity_or_zero_not_NaN()
    {
        Assert.Equal(Quaternion.Identity, MathX.LookRotation(Vector3.Zero));
        // A length of 0.000005 is treated as zero rather than scaled up to one.
        Assert.Equal(Vector3.Zero, new Vector3(0.000005f, 0, 0).Normalized());
        var opposite = MathX.Slerp(Quaternion.Identity, MathX.Euler(0, 180, 0), 0.5f);
        // NaN spreads through addition, so one check on the sum covers all four components.
        Assert.False(float.IsNaN(opposite.X + opposite.Y + opposite.Z + opposite.W));
        // A factor of -3 is clamped to the start; extrapolating would turn past it.
        Assert.Equal(Quaternion.Identity, MathX.Slerp(Quaternion.Identity, MathX.Euler(0, 90, 0), -3f));
    }

    [Theory]
    [InlineData(10f, 35f, 5f)]
    [InlineData(-20f, 270f, 0f)]
    [InlineData(0f, 359f, 30f)]
    public void Euler_angles_read_back_in_zero_to_360(float pitch, float yaw, float roll)
    {
        var e = MathX.Euler(pitch, yaw, roll).EulerAngles();
        // Angles come back in the 0 to 360 range, so the input pitch of -20 is expected as 340.
        Assert.Equal(MathX.Wrap360(pitch), e.X, 2);
        Assert.Equal(MathX.Wrap360(yaw), e.Y, 2);
        Assert.Equal(MathX.Wrap360(roll), e.Z, 2);
    }

    [Fact]
    public void Rounding_is_half_to_even_in_single_precision()
    {
        // In single precision 42.35f * 10f lands exactly on 423.5, and the tie goes to the even
        // 424. A wider product would stay just below 423.5 and give 423.
        Assert.Equal(424, MathX.RoundToInt(42.35f * 10f));
        Assert.Equal(2, MathX.RoundToInt(2.5f));
        Assert.Equal(4, MathX.RoundToInt(3.5f));
        Assert.Equal(-2, MathX.RoundToInt(-2.5f));
    }

    [Fact]
    public void Random_ranges_exclude_the_upper_bound_and_repeat_by_seed()
    {
        var a = new GameRandom(42);
        var b = new GameRandom(42);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++)
        {
            int v = a.Range(0, 5);
            Assert.Equal(v, b.Range(0, 5));
            seen.Add(v);
        }
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, seen.Order());
        // An empty range returns its lower bound.
        Assert.Equal(3, a.Range(3, 3));
        Assert.InRange(a.Range(2f, 2.5f), 2f, 2.5f);
    }

    [Fact]
    public void Stable_sort_keeps_the_order_of_ties()
    {
        var items = new List<(int key, string name)> { (2, "a"), (1, "b"), (2, "c"), (1, "d"), (0, "e") };
        items.SortStable((x, y) => x.key.CompareTo(y.key));
        Assert.Equal("ebdac", string.Concat(items.Select(i => i.name)));
    }

    /// <summary>Both ways of sorting (insertion for short runs, merging for long ones) against a known stable order.</summary>
    [Theory]
    [InlineData(24)]
    [InlineData(25)]
    [InlineData(300)]
    public void Stable_sort_of_any_length_matches_a_stable_reference_and_allocates_nothing(int count)
    {
        // Only seven key values are drawn, so ties are plentiful, and the index shows whether tied
        // items kept their order.
        var random = new GameRandom(count);
        var items = Enumerable.Range(0, count).Select(i => (key: random.Range(0, 7), index: i)).ToList();
        var expected = items.OrderBy(i => i.key).ToList();
        // The delegate is made here, before the measured sort, so its own allocation is not
        // counted.
        Comparison<(int key, int index)> byKey = static (x, y) => x.key.CompareTo(y.key);
        items.SortStable(byKey);
        Assert.Equal(expected, items);

        // The copy must exist before the counter is read. The measured sort therefore gets input
        // already in order, and comes after a first sort has done any one-time work.
        var again = expected.ToList();
        long before = GC.GetAllocatedBytesForCurrentThread();
        again.SortStable(byKey);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(expected, again);
    }
}
