using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Progression.Screens;

/// <summary>
/// Brings the cross-promotion card once the menu is free: after the first run's language list and the calendar
/// that opens itself (the calendar's host wakes only after the language list), with no dialog open, and with no
/// running league's or tournament's next match at the foot of the footballer's column, where the card would lie
/// over it.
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
        bool free = Calendar.Object.ActiveSelf && !Calendar.Calendar.PanelShown && !Dialog.AnyOpen && ProgressionHooks.CheckAnyActivePanel() && !ColumnTaken();
        _clear = free ? _clear + World.Time.UnscaledDelta : 0;
        if (_clear < Settle) return;
        Card.ShowIfDue();
        Enabled = false;
    }

    Frontend.Scenery.FootballerStand? _column;

    bool ColumnTaken()
    {
        if (!Exists(_column)) _column = World.FindObjectOfType<Frontend.Scenery.FootballerStand>(true);
        return _column != null && _column.Cards.Exists(c => c.Object.ActiveSelf);
    }
}
