using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>
/// On quality levels without a shadow map, the stands' shadows are painted on the ground: each stand's outline
/// is cast along the sun onto y = 0 and the hull of it and the stand's foot is laid as a dark, see-through
/// patch. Repainted when the light or the quality changes; none at night, when the light comes from above.
/// </summary>
public sealed class PaintedShadows : Component
{
    const float Lift = 0.02f;
    readonly List<List<Vector3>> _outlines = new();
    MeshRenderer? _renderer;
    Mesh? _mesh;

    public void AddOutline(IEnumerable<Vector3> silhouette) => _outlines.Add(silhouette.ToList());

    protected override void OnCreated()
    {
        _renderer = Object.AddComponent<MeshRenderer>();
        _renderer.SharedMaterial = new Material("painted-shadow", "transparent") { Color = new Vector4(0, 0, 0.02f, 0.35f), Smoothness = 0 };
        _renderer.CastShadows = false;
        _renderer.ReceiveShadows = false;
        _renderer.SortOrder = -10;
        _renderer.Visible = false;
    }

    protected override void OnEnabled() => World.Graphics.QualityChanged += OnQuality;
    protected override void OnDisabled() => World.Graphics.QualityChanged -= OnQuality;

    void OnQuality(QualityLevel _) => Repaint(World.Graphics.Sun, _strength, _night);

    float _strength;
    bool _night;

    /// <summary>Paints the shadows of the current sun; <paramref name="night"/> clears them.</summary>
    public void Repaint(Light? sun, float strength, bool night)
    {
        _strength = strength;
        _night = night;
        if (_renderer == null) return;
        bool show = World.Graphics.Profile.BlobShadows && !night && sun != null && sun.Direction.Y < -0.15f;
        _renderer.Visible = show;
        if (!show) return;
        _renderer.SharedMaterial!.Color = new Vector4(0, 0, 0.02f, Math.Clamp(strength * 0.6f, 0, 0.8f));
        var dir = sun!.Direction;
        var b = new Primitives.Builder();
        foreach (var outline in _outlines)
        {
            var pts = new List<Vector2>();
            foreach (var p in outline)
            {
                pts.Add(new Vector2(p.X, p.Z));
                var g = p + dir * (p.Y / -dir.Y);
                pts.Add(new Vector2(g.X, g.Z));
            }
            var hull = Hull(pts);
            int first = b.Count;
            foreach (var h in hull) b.Vertex(new Vector3(h.X, Lift, h.Y), Vector3.UnitY, Vector2.Zero);
            for (int i = 1; i + 1 < hull.Count; i++) b.Triangle(first, first + i, first + i + 1, Vector3.UnitY);
        }
        _mesh = b.Build("painted-shadows");
        _renderer.Mesh = _mesh;
    }

    /// <summary>Convex hull (monotone chain), in order round the edge.</summary>
    public static List<Vector2> Hull(List<Vector2> points)
    {
        var pts = points.Distinct().ToList();
        Strivo.Engine.Maths.StableSort.SortStable(pts, static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        if (pts.Count < 3) return pts;
        var hull = new List<Vector2>();
        static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
        for (int pass = 0; pass < 2; pass++)
        {
            int start = hull.Count;
            for (int k = 0; k < pts.Count; k++)
            {
                var p = pass == 0 ? pts[k] : pts[pts.Count - 1 - k];
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], p) <= 0) hull.RemoveAt(hull.Count - 1);
                hull.Add(p);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return hull;
    }
}
