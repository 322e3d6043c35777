using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Frontend.Menu;

/// <summary>
/// Showing and hiding the front end's screens. A framed screen is a panel of the interface framework and is
/// opened and closed as one; each sits in a layer canvas of its own, so the screen on top keeps the pad's focus
/// to itself. Plain objects (the profile block) are shown and hidden here and tracked, since they have no state.
/// </summary>
public static class Screens
{
    static readonly List<SceneObject> Shown = new();
    static readonly Dictionary<SceneObject, Action> Openers = new();

    static Screens() => World.RegisterReset(() =>
    {
        Shown.Clear();
        Openers.Clear();
    });

    /// <summary>
    /// A screen that opens itself (the economy's screens fill and focus themselves when opened): the menu opens
    /// it through <paramref name="open"/> rather than by showing its frame.
    /// </summary>
    public static void OpensWith(SceneObject screen, Action open)
    {
        ForgetDestroyed();
        Openers[screen] = open;
    }

    /// <summary>
    /// The menu is built anew after every match: the screens of the menu before are gone, and kept here they
    /// would hold its whole tree.
    /// </summary>
    static void ForgetDestroyed()
    {
        Shown.RemoveAll(o => !SceneObject.Exists(o));
        foreach (var gone in Openers.Keys.Where(o => !SceneObject.Exists(o)).ToList()) Openers.Remove(gone);
    }

    /// <summary>Opens a screen the way it wants to be opened.</summary>
    public static void Open(SceneObject? screen)
    {
        if (screen != null && Openers.TryGetValue(screen, out var open) && SceneObject.Exists(screen)) open();
        else Show(screen);
    }

    /// <summary>A layer for one screen; later steps get higher orders and lie over earlier ones.</summary>
    public static UiRect Layer(UiRect canvas, string name, int order) => Canvas.CreateLayer(name + "Layer", canvas, order);

    /// <summary>
    /// Shown and not on its way out. A framed screen is a panel: it counts while the panel is active (a
    /// disappearance ends that at once, also when the screen hid itself); any other object while it is active
    /// and was shown here.
    /// </summary>
    public static bool IsShown(SceneObject? screen)
    {
        if (!SceneObject.Exists(screen) || !screen!.ActiveInHierarchy) return false;
        var frame = screen.GetComponent<ScreenFrame>();
        return frame != null ? frame.IsActive : Shown.Contains(screen);
    }

    public static void Show(SceneObject? screen)
    {
        if (!SceneObject.Exists(screen)) return;
        var frame = screen!.GetComponent<ScreenFrame>();
        ForgetDestroyed();
        Shown.Remove(screen);
        Shown.Add(screen);
        if (frame == null)
        {
            screen.SetActive(true);
            return;
        }
        // Enable hooks run on every opening, also when the screen was still fading out or already shown.
        frame.Hide(animate: false);
        frame.Show();
    }

    public static void Hide(SceneObject? screen)
    {
        if (!SceneObject.Exists(screen)) return;
        bool wasShown = Shown.Remove(screen!);
        var frame = screen!.GetComponent<ScreenFrame>();
        if (frame == null) screen.SetActive(false);
        else if (screen.ActiveSelf) frame.Hide();
        if (wasShown && frame != null) FocusTopmost();
    }

    /// <summary>Gives the focus back to the screen now on top, as a player expects after closing one.</summary>
    static void FocusTopmost()
    {
        for (int k = Shown.Count - 1; k >= 0; k--)
        {
            var frame = Shown[k].GetComponent<ScreenFrame>();
            if (frame == null || !Shown[k].ActiveInHierarchy) continue;
            var focus = frame.InitialFocus ?? frame.PrimaryButton ?? (UiSelectable?)frame.BackButton;
            if (focus != null) World.Ui.Events.SetSelected(focus.Object);
            return;
        }
    }

}
