using Strivo.Engine;
using Strivo.Engine.Audio;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Presentation.Audio;

/// <summary>
/// Builds the game's sound on the lasting root: the interface and match effects players, the commentator and the
/// crowd with its music. They live for the whole run and hear the event bus only while enabled.
/// </summary>
public static class GameSound
{
    public const string ObjectName = "Sound";

    public static SceneObject Build(Transform? lastingRoot)
    {
        if (!World.Assets.HasLoader<AudioClip>()) OggClipLoader.Register(World.Assets, decodeSamples: !World.Options.Headless);
        var root = new SceneObject(ObjectName, lastingRoot);
        if (lastingRoot == null) root.KeepAcrossScenes();
        root.SetActive(false);
        root.AddComponent<UINavigationAudio>();
        root.AddComponent<MatchAudio>();

        var crowd = new SceneObject("Crowd", root.Transform).AddComponent<Zelt_CrowdAudioManager>();
        crowd._crowdSound = CrowdClip.Load("crowd", "_crowdSound");
        crowd._goalcrowd = CrowdClip.Load("crowd", "_goalcrowd");
        crowd._crowdMiss = CrowdClip.Load("crowd", "_crowdMiss");
        crowd._tensionClip = CrowdClip.Load("crowd", "_tensionClip");
        crowd._bgMusic = CrowdClip.Load("music", "_bgMusic");
        if (World.Assets.Exists(CrowdTuning.Path)) World.Assets.LoadJson<CrowdTuning>(CrowdTuning.Path).ApplyTo(crowd);

        var commentator = new SceneObject("Commentator", root.Transform).AddComponent<Zelt_Commentator>();
        commentator._data = Zelt_CommentryData.Load();
        commentator._crowdmanager = crowd;
        root.SetActive(true);
        return root;
    }
}
