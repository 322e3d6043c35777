/*
 * Works out the spot on the pitch that one through-pass option offers one receiver. The
 * constructor shifts his position by his velocity and towards the goal, then copies the option's
 * flags beside the result, so the point can be judged without the option.
 */
using System.Numerics;
using Strivo.Game.Footballers;

namespace Strivo.Game.MatchEngine;

/// <summary>A concrete point an option gives for one receiver, with the option's flags.</summary>
public readonly record struct ThroughtPassPoint
{
    public Vector3 Position { get; init; }
    public int Priority { get; init; }
    public bool EnableUserInput { get; init; }
    public bool OnlyWhenRunningForward { get; init; }
    public bool DisableCrossing { get; init; }
    /// <summary>
    /// Null in a default-valued struct, as is PassTypes, since only the constructor fills them.
    /// </summary>
    public string OptionName { get; init; }
    public Vector4 DebugColor { get; init; }
    /// <summary>Shared with the option, not copied.</summary>
    public List<PlayerBase.PassType> PassTypes { get; init; }

    /// <param name="position">The receiver's position.</param>
    /// <param name="toVelocity">The receiver's velocity.</param>
    /// <param name="targetGoalNet">The goal he attacks.</param>
    public ThroughtPassPoint(ThroughtPassOption option, Vector3 position, Vector3 toVelocity, Vector3 targetGoalNet)
    {
        // The three goal pulls are held to 0..1, where 0 leaves the coordinate alone and 1 reaches
        // the goal, so a pull cannot overshoot. The velocity multiplier is not limited.
        float cx = Math.Clamp(option.ToTargetGoalNetOnXAxis, 0, 1);
        float cz = Math.Clamp(option.ToTargetGoalNetOnZAxis, 0, 1);
        float ca = Math.Clamp(option.ToAttackMultiplier, 0, 1);
        float t = option.TakerVelocityMultiplier;
        // For X, 60 with the goal at 100, cx = 0.25, velocity 4 and t = 0.5 gives 60 + 10 + 2 =
        // 72. Height gets no goal pull at this stage.
        var s = new Vector3(
            position.X + (targetGoalNet.X - position.X) * cx + toVelocity.X * t,
            position.Y + toVelocity.Y * t,
            position.Z + (targetGoalNet.Z - position.Z) * cz + toVelocity.Z * t);
        // Starts from the shifted point, not the receiver: 72 with ca = 0.5 becomes 72 + 28 × 0.5
        // = 86. This pull covers all three axes.
        Position = s + (targetGoalNet - s) * ca;
        Priority = option.Priority;
        EnableUserInput = option.EnableUserInput;
        OnlyWhenRunningForward = option.OnlyWhenRunningForward;
        DisableCrossing = option.DisableCrossing;
        OptionName = option.Name;
        DebugColor = option.DebugColor;
        PassTypes = option.PassTypes;
    }
}
