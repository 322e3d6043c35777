using System.Numerics;

namespace Strivo.Engine.Rendering;

/// <summary>
/// A camera's world-to-screen mapping taken once, for code that projects many points a frame: each
/// <see cref="Camera.WorldToScreen"/> works out the view matrix (an inversion) and the pixel rectangle again.
/// Gives exactly what the camera's own method gives while the camera stays as it was.
/// </summary>
public readonly struct ScreenProjection
{
    readonly Matrix4x4 _view;
    readonly Vector2 _size, _origin;
    readonly bool _orthographic;
    readonly float _orthographicSize, _tan, _aspect;

    public ScreenProjection(Camera camera)
    {
        _view = camera.ViewMatrix;
        _size = camera.PixelSize;
        _origin = camera.PixelOrigin;
        _orthographic = camera.Orthographic;
        _orthographicSize = camera.OrthographicSize;
        _tan = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        _aspect = camera.Aspect;
    }

    /// <summary>A world point in pixels (origin bottom left of the window) and its depth along the view in metres
    /// (negative behind the camera).</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var view = Vector3.Transform(world, _view);
        if (_orthographic)
        {
            float h = _orthographicSize, w = h * _aspect;
            return new Vector3(_origin.X + (view.X / w + 1) * 0.5f * _size.X, _origin.Y + (view.Y / h + 1) * 0.5f * _size.Y, view.Z);
        }
        float depth = view.Z;
        float d = MathF.Abs(depth) < 1e-6f ? 1e-6f : depth;
        float nx = view.X / (d * _tan * _aspect);
        float ny = view.Y / (d * _tan);
        return new Vector3(_origin.X + (nx + 1) * 0.5f * _size.X, _origin.Y + (ny + 1) * 0.5f * _size.Y, depth);
    }
}
