using System.Numerics;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>Primary and secondary buttons: slanted 12 degrees, their content upright.</summary>
public static class Buttons
{
    /// <summary>The screen's main action: accent outline at rest, a trailing arrow icon. A compact one (a card's
    /// action) takes the control text, as a compact secondary does, so its words stay inside the outline.</summary>
    public static UiButton Primary(UiRect parent, string name, Caption caption, Action? onClick = null, string trailingIcon = "play_arrow", float width = 240, float height = Theme.ButtonHeight)
        => Make(parent, name, caption, WidgetKind.Primary, onClick, null, trailingIcon, width, height, height < Theme.ButtonHeight ? Theme.Control : Theme.ButtonText);

    /// <summary>Everything else, Back included (a leading chevron).</summary>
    public static UiButton Secondary(UiRect parent, string name, Caption caption, Action? onClick = null, string? leadingIcon = null, float width = 160, float height = Theme.ButtonHeight)
        => Make(parent, name, caption, WidgetKind.Secondary, onClick, leadingIcon, null, width, height, height < Theme.ButtonHeight ? Theme.Control : Theme.ButtonText with { Size = 24 });

    public static UiButton Back(UiRect parent, Action? onClick = null) =>
        Secondary(parent, "Back", Caption.Common("BACK"), onClick, "chevron_left");

    static UiButton Make(UiRect parent, string name, Caption caption, WidgetKind kind, Action? onClick, string? leading, string? trailing, float width, float height, Engine.Text.TextStyle style)
    {
        var (root, button, skin) = SkinnedControl.Create<UiButton>(parent, name, new Vector2(width, height), kind, Theme.ButtonRadius, Theme.Slant);
        if (onClick != null) button.Clicked += onClick;
        float lean = height * MathF.Tan(Theme.Slant * MathF.PI / 180);
        bool compact = height < 40;
        var row = Parts.CenteredRow(root, "Content", compact ? 4 : 10, lean + (compact ? 2 : 8));
        // A long caption (a language's longer words, a panel's longer action) shrinks inside the outline.
        row.GetComponent<LinearLayout>()!.FitTexts = true;
        var lockIcon = Parts.Icon(row, "Lock", "lock", compact ? 16 : height * 0.5f, Theme.Gold);
        skin.LockMark = lockIcon.Object;
        lockIcon.Object.SetActive(false);
        if (leading != null)
        {
            var icon = Parts.Icon(row, "LeadingIcon", leading, height * 0.55f, Theme.Text);
            (kind == WidgetKind.Primary ? skin.Accents : skin.Content).Add(icon);
        }
        var label = Parts.Text(row, "Label", caption, style, Theme.Text, Engine.Text.TextAlign.Center);
        label.Overflow = Engine.Text.TextOverflow.Shrink;
        (kind == WidgetKind.Primary ? skin.Accents : skin.Content).Add(label);
        if (trailing != null)
        {
            var icon = Parts.Icon(row, "TrailingIcon", trailing, height * 0.5f, Theme.Accent);
            (kind == WidgetKind.Primary ? skin.Accents : skin.Content).Add(icon);
        }
        return button;
    }

    /// <summary>A square icon button (settings, edit, pause).</summary>
    public static UiButton Icon(UiRect parent, string name, string icon, Action? onClick = null, float size = Theme.ButtonHeight)
    {
        var (root, button, skin) = SkinnedControl.Create<UiButton>(parent, name, new Vector2(size, size), WidgetKind.Icon, Theme.FieldRadius);
        if (onClick != null) button.Clicked += onClick;
        var glyph = Parts.Icon(root, "Icon", icon, size * 0.5f, Theme.Text);
        glyph.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size * 0.5f, size * 0.5f));
        skin.Content.Add(glyph);
        return button;
    }
}
