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
    /// <summary>An untyped handler entry of one record type's list.</summary>
    public interface ICallback
    {
        void Trigger(object? callbackEvent);
        bool Compare(object callbackEvent);
    }

    /// <summary>A typed handler. Two handlers are equal when they bind the same method to the same target.</summary>
    public sealed class GenericCallback<T>(Action<T>? callback) : ICallback
    {
        public readonly Action<T>? Callback = callback;

        public void Trigger(object? callbackEvent)
        {
            if (Callback == null) return;
            // Unboxing gives every handler of a value record a copy of its own.
            Callback((T)callbackEvent!);
        }

        public bool Compare(object callbackEvent) => callbackEvent is Action<T> other ? Equals(Callback, other) : Callback == null && callbackEvent == null;
    }

    // Lists are never removed once made: "nobody ever subscribed" and "everybody left" are different cases.
    static readonly Dictionary<Type, List<ICallback>> callbacks = new();

    static EventManager() => World.RegisterReset(Reset);

    /// <summary>Appends a handler; the same handler subscribed twice is called twice.</summary>
    public static void Subscribe<T>(Action<T> handler)
    {
        if (!callbacks.TryGetValue(typeof(T), out var list)) callbacks[typeof(T)] = list = new List<ICallback>();
        list.Add(new GenericCallback<T>(handler));
    }

    /// <summary>Removes the first entry equal to the handler; a handler that is not subscribed changes nothing.</summary>
    public static void UnSubscribe<T>(Action<T> handler)
    {
        if (!callbacks.TryGetValue(typeof(T), out var list)) return;
        for (int i = 0; i < list.Count; i++)
        {
            if (!list[i].Compare(handler)) continue;
            list.RemoveAt(i);
            return;
        }
    }

    /// <summary>
    /// Calls every handler of <typeparamref name="T"/> with the record (null included). Handlers run from a
    /// snapshot, so subscriptions made or dropped inside a handler count from the next trigger. A handler's
    /// exception is not caught: it reaches the publisher and the later handlers are skipped.
    /// </summary>
    public static void Trigger<T>(T eventObject)
    {
        if (!callbacks.TryGetValue(typeof(T), out var list))
        {
            Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "No callbacks found for typeof {0}", typeof(T).FullName));
            return;
        }
        var snapshot = list.ToArray();
        foreach (var entry in snapshot) entry.Trigger(eventObject);
    }

    /// <summary>Number of handlers of a type (tests and diagnostics).</summary>
    public static int CountOf<T>() => callbacks.TryGetValue(typeof(T), out var list) ? list.Count : 0;

    /// <summary>Handlers of every type together (leak counts).</summary>
    public static int TotalCount()
    {
        int n = 0;
        foreach (var list in callbacks.Values) n += list.Count;
        return n;
    }

    /// <summary>Forgets every handler and list; a new world starts with a clean bus.</summary>
    public static void Reset() => callbacks.Clear();
}
