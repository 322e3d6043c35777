using System.Numerics;

namespace Strivo.Game.Presentation.Cameras;

/// <summary>What a camera kind proposes for a focus point: where to stand, where to look, the field of view.</summary>
public readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float Zoom);

/// <summary>A kind of match camera, read from content (cameras/&lt;name&gt;.json) and looked up by name.</summary>
public abstract class MatchCamera
{
    public string cameraName = "";

    public string CameraName => cameraName;

    /// <summary>The pose this kind wants for a focus point. The kinds here ignore the time.</summary>
    public abstract CameraPose Behave(ref float deltaTime, Vector3 targetPosition);
}
