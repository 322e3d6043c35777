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

    // Every footballer turns his head every frame, and the turn is a dear one to make: about two in five are the
    // full turn either way (a target behind him), and many repeat the last frame's.
    static readonly Quaternion FullLeft = MathX.Euler(0, -MaxTurn, 0), FullRight = MathX.Euler(0, MaxTurn, 0);
    float _lastAngle = float.NaN;
    Quaternion _lastTurn;

    Quaternion Turn(float degrees)
    {
        if (degrees == -MaxTurn) return FullLeft;
        if (degrees == MaxTurn) return FullRight;
        // By bits: -0 must not reuse the turn made for +0.
        if (BitConverter.SingleToInt32Bits(degrees) != BitConverter.SingleToInt32Bits(_lastAngle))
        {
            _lastAngle = degrees;
            _lastTurn = MathX.Euler(0, degrees, 0);
        }
        return _lastTurn;
    }

    public Vector3 Target => target;
    public float Weight => weight;

    public void SetTarget(float deltaTime, Vector3 p, float w)
    {
        var body = Transform.Parent ?? Transform;
        var h = animator?.BonePosition(HeadBone) ?? body.Position + new Vector3(0, 1.65f, 0);
        var f = body.Forward;
        float a = Math.Clamp(MathX.SignedAngle(f, new Vector3(p.X - h.X, 0, p.Z - h.Z), Vector3.UnitY), -MaxTurn, MaxTurn);
        var d = Vector3.Transform(f, Turn(a)).Normalized();
        var look = h + FORWARD_DIST * d;
        weight += (w - weight) * Math.Clamp(deltaTime, 0, 1);
        if (target == Vector3.Zero) target = look;
        target += (look - target) * Math.Clamp(deltaTime * LERPSPEED, 0, 1);
        animator?.SetLookAt(target, weight);
    }
}
