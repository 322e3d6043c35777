using System.Numerics;
using Strivo.Engine.Maths;

namespace Strivo.Game.Presentation.Cameras;

/// <summary>The broadcast camera: it runs along the touchline level with the focus and only tilts, looking
/// straight across the pitch.</summary>
public sealed class TeleCamera : MatchCamera
{
    public float ZPositionOffset = -30;
    public float YPositionOffset = 20;
    public float Zoom = 30;
    public float DefaultCameraXRotation = 15;
    public float CameraXRotationTargetPower = 0.5f;

    public override CameraPose Behave(ref float deltaTime, Vector3 f)
    {
        var position = new Vector3(f.X, YPositionOffset, ZPositionOffset);
        float pitch = MathX.LookRotation(new Vector3(0, f.Y - YPositionOffset, f.Z - ZPositionOffset)).EulerAngles().X;
        var rotation = MathX.Slerp(MathX.Euler(DefaultCameraXRotation, 0, 0), MathX.Euler(pitch, 0, 0), CameraXRotationTargetPower);
        return new CameraPose(position, rotation, Zoom);
    }
}
