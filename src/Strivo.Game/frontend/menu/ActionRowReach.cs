using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Frontend.Menu;

/// <summary>
/// An arrow down that finds nothing below the focus lands on the screen's action row: the nearer of Back and
/// the primary button. Without it the bottom row of a centred card (the kit selector of the team step) is a
/// dead end for keys and pad, because the action row lies far to either side.
/// </summary>
public static class ActionRowReach
{
    public static void Install() => World.Ui.Events.NavigationBlocked += OnBlocked;

    static void OnBlocked(Vector2 dir)
    {
        if (dir.Y >= 0 || World.Ui.Events.Selected is not { } selected) return;
        var from = selected.GetComponent<UiSelectable>();
        var frame = selected.GetComponentInParent<ScreenFrame>();
        if (from == null || frame == null) return;
        UiSelectable? best = null;
        foreach (var b in new UiSelectable?[] { frame.BackButton, frame.PrimaryButton })
        {
            if (b == null || b == from || !b.CanFocus || b.Center.Y >= from.Center.Y) continue;
            if (best == null || MathF.Abs(b.Center.X - from.Center.X) < MathF.Abs(best.Center.X - from.Center.X)) best = b;
        }
        if (best != null) World.Ui.Events.SetSelected(best.Object);
    }
}
