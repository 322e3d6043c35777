/*
 * Checks that moving the focus scrolls a list far enough to show the focused control. For each
 * screen the last control is picked, shown to lie outside the list's window, focused, and then
 * expected inside it. The focus is set directly, so the scrolling is tested apart from key or pad
 * handling.
 */
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Progression.Screens;

/// <summary>A list walked by keys or pad scrolls to the control that takes the focus, on every scrolled screen.</summary>
[Collection(WorldCollection.Name)]
public sealed class ScrollingListTests : IDisposable
{
    readonly ScreenRun _run = new();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("achievements")]
    [InlineData("challenges")]
    [InlineData("shop")]
    public void The_focused_control_is_scrolled_into_the_window(string screen)
    {
        var s = _run.Screens;
        s.DailyRewards.Modal.Close();
        SceneObject last;
        switch (screen)
        {
            case "achievements":
                s.Achievements.Open();
                // Rows can be inactive, and an inactive row is not drawn, so the last active one
                // is taken.
                last = s.Achievements.Rows.Last(r => r.Button.Object.ActiveSelf).Button.Object;
                break;
            case "challenges":
                s.Challenges.Open();
                last = s.Challenges.Cards[^1].Object;
                break;
            default:
                s.Shop.Open(0);
                last = s.Shop.Items[^1].Object;
                break;
        }
        _run.Run.Journey.Frames(10);
        var control = last.GetComponent<UiRect>()!;
        var window = ViewportOf(control);
        // Without this check the test would pass on a list short enough to fit, where nothing
        // needs to scroll.
        Assert.False(window.DrawnRect.Contains(control.DrawnRect), $"{control.Name} is in the window before the focus moves: the list does not scroll");

        World.Ui.Events.SetSelected(last);
        _run.Run.Journey.Frames(30);

        var shown = window.DrawnRect;
        // Allows one pixel on each side for rounding in the final scroll position.
        shown.Inflate(1, 1);
        Assert.True(shown.Contains(control.DrawnRect), $"{control.Name} at {control.DrawnRect} is outside the list's window {window.DrawnRect}");
        _run.Run.Journey.AssertNoErrors();
    }

    /// <summary>
    /// Climbs from the parent, so the nearest enclosing scroll view wins and the control itself is
    /// not considered. A control outside any list throws instead of giving a false result.
    /// </summary>
    static UiRect ViewportOf(UiRect r)
    {
        for (var t = r.Transform.Parent; t != null; t = t.Parent)
            if (t.Object.GetComponent<UiScrollView>() is { } view) return view.Rect!;
        throw new InvalidOperationException($"{r.Name} is in no scrolled list");
    }
}
