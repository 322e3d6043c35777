using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;

namespace Strivo.Game.Progression.Screens;

/// <summary>
/// The scrolled lists of the economy's screens: a clipped window that takes wheel and drag anywhere on it (not
/// only on a row), its content, and a follow of the focus, so a list walked by keys or pad always shows the row
/// that has it.
/// </summary>
public static class ScrollingList
{
    /// <summary>Builds the window under <paramref name="parent"/>; the caller places it and sizes the content.</summary>
    public static UiScrollView Create(UiRect parent, string name, out UiRect content)
    {
        var viewport = UiRect.Create(name, parent);
        viewport.ClipChildren = true;
        var hit = viewport.Object.AddComponent<UiImage>();
        hit.Color = Vector4.Zero;
        hit.RaycastTarget = true;
        var view = viewport.Object.AddComponent<UiScrollView>();
        var inner = UiRect.Create("Content", viewport);
        view.Content = inner;
        World.Ui.Events.SelectionChanged += (_, now) =>
        {
            if (now != null && SceneObject.Exists(now) && IsWithin(now, inner.Object) && now.GetComponent<UiRect>() is { } r) view.ScrollIntoView(r);
        };
        content = inner;
        return view;
    }

    static bool IsWithin(SceneObject o, SceneObject ancestor)
    {
        for (var t = o.Transform; t != null; t = t.Parent)
            if (t.Object == ancestor) return true;
        return false;
    }
}
