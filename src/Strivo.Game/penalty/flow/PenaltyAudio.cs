using Strivo.Engine;
using Strivo.Engine.Audio;
using Strivo.Engine.Scenes;
using Strivo.Game.Presentation.Audio;

namespace Strivo.Game.Penalty;

/// <summary>
/// The shoot-out's own sounds over the lasting crowd and commentator: the strike of the ball and the crowd's
/// groan at a miss. The crowd's bed, its roar as the kick is struck and the commentator's lines on a goal or a
/// miss come from the lasting sound, which the scene's start wakes (no spoken opening for a shoot-out).
/// </summary>
public sealed class PenaltyAudio : Component
{
    readonly Dictionary<string, AudioSource> _sources = new(StringComparer.Ordinal);
    SoundManifest? _manifest;

    protected override void OnCreated() =>
        _manifest = World.Assets.Exists(SoundManifest.Path) ? SoundManifest.Load(World.Assets) : null;

    /// <summary>The shoot-out begins: the crowd's bed starts, the commentator stays quiet.</summary>
    public static void StartCrowd() => Zelt_Commentator.Current?.OnMatchStart(true);

    public void PlayKick() => Play("penalty", "Kick");

    public void PlayGroan() => Play("crowd", "_crowdMiss");

    void Play(string set, string bucket)
    {
        if (_manifest?.Find(set, bucket) is not { } b || b.clips.Length == 0) return;
        var pick = b.clips[World.CosmeticRandom.Range(0, b.clips.Length)];
        if (Clip(pick) is { } clip) SourceFor(set).PlayOneShot(clip, b.volume * pick.gain);
    }

    /// <summary>One source a set, routed to that set's mixer group (the kick to effects, the groan to the crowd).</summary>
    AudioSource SourceFor(string set)
    {
        if (_sources.TryGetValue(set, out var source)) return source;
        source = Object.AddComponent<AudioSource>();
        source.Group = _manifest!.sets[set].group;
        return _sources[set] = source;
    }

    static AudioClip? Clip(SoundClipRef r)
    {
        var path = SoundManifest.ClipPath(r);
        if (!World.Assets.Exists(path) || !World.Assets.HasLoader<AudioClip>()) return null;
        return World.Assets.Load<AudioClip>(path);
    }
}
