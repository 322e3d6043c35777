/*
 * Converts a footballer's database skills into the whole numbers used during a match. The
 * constructor stores the entry and runs Setup, which passes each skill through a curve from
 * PlayerSkillCurves and keeps the result in an Actual property. The getters then multiply those
 * stored values by the modifiers in EngineSettings at the time of the call. Both singletons must
 * therefore be loaded: the curves before construction, the settings before a getter is used.
 */
using Strivo.Engine.Maths;
using Strivo.Game.Foundation.Curves;
using Strivo.Game.Foundation.Database;

namespace Strivo.Game.MatchEngine;

/// <summary>
/// A footballer's skills for one match: his database skills passed once through the tuning curves, read through
/// getters scaled by the global modifiers.
/// </summary>
public sealed class MatchPlayer
{
    /// <summary>
    /// The reference is kept, so Setup sees the entry's values as they are when it runs.
    /// </summary>
    public readonly PlayerEntry Player;
    public readonly Positions Position;
    public readonly int Number;

    /// <summary>
    /// The Actual values are written by Setup alone and do not include the global modifiers, which
    /// only the getters apply.
    /// </summary>
    public int ActualStrength { get; private set; }
    public int ActualAcceleration { get; private set; }
    public int ActualTopSpeed { get; private set; }
    public int ActualDribbleSpeed { get; private set; }
    public int ActualPassing { get; private set; }
    public int ActualLongBall { get; private set; }
    public int ActualAgility { get; private set; }
    public int ActualShooting { get; private set; }
    public int ActualShootPower { get; private set; }
    public int ActualPositioning { get; private set; }
    public int ActualReaction { get; private set; }
    public int ActualBallControl { get; private set; }
    public int ActualTackling { get; private set; }
    public int ActualBallKeeping { get; private set; }
    public int ActualJump { get; private set; }

    public MatchPlayer(int number, PlayerEntry player, Positions position)
    {
        Number = number;
        Player = player;
        Position = position;
        // Has to come after Player is assigned, because Setup reads the skills from it.
        Setup();
    }

    /// <summary>
    /// Looked up at each use instead of being cached, so the getters follow whichever settings
    /// instance is current.
    /// </summary>
    static EngineSettings Settings => EngineSettings.Current!;

    /// <summary>
    /// May be run again after the entry or the curves change: every value is computed afresh from
    /// the database skill, so repeated calls do not compound.
    /// </summary>
    public void Setup()
    {
        var c = PlayerSkillCurves.Current!;
        // A curve result of 0.625 is stored as 62. ModifySkill does not clamp, so a result of 1.1
        // would be stored as 110.
        ActualStrength = ModifySkill(Player.strength, c.StrengthCurve);
        // Acceleration and top speed share one curve, so retuning it moves both. Passing with long
        // ball, shooting with shoot power, and tackling with ball keeping are paired likewise.
        ActualAcceleration = ModifySkill(Player.acceleration, c.SpeedCurve);
        ActualTopSpeed = ModifySkill(Player.topSpeed, c.SpeedCurve);
        ActualDribbleSpeed = ModifySkill(Player.dribbleSpeed, c.DribbleSpeedCurve);
        ActualPassing = ModifySkill(Player.passing, c.PassingCurve);
        ActualLongBall = ModifySkill(Player.longBall, c.PassingCurve);
        ActualAgility = ModifySkill(Player.agility, c.AgilityCurve);
        ActualShooting = ModifySkill(Player.shooting, c.ShootingCurve);
        ActualShootPower = ModifySkill(Player.shootPower, c.ShootingCurve);
        ActualPositioning = ModifySkill(Player.positioning, c.PositioningCurve);
        ActualReaction = ModifySkill(Player.reaction, c.ReactionCurve);
        ActualBallControl = ModifySkill(Player.ballControl, c.BallControlCurve);
        ActualTackling = ModifySkill(Player.tackling, c.TacklingCurve);
        ActualBallKeeping = ModifySkill(Player.ballKeeping, c.TacklingCurve);
        ActualJump = ModifySkill(Player.jump, c.JumpingCurve);
    }

    /// <summary>curve(skill / 100) × 100, halves to even.</summary>
    public static int ModifySkill(int skill, Curve curve) => MathX.RoundToInt(curve.Evaluate(skill / 100f) * 100f);

    public float GetStrength() => Settings.StrengthModifier * ActualStrength;
    public float GetAcceleration() => Settings.AccerelationModifier * ActualAcceleration;
    public float GetTopSpeed() => Settings.TopSpeedModifier * ActualTopSpeed;
    public float GetDribbleSpeed() => Settings.DribbleModifier * ActualDribbleSpeed;
    /// <summary>
    /// Long balls take the general passing modifier, having none of their own.
    /// </summary>
    public float GetLongBall() => Settings.PassingModifier * ActualLongBall;
    public float GetAgility() => Settings.AgilityModifier * ActualAgility;
    public float GetShooting() => Settings.ShootingModifier * ActualShooting;
    /// <summary>0.85 for no dribble skill, 1.1 at 100 with the default modifier.</summary>
    public float GetDribbleSpeedModifier() => GetDribbleSpeed() / 100f * 0.25f + 0.85f;
}
