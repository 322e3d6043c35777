using System.Numerics;
using Strivo.Engine.Assets;
using Strivo.Game.Footballers;

namespace Strivo.Game.MatchEngine;

/// <summary>One kind of space a pass may be played into, ahead of or at a team-mate (a row of the authored list).</summary>
public sealed class ThroughtPassOption
{
    public string Name = "";
    public bool DisableCrossing;
    public bool EnableUserInput;
    /// <summary>Seconds of the receiver's current velocity added to his position.</summary>
    public float TakerVelocityMultiplier;
    public float ToTargetGoalNetOnXAxis;
    public float ToTargetGoalNetOnZAxis;
    public float ToAttackMultiplier;
    public int Priority;
    public bool OnlyWhenRunningForward;
    public bool IsEnabled;
    public List<PlayerBase.PassType> PassTypes = [PlayerBase.PassType.ShortPass, PlayerBase.PassType.LongPass];
    public Vector4 DebugColor = Vector4.One;

    /// <summary>
    /// Bad rows fail at load, not mid-match: every enabled row needs a name, and no more rows may be enabled
    /// than the search can hold.
    /// </summary>
    public static void Validate(ThroughtPassOption[] options, int maxEnabled)
    {
        int enabled = 0;
        foreach (var o in options)
        {
            if (!o.IsEnabled) continue;
            enabled++;
            if (string.IsNullOrEmpty(o.Name)) throw new ContentException("[EngineSettings] An enabled through-pass option has no name.");
        }
        if (enabled > maxEnabled)
            throw new ContentException($"[EngineSettings] {enabled} through-pass options are enabled; at most {maxEnabled} can be searched.");
    }
}
