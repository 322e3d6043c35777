using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.GamepadInput;

/// <summary>What every snap target shares: its centre, its nearest scroll view, and taking the one focus mark.</summary>
public static class SnapTargets
{
    public static Vector2 CenterOf(Component c) => c.GetComponent<UiRect>() is { } r ? r.Center : Vector2.Zero;

    /// <summary>The first scroll view on the object or, going up, its parents (inactive ones too); null when none.</summary>
    public static UiScrollView? NearestScrollView(SceneObject o)
    {
        for (var t = o.Transform; t != null; t = t.Parent)
            if (t.Object.GetComponent<UiScrollView>() is { } s) return s;
        return null;
    }

    /// <summary>Moves the interface's focus mark onto a target, so the cursor and the mouse share one mark.</summary>
    public static void TakeFocus(SceneObject o)
    {
        if (o.GetComponent<UiSelectable>() is { CanFocus: true }) World.Ui.Events.SetSelected(o);
    }
}
