using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Frontend.Scenery;

/// <summary>
/// Keeps the stage's framings as wide as they were made for a 16:9 window: a narrower window (4:3) opens the
/// vertical field of view instead of cutting the footballers off at its sides; a wider one shows more stage.
/// </summary>
public sealed class StageFraming : Component
{
    public const float DesignedAspect = 16f / 9f;

    /// <summary>The framings and the vertical field of view each was made with at 16:9.</summary>
    public List<(VirtualCamera Camera, float Fov)> Framings { get; } = new();

    protected override void OnLateUpdate()
    {
        var screen = World.Graphics.ScreenSize;
        float aspect = screen.Y > 0 ? screen.X / screen.Y : DesignedAspect;
        foreach (var (camera, fov) in Framings)
            if (Component.Exists(camera)) camera.FieldOfView = FovFor(fov, aspect);
    }

    /// <summary>The vertical field of view (degrees) that keeps the designed horizontal view at this aspect.</summary>
    public static float FovFor(float designedFov, float aspect)
    {
        if (aspect >= DesignedAspect) return designedFov;
        float halfWidth = MathF.Tan(designedFov * MathF.PI / 360) * DesignedAspect;
        return MathF.Atan(halfWidth / aspect) * 360 / MathF.PI;
    }
}
