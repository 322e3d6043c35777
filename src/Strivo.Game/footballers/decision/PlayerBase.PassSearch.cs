/*
 * Finds the best pass by placing candidate points around each team-mate, dropping the blocked ones
 * and scoring the rest. FindPassTarget filters the team-mates and BestPassTarget takes the top
 * option and works out its power. Between them AvailablePassTargets runs the stages:
 * FindPassPositions for the points, CanSeeTarget for the lanes and AddScored for the scores. The
 * search needs current EngineSettings, and a current MatchManager for the field size. The
 * passPoints buffer and the option list are reused from call to call.
 */
using System.Numerics;
using Strivo.Engine.Maths;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

// The pass target search: candidate points per team-mate, lane tests against the opponents, scores.
public abstract partial class PlayerBase
{
    public enum PassType
    {
        ShortPass = 0,
        LongPass = 1,
        ThroughtPass = 2,
    }

    /// <summary>A chosen pass; the empty record means none was found.</summary>
    public readonly record struct PassTarget(PassType _PassType, string? _OptionName, PlayerBase? _ActualTarget, Vector3 _Position, float _PassPower)
    {
        /// <summary>
        /// A default record has a null option name, which is how BestPassTarget reports that it
        /// found nothing.
        /// </summary>
        public bool IsValid => !string.IsNullOrEmpty(_OptionName);
    }

    /// <summary>One candidate point of one option toward one receiver.</summary>
    public readonly record struct PassPoint(string OptionName, PlayerBase Receiver, Vector3 Position, int Priority, bool EnableUserInput, IReadOnlyList<PassType> PassTypes);

    /// <summary>A scored candidate.</summary>
    public readonly record struct ScoredPass(PassType PassType, string OptionName, Vector3 Position, int Priority, PlayerBase Receiver, float Score);

    /// <summary>
    /// Empty slots and the passer himself are left out. Setting ignoreChecks lifts only the limit
    /// on backward passes; the offside, physics, distance and lane tests still apply.
    /// </summary>
    public PassTarget FindPassTarget(PlayerBase[] teammates, Vector3 targetGoalNetPosition, bool ignoreChecks)
    {
        var possible = new List<PlayerBase>(teammates.Length);
        foreach (var t in teammates)
            if (t != null && t != this && (ignoreChecks || DoesItMakeSenseToFindThisTeammate(t))) possible.Add(t);
        return BestPassTarget(possible, targetGoalNetPosition);
    }

    public bool DoesItMakeSenseToFindThisTeammate(PlayerBase teammate)
    {
        bool ahead = toGoalXDirection > 0 ? teammate.Position.X >= Position.X : teammate.Position.X <= Position.X;
        // Only the gap along X counts for a team-mate behind, so one far across the field but
        // nearly level still qualifies.
        return ahead || MathF.Abs(teammate.Position.X - Position.X) < EngineSettings.Current!.PassingBackwardMaxDistance;
    }

    public PassTarget BestPassTarget(IReadOnlyList<PlayerBase> possibleTeammates, Vector3 targetGoalNetPosition)
    {
        var options = AvailablePassTargets(possibleTeammates, targetGoalNetPosition);
        if (options == null || options.Length == 0) return default;
        var best = options[0];
        var settings = EngineSettings.Current!;
        // Zero for a point in line with the receiver and larger the more the pass leads him to one
        // side. Power is the product of a curve over this angle and a curve over the distance.
        float angle = MathF.Abs(MathX.SignedAngle(best.Receiver.Position - Position, best.Position - Position, Vector3.UnitY));
        float distance = (best.Position - Position).Length();
        float power = settings.PassPowerByPassAngleCurve.Evaluate(angle) * settings.PassPowerByAngledPassDistanceCurve.Evaluate(distance);
        return new PassTarget(best.PassType, best.OptionName, best.Receiver, best.Position, power);
    }

    /// <summary>
    /// Returns the surviving passes with the best score first, or null rather than an empty array
    /// when no point passes the tests.
    /// </summary>
    public ScoredPass[]? AvailablePassTargets(IReadOnlyList<PlayerBase> possibleTeammates, Vector3 targetGoalNetPosition)
    {
        var settings = EngineSettings.Current!;
        var points = new List<PassPoint>();
        foreach (var receiver in possibleTeammates)
        {
            // A man with his physics off, after a stumble or a failed touch for example, is no
            // target until it returns.
            if (!receiver.PlayerController.IsPhysicsEnabled || receiver.IsInOffside) continue;
            if (receiver is GK keeper && keeper.IsOnJump) continue;
            var found = FindPassPositions(receiver);
            if (found == null) continue;
            foreach (var p in found)
                if ((p.Position - Position).Length() > settings.MinimumPassDistance) points.Add(p);
        }
        if (points.Count == 0) return null;

        var opponents = OpponentsOf();
        var shortOnes = new List<PassPoint>();
        var longOnes = new List<PassPoint>();
        foreach (var p in points)
        {
            // A point can pass both tests and is then scored twice, once as a short and once as a
            // long pass.
            var (shortVisible, longVisible) = CanSeeTarget(p.PassTypes, p.Receiver, p.Position, opponents);
            if (shortVisible) shortOnes.Add(p);
            if (longVisible && !p.Receiver.IsGK) longOnes.Add(p);
        }
        var scored = new List<ScoredPass>();
        AddScored(scored, shortOnes, PassType.ShortPass, settings);
        AddScored(scored, longOnes, PassType.LongPass, settings);
        if (scored.Count == 0) return null;
        var result = scored.ToArray();
        // Equal scores keep the order they were added in: short passes before long ones, then the
        // order of the team-mates.
        result.SortStable((a, b) => b.Score.CompareTo(a.Score));
        return result;
    }

    void AddScored(List<ScoredPass> into, List<PassPoint> points, PassType type, EngineSettings settings)
    {
        var field = MatchManager.Current!.SizeOfField;
        float progress = GameTeam?.BallProgress ?? 0;
        foreach (var p in points)
        {
            // Only points the receiver reaches before the passer's own marker would.
            if (Vector3.Distance(p.Position, p.Receiver.Position) >= Vector3.Distance(p.Position, Position)) continue;
            // Metres gained from his own goal line: attacking toward lower X on a field 100 long,
            // a point at X 30 counts as 70. A larger value raises the score when XPowerPow is
            // positive.
            float forward = toGoalXDirection > 0 ? p.Position.X : field.X - p.Position.X;
            float score = MathF.Pow(forward, settings.XPowerPow)
                          + (type == PassType.LongPass ? settings.PassingCrossPriority : 0)
                          + MathF.Abs(field.Y * 0.5f - p.Position.Z) * progress * settings.PassingMiddlePriority
                          + (Position - p.Position).Length() * settings.PassingOptionDistanceToPriority
                          + settings.PassingOptionPriorityPower * p.Priority;
            into.Add(new ScoredPass(type, p.OptionName, p.Position, p.Priority, p.Receiver, score));
        }
    }

    PlayerBase[] OpponentsOf()
    {
        var manager = MatchManager.Current;
        if (manager == null || GameTeam == null) return [];
        return (GameTeam == manager.GameTeam1 ? manager.GameTeam2 : manager.GameTeam1).GamePlayers;
    }

    /// <summary>The candidate points toward one team-mate, one per enabled option that survives the bounds.</summary>
    public List<PassPoint>? FindPassPositions(PlayerBase targetPlayer)
    {
        var settings = EngineSettings.Current!;
        float v = settings.CanSeePredictPositionVelocityMod;
        var passerPredict = Position + Velocity * v;
        var receiverPredict = targetPlayer.Position + targetPlayer.Velocity * v;
        // Angle between the receiver's line to the passer and his own direction: 0 when he comes
        // straight at the passer, 180 when he runs away. The curve takes it as 0 to 1, so 90
        // degrees is read at 0.5.
        float angle = MathX.SignedAngle((Position - receiverPredict).Normalized(), targetPlayer.Direction, Vector3.UnitY);
        float c = settings.PassingAngleCurve.Evaluate(MathF.Abs(angle) / 180f);
        float dist = (passerPredict - receiverPredict).Length();
        // The lead given to the receiver grows with his speed and with the length of the pass, as
        // the distance modifier is multiplied by dist.
        var takerVelocity = c * targetPlayer.Velocity * (settings.PassingPlayerVelocityModifier + settings.PassingDistancePlayerVelocityModifier * dist);

        var options = EnabledOptions(settings);
        // With 15 or more enabled options the method gives null, and AvailablePassTargets then
        // skips this receiver.
        if (options.Count >= 15) return null;
        var field = MatchManager.Current!.SizeOfField;
        float b = settings.PassingFieldBoundCheck;
        // Backward means his X direction opposes the attack; a man moving straight across the
        // field does not count.
        bool runningBackward = MathF.Sign(targetPlayer.Direction.X) == -MathF.Sign(toGoalXDirection) && targetPlayer.Direction.X != 0;
        var result = new List<PassPoint>(options.Count);
        for (int i = 0; i < options.Count; i++)
        {
            passPoints[i] = new ThroughtPassPoint(options[i], receiverPredict, takerVelocity, TargetGoalNet);
            var point = passPoints[i];
            if (point.OnlyWhenRunningForward && runningBackward) continue;
            var pos = point.Position;
            // The point must keep a margin b from each edge, and field.Y is the width along Z.
            // With b at 1 on a field of 100 by 60, X may be 1 to 99 and Z 1 to 59.
            if (pos.X - b < 0 || pos.Z - b < 0 || pos.Z + b > field.Y || pos.X + b > field.X) continue;
            result.Add(new PassPoint(point.OptionName, targetPlayer, pos, point.Priority, point.EnableUserInput, point.PassTypes));
        }
        return result;
    }

    /// <summary>Lane test of one point: can a ground pass and a lofted ball get there past every opponent?</summary>
    public (bool shortVisible, bool longVisible) CanSeeTarget(IReadOnlyList<PassType> passTypes, PlayerBase actualTarget, Vector3 target, PlayerBase[] colliders)
    {
        var settings = EngineSettings.Current!;
        float v = settings.CanSeePredictPositionVelocityMod;
        var passer = Position + Velocity * v;
        var receiver = actualTarget.Position + actualTarget.Velocity * v;
        var passerToPoint = target - passer;
        float p = passerToPoint.Length();
        // The receiver's own run to the point, the figure an opponent's distance has to beat for
        // the lane to close.
        float r = (target - receiver).Length();
        var passerToReceiver = receiver - passer;
        float f = actualTarget.PlayerFieldProgress;
        float secure = settings.CanSeeSecureAngleModifierByBallProgressCurve.Evaluate(f) * settings.CanSeeSecureAngleBetweenPasserAndThread;
        float add = settings.CanSeeThreadDistanceAdditionByBallProgress.Evaluate(f);
        float behindLimit = settings.CrossingBehindDistanceByFieldProgress.Evaluate(f);
        float approvePasser = settings.PassingCrossBlockApproveDistanceToPasserByDistance.Evaluate(p);
        float approveTarget = settings.PassingCrossBlockApproveDistanceToTargetByDistance.Evaluate(p);
        bool allowsShort = Contains(passTypes, PassType.ShortPass), allowsLong = Contains(passTypes, PassType.LongPass);
        // How far the point lies behind the passer: 8 for a pass 8 m back, negative for a forward
        // one. Only the lofted test limits it.
        float back = toGoalXDirection > 0 ? -passerToPoint.X : passerToPoint.X;
        bool shortVisible = true, longVisible = true;
        foreach (var opponent in colliders)
        {
            if (opponent == null) continue;
            var o = opponent.Position + opponent.Velocity * v;
            float a1 = MathF.Abs(MathX.SignedAngle(passerToPoint, o - passer, Vector3.UnitY));
            float a2 = MathF.Abs(MathX.SignedAngle(passerToReceiver, passerToPoint, Vector3.UnitY));
            // A positive addition makes the opponent count as farther off, which eases the
            // distance comparisons below.
            float dP = (o - passer).Length() + add;
            float dT = (o - target).Length() + add;
            // A ground pass fails if the opponent is closer in angle to the pass line than the
            // receiver is (6 against 10 degrees), if he stands nearer than the point and inside
            // the secure angle, or if he is closer to the point than the receiver.
            if (a2 > a1 || (dP < p && a1 < settings.CanSeeAngleModByDistanceCurve.Evaluate(dP) * secure) || dT < r || !allowsShort) shortVisible = false;
            // A lofted ball needs the receiver closer to the point than the opponent and a limited
            // backward distance. The opponent must also be more than twice the secure angle off
            // the line, or far enough from both passer and target to be cleared.
            if (!allowsLong || r >= dT || back >= behindLimit || !(a1 > 2 * secure || (dP > approvePasser && dT > approveTarget))) longVisible = false;
            if (!shortVisible && !longVisible) break;
        }
        return (shortVisible, longVisible);
    }

    static EngineSettings? enabledFor;
    static readonly List<ThroughtPassOption> enabledOptions = new();

    /// <summary>The enabled rows of the option table, in table order (worked out once per settings asset).</summary>
    static List<ThroughtPassOption> EnabledOptions(EngineSettings settings)
    {
        // Callers get the shared list itself, so they must only read it. Switching an option on or
        // off later in the same settings is not picked up here.
        if (enabledFor == settings) return enabledOptions;
        enabledOptions.Clear();
        foreach (var o in settings.ThroughtPassOptions) if (o.IsEnabled) enabledOptions.Add(o);
        enabledFor = settings;
        return enabledOptions;
    }

    static bool Contains(IReadOnlyList<PassType> types, PassType t)
    {
        for (int i = 0; i < types.Count; i++) if (types[i] == t) return true;
        return false;
    }

    /// <summary>
    /// Top speed counts in full and acceleration by a fifth: 70 and 80 give 86 as the input to the
    /// curve.
    /// </summary>
    public float SpeedModForPassing() =>
        EngineSettings.Current!.PassPowerReceiverSpeedCurve.Evaluate(MatchPlayer.ActualAcceleration * 0.2f + MatchPlayer.ActualTopSpeed);
}
