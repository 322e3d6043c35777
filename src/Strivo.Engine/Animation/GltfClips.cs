/*
 * Converts each glTF animation into a clip whose tracks address skeleton joints. Read gathers the
 * channels by joint, and KeysOf pulls out their keys, which are then mirrored into the game's
 * frame. Once all clips exist, Apply lays the sidecar's loop flags and events over them, so the
 * sidecar wins over the loop flag taken from the name.
 */
using System.Numerics;
using Strivo.Engine.Diagnostics;
using G = SharpGLTF.Schema2;

namespace Strivo.Engine.Animation;

/// <summary>glTF animations as clips on a model's skeleton, with loop flags and events from the sidecar.</summary>
internal static class GltfClips
{
    public static IReadOnlyDictionary<string, AnimationClip> Read(G.ModelRoot root, Dictionary<int, int> index, ClipSidecar? sidecar, string model)
    {
        var clips = new Dictionary<string, AnimationClip>(StringComparer.Ordinal);
        foreach (var anim in root.LogicalAnimations)
        {
            string name = anim.Name ?? $"clip{anim.LogicalIndex}";
            var tracks = new Dictionary<int, (Keys<Vector3>? t, Keys<Quaternion>? r, Keys<Vector3>? s)>();
            float length = 0;
            foreach (var ch in anim.Channels)
            {
                // The index maps glTF node numbers to joints; a channel for a node outside it is
                // dropped and does not lengthen the clip.
                if (ch.TargetNode == null || !index.TryGetValue(ch.TargetNode.LogicalIndex, out var joint)) continue;
                // For a joint not met before this yields an empty tuple. It is a copy, so the
                // changed tuple must be stored back after the switch.
                tracks.TryGetValue(joint, out var track);
                switch (ch.TargetNodePath)
                {
                    // The clip's length is the latest end among the channels kept: ends at 1.0 and
                    // 1.5 s give 1.5.
                    case G.PropertyPath.translation: track.t = Mirrored(KeysOf(ch.GetTranslationSampler())); length = MathF.Max(length, track.t.End); break;
                    case G.PropertyPath.rotation: track.r = Normalised(Mirrored(KeysOf(ch.GetRotationSampler()))); length = MathF.Max(length, track.r.End); break;
                    // Scale needs no mirroring, since flipping the x axis leaves the factors along
                    // the axes unchanged.
                    case G.PropertyPath.scale: track.s = KeysOf(ch.GetScaleSampler()); length = MathF.Max(length, track.s.End); break;
                    default: continue;
                }
                tracks[joint] = track;
            }
            var list = tracks.OrderBy(p => p.Key)
                .Select(p => new ClipTrack(p.Key) { Translation = p.Value.t, Rotation = p.Value.r, Scale = p.Value.s })
                .ToArray();
            var clip = new AnimationClip(name, length, list) { Loop = name.EndsWith("Loop", StringComparison.Ordinal) };
            if (!clips.TryAdd(name, clip)) Log.Warning($"[ModelLoader] {model}: two clips named {name}; the first is kept.");
        }
        if (sidecar != null) Apply(sidecar, clips, model);
        return clips;
    }

    static void Apply(ClipSidecar sidecar, Dictionary<string, AnimationClip> clips, string model)
    {
        foreach (var (name, entry) in sidecar.clips)
        {
            if (!clips.TryGetValue(name, out var clip))
            {
                Log.Warning($"[ModelLoader] {model}.clips.json names clip {name}, which the model lacks.");
                continue;
            }
            // A loop flag left out of the sidecar keeps the one derived from the clip's name.
            if (entry.loop is { } loop) clip.Loop = loop;
            foreach (var e in entry.events)
                if (e.time < 0 || e.time > clip.Length + 1e-3f || string.IsNullOrEmpty(e.name))
                    Log.Warning($"[ModelLoader] {model}.clips.json: event \"{e.name}\" at {e.time} s lies outside clip {name} (0..{clip.Length} s).");
            // An event warned about for its time is still kept, moved to the nearest end: 2.0 s in
            // a 1.5 s clip becomes 1.5 s.
            clip.SetEvents(entry.events.Select(e => new ClipEvent(Math.Clamp(e.time, 0, clip.Length), e.name, e.argument)));
        }
    }

    /// <summary>
    /// Copies the sampler's keys into new arrays. Only STEP sets the step flag, so cubic keys are
    /// blended like linear ones.
    /// </summary>
    static Keys<T> KeysOf<T>(G.IAnimationSampler<T> sampler) where T : struct
    {
        // Cubic keys keep their values and lose their tangents: the baked clips key every frame anyway.
        var keys = sampler.InterpolationMode == G.AnimationInterpolationMode.CUBICSPLINE
            ? sampler.GetCubicKeys().Select(k => (k.Item1, k.Item2.Item2)).ToArray()
            : sampler.GetLinearKeys().ToArray();
        return new Keys<T>(keys.Select(k => k.Item1).ToArray(), keys.Select(k => k.Item2).ToArray(),
            sampler.InterpolationMode == G.AnimationInterpolationMode.STEP);
    }

    /// <summary>
    /// Overwrites the values in place and returns the same object; that is harmless to others
    /// because KeysOf has just built the arrays.
    /// </summary>
    static Keys<Vector3> Mirrored(Keys<Vector3> k)
    {
        for (int i = 0; i < k.Values.Length; i++) k.Values[i] = GltfFrame.Point(k.Values[i]);
        return k;
    }

    static Keys<Quaternion> Mirrored(Keys<Quaternion> k)
    {
        for (int i = 0; i < k.Values.Length; i++) k.Values[i] = GltfFrame.Rotation(k.Values[i]);
        return k;
    }

    /// <summary>
    /// Mirroring only flips signs, so a rotation read with a length other than one would keep it
    /// without this step.
    /// </summary>
    static Keys<Quaternion> Normalised(Keys<Quaternion> k)
    {
        for (int i = 0; i < k.Values.Length; i++) k.Values[i] = Quaternion.Normalize(k.Values[i]);
        return k;
    }
}
