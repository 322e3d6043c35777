using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>
/// Keeps the painted lines whole at any distance. Far away, or seen edge-on, a 12 cm line is thinner than a
/// pixel and breaks into dashes; so each frame, for the main camera, every line is drawn at least about a pixel
/// wide, and fainter by as much as it was widened (the same amount of paint reaches the eye). Near the camera
/// the lines keep their true width and full white.
/// </summary>
public sealed class MarkingsPaint : Component
{
    /// <summary>Smallest drawn width in pixels.</summary>
    public float MinPixels = 1.25f;
    /// <summary>How far the camera moves or turns before the widths are measured again. The needed width changes
    /// with distance, so a metre's move at tens of metres is a few per cent of a pixel: not worth a fresh upload
    /// of the whole line mesh every frame the camera drifts.</summary>
    public float RepaintMetres = 0.75f, RepaintDegrees = 1.5f, RepaintFovShare = 0.03f;
    MarkingsMesh? _lines;
    Vector3 _lastEye;
    Quaternion _lastRot;
    float _lastFov, _lastHeight;

    public void Use(MarkingsMesh lines) => _lines = lines;

    protected override void OnLateUpdate()
    {
        var cam = Camera.Main;
        if (_lines == null || cam == null) return;
        var eye = cam.Transform.Position;
        var rot = cam.Transform.Rotation;
        float height = cam.PixelSize.Y * World.Graphics.Profile.RenderScale;
        bool still = Vector3.DistanceSquared(eye, _lastEye) < RepaintMetres * RepaintMetres
            && DegreesBetween(rot, _lastRot) < RepaintDegrees
            && MathF.Abs(cam.FieldOfView - _lastFov) <= RepaintFovShare * _lastFov
            && height == _lastHeight;
        if (still) return;
        (_lastEye, _lastRot, _lastFov, _lastHeight) = (eye, rot, cam.FieldOfView, height);
        Paint(cam);
    }

    /// <summary>The angle between two rotations, in degrees.</summary>
    public static float DegreesBetween(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(a, b)), 0, 1)) * 180 / MathF.PI;

    /// <summary>Widens the lines for what <paramref name="cam"/> sees: each vertex's line is measured on the screen,
    /// across the line's own direction there, and drawn at least <see cref="MinPixels"/> wide.</summary>
    public void Paint(Camera cam)
    {
        var m = _lines!;
        var positions = m.Mesh.Positions;
        var colors = m.Mesh.Colors!;
        const float probe = 0.05f;
        float scale = World.Graphics.Profile.RenderScale;
        var screen = cam.Projection();
        for (int i = 0; i < positions.Length; i++)
        {
            float half = m.Half[i];
            if (half <= 0) continue;
            var c = m.Centres[i];
            var o = m.Outward[i];
            var along = new Vector3(-o.Z, 0, o.X);
            var sc = screen.WorldToScreen(c);
            float drawn = half;
            if (sc.Z > 0.5f)
            {
                var so = screen.WorldToScreen(c + o * probe);
                var sa = screen.WorldToScreen(c + along * probe);
                var dirOnScreen = new Vector2(sa.X - sc.X, sa.Y - sc.Y);
                var outOnScreen = new Vector2(so.X - sc.X, so.Y - sc.Y);
                float len = dirOnScreen.Length();
                // Pixels per metre of width, measured across the line as it runs on the screen.
                float across = len > 1e-6f ? MathF.Abs(dirOnScreen.X * outOnScreen.Y - dirOnScreen.Y * outOnScreen.X) / len / probe : outOnScreen.Length() / probe;
                // A picture drawn at a reduced scale has fewer pixels to the metre than the window.
                float needed = 0.5f * MinPixels / scale / MathF.Max(across, 1e-3f);
                drawn = Math.Clamp(needed, half, half * 30);
            }
            positions[i] = c + o * drawn;
            colors[i] = new Vector4(1, 1, 1, MathF.Sqrt(half / drawn));
        }
        m.Mesh.Touch();
    }
}
