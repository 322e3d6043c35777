/*
 * Builds a row of tab buttons under one NavigationManager, with a NavigationMember on each button.
 * The members' onActive and onDeactive events show and hide the underlines, so the mark follows
 * the manager and not the clicks. The members are gathered after the loop, then the first tab is
 * chosen, and the caller's handler is attached last.
 */
using System.Numerics;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Navigation;

namespace Strivo.Game.Ui.Widgets;

/// <summary>Builds tab strips: small slanted buttons side by side, the current one underlined in the accent.</summary>
public static class Tabs
{
    public static NavigationManager Strip(UiRect parent, string name, IReadOnlyList<Caption> tabs, Action<int>? onChange = null, float tabWidth = 72, float height = Theme.CompactHeight)
    {
        var root = UiRect.Create(name, parent);
        // Tabs plus the gaps between them: three tabs of 72 with a grid of 8 give 3 * 72 + 2 * 8 =
        // 232.
        root.Size = new Vector2(tabs.Count * tabWidth + (tabs.Count - 1) * Theme.Grid, height);
        var layout = root.Object.AddComponent<LinearLayout>();
        layout.Spacing = Theme.Grid;
        layout.Alignment = new Vector2(0, 0.5f);
        var strip = root.Object.AddComponent<NavigationManager>();
        for (int i = 0; i < tabs.Count; i++)
        {
            var tab = Buttons.Secondary(root, "Tab" + i, tabs[i], null, null, tabWidth, height);
            var member = tab.Object.AddComponent<NavigationMember>();
            var label = tab.Object.FindChild("Label")!.GetComponent<UiText>()!;
            label.Style = Theme.Compact;
            var underline = Parts.Shape(tab.Rect!, "Underline", new ShapeStyle { Fill = Theme.Accent, Slant = 0 });
            underline.Rect.AnchorMin = new Vector2(0, 0);
            underline.Rect.AnchorMax = new Vector2(1, 0);
            underline.Rect.Pivot = new Vector2(0, 0);
            // 0.2126 is the tangent of 12 degrees, the angle in Theme.Slant. A 36-high tab leans
            // about 7.7 across its height, so the line is about 9.7 shorter than the tab.
            underline.Rect.Size = new Vector2(-height * 0.2126f - 2, 3);
            underline.Rect.AnchoredPosition = new Vector2(0, -1);
            underline.Object.SetActive(false);
            member.onActive.AddListener(() => underline.Object.SetActive(true));
            member.onDeactive.AddListener(() => underline.Object.SetActive(false));
        }
        root.Object.AddComponent<NavigationGamepadInput>();
        // Runs after the loop so that the members exist when the strip collects them.
        strip.RefreshMembers();
        strip.SetIndexSilent(0);
        if (onChange != null) strip.OnNavigationUpdate += onChange;
        return strip;
    }
}
