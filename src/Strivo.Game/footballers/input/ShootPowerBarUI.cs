/*
 * Feeds the inherited bar from the shared shot charge in ShootPowerState.
 */
namespace Strivo.Game.Footballers;

public sealed class ShootPowerBarUI : PowerBar
{
    protected override bool IsCharging => ShootPowerState.IsCharging;
    protected override float Charge => ShootPowerState.CurrentCharge01;
}
