using System.Numerics;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>
/// The root every skinned widget is built on: a sized rect with its background, the engine control and the
/// skin over both. The skin finds the control when it is added, so the control comes first, set up by
/// <c>setUp</c> (a toggle's state must be in place before the skin first dresses it).
/// </summary>
public static class SkinnedControl
{
    public static (UiRect Root, T Control, WidgetSkin Skin) Create<T>(UiRect parent, string name, Vector2 size, WidgetKind kind, float radius, float slant = 0, Action<T>? setUp = null)
        where T : UiSelectable, new()
    {
        var root = UiRect.Create(name, parent);
        root.Size = size;
        var bg = root.Object.AddComponent<UiImage>();
        var control = root.Object.AddComponent<T>();
        setUp?.Invoke(control);
        var skin = root.Object.AddComponent<WidgetSkin>();
        (skin.Kind, skin.Background, skin.Radius, skin.SlantDegrees) = (kind, bg, radius, slant);
        return (root, control, skin);
    }

    /// <summary>A field-shaped control (selector, slider, text field, toggle): 40 high, square-cornered, upright.</summary>
    public static (UiRect Root, T Control, WidgetSkin Skin) Field<T>(UiRect parent, string name, float width, Action<T>? setUp = null)
        where T : UiSelectable, new()
        => Create(parent, name, new Vector2(width, Theme.SelectorHeight), WidgetKind.Field, 6, 0, setUp);
}
