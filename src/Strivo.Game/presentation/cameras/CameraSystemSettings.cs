namespace Strivo.Game.Presentation.Cameras;

/// <summary>The match camera's tuning and its table of camera kinds, read from cameras/CameraSystem.json.</summary>
public sealed class CameraSystemSettings
{
#pragma warning disable IDE1006 // Named as the fields of the camera they tune.
    /// <summary>Camera kind name to its content key.</summary>
    public Dictionary<string, string> matchCameras = new(StringComparer.Ordinal);
    public float positionDifferencePower = 0.25f;
    public float rotationDifferencePower = 0.25f;
    public float ZoomMultiplier;
    public bool enableDynamicZoom = true;
    public float zoomNear;
    public float zoomFar = 0.5f;
    public float zoomMultiplierLerpSpeed = 6;
    public float nearPadding;
    public float farPadding;
    public float transitionSpeed = 0.5f;
    public float CameraPositionSpeed = 4;
    public float CameraRotationSpeed = 20;
    public float CameraZoomSpeed = 4;
    public bool enablePitchAssist = true;
    public bool enableDynamicDesiredViewportY = true;
    public float desiredViewportYNear = 0.25f;
    public float desiredViewportYFar = 0.5f;
    public float desiredViewportYLerpSpeed = 6;
    public float pitchAssistStrength = 40;
    public float pitchAssistSmooth = 8;
    public float maxPitchAssistDegrees = 6;
    /// <summary>The kind the camera starts on.</summary>
    public string startCamera = "Stadium";
#pragma warning restore IDE1006
}
