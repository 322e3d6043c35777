/*
 * Assembles a selector's objects and wires them to one SelectorControl. Two hit areas at the
 * field's edges call Previous and Next, and a centred row between them holds the padlock, an
 * optional icon and the label. Texts and icons are registered with the skin, which recolours them
 * as the control's state changes.
 */
using System.Numerics;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>Builds a selector: a 40-high field with accent chevrons either side of its choice.</summary>
public static class Selectors
{
    public static SelectorControl Selector(UiRect parent, string name, IEnumerable<Caption> options, float width = 280, Action<int>? onChange = null, string? leadingIcon = null)
    {
        // The options are added in the set-up callback, so they are already there when the label
        // and the first choice are read below.
        var (root, control, skin) = SkinnedControl.Field<SelectorControl>(parent, name, width, c => c.Options.AddRange(options));

        var left = Arrow(root, "Previous", "chevron_left", 0, control.Previous);
        var right = Arrow(root, "Next", "chevron_right", 1, control.Next);
        skin.Accents.Add(left);
        skin.Accents.Add(right);

        // The inset of 36 on both sides equals the arrows' width; a 280-wide field leaves 208 for
        // the choice.
        var row = UiRect.Create("Choice", root).Stretch(36, 0, 36, 0);
        var layout = row.Object.AddComponent<LinearLayout>();
        layout.Alignment = new Vector2(0.5f, 0.5f);
        layout.Spacing = 6;
        // A long choice (a club's full name) shrinks between the chevrons rather than running under them.
        layout.FitTexts = true;
        var lockIcon = Parts.Icon(row, "Lock", "lock", 18, Theme.Gold);
        lockIcon.Object.SetActive(false);
        skin.LockMark = lockIcon.Object;
        if (leadingIcon != null) skin.Content.Add(Parts.Icon(row, "Icon", leadingIcon, 20, Theme.Text));
        control.Label = Parts.Text(row, "Label", control.Options.FirstOrDefault(), Theme.Control, Theme.Text, TextAlign.Center, TextOverflow.Shrink);
        skin.Content.Add(control.Label);
        // Needs Label assigned first, because it writes the first option's caption there.
        control.SetWithoutNotify(0);
        if (onChange != null) control.Changed += onChange;
        return control;
    }

    static UiText Arrow(UiRect root, string name, string icon, float side, Action press)
    {
        var hit = UiRect.Create(name, root);
        // Side is 0 for left and 1 for right. Used for both anchors and the pivot, it keeps the
        // strip inside its edge, and the zero height in Size then means the full height of the
        // field.
        hit.AnchorMin = new Vector2(side, 0);
        hit.AnchorMax = new Vector2(side, 1);
        hit.Pivot = new Vector2(side, 0.5f);
        hit.Size = new Vector2(36, 0);
        var catcher = hit.Object.AddComponent<UiImage>();
        // An invisible image lets the whole 36-wide strip take the click, not just the 22-wide
        // glyph.
        catcher.Color = Vector4.Zero;
        var arrow = hit.Object.AddComponent<ArrowButton>();
        arrow.Pressed = press;
        var glyph = Parts.Icon(hit, "Glyph", icon, 22, Theme.Accent);
        glyph.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(22, 22));
        return glyph;
    }

    /// <summary>The clickable chevron: a click steps the selector and leaves the focus on it.</summary>
    sealed class ArrowButton : Strivo.Engine.Scenes.Component, IPointerClickHandler
    {
        public Action? Pressed;
        public void OnPointerClick(PointerEvent e)
        {
            if (GetComponentInParent<SelectorControl>() is { IsInteractable: true }) Pressed?.Invoke();
        }
    }
}
