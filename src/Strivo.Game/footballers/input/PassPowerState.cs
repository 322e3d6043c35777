using Strivo.Engine;

namespace Strivo.Game.Footballers;

/// <summary>The pass button's charge: a speed factor from 1.0 (tap) to 1.6 (0.6 s of game time), taken by the next pass or cross.</summary>
public static class PassPowerState
{
    /// <summary>Least speed of a pass of 12 m or less; also the user's short-pass lead.</summary>
    public const float ClosePassMinSpeed = 10.5f;
    static readonly ChargeState state = new(0.6f, 1.0f, 1.6f, 1);

    static PassPowerState() => World.RegisterReset(() => state.CancelCharge());

    public static float CurrentCharge01 => state.CurrentCharge01;
    public static bool IsCharging => state.IsCharging;
    public static bool IsArmed => state.IsArmed;
    public static float MinSpeedMod => state.MinMod;
    public static float MaxSpeedMod => state.MaxMod;
    public static void BeginCharge() => state.BeginCharge();
    public static void UpdateCharge() => state.UpdateCharge();
    public static void ReleaseChargeAndArm() => state.ReleaseChargeAndArm();
    public static void CancelCharge() => state.CancelCharge();

    public static bool TryConsumeArmed(out float charge01, out float speedMod, out float accuracyAssist) =>
        state.TryConsumeArmed(out charge01, out speedMod, out accuracyAssist);
}
