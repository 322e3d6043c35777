using System.Numerics;
using Strivo.Engine.Animation;
using Strivo.Engine.Maths;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Footballers;

/// <summary>Turns the head toward what the footballer watches: at most 40 degrees either way, level, 2 m ahead.</summary>
public sealed class HeadLook : Component
{
    const float FORWARD_DIST = 2;
    const float LERPSPEED = 10;
    const float MaxTurn = 40;
    public const string HeadBone = "head";

    Vector3 target;
    public Animator? animator;
    float weight;

    public Vector3 Target => target;
    public float Weight => weight;

    public void SetTarget(float deltaTime, Vector3 p, float w)
    {
        var body = Transform.Parent ?? Transform;
        var h = animator?.BonePosition(HeadBone) ?? body.Position + new Vector3(0, 1.65f, 0);
        var f = body.Forward;
        float a = Math.Clamp(MathX.SignedAngle(f, new Vector3(p.X - h.X, 0, p.Z - h.Z), Vector3.UnitY), -MaxTurn, MaxTurn);
        // The facing turned by a about the vertical (a positive turn takes +z toward +x), worked out directly:
        // every footballer does this every frame, and a rotation made from Euler angles was the dearer half of it.
        var (sin, cos) = MathF.SinCos(a * MathX.Deg2Rad);
        var d = new Vector3(f.X * cos + f.Z * sin, f.Y, f.Z * cos - f.X * sin).Normalized();
        var look = h + FORWARD_DIST * d;
        weight += (w - weight) * Math.Clamp(deltaTime, 0, 1);
        if (target == Vector3.Zero) target = look;
        target += (look - target) * Math.Clamp(deltaTime * LERPSPEED, 0, 1);
        animator?.SetLookAt(target, weight);
    }
}
