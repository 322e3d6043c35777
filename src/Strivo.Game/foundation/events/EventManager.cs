using Strivo.Engine;
using Strivo.Engine.Diagnostics;

namespace Strivo.Game.Foundation.Events;

/// <summary>
/// The game's one publish/subscribe hub. Handlers of a record type are called at once, in subscription order,
/// before <see cref="Trigger{T}"/> returns. Dispatch is by the static type argument, never by the runtime type,
/// so a handler of a base record hears nothing of derived records.
/// </summary>
public static class EventManager
{
    /// <summary>One record type's handlers, in subscription order. Two handlers are equal when they bind the same
    /// method to the same target.</summary>
    sealed class Handlers<T> : IHandlers
    {
        /// <summary>Replaced whole on every change and never written in place, so a trigger walks the list as it
        /// stood when the trigger began, with no copy of its own (the clock's tick goes out every frame).</summary>
        public Action<T>[] List = [];

        public int Count => List.Length;
    }

    interface IHandlers
    {
        int Count { get; }
    }

    // Lists are never removed once made: "nobody ever subscribed" and "everybody left" are different cases.
    static readonly Dictionary<Type, IHandlers> callbacks = new();

    static EventManager() => World.RegisterReset(Reset);

    /// <summary>Appends a handler; the same handler subscribed twice is called twice.</summary>
    public static void Subscribe<T>(Action<T> handler)
    {
        if (!callbacks.TryGetValue(typeof(T), out var entry)) callbacks[typeof(T)] = entry = new Handlers<T>();
        var handlers = (Handlers<T>)entry;
        handlers.List = [.. handlers.List, handler];
    }

    /// <summary>Removes the first entry equal to the handler; a handler that is not subscribed changes nothing.</summary>
    public static void UnSubscribe<T>(Action<T> handler)
    {
        if (!callbacks.TryGetValue(typeof(T), out var entry)) return;
        var handlers = (Handlers<T>)entry;
        int i = Array.FindIndex(handlers.List, h => Equals(h, handler));
        if (i < 0) return;
        handlers.List = [.. handlers.List.AsSpan(0, i), .. handlers.List.AsSpan(i + 1)];
    }

    /// <summary>
    /// Calls every handler of <typeparamref name="T"/> with the record (null included). Handlers run from a
    /// snapshot, so subscriptions made or dropped inside a handler count from the next trigger. A handler's
    /// exception is not caught: it reaches the publisher and the later handlers are skipped. Each handler of a
    /// value record gets a copy of its own.
    /// </summary>
    public static void Trigger<T>(T eventObject)
    {
        if (!callbacks.TryGetValue(typeof(T), out var entry))
        {
            if (Log.IsEnabled(LogLevel.Info))
                Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "No callbacks found for typeof {0}", typeof(T).FullName));
            return;
        }
        var snapshot = ((Handlers<T>)entry).List;
        foreach (var handler in snapshot) handler?.Invoke(eventObject);
    }

    /// <summary>Number of handlers of a type (tests and diagnostics).</summary>
    public static int CountOf<T>() => callbacks.TryGetValue(typeof(T), out var handlers) ? handlers.Count : 0;

    /// <summary>Handlers of every type together (leak counts).</summary>
    public static int TotalCount()
    {
        int n = 0;
        foreach (var handlers in callbacks.Values) n += handlers.Count;
        return n;
    }

    /// <summary>Forgets every handler and list; a new world starts with a clean bus.</summary>
    public static void Reset() => callbacks.Clear();
}
