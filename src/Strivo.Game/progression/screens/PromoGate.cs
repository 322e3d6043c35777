using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Progression.Screens;

/// <summary>
/// Brings the cross-promotion card once the menu is free: after the first run's language list and the calendar
/// that opens itself (the calendar's host wakes only after the language list), with no dialog open.
/// </summary>
public sealed class PromoGate : Component
{
    public PromoCard Card = null!;
    public DailyRewardsPanel Calendar = null!;
    /// <summary>The menu has been clear this long (real seconds), so the card does not jump in under a closing dialog.</summary>
    public float Settle = 0.6f;
    float _clear;

    protected override void OnUpdate()
    {
        bool free = Calendar.Object.ActiveSelf && !Calendar.Calendar.PanelShown && !Dialog.AnyOpen && ProgressionHooks.CheckAnyActivePanel();
        _clear = free ? _clear + World.Time.UnscaledDelta : 0;
        if (_clear < Settle) return;
        Card.ShowIfDue();
        Enabled = false;
    }
}
