using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Presentation.Widgets;

/// <summary>
/// The ground ring under the footballer the user controls, just above the grass. The user's team input places
/// it every frame while it controls someone; a frame without a placing (a set piece, a celebration, the
/// referee's cut scene) hides it, so it never marks a spot nobody stands on.
/// </summary>
public sealed class Zelt_PlayerMarker : Component
{
    public const float GrassClearance = 0.01f;
    public const float InnerRadius = 0.5f, OuterRadius = 0.8f;
    static readonly Vector4 Colour = new(0.12f, 0.9f, 1, 1);

    public SceneObject? _PlayerMarker;
    public static Zelt_PlayerMarker? instance { get; private set; }

    long _placedFrame = -10;

    /// <summary>Where the controlled footballer stands while the ring shows; null while it is hidden.</summary>
    public Vector3? Target { get; private set; }

    static Zelt_PlayerMarker() => World.RegisterReset(() => instance = null);

    /// <summary>The marker and its ring on the match object.</summary>
    public static Zelt_PlayerMarker Build(SceneObject match)
    {
        var marker = match.AddComponent<Zelt_PlayerMarker>();
        var ring = new SceneObject("PlayerMarker", match.Transform);
        var r = ring.AddComponent<MeshRenderer>();
        r.Mesh = RingMesh(InnerRadius, OuterRadius, 48);
        r.CastShadows = false;
        r.SharedMaterials.Add(new Material("player marker", "unlit") { Color = Colour, DoubleSided = true });
        ring.SetActive(false);
        marker._PlayerMarker = ring;
        return marker;
    }

    protected override void OnEnabled()
    {
        if (Exists(instance) && instance != this) instance!.Destroy();
        instance = this;
    }

    public void UpdatePosition(Vector3 target, Quaternion rotation)
    {
        if (_PlayerMarker == null) return;
        _PlayerMarker.Transform.Position = new Vector3(target.X, GrassClearance, target.Z);
        _PlayerMarker.Transform.Rotation = rotation;
        _placedFrame = World.Time.Frame;
        Target = target;
    }

    protected override void OnLateUpdate()
    {
        if (_PlayerMarker == null) return;
        // Team input runs in the match's step of this frame or the one before.
        // The card's cut scene is the referee's: the user's footballer is not marked in it.
        bool placed = World.Time.Frame - _placedFrame <= 1 && !FakeRefereeYellowCard.OnAir;
        if (!placed) Target = null;
        if (_PlayerMarker.ActiveSelf != placed) _PlayerMarker.SetActive(placed);
    }

    /// <summary>A flat ring in the ground plane, facing up.</summary>
    public static Mesh RingMesh(float inner, float outer, int segments)
    {
        var b = new Primitives.Builder();
        for (int s = 0; s <= segments; s++)
        {
            float a = s / (float)segments * MathF.Tau;
            var d = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            float u = s / (float)segments;
            b.Vertex(d * inner, Vector3.UnitY, new Vector2(u, 0));
            b.Vertex(d * outer, Vector3.UnitY, new Vector2(u, 1));
        }
        for (int s = 0; s < segments; s++)
        {
            int i = s * 2;
            b.Quad(i, i + 1, i + 3, i + 2, Vector3.UnitY);
        }
        return b.Build("marker ring");
    }
}
