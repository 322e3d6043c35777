/*
 * Carries a user's pass from command to kick over several calls of Behave. A trigger clears the
 * old target, Search picks a team-mate and a pass point, and the target is kept in passTarget
 * while the player turns to face it. The kick is then aimed by one of the two GetAccurate methods,
 * which mix the pass point with the receiver's expected run. Corners branch off before the search.
 * Runs that stop early go through EndWithoutKick, so that neither target nor charge carries over.
 */
using System.Numerics;
using Strivo.Engine.Maths;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>
/// The user's pass: finds the team-mate nearest the stick direction in a widening cone, takes his best option
/// open to the user for this kind of pass, turns and kicks with a lead for the receiver's run.
/// </summary>
public abstract class AbstractInputPassBehaviour : BaseBehaviour, IInputBehaviour
{
    readonly Vector2 CORNER_cornerBox = new(8, 16);
    public Vector3 InputDirection { get; set; }
    Vector3 cornerTarget;
    /// <summary>
    /// Holds a target only between a successful search and the kick; the default value counts as
    /// not valid and makes Behave search.
    /// </summary>
    PlayerBase.PassTarget passTarget;
    public bool IsTriggered { get; set; }
    public abstract PlayerBase.PassType passType { get; }

    internal PlayerBase.PassTarget StoredTarget => passTarget;

    /// <summary>
    /// Returning true keeps the behaviour running, as while the player is still turning; false
    /// gives it up.
    /// </summary>
    public override bool Behave(bool isAlreadyActive)
    {
        if (!IsTriggered && !isAlreadyActive) return false;
        // Every new command searches afresh: a target left by an interrupted run would aim at an old spot.
        if (IsTriggered) passTarget = default;
        if (!isInputControlled)
        {
            IsTriggered = false;
            return EndWithoutKick();
        }
        // The command is used up here, so later calls depend on isAlreadyActive and keep the
        // target found before.
        IsTriggered = false;
        if (ball.HolderPlayer != Player) return EndWithoutKick();
        if (Player.IsCornerHolder) return TakeCorner();
        if (!passTarget.IsValid && !Search()) return EndWithoutKick();
        // Turning and kicking need a run that is already active; otherwise even a target just
        // found is dropped.
        if (!isAlreadyActive) return EndWithoutKick();

        Player.CurrentAct = Acts.InputPass;
        Player.GameTeam?.KeepPlayerBehavioursForAShortTime();
        Player.Stop(deltaTime);
        var aim = passType == PlayerBase.PassType.LongPass ? passTarget._Position : GetAccurateShortPassTarget(Player, passTarget);
        // Until he faces the aim, the call ends here and the next one continues the turn with the
        // same target.
        if (!Player.LookTo(deltaTime, aim - Player.Position)) return true;
        Player.PassingTarget = passTarget._ActualTarget;
        float s = Player.SpeedModForPassing();
        if (passType == PlayerBase.PassType.LongPass)
        {
            var d = passTarget._Position - Player.Position;
            float len = d.Length();
            float w = EngineSettings.Current!.CrossTargetAdditionNormalByDistance.Evaluate(len);
            float p = passTarget._PassPower;
            var along = len > 0.00001f ? d / len : Vector3.Zero;
            // Power pushes the cross beyond the receiver along the line of the pass, with a
            // shrinking gain: power 0.5 adds about 0.39 of the curve's value and power 1 adds
            // 0.55.
            Player.Cross(GetAccurateLongPassTarget(Player, passTarget) + (1 - 0.45f * Math.Clamp(p, 0, 1)) * w * p * along);
        }
        else Player.Pass(GetAccurateShortPassTarget(Player, passTarget), s * passTarget._PassPower);
        // No hit event means that the kick did not start, so the run is closed and the charge
        // cancelled.
        if (Player.ballHitAnimationEvent == BallHitAnimationEvent.None) return EndWithoutKick();
        passTarget = default;
        return true;
    }

    /// <summary>A run that ends without its kick leaves no target and no armed charge behind: the next command
    /// searches afresh and the next kick of anybody is not boosted.</summary>
    bool EndWithoutKick()
    {
        passTarget = default;
        // The charge is left alone while a kick is under way, since that kick may still need it,
        // and when this player is not the one under user control.
        if (Player.ballHitAnimationEvent == BallHitAnimationEvent.None && Player.isInputControlled) PassPowerState.CancelCharge();
        return false;
    }

    bool TakeCorner()
    {
        cornerTarget = CornerBehaviour.CornerAim(Player, targetGoalNet.Position, teammates, CORNER_cornerBox);
        Player.Cross(cornerTarget);
        // Runners are sent once the cross has really started; until then the method still returns
        // true.
        if (Player.ballHitAnimationEvent != BallHitAnimationEvent.None) CornerBehaviour.SendRunners(Player.GameTeam!.GamePlayers);
        return true;
    }

    bool Search()
    {
        // The limit is measured to either side of the stick and grows from 5 to 175 degrees in
        // steps of 5. A team-mate 12 degrees off is first seen at 15.
        float activeAngle = 5;
        passTarget = default;
        var i = InputDirection;
        var o = Player.Position;
        while (!passTarget.IsValid && activeAngle < 180)
        {
            var mate = NearestInAngle(i, o, activeAngle);
            if (mate != null) passTarget = BestUserOption(mate);
            if (!passTarget.IsValid) activeAngle += 5;
        }
        if (!passTarget.IsValid) return false;
        Engine.Diagnostics.Log.Info("[InputPassBehaviour] OptionName: " + passTarget._OptionName);
        Engine.Diagnostics.Log.Info(passTarget + " " + passTarget._ActualTarget?.PlayerController.BodyObject.Name);
        return true;
    }

    PlayerBase? NearestInAngle(Vector3 direction, Vector3 origin, float activeAngle)
    {
        PlayerBase? best = null;
        float bestAngle = float.PositiveInfinity;
        foreach (var m in teammates)
        {
            if (m == null || m == Player) continue;
            float angle = MathX.Angle(direction, (m.Position - origin).Normalized());
            if (angle < activeAngle && angle < bestAngle)
            {
                bestAngle = angle;
                best = m;
            }
        }
        return best;
    }

    PlayerBase.PassTarget BestUserOption(PlayerBase mate)
    {
        var options = Player.FindPassPositions(mate);
        if (options == null) return default;
        PlayerBase.PassPoint? best = null;
        foreach (var p in options)
        {
            if (!p.EnableUserInput || !ContainsType(p.PassTypes, passType)) continue;
            // On equal priority the option listed first stays.
            if (best == null || p.Priority > best.Value.Priority) best = p;
        }
        if (best == null) return default;
        var b = best.Value;
        var f = Player.Position;
        var s = EngineSettings.Current!;
        // Power is the product of two curves: one for the angle between the receiver and the pass
        // point as the passer sees them, one for the distance to that point.
        float power = s.PassPowerByPassAngleCurve.Evaluate(MathX.Angle(b.Receiver.Position - f, b.Position - f)) * s.PassPowerByAngledPassDistanceCurve.Evaluate((b.Position - f).Length());
        return new PlayerBase.PassTarget(b.PassTypes.Count > 0 ? b.PassTypes[0] : PlayerBase.PassType.ShortPass, b.OptionName, b.Receiver, b.Position, power);
    }

    static bool ContainsType(IReadOnlyList<PlayerBase.PassType> types, PlayerBase.PassType t)
    {
        for (int i = 0; i < types.Count; i++) if (types[i] == t) return true;
        return false;
    }

    /// <summary>
    /// Leads the receiver by a short time that grows with distance. At 5 m, with a pass speed of
    /// 12, the time is about 0.22 s; a receiver running at 6 would get 1.31 m, which is capped to
    /// 1.25 and cut to 0.75 because he is closer than 7 m. The aim then moves 65 percent of the way
    /// from the pass point to that spot.
    /// </summary>
    public static Vector3 GetAccurateShortPassTarget(PlayerBase passer, PlayerBase.PassTarget pt)
    {
        var r = pt._ActualTarget;
        if (r == null) return pt._Position;
        float d = HorizontalDistance(passer.Position, r.Position);
        float t = Math.Clamp(0.55f * d / ((1 + 0.25f * MathF.Min(d / 25, 1)) * MathF.Max(PassPowerState.ClosePassMinSpeed, 12)), 0.08f, 0.26f);
        var lead = CappedLead(r, t, Math.Clamp(0.25f * d, 0.6f, 2.5f));
        if (d < 7) lead *= 0.6f;
        return Blend(pt._Position, r.Position + lead, 0.65f);
    }

    /// <summary>
    /// Trusts the pass point more than the short pass does, moving just 35 percent toward the lead.
    /// At 20 m the time is 0.14 s, so a receiver running at 6 is led by 0.84 m.
    /// </summary>
    public static Vector3 GetAccurateLongPassTarget(PlayerBase passer, PlayerBase.PassTarget pt)
    {
        var r = pt._ActualTarget;
        if (r == null) return pt._Position;
        float d = HorizontalDistance(passer.Position, r.Position);
        float t = Math.Clamp(0.06f + 0.004f * d, 0.06f, 0.16f);
        var lead = CappedLead(r, t, Math.Clamp(0.18f * d, 0.6f, 2.2f));
        return Blend(pt._Position, r.Position + lead, 0.35f);
    }

    static float HorizontalDistance(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();

    /// <summary>
    /// Ignores vertical speed and shortens a long lead without changing its direction. The division
    /// is reached with a length above the cap, so a standing receiver causes no division by zero.
    /// </summary>
    static Vector3 CappedLead(PlayerBase receiver, float t, float cap)
    {
        var v = receiver.Velocity;
        var lead = new Vector3(v.X, 0, v.Z) * t;
        float len = lead.Length();
        return len > cap ? lead / len * cap : lead;
    }

    /// <summary>
    /// Share 0 gives the point and 1 the other end: from X 10 toward 14 with 0.65 gives 12.6.
    /// Height is set to 0, so the aim lies on the ground.
    /// </summary>
    static Vector3 Blend(Vector3 point, Vector3 toward, float share) =>
        new(point.X + share * (toward.X - point.X), 0, point.Z + share * (toward.Z - point.Z));
}
