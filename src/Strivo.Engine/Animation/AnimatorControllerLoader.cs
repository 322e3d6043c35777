using System.Globalization;
using Strivo.Engine.Assets;

namespace Strivo.Engine.Animation;

/// <summary>
/// Reads controllers from content/animators/&lt;name&gt;.json (key "animators/&lt;name&gt;.json"). The format:
/// <code>
/// {
///   "parameters": [ { "name": "MoveSpeed", "type": "float", "default": 0.5 },   // float | bool | int | trigger
///                   { "name": "Pass_R", "type": "trigger" } ],
///   "layers": [ {
///     "name": "Base", "weight": 1, "default": "locomotion",
///     "mask": [],                          // joints this layer moves, each with all below it; empty = all
///     "states": [
///       { "name": "locomotion", "speedParameter": "MoveSpeed", "loop": true,
///         "blend2d": { "x": "Horizontal", "y": "Vertical",      // freeform directional
///                      "clips": [ { "clip": "IdleLoop", "x": 0, "y": 0 }, { "clip": "RunLoop", "x": 0, "y": 1, "speed": 1 } ] } },
///       { "name": "dribble", "blend1d": { "parameter": "MoveSpeed", "clips": [ { "clip": "DribbleLoop", "threshold": 0.5 } ] } },
///       { "name": "Pass_R", "clip": "Pass_R", "speed": 1, "footIk": false }        // "loop" unset: the clip decides
///     ],
///     "transitions": [                     // checked in order, those from "*" (any state) first
///       { "from": "*", "to": "Pass_R", "when": [ "Pass_R" ], "duration": 0.1, "canTransitionToSelf": true },
///       { "from": "Pass_R", "to": "locomotion", "exitTime": 0.85, "duration": 0.2 },
///       { "from": "locomotion", "to": "Win", "when": [ "MatchWon", "WinIndex == 2", "!IsHappy", "MoveSpeed &lt; 1" ] }
///     ] } ]
/// }
/// </code>
/// A condition is "Name" (trigger set, or bool true), "!Name" (bool false), or "Name op number" with op one of
/// &gt; &lt; (float or int) and == != (int). Durations are cross-fade seconds (default 0.15); exitTime and offset are
/// normalised times. A transition needs a condition or an exit time. Any fault names the file and the place.
/// </summary>
public static class AnimatorControllerLoader
{
    public static AnimatorController Load(AssetStore assets, string key)
    {
        var file = assets.LoadJson<ControllerFile>(key);
        try
        {
            var controller = Build(Path.GetFileNameWithoutExtension(key), file);
            _ = controller.Compiled;
            return controller;
        }
        catch (InvalidOperationException e)
        {
            throw new ContentException($"{key}: {e.Message}", e);
        }
    }

    /// <summary>Parses controller JSON text (what the file holds).</summary>
    public static AnimatorController Parse(string name, string json)
    {
        var file = Storage.Json.Deserialize<ControllerFile>(json) ?? throw new ContentException($"{name}: empty controller.");
        var controller = Build(name, file);
        _ = controller.Compiled;
        return controller;
    }

    static AnimatorController Build(string name, ControllerFile file)
    {
        var c = new AnimatorController(name);
        foreach (var p in file.parameters)
        {
            var kind = p.type switch
            {
                "float" => ParameterKind.Float,
                "bool" => ParameterKind.Bool,
                "int" => ParameterKind.Int,
                "trigger" => ParameterKind.Trigger,
                _ => throw new InvalidOperationException($"parameter \"{p.name}\" has unknown type \"{p.type}\" (float, bool, int or trigger)"),
            };
            c.Parameters.Add(new AnimatorParameter(p.name, kind, p.@default));
        }
        for (int li = 0; li < file.layers.Length; li++)
        {
            var l = file.layers[li];
            var layer = new AnimatorLayer(l.name ?? $"Layer{li}") { DefaultWeight = l.weight, DefaultState = l.@default };
            layer.Mask.AddRange(l.mask);
            foreach (var s in l.states) layer.States.Add(State(s, $"layers[{li}]"));
            foreach (var t in l.transitions) layer.Transitions.Add(Transition(t, $"layers[{li}]"));
            c.Layers.Add(layer);
        }
        if (c.Layers.Count == 0) throw new InvalidOperationException("no layers");
        return c;
    }

    static AnimatorState State(StateEntry s, string where)
    {
        where = $"{where} state \"{s.name}\"";
        int kinds = (s.clip != null ? 1 : 0) + (s.blend1d != null ? 1 : 0) + (s.blend2d != null ? 1 : 0);
        if (kinds != 1) throw new InvalidOperationException($"{where} needs exactly one of clip, blend1d or blend2d");
        Motion motion = s.clip != null ? new ClipMotion(s.clip)
            : s.blend1d != null ? new BlendTree1D(s.blend1d.parameter, s.blend1d.clips.Select(k => new BlendChild1D(k.clip, k.threshold, k.speed)).ToArray())
            : new BlendTree2D(s.blend2d!.x, s.blend2d.y, s.blend2d.clips.Select(k => new BlendChild2D(k.clip, k.x, k.y, k.speed)).ToArray());
        return new AnimatorState(s.name, motion) { Speed = s.speed, SpeedParameter = s.speedParameter, Loop = s.loop, FootIk = s.footIk };
    }

    static AnimatorTransition Transition(TransitionEntry t, string where)
    {
        var from = t.from == "*" ? null : t.from;
        var tr = new AnimatorTransition(from, t.to)
        {
            ExitTime = t.exitTime,
            Duration = t.duration,
            Offset = t.offset,
            CanTransitionToSelf = t.canTransitionToSelf,
        };
        foreach (var w in t.when) tr.Conditions.Add(Condition(w, $"{where} transition {t.from} -> {t.to}"));
        return tr;
    }

    /// <summary>"Name", "!Name" or "Name op number".</summary>
    public static AnimatorCondition Condition(string text, string where = "condition")
    {
        var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 1)
            return parts[0].StartsWith('!') ? new(parts[0][1..], ConditionMode.IfNot) : new(parts[0], ConditionMode.If);
        if (parts.Length == 3 && float.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var threshold))
        {
            ConditionMode? mode = parts[1] switch
            {
                ">" => ConditionMode.Greater,
                "<" => ConditionMode.Less,
                "==" => ConditionMode.Equals,
                "!=" => ConditionMode.NotEquals,
                _ => null,
            };
            if (mode != null) return new(parts[0], mode.Value, threshold);
        }
        throw new InvalidOperationException($"{where}: cannot read condition \"{text}\" (\"Name\", \"!Name\" or \"Name > 1\")");
    }

#pragma warning disable IDE1006, CS0649 // Field names mirror the JSON, which fills them.
    sealed class ControllerFile
    {
        public ParameterEntry[] parameters = Array.Empty<ParameterEntry>();
        public LayerEntry[] layers = Array.Empty<LayerEntry>();
    }

    sealed class ParameterEntry
    {
        public string name = "";
        public string type = "float";
        public float @default;
    }

    sealed class LayerEntry
    {
        public string? name;
        public float weight = 1;
        public string? @default;
        public string[] mask = Array.Empty<string>();
        public StateEntry[] states = Array.Empty<StateEntry>();
        public TransitionEntry[] transitions = Array.Empty<TransitionEntry>();
    }

    sealed class StateEntry
    {
        public string name = "";
        public string? clip;
        public Blend1DEntry? blend1d;
        public Blend2DEntry? blend2d;
        public float speed = 1;
        public string? speedParameter;
        public bool? loop;
        public bool footIk = true;
    }

    sealed class Blend1DEntry
    {
        public string parameter = "";
        public Child[] clips = Array.Empty<Child>();
    }

    sealed class Blend2DEntry
    {
        public string x = "";
        public string y = "";
        public Child[] clips = Array.Empty<Child>();
    }

    sealed class Child
    {
        public string clip = "";
        public float threshold;
        public float x;
        public float y;
        public float speed = 1;
    }

    sealed class TransitionEntry
    {
        public string from = "*";
        public string to = "";
        public string[] when = Array.Empty<string>();
        public float? exitTime;
        public float duration = 0.15f;
        public float offset;
        public bool canTransitionToSelf;
    }
#pragma warning restore IDE1006, CS0649
}
