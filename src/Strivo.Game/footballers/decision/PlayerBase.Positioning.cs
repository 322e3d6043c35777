/*
 * Computes positions and reach estimates from the live state of the players, mostly without moving
 * anybody. GetFieldPosition turns the tactical spot into a standing point, using the offside test
 * and the error that RandomizePositioningMistake refreshes on a timer. The chase search ranks
 * players by their distance to the point Predicter gives, while CanMyMarkersChaseMe scores markers
 * with CanChaseMe and stores the quickest in chaserTarget. The list search shares one static
 * buffer, so it must not be entered again before it returns.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

// Where to stand, offside and front tests, interception points, who reaches whom first, marker avoidance.
public abstract partial class PlayerBase
{
    /// <summary>
    /// The order matters: the offside correction replaces X first, then the positioning error is
    /// added, and clamping comes last so that the error cannot push the result off the field.
    /// fieldEndY bounds Z, as the pitch lies in the X-Z plane.
    /// </summary>
    public virtual Vector3 GetFieldPosition(bool teammateHasTheBall, TeamBehaviour teamBehaviour, int fieldEndX, int fieldEndY,
        Vector3 ballPosition, PlayerBase? markingTarget, float offsideLine, GoalNet goalNet, GoalNet targetGoalNet)
    {
        var team = GameTeam!;
        var tactical = team.Team.TeamTactics.GetFieldPosition(MatchPlayer.Position, team.Team.TacticPresetType, teamBehaviour,
            team.BallProgress, fieldEndX, fieldEndY, ballPosition, markingTarget, goalNet, false);
        // The spot is tested one toGoalXDirection step nearer the goal than it is, so a player
        // just short of the line is already pulled back to onsideX.
        var (offside, onsideX) = IsPositionOffside(tactical + new Vector3(toGoalXDirection, 0, 0), targetGoalNet, offsideLine);
        float x = Math.Clamp((offside ? onsideX : tactical.X) + PositioningMistake.X, 0, fieldEndX);
        float z = Math.Clamp(tactical.Z + PositioningMistake.Z, 0, fieldEndY);
        return new Vector3(x, tactical.Y + PositioningMistake.Y, z);
    }

    /// <summary>
    /// Keeps the old error until its time has passed, so the player does not jitter between calls.
    /// </summary>
    public void RandomizePositioningMistake(float time)
    {
        if (nextPositionMistakeCalculation > time) return;
        var settings = EngineSettings.Current!;
        nextPositionMistakeCalculation = time + settings.PositioningMistakeUpdateInPerSeconds;
        int skill = MatchPlayer.ActualPositioning;
        // Better positioning narrows the error: skill 60 may draw k = 80, which gives bounds of
        // -21 and 21 on both axes, while skill 100 skips the draw and leaves -1 and 1. The
        // settings modifier then scales the result.
        int k = skill >= 100 ? 100 : World.Random.Range(skill, 100);
        int dx = World.Random.Range(k - 101, 101 - k);
        int dz = World.Random.Range(k - 101, 101 - k);
        PositioningMistake = settings.PositioningMistakeModifier * new Vector3(dx, 0, dz);
    }

    /// <summary>
    /// Compares distances to the goal along X alone. With the goal at 100 and the line at 80, a
    /// player at 85 is offside (15 &lt; 20) and one at exactly 80 is not. onsideX is filled in
    /// either way, so callers must check the flag before using it.
    /// </summary>
    public static (bool isOffside, float onsideX) IsPositionOffside(Vector3 position, GoalNet targetGoalNet, float offsideLine)
    {
        float g = targetGoalNet.Position.X;
        return (MathF.Abs(g - position.X) < MathF.Abs(g - offsideLine), offsideLine + targetGoalNet.Direction.X);
    }

    public bool IsFrontOfMe(Vector3 target, float threshold) =>
        toGoalXDirection > 0 ? target.X >= Position.X + threshold : target.X <= Position.X - threshold;

    /// <summary>
    /// Measures progress up the pitch whichever way the side attacks: on a field 100 long, X = 30
    /// gives 30 when attacking toward higher X and 70 otherwise.
    /// </summary>
    public float XPower(float sizeOfFieldX, Vector3 position) => toGoalXDirection > 0 ? position.X : sizeOfFieldX - position.X;

    /// <summary>
    /// True when the point lies at least the margin inside all four edges; a point exactly on the
    /// margin passes. fieldSize.Y is compared with Z.
    /// </summary>
    public static bool BoundCheck(float fieldBoundCheck, Vector3 position, Vector2 fieldSize) =>
        position.X - fieldBoundCheck >= 0 && position.Z - fieldBoundCheck >= 0 &&
        position.Z + fieldBoundCheck <= fieldSize.Y && position.X + fieldBoundCheck <= fieldSize.X;

    public Vector3 PredictPositionWithVelocityMod(float velocityMod) => Position + Velocity * velocityMod;

    public static Vector3 Predicter(PlayerBase sourcePlayer, PlayerBase targetPlayer) =>
        Predicter(sourcePlayer, targetPlayer.Position, targetPlayer.Velocity);

    /// <summary>Where the source meets a target moving at that velocity: ahead along it, more so at an angle.</summary>
    public static Vector3 Predicter(PlayerBase source, Vector3 target, Vector3 targetVelocity)
    {
        // The weight grows with distance, target speed and angle, then becomes a length in
        // AngleDifferenceMod, so the result is an estimate from tuned curves and not a solved
        // meeting time.
        float w = AngleBetweenPlayer(source, target, targetVelocity);
        float lead = AngleDifferenceMod(w, source);
        return target + lead * targetVelocity.Normalized();
    }

    /// <summary>
    /// The angle lies between the target's run and the line from target to source: a target running
    /// straight at the source gives 0, one running straight away gives 180 and so the largest
    /// weight.
    /// </summary>
    public static float AngleBetweenPlayer(PlayerBase sourcePlayer, Vector3 targetPosition, Vector3 targetVelocity)
    {
        var toSource = sourcePlayer.Position - targetPosition;
        return AngleDistanceMod(toSource.Length()) * targetVelocity.Length() * MathF.Abs(MathX.SignedAngle(toSource, targetVelocity, Vector3.UnitY));
    }

    public static float AngleDifferenceMod(float angle, PlayerBase source)
    {
        var s = EngineSettings.Current!;
        return MathF.Pow(angle, s.Angle_Power) * s.Angle_Multi * s.Angle_PlayerProgress.Evaluate(source.PlayerFieldProgress);
    }

    public static float AngleDistanceMod(float distance) => MathF.Pow(distance, EngineSettings.Current!.Angle_Distance_Power);

    /// <summary>The players who would reach the target soonest, at most that many, within the reach for the ball's progress.</summary>
    public static List<PlayerBase> BestOptionsToTargetPlayer(PlayerBase target, IReadOnlyList<PlayerBase> players, float ballProgress, int howManyPlayersToPick, bool considerOffside)
    {
        // A negative count would make the list constructor throw, hence the floor at zero; the
        // search then picks nobody.
        var result = new List<PlayerBase>(Math.Max(0, howManyPlayersToPick));
        BestOptionsToTargetPlayer(target, players, ballProgress, howManyPlayersToPick, considerOffside, result);
        return result;
    }

    /// <summary>As above into a list of the caller's (cleared first), for the searches made every frame.</summary>
    public static void BestOptionsToTargetPlayer(PlayerBase target, IReadOnlyList<PlayerBase> players, float ballProgress, int howManyPlayersToPick, bool considerOffside, List<PlayerBase> result)
    {
        var s = EngineSettings.Current!;
        float maxDistance = s.BestOptionToTargetMaxDistanceByBallProgressCurve.Evaluate(ballProgress);
        var candidates = ReachBuffer;
        candidates.Clear();
        for (int i = 0; i < players.Count; i++)
        {
            var player = players[i];
            if (player == null || !player.PlayerController.IsPhysicsEnabled || (considerOffside && player.CaughtInOffside)) continue;
            var p = Predicter(player, target);
            // The goalkeeper's addition counts twice: it worsens his rank and also brings him
            // sooner to the distance limit.
            float d = (p - player.Position).Length() + (player.IsGK ? s.BestOptionToTargetGKAddition : 0);
            // A score for ranking, not seconds: distance 12 with acceleration 3 and top speed 8
            // gives 0.5, and lower is better.
            float reach = d / (player.MatchPlayer.GetAcceleration() * player.MatchPlayer.GetTopSpeed());
            if (d < maxDistance) candidates.Add((player, reach));
        }
        candidates.SortStable(ByReach);
        result.Clear();
        for (int i = 0; i < candidates.Count && i < howManyPlayersToPick; i++) result.Add(candidates[i].player);
        candidates.Clear();
    }

    /// <summary>Work space of the search above; the match runs on one thread and the search calls nothing that searches.</summary>
    static readonly List<(PlayerBase player, float reach)> ReachBuffer = new(24);
    /// <summary>
    /// Kept in a static field so that sorting does not create a delegate on each search.
    /// </summary>
    static readonly Comparison<(PlayerBase player, float reach)> ByReach = static (a, b) => a.reach.CompareTo(b.reach);

    /// <summary>
    /// Estimates how soon that player could close in on this one; a higher carefulness accepts
    /// slower chasers. At 10 m and target speed 5, one straight ahead on the line to goal scores 10
    /// * 0.3 * 1.25 / 1.2 = 3.125, while one straight behind scores 9.375, because he must make up
    /// ground.
    /// </summary>
    public (bool canChase, float reachTime) CanChaseMe(PlayerBase player, float carefulness)
    {
        var meToPlayer = player.Position - Position;
        var u = meToPlayer.Normalized();
        float dot = Vector3.Dot(Direction, u);
        float dot2 = Vector3.Dot((TargetGoalNet - Position).Normalized(), u);
        float reachTime = meToPlayer.Length() * 0.3f * (2.5f - dot - 0.25f * dot2) / (1 + 0.04f * player.TargetMoveSpeed);
        return (reachTime < carefulness, reachTime);
    }

    /// <summary>
    /// Goes through the markers without stopping at the first hit, because chaserTarget must end as
    /// the quickest of them. It is set even when nobody is under the limit, and is null when no
    /// marker has physics enabled.
    /// </summary>
    public bool CanMyMarkersChaseMe(float carefulness)
    {
        bool any = false;
        float best = float.PositiveInfinity;
        chaserTarget = null;
        foreach (var marker in Markers.Members)
        {
            if (!marker.PlayerController.IsPhysicsEnabled) continue;
            var (can, reach) = CanChaseMe(marker, carefulness);
            any |= can;
            if (reach < best)
            {
                best = reach;
                chaserTarget = marker;
            }
        }
        return any;
    }

    /// <summary>Bends a run target away from nearby players: 2 m ahead, turned toward the free side by at most 50 degrees.</summary>
    public void AvoidMarkers(IReadOnlyList<PlayerBase> targets, ref Vector3 targetPosition, float avoidanceDistance)
    {
        avoidanceCurve ??= EngineSettings.Current!.AvoidanceCurve;
        var me = Position;
        var desired = targetPosition - me;
        var push = Vector3.Zero;
        bool anyone = false;
        for (int i = 0; i < targets.Count; i++)
        {
            var player = targets[i];
            if (player == null || player == this || player.IsGK || !player.PlayerController.IsPhysicsEnabled) continue;
            float d = (me - player.Position).Length();
            // The curve's input rises from 0 at the avoidance distance to 1 at contact: with a
            // distance of 4, a player 1 m away gives 0.75. The avoidance distance must be above
            // zero.
            float weight = avoidanceCurve.Evaluate(MathF.Max((avoidanceDistance - d) / avoidanceDistance, 0));
            if (weight <= 0) continue;
            anyone = true;
            push += weight * (me - player.Position).Normalized();
        }
        // With nobody near, the caller's target stays as it was, at its full distance.
        if (!anyone) return;
        // The limit keeps the run going broadly forward: a push 120 degrees to one side turns it
        // by 50, and the sign picks the side.
        float angle = Math.Clamp(MathX.SignedAngle(desired, push, Vector3.UnitY), AVOIDANCE_MIN_ANGLE, AVOIDANCE_MAX_ANGLE);
        targetPosition = me + 2 * Vector3.Transform(desired.Normalized(), Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle * MathF.PI / 180f));
    }
}
