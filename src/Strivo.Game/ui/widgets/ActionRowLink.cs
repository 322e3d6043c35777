using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>
/// Joins a screen's Back and primary buttons: left or right from one goes to the other. The nearest control
/// by angle would otherwise be a tile above (the stadium cards, the competition tiles), so Right on Back never
/// reached Next. Every framed screen is joined as it appears, wherever it sits in the menu's tree.
/// </summary>
public sealed class ActionRowLink : Component, IMoveHandler
{
    public UiSelectable Other = null!;

    public static void Join(ScreenFrame frame)
    {
        if (frame.BackButton is not { } back || frame.PrimaryButton is not { } primary) return;
        // A screen that set its primary button again links the new one.
        Link(back, primary);
        Link(primary, back);
    }

    static void Link(UiSelectable from, UiSelectable to) => (from.GetComponent<ActionRowLink>() ?? from.Object.AddComponent<ActionRowLink>()).Other = to;

    public bool OnMove(Vector2 direction)
    {
        if (direction.X == 0 || !SceneObject.Exists(Other.Object) || !Other.CanFocus || GetComponent<UiSelectable>() is not { } self) return false;
        if (MathF.Sign(Other.Center.X - self.Center.X) != MathF.Sign(direction.X)) return false;
        World.Ui.Events.SetSelected(Other.Object);
        return true;
    }
}
