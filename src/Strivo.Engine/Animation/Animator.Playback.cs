/*
 * Plays a controller's layers: moves state times on, starts and ends cross-fades, and gathers clip
 * events and early exits for delivery. BindController must run before stepping, since it sizes the
 * layers, parameter values and blend scratch and resolves the clips that the rest indexes by
 * layer, state and child. Each Step then advances every layer, tests its transitions, raises the
 * pose version and calls Deliver, so handlers run only after the layers have moved. Play and
 * SetLayerWeight change the same playback records from outside a step.
 */
using Strivo.Engine.Diagnostics;

namespace Strivo.Engine.Animation;

// The state machine: per layer the current state and, during a cross-fade, the next one, each with its own
// normalised time. Stepping compares numbers and walks arrays: no allocation and no pose sampling.
public sealed partial class Animator
{
    /// <summary>
    /// Times count passes and are neither wrapped nor clamped: 2.3 on a looping state is 30% into
    /// its third pass. Next is -1 when no cross-fade runs, and the fade fields mean something only
    /// while it is 0 or more.
    /// </summary>
    struct LayerPlayback
    {
        public int Current;
        public float Time;
        public float PrevTime;
        public int Next;
        public float NextTime;
        public float NextPrevTime;
        /// <summary>
        /// Counted in seconds already multiplied by Speed, so at Speed 2 a fade of 0.25 is over
        /// after 0.125 s of delta.
        /// </summary>
        public float FadeElapsed;
        public float FadeDuration;
        public float Weight;
        /// <summary>
        /// Kept after the state is gone, until another early exit replaces it or the controller is
        /// bound again.
        /// </summary>
        public AnimatorStateExit? LeftEarly;
    }

    LayerPlayback[] _layers = Array.Empty<LayerPlayback>();
    // Clips per layer, state and blend child, resolved from the skeleton's clip set by name.
    AnimationClip?[][][] _bound = Array.Empty<AnimationClip?[][]>();
    /// <summary>
    /// Child weights for one blend state at a time. Each Length call on a blend state overwrites
    /// it, so nothing may rely on its content across calls.
    /// </summary>
    float[] _blendScratch = Array.Empty<float>();
    readonly List<AnimationEvent> _pendingEvents = new();
    readonly List<AnimatorStateExit> _pendingExits = new();
    readonly List<IAnimationEventReceiver> _receivers = new();
    readonly HashSet<string> _warnedClips = new(StringComparer.Ordinal);
    bool _stepping;

    /// <summary>Rises whenever anything that shapes the pose changes; the pose cache compares it.</summary>
    long _stateVersion;

    /// <summary>
    /// Restarts playback: each layer returns to its default state at time 0, and fades in progress
    /// are dropped. Without a controller the layers become empty, which makes the layer queries and
    /// commands below return early.
    /// </summary>
    void BindController()
    {
        _stateVersion++;
        if (_controller == null)
        {
            _layers = Array.Empty<LayerPlayback>();
            _values = Array.Empty<float>();
            BindClips();
            return;
        }
        var c = _controller.Compiled;
        ResetParameters(c);
        _layers = new LayerPlayback[c.Layers.Length];
        for (int i = 0; i < _layers.Length; i++)
            _layers[i] = new LayerPlayback { Current = c.Layers[i].DefaultState, Next = -1, Weight = i == 0 ? 1 : c.Layers[i].DefaultWeight };
        // Sized for the state with the most clips, so Length can slice it instead of allocating.
        // Max throws on an empty sequence, so the layers need at least one state between them.
        int most = c.Layers.SelectMany(l => l.States).Max(s => s.Clips.Length);
        _blendScratch = new float[most];
        BindClips();
        BindPose();
    }

    /// <summary>
    /// The arrays mirror the compiled layers, states and child clips index for index. A clip that
    /// is not found stays null in its place, so the indexes still line up; Length then counts it as
    /// one second.
    /// </summary>
    void BindClips()
    {
        if (_controller == null)
        {
            _bound = Array.Empty<AnimationClip?[][]>();
            return;
        }
        var c = _controller.Compiled;
        _bound = c.Layers.Select(l => l.States.Select(s => s.Clips.Select(Find).ToArray()).ToArray()).ToArray();

        AnimationClip? Find(string name)
        {
            if (Clips.TryGetValue(name, out var clip)) return clip;
            // Without a skeleton the controller runs on timing alone; only a model missing a clip is a fault.
            if (Skeleton != null && _warnedClips.Add(name))
                Log.Warning($"[Animator] {Object.Name}: controller \"{c.Source.Name}\" plays clip \"{name}\", which the model lacks.");
            return null;
        }
    }

    /// <summary>Advances the layers by game (or real) seconds; events are delivered after every layer moved.</summary>
    internal void Step(float delta)
    {
        // Without positive delta nothing happens at all: no transition is tested and the pose
        // version stays.
        if (_controller == null || delta <= 0) return;
        // A negative Speed counts as 0. Times then stand still, but transitions are still tested,
        // so a trigger can change state while the animator is halted by its speed.
        float dt = MathF.Max(0, delta * Speed);
        var c = _controller.Compiled;
        _stepping = true;
        try
        {
            for (int i = 0; i < _layers.Length; i++) StepLayer(c.Layers[i], i, ref _layers[i], dt);
        }
        finally
        {
            _stepping = false;
        }
        _stateVersion++;
        Deliver();
    }

    void StepLayer(CompiledLayer layer, int index, ref LayerPlayback p, float dt)
    {
        // A layer weighed out shows nothing, so its clips' events would fire for motion no one sees.
        bool events = index == 0 || p.Weight > 0;
        p.PrevTime = p.Time;
        p.Time = Advance(layer, index, p.Current, p.Time, dt, events);
        if (p.Next >= 0)
        {
            p.NextPrevTime = p.NextTime;
            p.NextTime = Advance(layer, index, p.Next, p.NextTime, dt, events);
            p.FadeElapsed += dt;
            // The fade is over: the incoming state takes the current slot with both its times.
            // PrevTime must come along, because the exit-time test below compares it with Time and
            // would otherwise mix two states' clocks.
            if (p.FadeElapsed >= p.FadeDuration)
            {
                p.Current = p.Next;
                p.Time = p.NextTime;
                p.PrevTime = p.NextPrevTime;
                p.Next = -1;
            }
        }
        // Tested after the move, so a state entered here first advances on the next step.
        TryTransition(layer, index, ref p);
    }

    /// <summary>
    /// Starts at most one transition a step, the first ready one in list order, with the layer's
    /// Any list ahead of the current state's own. During a fade only the Any list is tried, and the
    /// state fading in counts as the one playing for the self-transition check.
    /// </summary>
    void TryTransition(CompiledLayer layer, int index, ref LayerPlayback p)
    {
        bool fading = p.Next >= 0;
        foreach (var t in layer.Any)
        {
            int playing = fading ? p.Next : p.Current;
            if (t.To == playing && !t.CanTransitionToSelf) continue;
            if (Ready(t, layer, index, p)) { Begin(t, layer, index, ref p); return; }
        }
        if (fading) return;
        foreach (var t in layer.From[p.Current])
            if (Ready(t, layer, index, p)) { Begin(t, layer, index, ref p); return; }
    }

    /// <summary>
    /// An exit time and all conditions must hold together. With neither, the transition is ready at
    /// once.
    /// </summary>
    bool Ready(CompiledTransition t, CompiledLayer layer, int index, in LayerPlayback p)
    {
        if (t.HasExitTime)
        {
            bool loops = Loops(layer, index, p.Current);
            // On a loop, an exit time below 1 is reached only in the step that crosses it, once a
            // pass: with 0.75, moving from 1.7 to 1.8 takes the floor from 0 to 1. Otherwise it
            // stays reached once passed, so a condition that comes true later can still fire.
            bool reached = loops && t.ExitTime < 1
                ? MathF.Floor(p.Time - t.ExitTime) > MathF.Floor(p.PrevTime - t.ExitTime)
                : p.Time >= t.ExitTime;
            if (!reached) return false;
        }
        foreach (var c in t.Conditions)
            if (!Holds(c)) return false;
        return true;
    }

    void Begin(CompiledTransition t, CompiledLayer layer, int index, ref LayerPlayback p)
    {
        if (p.Next >= 0)
        {
            // Cut into a cross-fade: the state fading in becomes the one fading out.
            p.Current = p.Next;
            p.Time = p.NextTime;
            p.Next = -1;
        }
        // Must run before the fields below are overwritten, as it reads the outgoing state and its
        // time. A transition with an exit time counts as a natural end and is not reported.
        Leave(layer, index, ref p, naturalEnd: t.HasExitTime);
        // Firing uses up the triggers it tested; other triggers stay set.
        foreach (var c in t.Conditions)
            if (c.Kind == ParameterKind.Trigger) _values[c.Parameter] = 0;
        // Without a duration the layer cuts straight over and Next stays -1, so a running fade
        // always has a duration above zero.
        if (t.Duration <= 0)
        {
            p.Current = t.To;
            p.Time = p.PrevTime = t.Offset;
        }
        else
        {
            p.Next = t.To;
            p.NextTime = p.NextPrevTime = t.Offset;
            p.FadeElapsed = 0;
            p.FadeDuration = t.Duration;
        }
    }

    /// <summary>
    /// Reports only a non-looping state cut off before its end: left at 0.4 it is recorded, at 1 or
    /// later it is not.
    /// </summary>
    void Leave(CompiledLayer layer, int index, ref LayerPlayback p, bool naturalEnd)
    {
        if (naturalEnd || p.Time >= 1 || Loops(layer, index, p.Current)) return;
        var exit = new AnimatorStateExit(index, layer.States[p.Current].Name, p.Time);
        p.LeftEarly = exit;
        _pendingExits.Add(exit);
    }

    /// <summary>
    /// The state's own setting wins, then a blend counts as looping, then the single clip's flag
    /// decides. A missing clip does not loop.
    /// </summary>
    bool Loops(CompiledLayer layer, int index, int state)
    {
        var s = layer.States[state];
        if (s.Source.Loop is { } loop) return loop;
        if (s.IsBlend) return true;
        return _bound[index][state][0]?.Loop ?? false;
    }

    /// <summary>
    /// May be zero or negative through the speed or its parameter; time then stands or runs
    /// backwards.
    /// </summary>
    float Rate(CompiledState s)
    {
        float r = s.Speed;
        if (s.SpeedParameter >= 0) r *= _values[s.SpeedParameter];
        return r;
    }

    /// <summary>Seconds one pass of the state takes at speed 1, and the clip whose events it fires (for a blend
    /// tree, the one that weighs most).</summary>
    float Length(CompiledLayer layer, int index, int state, out AnimationClip? eventClip)
    {
        var s = layer.States[state];
        var clips = _bound[index][state];
        if (!s.IsBlend)
        {
            eventClip = clips[0];
            return eventClip is { Length: > 0 } ? eventClip.Length : 1;
        }
        var w = _blendScratch.AsSpan(0, clips.Length);
        Weigh(s, w);
        float length = 0;
        int heaviest = 0;
        for (int i = 0; i < w.Length; i++)
        {
            float l = clips[i] is { Length: > 0 } clip ? clip.Length : 1;
            // Sums each child's duration times its weight: weights 0.25 and 0.75 on clips of 1 s
            // and 2 s at speed 1 give 1.75 s. The floor of 0.01 keeps a child speed of zero or
            // less from dividing by zero or turning the length negative.
            length += w[i] * l / MathF.Max(0.01f, s.ChildSpeeds[i]);
            // On equal weights the earlier child keeps the events.
            if (w[i] > w[heaviest]) heaviest = i;
        }
        eventClip = clips[heaviest];
        return length > 0 ? length : 1;
    }

    /// <summary>
    /// A negative BlendY marks a blend over one parameter. Weights come from the parameter values
    /// at the time of the call, so a blend's length shifts as they change.
    /// </summary>
    void Weigh(CompiledState s, Span<float> weights)
    {
        if (s.BlendY < 0) BlendWeights.Compute1D(s.Thresholds, _values[s.BlendX], weights);
        else BlendWeights.Compute2DDirectional(s.Points, new(_values[s.BlendX], _values[s.BlendY]), weights);
    }

    /// <summary>
    /// Turns seconds into passes: 0.1 s at rate 1.5 through a 2 s state adds 0.075. Events are
    /// queued only when time moves forward, so reverse play fires none.
    /// </summary>
    float Advance(CompiledLayer layer, int index, int state, float time, float dt, bool events)
    {
        float length = Length(layer, index, state, out var clip);
        float next = time + dt * Rate(layer.States[state]) / length;
        if (events && clip != null && next > time) QueueEvents(clip, time, next, Loops(layer, index, state));
        return next;
    }

    /// <summary>Queues the clip's events whose normalised times lie in [from, to), pass by pass on a loop.</summary>
    void QueueEvents(AnimationClip clip, float from, float to, bool loops)
    {
        const int MostPassesAFrame = 64;
        var events = clip.EventArray;
        if (events.Length == 0) return;
        float length = clip.Length > 0 ? clip.Length : 1;
        // A state that does not loop has only pass 0, so its events do not come round again as
        // time runs on past 1. On a loop the cap bounds the work when one step spans very many
        // passes; events beyond it are dropped.
        int first = loops ? (int)MathF.Floor(from) : 0;
        int last = loops ? Math.Min((int)MathF.Floor(to), first + MostPassesAFrame) : 0;
        for (int pass = first; pass <= last; pass++)
            foreach (var e in events)
            {
                float at = pass + e.Time / length;
                // Including the start but not the end keeps an event on the border between two
                // steps from firing twice. Example: from 0.9 to 1.2 on a loop, an event at 0.1
                // misses in pass 0 and fires in pass 1, at 1.1.
                if (at >= from && at < to) _pendingEvents.Add(new AnimationEvent(e.Name, clip.Name, e.Time, e.Argument));
            }
    }

    /// <summary>
    /// Clip events go out before early exits. Each call has its own catch, so an exception is
    /// logged and the remaining entries are still delivered.
    /// </summary>
    void Deliver()
    {
        if (_pendingEvents.Count > 0)
        {
            _receivers.Clear();
            Object.GetComponents(_receivers);
            // Index loops: a receiver may set a trigger or jump a state, but not lose or repeat an event.
            for (int i = 0; i < _pendingEvents.Count; i++)
            {
                var e = _pendingEvents[i];
                foreach (var r in _receivers)
                {
                    try
                    {
                        r.OnAnimationEvent(e);
                    }
                    catch (Exception ex)
                    {
                        Log.Error(ex, $"[Animator] Event {e.Name} of {e.Clip} on {Object.Name}");
                    }
                }
            }
            _pendingEvents.Clear();
        }
        for (int i = 0; i < _pendingExits.Count; i++)
        {
            try
            {
                StateLeftEarly?.Invoke(_pendingExits[i]);
            }
            catch (Exception ex)
            {
                Log.Error(ex, $"[Animator] State-left handler on {Object.Name}");
            }
        }
        _pendingExits.Clear();
    }

    // ---- Queries and commands ----

    public float GetLayerWeight(int layer) => layer >= 0 && layer < _layers.Length ? _layers[layer].Weight : 0;

    /// <summary>
    /// Layer 0 keeps its weight of 1, and requests for it or for an unknown layer are ignored.
    /// Setting an unchanged weight leaves the version alone, so a caller may do so every frame
    /// without marking the pose as changed.
    /// </summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (layer <= 0 || layer >= _layers.Length) return;
        float w = Maths.MathX.Clamp01(weight);
        if (_layers[layer].Weight == w) return;
        _layers[layer].Weight = w;
        _stateVersion++;
    }

    public AnimatorStateInfo GetCurrentState(int layer = 0)
    {
        if (!ValidLayer(layer)) return new("", 0, 0, false);
        return Info(layer, _layers[layer].Current, _layers[layer].Time);
    }

    public AnimatorStateInfo? GetNextState(int layer = 0)
    {
        if (!ValidLayer(layer) || _layers[layer].Next < 0) return null;
        return Info(layer, _layers[layer].Next, _layers[layer].NextTime);
    }

    /// <summary>
    /// True only for fades begun with a positive duration, which is why TransitionProgress can
    /// divide by it.
    /// </summary>
    public bool IsInTransition(int layer = 0) => ValidLayer(layer) && _layers[layer].Next >= 0;

    /// <summary>Progress of the current cross-fade, 0..1; 0 when there is none.</summary>
    public float TransitionProgress(int layer = 0) =>
        IsInTransition(layer) ? Maths.MathX.Clamp01(_layers[layer].FadeElapsed / _layers[layer].FadeDuration) : 0;

    /// <summary>The last state this layer left before its clip ended, if any.</summary>
    public AnimatorStateExit? LastLeftEarly(int layer = 0) => ValidLayer(layer) ? _layers[layer].LeftEarly : null;

    /// <summary>
    /// False for every index while no controller is bound, as the layers are then empty; Info and
    /// Play rely on that when they read the controller.
    /// </summary>
    bool ValidLayer(int layer) => layer >= 0 && layer < _layers.Length;

    AnimatorStateInfo Info(int layer, int state, float time)
    {
        var l = _controller!.Compiled.Layers[layer];
        return new AnimatorStateInfo(l.States[state].Name, time, Length(l, layer, state, out _), Loops(l, layer, state));
    }

    /// <summary>Jumps a layer into a state at a normalised time, with no blend.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0)
    {
        if (!ValidLayer(layer)) return;
        var l = _controller!.Compiled.Layers[layer];
        // An unknown name leaves the layer playing as it was.
        if (!l.StateIndex.TryGetValue(state, out int s))
        {
            Log.Warning($"[Animator] {Object.Name}: no state \"{state}\" in layer \"{l.Name}\".");
            return;
        }
        ref var p = ref _layers[layer];
        // In mid-fade the incoming state is the one being left, so Leave judges that state's time.
        if (p.Next >= 0)
        {
            p.Current = p.Next;
            p.Time = p.NextTime;
            p.Next = -1;
        }
        Leave(l, layer, ref p, naturalEnd: false);
        p.Current = s;
        // Both times start equal, so events and looping exit points before the chosen time are not
        // treated as crossed.
        p.Time = p.PrevTime = normalizedTime;
        _stateVersion++;
        if (!_stepping) Deliver();
    }
}
