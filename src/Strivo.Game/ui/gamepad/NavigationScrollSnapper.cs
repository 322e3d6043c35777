using System.Numerics;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Navigation;

/// <summary>Where a scroll view's content goes to bring a target to the view's centre along its scrolling axis.</summary>
public static class NavigationScrollSnapper
{
    public static Vector2 CalculateSnapPosition(UiScrollView scrollRect, Vector2 snapTargetWorldPosition, bool isHorizontal)
    {
        var view = scrollRect.Rect?.Center ?? Vector2.Zero;
        var at = scrollRect.Content.AnchoredPosition;
        var offset = view - snapTargetWorldPosition;
        return isHorizontal ? new Vector2(at.X + offset.X, at.Y) : new Vector2(at.X, at.Y + offset.Y);
    }
}
