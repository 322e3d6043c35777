using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Frontend.Menu;

/// <summary>
/// Joins a screen's Back and primary buttons: left or right from one goes to the other. The nearest control
/// by angle would otherwise be a tile above (the stadium cards), so Right on Back never reached Next.
/// </summary>
public sealed class ActionRowLink : Component, IMoveHandler
{
    public UiSelectable Other = null!;

    public static void Join(ScreenFrame frame)
    {
        if (frame.BackButton is not { } back || frame.PrimaryButton is not { } primary) return;
        if (back.GetComponent<ActionRowLink>() != null) return;
        back.Object.AddComponent<ActionRowLink>().Other = primary;
        primary.Object.AddComponent<ActionRowLink>().Other = back;
    }

    public bool OnMove(Vector2 direction)
    {
        if (direction.X == 0 || !Other.CanFocus || GetComponent<UiSelectable>() is not { } self) return false;
        if (MathF.Sign(Other.Center.X - self.Center.X) != MathF.Sign(direction.X)) return false;
        World.Ui.Events.SetSelected(Other.Object);
        return true;
    }
}
