/*
 * Works out where on the pitch a footballer should run to meet the ball. BallPosition passes
 * straight to Predicter, which starts from the ball's present position and adds an offset along
 * its horizontal path. While IsOnCrossMode is set, CrossModePredicter answers instead, starting
 * from the CrossTarget and crossHeight that Cross stored. The results are not stored, so a caller
 * has to ask again as ball and player move.
 */
using System.Numerics;
using Strivo.Engine.Maths;
using Strivo.Game.Footballers;

namespace Strivo.Game.MatchEngine;

// Where a footballer should meet the ball: ahead along its path by angle, distance and speed, or, for a cross
// in flight, around its landing point.
public sealed partial class Ball
{
    public Vector3 BallPosition(PlayerBase player, float relaxation) => Predicter(player, relaxation);

    public Vector3 Predicter(PlayerBase requester, float relaxation)
    {
        if (IsOnCrossMode) return CrossModePredicter(requester);
        var s = predictionSettings ??= EngineOptions_BallDropPrediction.Current!;
        var b = Transform.Position;
        var p = requester.Position;
        var v = s.RelaxationToVelocityCurve.Evaluate(relaxation) * rigidbody.Velocity;
        var t = new Vector3(p.X - b.X, p.Y, p.Z - b.Z);
        float angle = MathX.SignedAngle(v, t, Vector3.UnitY);
        float dist = t.Length();
        float speed = v.Length();
        // The angle is a factor, so a player standing exactly on the ball's line gets k = 0 for a
        // positive exponent, and the offset shrinks to nothing.
        float k = MathF.Pow(dist * speed * MathF.Abs(angle), s.BallPrediction_Angle_Pow) * s.BallPrediction_Angle_Mod
                  * s.BallPrediction_Angle_Effect_DistanceCurve.Evaluate(dist);
        float m = (MathF.Pow(speed, s.BallPrediction_Velocity_Pow) + speed * dist * s.BallPrediction_Velocity_Per_Distance_Mod) * s.BallPrediction_Velocity_Mod;
        var h = new Vector3(v.X, 0, v.Z).Normalized();
        var w = k * m * h;
        var u = w.Normalized();
        float y = MathF.Pow(MathF.Abs(v.Y) * w.Length(), s.BallPrediction_Velocity_YPow);
        // Floored at zero, so the height term can lengthen the offset but never pull the point
        // back.
        float q = MathF.Max(0, s.BallPrediction_Velocity_YMod - ColliderHeight(requester) * s.BallPrediction_Velocity_Height_Mod_As_Minus);
        return new Vector3(b.X + w.X + u.X * y * q, 0, b.Z + w.Z + u.Z * y * q);
    }

    public Vector3 CrossModePredicter(PlayerBase requester)
    {
        var x = EngineOptions_BallDropPredictionForCrosses.Current!;
        var q = CrossTarget;
        var p = requester.Position;
        var d = rigidbody.Velocity.Normalized();
        var t = p - q;
        float dist = t.Length();
        float angle = MathX.SignedAngle(d, t, Vector3.UnitY);
        float a = x.Angle_Mod * MathF.Pow(MathF.Abs(angle) * MathF.Pow(dist, x.DistToAngle_Pow), x.Angle_Pow);
        // The + 1 keeps the division finite for a standing player; at speed 4 the divisor is 5,
        // leaving a fifth of the standing value.
        float vt = a * x.PlayerVelocityDivider / (requester.Velocity.Length() + 1) * x.PlayerVelocityMul;
        float s = a - ColliderHeight(requester) * x.Velocity_Height_Mod_As_Minus + MathF.Pow(crossHeight, x.CrossHeight_Pow) * x.CrossHeight_Mod
                  + MathF.Pow(dist, x.DistanceToBallPow) * x.DistanceToBallMod + vt;
        return q + d * s;
    }

    static float ColliderHeight(PlayerBase p) => Strivo.Engine.Scenes.Component.Exists(p.BodyCollider) ? p.PlayerController.BodyCollider.Height : 1.8f;
}
