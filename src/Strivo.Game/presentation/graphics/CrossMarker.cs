using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Presentation.Graphics;

/// <summary>
/// The ground mark where a cross will come down: a bright ring with a dot, on the ball's cross indicator (which
/// the ball places and shows in cross mode). It breathes a little so the eye finds it among the pitch lines,
/// and draws over the grass without casting or taking shadows.
/// </summary>
public sealed class CrossMarker : Component
{
    public float Radius = 0.9f, Width = 0.14f, PulseSpeed = 5, PulseAmount = 0.12f;
    public Vector4 Colour = new(1, 0.82f, 0.24f, 0.95f);
    float _phase;

    /// <summary>Draws the mark on the indicator object.</summary>
    public static CrossMarker Dress(SceneObject indicator)
    {
        var marker = indicator.GetComponent<CrossMarker>() ?? indicator.AddComponent<CrossMarker>();
        var r = indicator.GetComponent<MeshRenderer>() ?? indicator.AddComponent<MeshRenderer>();
        r.Mesh = Mark(marker.Radius, marker.Width);
        r.CastShadows = false;
        r.ReceiveShadows = false;
        r.SharedMaterials.Clear();
        var c = marker.Colour;
        r.SharedMaterials.Add(new Material("cross marker") { Color = c, Emission = new Vector3(c.X, c.Y, c.Z) * 0.6f, Transparent = true });
        return marker;
    }

    protected override void OnEnabled() => _phase = 0;

    protected override void OnUpdate()
    {
        _phase += World.Time.UnscaledDelta * PulseSpeed;
        Transform.LocalScale = new Vector3(1 + PulseAmount * MathF.Sin(_phase), 1, 1 + PulseAmount * MathF.Sin(_phase));
    }

    /// <summary>A flat ring and a centre dot, facing up, a hair above the ground.</summary>
    static Mesh Mark(float radius, float width)
    {
        var b = new Primitives.Builder();
        const int segments = 40;
        for (int i = 0; i <= segments; i++)
        {
            float a = i * MathF.Tau / segments;
            var dir = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            b.Vertex(dir * (radius - width), Vector3.UnitY, new Vector2(i / (float)segments, 0));
            b.Vertex(dir * radius, Vector3.UnitY, new Vector2(i / (float)segments, 1));
        }
        for (int i = 0; i < segments; i++) b.Quad(2 * i, 2 * i + 2, 2 * i + 3, 2 * i + 1, Vector3.UnitY);
        int centre = b.Vertex(Vector3.Zero, Vector3.UnitY, new Vector2(0.5f, 0.5f));
        const int dot = 16;
        float dotRadius = width * 1.2f;
        int first = -1;
        for (int i = 0; i <= dot; i++)
        {
            float a = i * MathF.Tau / dot;
            int v = b.Vertex(new Vector3(MathF.Sin(a), 0, MathF.Cos(a)) * dotRadius, Vector3.UnitY, new Vector2(0.5f, 0.5f));
            if (first < 0) first = v;
        }
        for (int i = 0; i < dot; i++) b.Triangle(centre, first + i, first + i + 1, Vector3.UnitY);
        return b.Build("cross marker");
    }
}
