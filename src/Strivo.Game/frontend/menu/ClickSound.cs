/*
 * Prepares an audio source and its clip on creation, then plays on request; a missing or
 * unloadable clip leaves the menu silent instead of failing.
 */
using Strivo.Engine;
using Strivo.Engine.Audio;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Frontend.Menu;

/// <summary>The menu's click: one clip played as overlapping one-shots on the interface's sound group.</summary>
public sealed class ClickSound : Component
{
    public const string ClipKey = "audio/ui/click_01.ogg";
    AudioSource _as = null!;
    AudioClip? _ac;

    protected override void OnCreated()
    {
        _as = Object.AddComponent<AudioSource>();
        _as.Group = "sfx";
        // Returning here leaves _ac null, which Play checks; the source already exists by then.
        if (!World.Assets.Exists(ClipKey)) return;
        try
        {
            _ac = World.Assets.Load<AudioClip>(ClipKey);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Warning($"[ClickSound] {ClipKey} could not be loaded: {e.Message}");
        }
    }

    public void Play()
    {
        // Must run after OnCreated, which sets _as.
        if (_ac != null) _as.PlayOneShot(_ac, 1);
    }
}
