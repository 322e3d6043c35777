using System.Numerics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>
/// The stadium's floodlights as one bank: the lamp faces (a self-lit material) and their glow, camera-facing
/// quads rebuilt each frame in one mesh. <see cref="Intensity"/> 0 leaves grey lamps and no glow (day); 1 is
/// full night brightness. The light on the pitch itself comes from the time of day's main light.
/// </summary>
public sealed class FloodlightBank : Component
{
    readonly List<(Vector3 Centre, float Size)> _glows = new();
    float _intensity = -1;
    /// <summary>The glows face the camera by its rotation alone (they are far away), so they are placed again only
    /// once it has turned this far, so a drifting camera does not re-upload the mesh every frame.</summary>
    public float ReplaceDegrees = 2;
    Quaternion? _placedFor;

    public Material? LampMaterial { get; set; }
    public MeshRenderer? GlowRenderer { get; set; }

    public void AddGlow(Vector3 centre, float size) => _glows.Add((centre, size));

    public float Intensity
    {
        get => MathF.Max(0, _intensity);
        set
        {
            _intensity = MathF.Max(0, value);
            if (LampMaterial != null)
            {
                LampMaterial.Emission = new Vector3(1.1f, 1.12f, 1.2f) * _intensity;
                LampMaterial.Color = Vector4.Lerp(new Vector4(0.55f, 0.57f, 0.6f, 1), new Vector4(1, 1, 1, 1), MathF.Min(1, _intensity));
            }
            if (GlowRenderer != null)
            {
                GlowRenderer.Visible = _intensity > 0.01f;
                if (GlowRenderer.SharedMaterial is { } m) m.Color = new Vector4(1, 1, 1, MathF.Min(1, _intensity) * 0.9f);
            }
        }
    }

    protected override void OnLateUpdate()
    {
        var cam = Camera.Main;
        var mesh = GlowRenderer?.Mesh;
        if (cam == null || mesh == null || GlowRenderer is not { Visible: true }) return;
        var right = cam.Transform.Right;
        var up = cam.Transform.Up;
        var toward = -cam.Transform.Forward;
        var p = mesh.Positions;
        if (p.Length != _glows.Count * 4) return;
        var rotation = cam.Transform.Rotation;
        if (_placedFor is { } last && MarkingsPaint.DegreesBetween(last, rotation) < ReplaceDegrees) return;
        _placedFor = rotation;
        for (int i = 0; i < _glows.Count; i++)
        {
            var (c, s) = _glows[i];
            // A little toward the camera, so the glow is not cut by the lamp's own box.
            var centre = c + toward * 1.5f;
            p[i * 4] = centre - right * s - up * s;
            p[i * 4 + 1] = centre - right * s + up * s;
            p[i * 4 + 2] = centre + right * s + up * s;
            p[i * 4 + 3] = centre + right * s - up * s;
        }
        mesh.Touch();
    }

    /// <summary>The glow mesh: one quad per lamp, placed each frame.</summary>
    public Mesh BuildGlowMesh()
    {
        var b = new Primitives.Builder();
        foreach (var (c, _) in _glows)
        {
            int a = b.Vertex(c, Vector3.UnitY, new Vector2(0, 1));
            int d = b.Vertex(c, Vector3.UnitY, new Vector2(0, 0));
            int e = b.Vertex(c, Vector3.UnitY, new Vector2(1, 0));
            int f = b.Vertex(c, Vector3.UnitY, new Vector2(1, 1));
            b.Quad(a, d, e, f, Vector3.UnitY);
        }
        var mesh = b.Build("floodlight-glow");
        return mesh;
    }
}
