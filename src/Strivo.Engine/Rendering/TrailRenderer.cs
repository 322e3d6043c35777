using System.Numerics;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Rendering;

/// <summary>A point of a trail: where the object was, and when (game seconds).</summary>
public readonly record struct TrailPoint(Vector3 Position, double Time);

/// <summary>
/// A ribbon behind a moving object (a shot's trail): a point is kept whenever the object has moved
/// <see cref="MinVertexDistance"/>, and points older than <see cref="Lifetime"/> seconds drop off. Width and colour
/// run from the head (newest) to the tail.
/// </summary>
public sealed class TrailRenderer : Component
{
    readonly List<TrailPoint> _points = new();

    public float Lifetime { get; set; } = 0.5f;
    public float MinVertexDistance { get; set; } = 0.1f;
    public float StartWidth { get; set; } = 0.2f;
    public float EndWidth { get; set; }
    public Vector4 StartColor { get; set; } = Vector4.One;
    public Vector4 EndColor { get; set; } = new(1, 1, 1, 0);
    /// <summary>Adds points while true; existing points still age out.</summary>
    public bool Emitting { get; set; } = true;
    public Material? Material { get; set; }

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<TrailPoint> Points => _points;

    public void Clear() => _points.Clear();

    /// <summary>0 at the head, 1 at the tail, for a point's age.</summary>
    public float FractionOf(in TrailPoint p) => Lifetime > 0 ? Math.Clamp((float)(World.Time.Now - p.Time) / Lifetime, 0, 1) : 1;

    internal void Sample()
    {
        double now = World.Time.Now;
        int drop = 0;
        while (drop < _points.Count && now - _points[drop].Time > Lifetime) drop++;
        if (drop > 0) _points.RemoveRange(0, drop);
        if (!Emitting) return;
        var pos = Transform.Position;
        if (_points.Count == 0 || Vector3.DistanceSquared(_points[^1].Position, pos) >= MinVertexDistance * MinVertexDistance)
            _points.Add(new TrailPoint(pos, now));
    }

    protected internal override void OnEnabled() => World.Graphics.AddTrail(this);

    protected internal override void OnDisabled()
    {
        World.Graphics.RemoveTrail(this);
        _points.Clear();
    }
}
