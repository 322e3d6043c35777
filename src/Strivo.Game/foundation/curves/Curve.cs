using Strivo.Engine.Maths;

namespace Strivo.Game.Foundation.Curves;

/// <summary>
/// A piecewise-linear function written in code (a behaviour's tuning table): linear between neighbouring
/// points, constant beyond the ends. At a time shared by several points the first of them counts.
/// </summary>
public sealed class Curve
{
    /// <summary>A point; the default point is not valid and stands for "none".</summary>
    public readonly record struct Point(bool IsValid, float Time, float Value)
    {
        public Point(float time, float value) : this(true, time, value) { }
    }

    readonly Point[] points;

    public Curve(params Point[] points)
    {
        if (points.Length == 0) throw new ArgumentException("A curve needs at least one point.", nameof(points));
        this.points = (Point[])points.Clone();
        this.points.SortStable((a, b) => a.Time.CompareTo(b.Time));
    }

    public IReadOnlyList<Point> Points => points;

    public float Evaluate(float time)
    {
        Point lower, upper;
        if (float.IsFinite(time)) (lower, upper) = Around(time);
        else
        {
            lower = Nearest(time, below: true) ?? points[0];
            upper = Nearest(time, below: false) ?? points[^1];
        }
        if (time - lower.Time == 0) return lower.Value;
        if (upper.Time - lower.Time == 0) return upper.Value;
        return lower.Value + (upper.Value - lower.Value) * (time - lower.Time) / (upper.Time - lower.Time);
    }

    /// <summary>
    /// The nearest points at or below and at or above a finite time, in one pass over the sorted points: the
    /// same points <see cref="Nearest"/> finds (a shared time gives the first of its run), with the ends standing
    /// in where there is none. Behaviours evaluate curves hundreds of times a frame.
    /// </summary>
    (Point Lower, Point Upper) Around(float time)
    {
        int above = 0;
        while (above < points.Length && points[above].Time <= time) above++;
        if (above == 0) return (points[0], points[0]);
        int first = above - 1;
        while (first > 0 && points[first - 1].Time == points[above - 1].Time) first--;
        var lower = points[first];
        if (lower.Time == time) return (lower, lower);
        return (lower, above < points.Length ? points[above] : points[^1]);
    }

    /// <summary>The nearest point at or below (or above) the time; ties go to the first in sorted order.</summary>
    Point? Nearest(float time, bool below)
    {
        Point? best = null;
        float bestDistance = float.PositiveInfinity;
        foreach (var p in points)
        {
            float d = below ? time - p.Time : p.Time - time;
            if (d < 0 || d >= bestDistance) continue;
            best = p;
            bestDistance = d;
        }
        return best;
    }
}
