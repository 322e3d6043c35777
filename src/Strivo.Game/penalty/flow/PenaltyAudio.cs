using Strivo.Engine;
using Strivo.Engine.Audio;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Penalty;

/// <summary>The shoot-out's sounds from the sound collection: the kick, the crowd's roar or groan, its bed.</summary>
public sealed class PenaltyAudio : Component
{
    AudioSource? _sfx, _crowd;
    SoundManifest? _manifest;

    protected override void OnCreated()
    {
        _sfx = Object.AddComponent<AudioSource>();
        _crowd = Object.AddComponent<AudioSource>();
        _manifest = World.Assets.Exists(SoundManifest.Path) ? SoundManifest.Load(World.Assets) : null;
        if (_crowd == null || _manifest?.Find("crowd", "_crowdSound") is not { } bed || bed.clips.Length == 0) return;
        _crowd.Group = "crowd";
        _crowd.Loop = true;
        _crowd.Clip = Clip(bed.clips[0]);
        _crowd.Volume = bed.volume * 0.6f;
        _crowd.Play();
    }

    public void PlayKick() => Play("penalty", "Kick");

    public void PlayCheer() => Play("crowd", "Cheer");

    public void PlayGroan() => Play("crowd", "Miss");

    void Play(string set, string bucket)
    {
        if (_sfx == null || _manifest?.Find(set, bucket) is not { } b || b.clips.Length == 0) return;
        var pick = b.clips[World.CosmeticRandom.Range(0, b.clips.Length)];
        if (Clip(pick) is { } clip) _sfx.PlayOneShot(clip, b.volume * pick.gain);
    }

    static AudioClip? Clip(SoundClipRef r)
    {
        var path = SoundManifest.ClipPath(r);
        if (!World.Assets.Exists(path) || !World.Assets.HasLoader<AudioClip>()) return null;
        return World.Assets.Load<AudioClip>(path);
    }
}
