using System.Numerics;
using Strivo.Engine.Maths;

namespace Strivo.Game.Presentation.Cameras;

/// <summary>
/// A camera in the stands steered by curves: it slides along the touchline with the focus (within a range),
/// turns toward it within limits, and zooms by how far across the pitch the focus is. Height and depth are where
/// it stands, not offsets from the focus.
/// </summary>
public sealed class StadiumCamera : MatchCamera
{
    public float ZPositionOffset = -30;
    public float YPositionOffset = 20;
    public float MinXRotation = 22.5f;
    public float MaxXRotation = 62.5f;
    public CameraCurve XRotationCurve = new();
    public float MinYRotation = 22.5f;
    public float MaxYRotation = 62.5f;
    public CameraCurve YRotationCurve = new();
    public float MinXPosition = 22.5f;
    public float MaxXPosition = 62.5f;
    public CameraCurve XPositionCurve = new();
    public float MinZPositionForZoom;
    public float MaxZPositionForZoom = 30;
    public CameraCurve ZZoomCurve = new();
    public float ZZoomMultiplier = 10;
    public float MaxZPositionForPositionOffset = 30;
    public CameraCurve PositionOffsetCurve = new();
    public float[] PositionOffsetMultiplier = [0, 0, 0];
    public float ZoomMultiplier = 10;
    public CameraCurve ZoomCurve = new();

    /// <summary>The value clamped into its range and pulled toward the range's middle by the curve (0 keeps the
    /// middle, 1 the value); also where in the range it lay, 0..1.</summary>
    public static (float Value, float Fraction) ClampWithCurve(float value, float min, float max, CameraCurve curve)
    {
        float c = Math.Clamp(value, MathF.Min(min, max), MathF.Max(min, max));
        float u = max - min == 0 ? 0 : (c - min) / (max - min);
        float e = Math.Clamp(curve.Evaluate(u), 0, 1);
        float mid = min + (max - min) * 0.5f;
        return (mid + (c - mid) * e, u);
    }

    public override CameraPose Behave(ref float deltaTime, Vector3 f)
    {
        var (x0, ux) = ClampWithCurve(f.X, MinXPosition, MaxXPosition, XPositionCurve);
        float zoomBase = ZoomCurve.Evaluate(ux);
        float zz = ClampWithCurve(f.Z, MinZPositionForZoom, MaxZPositionForZoom, ZZoomCurve).Value;
        float zoom = zoomBase * ZoomMultiplier / (zz * ZZoomMultiplier + 1);
        float c = PositionOffsetCurve.Evaluate(MaxZPositionForPositionOffset == 0 ? 0 : f.Z / MaxZPositionForPositionOffset);
        var offset = PositionOffsetMultiplier.Length >= 3 ? new Vector3(PositionOffsetMultiplier[0], PositionOffsetMultiplier[1], PositionOffsetMultiplier[2]) : Vector3.Zero;
        var position = new Vector3(x0 + c * offset.X, YPositionOffset + c * offset.Y, ZPositionOffset + c * offset.Z);
        var look = MathX.LookRotation(f - position).EulerAngles();
        float pitch = ClampWithCurve(Signed(look.X), MinXRotation, MaxXRotation, XRotationCurve).Value;
        float yaw = ClampWithCurve(Signed(look.Y), MinYRotation, MaxYRotation, YRotationCurve).Value;
        return new CameraPose(position, MathX.Euler(pitch, yaw, 0), zoom);
    }

    /// <summary>An angle in degrees into (-180, 180].</summary>
    static float Signed(float degrees)
    {
        float a = degrees % 360;
        if (a < 0) a += 360;
        return a > 180 ? a - 360 : a;
    }
}
