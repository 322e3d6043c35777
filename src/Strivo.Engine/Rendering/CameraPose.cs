/*
 * Holds a camera view as one value, so CameraRig can ease between two.
 */
using System.Numerics;
using Strivo.Engine.Maths;

namespace Strivo.Engine.Rendering;

/// <summary>A camera's placement and field of view.</summary>
public readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    /// <summary>
    /// Doesn't clamp t: fields of view 60 and 40 at 1.5 give 30.
    /// </summary>
    public static CameraPose Lerp(CameraPose a, CameraPose b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), MathX.Slerp(a.Rotation, b.Rotation, t), a.FieldOfView + (b.FieldOfView - a.FieldOfView) * t);
}
