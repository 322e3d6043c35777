using Strivo.Engine;

namespace Strivo.Game.Ui.Widgets;

/// <summary>
/// Who answers Escape and the pad's east button: the last shown screen or open dialog. Screens push their
/// Back when shown and pop it when hidden; a dialog sits on top while open.
/// </summary>
public static class BackStack
{
    static readonly List<Action> Handlers = new();
    static Strivo.Engine.Ui.EventSystem? _hooked;

    static BackStack() => World.RegisterReset(() =>
    {
        Handlers.Clear();
        _hooked = null;
    });

    public static void Push(Action back)
    {
        Hook();
        Handlers.Remove(back);
        Handlers.Add(back);
    }

    public static void Pop(Action back) => Handlers.Remove(back);

    public static int Count => Handlers.Count;

    /// <summary>Presses the top screen's Back, as Escape would (for navigation that owns the keys itself).</summary>
    public static bool PressTop()
    {
        if (Handlers.Count == 0) return false;
        Handlers[^1]();
        return true;
    }

    static void Hook()
    {
        var events = World.Ui.Events;
        if (_hooked == events) return;
        _hooked = events;
        events.Cancelled += () =>
        {
            if (Handlers.Count > 0) Handlers[^1]();
        };
    }
}
