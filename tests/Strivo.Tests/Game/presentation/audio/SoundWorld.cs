using Strivo.Engine;
using Strivo.Engine.Audio;
using Strivo.Engine.Scenes;
using Strivo.Engine.Testing;
using Strivo.Game.Presentation.Audio;
using Strivo.Tests.Game.MatchEngine;

namespace Strivo.Tests.Game.Presentation.Audio;

/// <summary>A headless world over the game's content with the game's sound built, loaded and listened to.</summary>
public sealed class SoundWorld : IDisposable
{
    public readonly Journey Journey = new(3, contentRoot: MatchWorld.ContentRoot);
    public readonly SceneObject Root;
    public readonly SoundProbe Probe;

    public SoundWorld()
    {
        Root = GameSound.Build(null);
        Probe = new SoundProbe();
        Assert.True(Journey.Until(() => Match.isInitialized && Ui.isInitialized && Commentator._data.IsLoaded, 4), "The sound did not load.");
    }

    public MatchAudio Match => MatchAudio.Current!;
    public UINavigationAudio Ui => UINavigationAudio.Current!;
    public Zelt_Commentator Commentator => Zelt_Commentator.Current!;
    public Zelt_CrowdAudioManager Crowd => Root.GetComponentInChildren<Zelt_CrowdAudioManager>()!;

    /// <summary>Steps whole frames for about this many seconds of game time at the normal speed.</summary>
    public void GameSeconds(float seconds) => Journey.Seconds(seconds / Strivo.Engine.Timing.GameTime.NormalScale);

    public static AudioClip Line(float seconds) => new("line", seconds);

    public void Dispose()
    {
        Probe.Dispose();
        Journey.Dispose();
    }
}
