/*
 * Exercises NavigationManager as the keeper of the current index, together with its
 * NavigationMember tabs and the NavigationCategory that turns the index into a shown page. Strip
 * builds a fresh strip of three tabs and collects each index it reports. The tests then change the
 * index by SetIndex or a click and compare the index, the selection flags and the collected list.
 * A UiWorld has to exist before Strip is called, because Strip creates a canvas and steps frames.
 */
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Ui;
using Strivo.Game.Ui.Navigation;

namespace Strivo.Tests.Game.Ui.Framework;

/// <summary>A strip of three tabs: which one is current, what a click on it does, and the pages it shows.</summary>
[Collection("World")]
public class TabNavigationTests
{
    static (NavigationManager Strip, List<int> Reported) Strip(bool clickable = true)
    {
        var root = Canvas.CreateRoot("Tabs");
        var strip = root.Object.AddComponent<NavigationManager>();
        strip.isClickable = clickable;
        for (int i = 0; i < 3; i++) UiRect.Create("Tab" + i, root).Object.AddComponent<NavigationMember>();
        var reported = new List<int>();
        strip.OnNavigationUpdate += reported.Add;
        // The listener is attached before these frames run, so a report made while the tabs start
        // up would land in the list and break the exact sequences the tests expect.
        World.Step(2);
        return (strip, reported);
    }

    static bool[] Selected(NavigationManager strip) => [.. strip.Members.Select(m => m.IsCurrentlySelected)];

    /// <summary>
    /// Three tabs give the indexes 0 to 2, so 7 becomes 2. Below zero the clamp stops at -1, not 0:
    /// no tab is current, no flag is set and the active member is null. Listeners get the clamped
    /// value, so asking for -5 reports -1.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 2)]
    [InlineData(-5, -1)]
    public void An_index_is_clamped_to_the_strip_and_only_the_current_tab_is_selected(int asked, int current)
    {
        using var w = new UiWorld();
        var (strip, reported) = Strip();
        strip.SetIndex(0);
        strip.SetIndex(asked);
        Assert.Equal(current, strip.CurrentIndex);
        Assert.Equal([.. Enumerable.Range(0, 3).Select(i => i == current)], Selected(strip));
        Assert.Equal([0, current], reported);
        Assert.Equal(current < 0 ? null : strip.Members[current], strip.GetActiveMember());
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void A_click_on_the_current_tab_does_nothing_and_on_another_makes_it_current()
    {
        using var w = new UiWorld();
        var (strip, reported) = Strip();
        strip.SetIndex(1);
        strip.Members[1].OnPointerClick(new PointerEvent());
        Assert.Equal([1], reported);
        strip.Members[2].OnPointerClick(new PointerEvent());
        Assert.Equal([1, 2], reported);
        Assert.Equal([false, false, true], Selected(strip));
        // The current tab stops being interactable, and the one it replaced can be used again.
        Assert.True(strip.Members[1].IsInteractable);
        Assert.False(strip.Members[2].IsInteractable);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void A_strip_that_is_not_clickable_moves_its_index_and_nothing_else()
    {
        using var w = new UiWorld();
        var (strip, reported) = Strip(clickable: false);
        // With isClickable off the index is still stored, but neither the flags nor the listeners
        // follow, so code that waits for OnNavigationUpdate hears nothing from such a strip.
        strip.SetIndex(2);
        Assert.Equal(2, strip.CurrentIndex);
        Assert.Equal([false, false, false], Selected(strip));
        Assert.Empty(reported);
    }

    [Fact]
    public void A_tab_without_a_page_hides_the_other_pages_and_shows_none()
    {
        using var w = new UiWorld();
        var (strip, _) = Strip();
        // Pages are matched to tabs by position, so slot 1 stays null to keep the place of the tab
        // without a page; leaving it out would give tab 1 the page of tab 2.
        var pages = new Panel?[3];
        foreach (int i in new[] { 0, 2 })
        {
            var page = UiRect.Create("Page" + i, strip.GetComponent<UiRect>()!);
            var group = UiRect.Create("Group", page);
            var panel = page.Object.AddComponent<PlainPage>();
            panel.canvasGroup = group.Object.AddComponent<CanvasGroup>();
            pages[i] = panel;
        }
        // The category gets its strip and pages before the first SetIndex, so it has both when the
        // index changes.
        var category = strip.Object.AddComponent<NavigationCategory>();
        (category.navigationManager, category.panels) = (strip, pages);
        World.Step(2);
        strip.SetIndex(0);
        World.Step(2);
        Assert.True(pages[0]!.IsActive);
        strip.SetIndex(1);
        World.Step(2);
        Assert.False(pages[0]!.IsActive || pages[2]!.IsActive);
        strip.SetIndex(2);
        World.Step(2);
        Assert.True(pages[2]!.IsActive && !pages[0]!.IsActive);
        Assert.Empty(w.Errors);
    }

    /// <summary>
    /// Adds nothing to Panel and is given no fades, which suits checks made only two frames after
    /// each change of index.
    /// </summary>
    sealed class PlainPage : Panel;
}
