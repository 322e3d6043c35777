/*
 * Keeps one static shot charge and forwards calls to its ChargeState. The shoot handler begins and
 * arms it, the listener's frame step grows it, and InputShootBehaviour consumes it.
 */
using Strivo.Engine;

namespace Strivo.Game.Footballers;

/// <summary>The shoot button's charge: a power factor from 0.2 (tap) to 1.2 (0.6 s of game time), taken by the user's shot.</summary>
public static class ShootPowerState
{
    /// <summary>
    /// The factor is linear in the hold: 0.3 s gives a charge of 0.5 and 0.2 + 1.0 * 0.5 = 0.7.
    /// </summary>
    static readonly ChargeState state = new(0.6f, 0.2f, 1.2f, 1);

    static ShootPowerState() => World.RegisterReset(() => state.CancelCharge());

    public static float CurrentCharge01 => state.CurrentCharge01;
    public static bool IsCharging => state.IsCharging;
    public static bool IsArmed => state.IsArmed;
    public static float MinPowerMod => state.MinMod;
    public static float MaxPowerMod => state.MaxMod;
    public static void BeginCharge() => state.BeginCharge();
    public static void UpdateCharge() => state.UpdateCharge();
    public static void ReleaseChargeAndArm() => state.ReleaseChargeAndArm();
    public static void CancelCharge() => state.CancelCharge();

    public static bool TryConsumeArmed(out float charge01, out float powerMod, out float accuracyAssist) =>
        state.TryConsumeArmed(out charge01, out powerMod, out accuracyAssist);
}
