using System.Numerics;
using Jitter2.LinearMath;

namespace Strivo.Engine.Physics;

/// <summary>Between the engine's vectors and the solver's; the layouts match, the types do not.</summary>
internal static class JConvert
{
    public static JVector J(this Vector3 v) => new(v.X, v.Y, v.Z);
    public static Vector3 V(this in JVector v) => new(v.X, v.Y, v.Z);
    public static JQuaternion J(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);
    public static Quaternion Q(this in JQuaternion q) => new(q.X, q.Y, q.Z, q.W);
}
