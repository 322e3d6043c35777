/*
 * Copies the shooter's PowerFill into the bar during late update, after the frame's ordinary
 * updates, and does nothing until Bind has supplied both.
 */
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;

namespace Strivo.Game.Penalty;

/// <summary>Shows the shot controller's power in the meter's bar.</summary>
public sealed class PowerMeterView : Component
{
    PenaltyShooter? _shooter;
    UiImage? _fill;

    public void Bind(PenaltyShooter shooter, UiImage fill) => (_shooter, _fill) = (shooter, fill);

    protected override void OnLateUpdate()
    {
        if (_shooter != null && _fill != null) _fill.FillAmount = _shooter.PowerFill;
    }
}
