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

    // The menu's music first: it plays as soon as the menu shows; the crowd is wanted only by a match.
    static readonly (string Set, string Bucket)[] CrowdClips =
        [("music", "_bgMusic"), ("crowd", "_crowdSound"), ("crowd", "_goalcrowd"), ("crowd", "_crowdMiss"), ("crowd", "_tensionClip")];

    /// <summary>Starts decoding the crowd and the music on workers (the boot calls it as the splash shows), so that
    /// <see cref="Build"/> only picks them up.</summary>
    public static void Prefetch()
    {
        EnsureLoader();
        foreach (var (set, bucket) in CrowdClips) CrowdClip.Prefetch(set, bucket);
    }

    static void EnsureLoader()
    {
        if (!World.Assets.HasLoader<AudioClip>()) OggClipLoader.Register(World.Assets, decodeSamples: !World.Options.Headless);
    }

    public static SceneObject Build(Transform? lastingRoot)
    {
        EnsureLoader();
        var root = new SceneObject(ObjectName, lastingRoot);
        if (lastingRoot == null) root.KeepAcrossScenes();
        root.SetActive(false);
        root.AddComponent<UINavigationAudio>();
        root.AddComponent<MatchAudio>();

        var crowd = new SceneObject("Crowd", root.Transform).AddComponent<Zelt_CrowdAudioManager>();
        crowd._bgMusic = CrowdClip.Load(CrowdClips[0].Set, CrowdClips[0].Bucket);
        crowd._crowdSound = CrowdClip.Load(CrowdClips[1].Set, CrowdClips[1].Bucket);
        crowd._goalcrowd = CrowdClip.Load(CrowdClips[2].Set, CrowdClips[2].Bucket);
        crowd._crowdMiss = CrowdClip.Load(CrowdClips[3].Set, CrowdClips[3].Bucket);
        crowd._tensionClip = CrowdClip.Load(CrowdClips[4].Set, CrowdClips[4].Bucket);
        if (World.Assets.Exists(Zelt_CrowdAudioManager.TuningPath))
            crowd.ApplyTuning(World.Assets.LoadJson<Dictionary<string, float>>(Zelt_CrowdAudioManager.TuningPath));

        var commentator = new SceneObject("Commentator", root.Transform).AddComponent<Zelt_Commentator>();
        commentator._data = Zelt_CommentryData.Load();
        commentator._crowdmanager = crowd;
        root.SetActive(true);
        return root;
    }
}
