/*
 * Feeds the inherited bar from the shared pass charge in PassPowerState.
 */
namespace Strivo.Game.Footballers;

public sealed class PassPowerBarUI : PowerBar
{
    protected override bool IsCharging => PassPowerState.IsCharging;
    protected override float Charge => PassPowerState.CurrentCharge01;
}
