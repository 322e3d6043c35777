using System.Numerics;

namespace Strivo.Engine.Rendering;

/// <summary>The joints a skinned mesh is bound to, with their inverse bind matrices.</summary>
public sealed class Skin
{
    public Skin(string[] jointNames, Matrix4x4[] inverseBind)
    {
        JointNames = jointNames;
        InverseBind = inverseBind;
    }

    public string[] JointNames { get; }
    public Matrix4x4[] InverseBind { get; }
}
