using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Maths;
using Strivo.Engine.Scenes;
using Strivo.Game.Footballers;

namespace Strivo.Game.MatchEngine;

/// <summary>
/// One goal: its middle point (facing into the pitch), its switchable colliders, the aim points of a shot and
/// the two posts. It chooses where a shot goes and how fast.
/// </summary>
public sealed class GoalNet : Component
{
    public Transform middlePoint = null!;
    public SceneObject GoalColliders = null!;
    public SceneObject OutColliders = null!;
    public Transform[] goalPoints = [];
    public Transform leftLimit = null!;
    public Transform rightLimit = null!;

    public Vector3 Position => middlePoint.Position;
    public Vector3 Direction => middlePoint.Forward;

    /// <summary>The aim point least covered by <paramref name="colliders"/>, with a random lean, and its clearance in degrees.</summary>
    public (Transform? point, float angle) GetShootingVector(PlayerBase playerBase, PlayerBase[] colliders)
    {
        if (goalPoints.Length == 0) return (null, 0);
        var s = playerBase.Position;
        Transform? best = null;
        float bestScore = float.MaxValue, bestClearance = 0;
        foreach (var a in goalPoints)
        {
            float clearance = Clearance(s, a.Position, colliders);
            float score = (45 - clearance) * 0.5f + World.Random.Range(0f, a.Position.Y) + World.Random.Range(-5, 5);
            if (score < bestScore)
            {
                bestScore = score;
                best = a;
                bestClearance = clearance;
            }
        }
        return (best, bestClearance);
    }

    static float Clearance(Vector3 shooter, Vector3 point, PlayerBase[] colliders)
    {
        if (colliders.Length == 0) return 0;
        float least = float.MaxValue;
        foreach (var f in colliders)
            least = MathF.Min(least, MathF.Min(MathF.Abs(MathX.SignedAngle(f.Position - shooter, point - shooter, Vector3.UnitY)), 45));
        return least;
    }

    /// <summary>The shot's velocity toward one aim point, with the shooter's error partly taken back by distance.</summary>
    public Vector3 GetShootingVectorFromPoint(PlayerBase playerBase, Transform point)
    {
        var settings = EngineSettings.Current!;
        var d = point.Position - playerBase.Position;
        float k = playerBase.MatchPlayer.GetShooting();
        var e = Ball.ApplyDirectionError(d, k, -1);
        float c = MathX.Clamp01(settings.ShootErrorRemoveByDistance.Evaluate(d.Length()));
        var n = (e + (d - e) * c).Normalized();
        float pd = settings.ShootPowerByDistanceCurve.Evaluate(d.Length());
        float ps = settings.ShootPowerBySkillCurve.Evaluate(k / 100f);
        float m = settings.ShootingForwardAxisMultiplier;
        var v = new Vector3(n.X * (1 + m), n.Y, n.Z * (1 + m)) * pd * ps;
        Log.Info($"[Shootpoint found] {v}");
        v.Y += d.Length() * settings.ShootingUpAxisDistanceMultiplier;
        Log.Info($"[Shooting point y fixed] {v}");
        return new Vector3(v.X, MathF.Max(v.Y, 1), v.Z);
    }
}
