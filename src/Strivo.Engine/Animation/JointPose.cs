using System.Numerics;

namespace Strivo.Engine.Animation;

/// <summary>A joint's local placement: translation, rotation and scale relative to its parent.</summary>
public struct JointPose
{
    public Vector3 Translation;
    public Quaternion Rotation;
    public Vector3 Scale;

    public JointPose(Vector3 translation, Quaternion rotation, Vector3 scale)
    {
        Translation = translation;
        Rotation = rotation;
        Scale = scale;
    }

    public static readonly JointPose Identity = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Local to parent, row-vector convention (v * M), as transforms use.</summary>
    public readonly Matrix4x4 Matrix
    {
        get
        {
            var m = Matrix4x4.CreateFromQuaternion(Rotation);
            m.M11 *= Scale.X; m.M12 *= Scale.X; m.M13 *= Scale.X;
            m.M21 *= Scale.Y; m.M22 *= Scale.Y; m.M23 *= Scale.Y;
            m.M31 *= Scale.Z; m.M32 *= Scale.Z; m.M33 *= Scale.Z;
            m.M41 = Translation.X; m.M42 = Translation.Y; m.M43 = Translation.Z;
            return m;
        }
    }

    /// <summary>Moves a toward b by t (0..1): linear for translation and scale, normalised linear the short
    /// way round for rotation, which is what blending many clips a frame can afford.</summary>
    public static JointPose Lerp(in JointPose a, in JointPose b, float t) => new(
        Vector3.Lerp(a.Translation, b.Translation, t),
        Nlerp(a.Rotation, b.Rotation, t),
        Vector3.Lerp(a.Scale, b.Scale, t));

    public static Quaternion Nlerp(Quaternion a, Quaternion b, float t)
    {
        if (Quaternion.Dot(a, b) < 0) b = Quaternion.Negate(b);
        return Quaternion.Normalize(Quaternion.Lerp(a, b, t));
    }

    /// <summary>Blends b into a in place over a span of joints.</summary>
    public static void LerpInto(Span<JointPose> a, ReadOnlySpan<JointPose> b, float t)
    {
        if (t <= 0) return;
        if (t >= 1)
        {
            b.CopyTo(a);
            return;
        }
        for (int i = 0; i < a.Length; i++) a[i] = Lerp(a[i], b[i], t);
    }
}
