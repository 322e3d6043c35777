/*
 * Each frame this sets a progress bar to the linked figure's stamina as a share of its maximum,
 * and does nothing while no bar is assigned.
 */
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Practice;

/// <summary>Shows the controlled figure's sprint budget; full when there is none.</summary>
public sealed class StaminaMeter : Component
{
    public Stamina? _PlayerStamina;
    public float updateRate = 0.1f;
    public ProgressBar? _fillbar;
    public float t;

    protected override void OnUpdate()
    {
        if (_fillbar == null) return;
        // The bar takes a fraction: 25 of 100 gives 0.25.
        if (!Exists(_PlayerStamina)) _fillbar.Set(1, animate: false);
        else if (t >= updateRate) _fillbar.Set(_PlayerStamina!.currentStamina / _PlayerStamina.maxStamina, animate: false);
        t += World.Time.Delta;
    }
}
