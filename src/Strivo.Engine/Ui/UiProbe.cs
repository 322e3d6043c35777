using System.Numerics;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Ui;

/// <summary>
/// For tests and tools: find what a player can see, click it through real hit testing, read the texts on screen.
/// Clicking feeds the mouse like the window does and steps frames, so everything in between runs for real.
/// </summary>
public static class UiProbe
{
    /// <summary>A visible interface object by name: laid out last step, not faded out, on the screen.</summary>
    public static UiRect? FindVisible(string name)
    {
        foreach (var c in World.Ui.Canvases)
            foreach (var n in World.Ui.NodesOf(c))
                if (n.Name == name && IsVisible(n)) return n;
        return null;
    }

    /// <summary>The visible object of that name on the highest canvas (several screens may share a name, as "Primary").</summary>
    public static UiRect? FindTopmost(string name)
    {
        UiRect? best = null;
        foreach (var c in World.Ui.Canvases)
            foreach (var n in World.Ui.NodesOf(c))
                if (n.Name == name && IsVisible(n) && (best == null || (n.Canvas?.SortOrder ?? 0) >= (best.Canvas?.SortOrder ?? 0))) best = n;
        return best;
    }

    public static bool IsVisible(UiRect r)
    {
        if (!SceneObject.Exists(r.Object) || !r.Object.ActiveInHierarchy || r.EffectiveAlpha <= 0.01f) return false;
        var d = r.DrawnRect;
        var size = World.Ui.CanvasSize;
        return d.Width > 0 && d.Height > 0 && d.Right > 0 && d.Bottom > 0 && d.Left < size.X && d.Top < size.Y;
    }

    /// <summary>Where a control's centre lies in window pixels.</summary>
    public static Vector2 WindowCenter(UiRect r) => World.Ui.CanvasToWindow(r.Center);

    /// <summary>
    /// Moves the mouse onto the named control and clicks it. Throws when it is not visible, or when something
    /// else lies on top of it there (then a player could not click it either).
    /// </summary>
    public static void Click(string name)
    {
        var r = FindVisible(name) ?? throw new InvalidOperationException($"No visible control named {name}. Visible: {string.Join(", ", VisibleTexts())}");
        var at = WindowCenter(r);
        var hit = World.Ui.Events.Raycast(at);
        if (hit == null || !IsWithin(hit.Object, r.Object))
            throw new InvalidOperationException($"{name} is covered by {hit?.Object.Name ?? "nothing that takes the pointer"} at {at}.");
        ClickAt(at);
    }

    public static void ClickAt(Vector2 windowPixel)
    {
        var d = World.Input.Devices;
        d.FeedMouseMove(windowPixel);
        World.Step();
        d.FeedMouseButton(MouseButton.Left, true);
        World.Step();
        d.FeedMouseButton(MouseButton.Left, false);
        World.Step();
    }

    /// <summary>Drags with the left button from one window point to another over some frames.</summary>
    public static void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        var d = World.Input.Devices;
        d.FeedMouseMove(from);
        World.Step();
        d.FeedMouseButton(MouseButton.Left, true);
        World.Step();
        for (int i = 1; i <= frames; i++)
        {
            d.FeedMouseMove(Vector2.Lerp(from, to, i / (float)frames));
            World.Step();
        }
        d.FeedMouseButton(MouseButton.Left, false);
        World.Step();
    }

    static bool IsWithin(SceneObject o, SceneObject ancestor)
    {
        for (var t = o.Transform; t != null; t = t.Parent)
            if (t.Object == ancestor) return true;
        return false;
    }

    /// <summary>The texts drawn in the last step, in drawing order.</summary>
    public static List<string> VisibleTexts() => World.Ui.VisibleTexts.Select(t => t.Value).ToList();

}
