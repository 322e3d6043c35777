using System.Numerics;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Audio;

/// <summary>
/// A player of sounds on an object: one clip at a time (optionally looping) plus one-shots over it. Source
/// volume clamps to 0..1; a one-shot's scale may exceed 1, and the mix is limited later. Sound goes on at time
/// scale 0. The window mixes what <see cref="AudioSystem"/> lists as playing.
/// </summary>
public sealed class AudioSource : Component
{
    float _volume = 1;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Pitch { get; set; } = 1;
    /// <summary>Mixer group, such as "sfx", "music", "commentary", "crowd".</summary>
    public string Group { get; set; } = "sfx";
    /// <summary>0 = heard the same everywhere, 1 = placed in the world.</summary>
    public float SpatialBlend { get; set; }
    public bool PlayOnEnable { get; set; }

    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    public bool IsPlaying => World.Audio.IsPlaying(this);
    /// <summary>Seconds into the main clip.</summary>
    public float Time => World.Audio.TimeOf(this);

    public void Play() => World.Audio.Play(this);
    public void Stop() => World.Audio.Stop(this);
    public void Pause(bool paused) => World.Audio.SetPaused(this, paused);
    public void PlayOneShot(AudioClip clip, float volumeScale = 1) => World.Audio.PlayOneShot(this, clip, volumeScale);

    public Vector3 Position => Transform.Position;

    protected internal override void OnEnabled()
    {
        if (PlayOnEnable && Clip != null) Play();
    }

    protected internal override void OnDisabled() => World.Audio.Stop(this);
}
