using Raylib_cs;
using Strivo.Engine;
using Strivo.Engine.Audio;
using Strivo.Engine.Diagnostics;

namespace Strivo.Desktop;

/// <summary>Makes heard what the engine lists as playing: starts new sounds, follows gain, pitch and pause,
/// loops, and stops what has left the list. With no device it does nothing and the game plays on silently.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    readonly Dictionary<AudioClip, Sound> _clips = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<int, Sound> _voices = new();
    readonly HashSet<int> _seen = new();
    readonly List<int> _gone = new();

    public bool Ready { get; }

    public AudioDevice()
    {
        Native.AlsaQuiet.Install();
        Raylib.InitAudioDevice();
        Ready = Raylib.IsAudioDeviceReady();
        if (!Ready) Log.Warning("[AudioDevice] No sound device: playing on in silence.");
    }

    public void Step()
    {
        World.Audio.DeviceReady = Ready;
        if (!Ready) return;
        _seen.Clear();
        foreach (var p in World.Audio.Playing)
        {
            _seen.Add(p.Id);
            if (!_voices.TryGetValue(p.Id, out var voice))
            {
                if (!TryClip(p.Clip, out var sound)) continue;
                voice = Raylib.LoadSoundAlias(sound);
                _voices[p.Id] = voice;
                Raylib.PlaySound(voice);
            }
            Raylib.SetSoundVolume(voice, p.DeviceGain);
            Raylib.SetSoundPitch(voice, Math.Clamp(p.Source.Pitch, 0.1f, 4f));
            bool playing = Raylib.IsSoundPlaying(voice);
            if (p.Paused && playing) Raylib.PauseSound(voice);
            else if (!p.Paused && !playing && p.Loop) Raylib.PlaySound(voice);
            else if (!p.Paused && !playing && p.Time < p.Clip.Length) Raylib.ResumeSound(voice);
        }
        _gone.Clear();
        foreach (var id in _voices.Keys)
            if (!_seen.Contains(id)) _gone.Add(id);
        foreach (var id in _gone)
        {
            Raylib.StopSound(_voices[id]);
            Raylib.UnloadSoundAlias(_voices[id]);
            _voices.Remove(id);
        }
    }

    bool TryClip(AudioClip clip, out Sound sound)
    {
        if (_clips.TryGetValue(clip, out sound)) return sound.FrameCount > 0;
        // Samples the loader already decoded are handed over as they are: decoding the file again here would stall
        // the picture the first time each sound plays.
        if (clip.Samples is { Length: > 0 } samples)
        {
            fixed (short* data = samples)
            {
                var wave = new Wave { SampleCount = (uint)(samples.Length / Math.Max(1, clip.Channels)), SampleRate = (uint)clip.SampleRate, SampleSize = 16, Channels = (uint)clip.Channels, Data = data };
                sound = Raylib.LoadSoundFromWave(wave);
            }
        }
        else if (clip.FilePath != null) sound = Raylib.LoadSound(clip.FilePath);
        if (sound.FrameCount == 0) Log.Warning($"[AudioDevice] Cannot play {clip.Name}");
        _clips[clip] = sound;
        return sound.FrameCount > 0;
    }

    public void Dispose()
    {
        if (!Ready) return;
        foreach (var v in _voices.Values) Raylib.UnloadSoundAlias(v);
        foreach (var s in _clips.Values)
            if (s.FrameCount > 0) Raylib.UnloadSound(s);
        Raylib.CloseAudioDevice();
    }
}
