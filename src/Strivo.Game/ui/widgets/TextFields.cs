/*
 * Builds a text field by creating its value text, placeholder and caret and handing them to a
 * UiInputField.
 */
using System.Numerics;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>A one-line text field: night at rest, accent when focused, dark with an accent ring while typing.</summary>
public static class TextFields
{
    public static UiInputField Field(UiRect parent, string name, string text, Caption placeholder, int maxLength = 20, float width = 280)
    {
        var (root, field, skin) = SkinnedControl.Field<UiInputField>(parent, name, width, f => f.MaxLength = maxLength);

        var value = Parts.Text(root, "Text", Caption.Literal(text), Theme.BodyText, Theme.Text);
        value.Rect.Stretch(12, 0, 12, 0);
        // The value text is registered with the skin but the placeholder is not, so the hint keeps
        // its dim colour in all states.
        skin.Content.Add(value);
        var hint = Parts.Text(root, "Placeholder", placeholder, Theme.BodyText, Theme.Disabled);
        hint.Rect.Stretch(12, 0, 12, 0);
        var caret = Parts.Shape(root, "Caret", new ShapeStyle { Fill = Theme.Text });
        caret.Rect.Size = new Vector2(2, 20);
        caret.Object.SetActive(false);

        field.TextView = value;
        field.Placeholder = hint;
        field.Caret = caret.Rect;
        // Assigned after the length limit and the three views, so the field has them when the text
        // arrives.
        field.Text = text;
        return field;
    }
}
