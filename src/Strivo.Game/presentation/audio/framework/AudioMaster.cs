using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.Presentation.Audio;

/// <summary>
/// A scene component that owns an effects player over one collection: a new player loads the collection when the
/// component is enabled, and the collection is unloaded when it is disabled.
/// </summary>
public abstract class AudioMaster<T> : SceneObjectSingleton<T> where T : AudioMaster<T>
{
    /// <summary>The sound manifest's set this player plays.</summary>
    public abstract string audioCollection { get; }
    /// <summary>Whether cooldowns count real time rather than game time.</summary>
    protected virtual bool CountsRealTime => false;

    public AudioManager? audioManager { get; private set; }
    public bool isInitialized { get; private set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        var manager = audioManager = new AudioManager(CountsRealTime);
        isInitialized = false;
        Initialize(manager).Forget($"[{GetType().Name}] Load {audioCollection}");
    }

    async Task Initialize(AudioManager manager)
    {
        await manager.LoadCollection(AudioCollection.Of(audioCollection));
        // A player replaced by a later enable leaves the shared buckets to its successor; one left by a
        // disable that came during the load gives them back.
        if (manager != audioManager) return;
        if (IsActiveAndEnabled) isInitialized = true;
        else manager.UnloadCollection();
    }

    protected override void OnDisabled()
    {
        if (isInitialized) audioManager?.UnloadCollection();
        isInitialized = false;
    }

    /// <summary>Plays a bucket through this component's player; 0 when it has none yet.</summary>
    public float Play(string id, float volume) => audioManager?.Play(id, volume) ?? 0;
}
