/*
 * Checks an animator controller and flattens it into arrays whose cross-references are integer
 * indices. The constructor indexes the parameters and then compiles each layer; a layer compiles
 * its states before its transitions, since transitions refer to states by index. Throughout, -1
 * stands for an absent reference: no speed parameter, no blend axis, no source state or no exit
 * time. Anything inconsistent throws through Fault, so a finished instance has only resolved
 * indices.
 */
using System.Numerics;

namespace Strivo.Engine.Animation;

/// <summary>
/// A controller turned into indices once, so that stepping an animator compares numbers in arrays and never
/// looks up a name or allocates. Unknown states or parameters fail here, naming the controller.
/// </summary>
internal sealed class CompiledController
{
    public CompiledController(AnimatorController source)
    {
        // Set before anything can fail, because Fault reads the controller's name from it.
        Source = source;
        Parameters = source.Parameters.ToArray();
        for (int i = 0; i < Parameters.Length; i++)
            if (!ParameterIndex.TryAdd(Parameters[i].Name, i))
                throw Fault($"parameter \"{Parameters[i].Name}\" is declared twice");
        // Must come after the loop above: states and conditions look their parameters up in
        // ParameterIndex while they compile.
        Layers = source.Layers.Select(CompileLayer).ToArray();
    }

    public AnimatorController Source { get; }
    public AnimatorParameter[] Parameters { get; }
    public Dictionary<string, int> ParameterIndex { get; } = new(StringComparer.Ordinal);
    public CompiledLayer[] Layers { get; }

    InvalidOperationException Fault(string what) => new($"[Animator] Controller \"{Source.Name}\": {what}.");

    /// <summary>
    /// Resolves a name to its index in Parameters; a null kind accepts any kind and leaves the
    /// check to the caller.
    /// </summary>
    int Parameter(string name, ParameterKind? kind, string where)
    {
        if (!ParameterIndex.TryGetValue(name, out var i)) throw Fault($"{where} uses undeclared parameter \"{name}\"");
        if (kind != null && Parameters[i].Kind != kind) throw Fault($"{where} needs \"{name}\" to be a {kind}, not a {Parameters[i].Kind}");
        return i;
    }

    CompiledLayer CompileLayer(AnimatorLayer layer)
    {
        if (layer.States.Count == 0) throw Fault($"layer \"{layer.Name}\" has no states");
        var states = new CompiledState[layer.States.Count];
        var byName = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int i = 0; i < states.Length; i++)
        {
            var s = layer.States[i];
            if (!byName.TryAdd(s.Name, i)) throw Fault($"layer \"{layer.Name}\" has two states named \"{s.Name}\"");
            states[i] = CompileState(s);
        }
        // Reads byName, so it may be called only once the loop above has entered all the states.
        int State(string name, string where) =>
            byName.TryGetValue(name, out var i) ? i : throw Fault($"{where} names unknown state \"{name}\" in layer \"{layer.Name}\"");

        int defaultState = layer.DefaultState == null ? 0 : State(layer.DefaultState, "the default state");
        var any = new List<CompiledTransition>();
        var from = new List<CompiledTransition>[states.Length];
        for (int i = 0; i < from.Length; i++) from[i] = new();
        // Splitting keeps the declared order within each list, which matters because the first
        // transition whose conditions hold wins.
        foreach (var t in layer.Transitions)
        {
            string where = $"transition {t.From ?? "any"} -> {t.To}";
            // With neither, nothing would hold the transition back and it could fire at once.
            if (t.Conditions.Count == 0 && t.ExitTime == null) throw Fault($"{where} has neither a condition nor an exit time");
            // Optional values become plain numbers here: a missing exit time or source state turns
            // into -1, and a negative duration into 0.
            var c = new CompiledTransition(State(t.To, where), t.Conditions.Select(k => CompileCondition(k, where)).ToArray(),
                t.ExitTime ?? -1, MathF.Max(0, t.Duration), t.Offset, t.CanTransitionToSelf, t.From == null ? -1 : State(t.From, where));
            if (t.From == null) any.Add(c);
            else from[c.From].Add(c);
        }
        return new CompiledLayer(layer.Name, layer.DefaultWeight, defaultState, layer.Mask.ToArray(), states, byName,
            any.ToArray(), from.Select(l => l.ToArray()).ToArray());
    }

    CompiledCondition CompileCondition(AnimatorCondition c, string where)
    {
        // Any kind is accepted at first, since which kinds are allowed depends on the mode tested
        // next.
        int p = Parameter(c.Parameter, null, where);
        var kind = Parameters[p].Kind;
        // A trigger can be tested only with If, and the modes not listed need an Int; Greater on a
        // Bool, for example, throws.
        bool ok = c.Mode switch
        {
            ConditionMode.If => kind is ParameterKind.Bool or ParameterKind.Trigger,
            ConditionMode.IfNot => kind == ParameterKind.Bool,
            ConditionMode.Greater or ConditionMode.Less => kind is ParameterKind.Float or ParameterKind.Int,
            _ => kind == ParameterKind.Int,
        };
        if (!ok) throw Fault($"{where} cannot test {kind} \"{c.Parameter}\" with {c.Mode}");
        return new CompiledCondition(p, kind, c.Mode, c.Threshold);
    }

    CompiledState CompileState(AnimatorState s)
    {
        int speed = s.SpeedParameter == null ? -1 : Parameter(s.SpeedParameter, ParameterKind.Float, $"state \"{s.Name}\"");
        string where = $"state \"{s.Name}\"";
        // A lone clip is stored like a tree with one child at speed 1, so clips and trees share
        // one layout. A tree without children fails its guard and reaches the last arm, which
        // throws.
        return s.Motion switch
        {
            ClipMotion c => new CompiledState(s, speed, new[] { c.Clip }, new[] { 1f }, -1, -1, Array.Empty<float>(), Array.Empty<Vector2>()),
            BlendTree1D b when b.Children.Count > 0 => new CompiledState(s, speed, b.Children.Select(k => k.Clip).ToArray(),
                b.Children.Select(k => k.Speed).ToArray(), Parameter(b.Parameter, ParameterKind.Float, where), -1,
                b.Children.Select(k => k.Threshold).ToArray(), Array.Empty<Vector2>()),
            BlendTree2D b when b.Children.Count > 0 => new CompiledState(s, speed, b.Children.Select(k => k.Clip).ToArray(),
                b.Children.Select(k => k.Speed).ToArray(), Parameter(b.ParameterX, ParameterKind.Float, where),
                Parameter(b.ParameterY, ParameterKind.Float, where), Array.Empty<float>(),
                b.Children.Select(k => new Vector2(k.X, k.Y)).ToArray()),
            _ => throw Fault($"{where} has an empty blend tree"),
        };
    }
}

/// <summary>
/// From is indexed by source state, with an empty array for a state that has no transitions of its
/// own; Any holds those without a source.
/// </summary>
internal sealed record CompiledLayer(string Name, float DefaultWeight, int DefaultState, string[] Mask, CompiledState[] States,
    Dictionary<string, int> StateIndex, CompiledTransition[] Any, CompiledTransition[][] From);

internal sealed record CompiledTransition(int To, CompiledCondition[] Conditions, float ExitTime, float Duration, float Offset,
    bool CanTransitionToSelf, int From)
{
    /// <summary>
    /// An exit time of 0 counts as one; only negative values, such as the -1 stored for null, mean
    /// none.
    /// </summary>
    public bool HasExitTime => ExitTime >= 0;
}

internal readonly record struct CompiledCondition(int Parameter, ParameterKind Kind, ConditionMode Mode, float Threshold);
