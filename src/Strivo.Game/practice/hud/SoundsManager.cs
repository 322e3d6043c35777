using Strivo.Engine;
using Strivo.Engine.Audio;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Presentation.Audio;

namespace Strivo.Game.Practice;

/// <summary>
/// The practice scene's sounds over the "practice" sound set: whistles, objective, slide and buzzer on the
/// effects source, the kick and button click, crowd reactions on their own source, and commentary lines
/// through the commentator. "Play" cuts what the source played; "one-shot" plays over it.
/// </summary>
public sealed class SoundsManager : Component
{
    public const string Set = "practice";
    public static SoundsManager? instance;

    static SoundsManager() => World.RegisterReset(() => instance = null);

    /// <summary>Slots 0 start whistle, 1 final whistle, 2 loss whistle, 3 objective, 4 slide, 5 buzzer.</summary>
    public static readonly string[] clips = ["StartWhistle", "FinalWhistle", "LossWhistle", "Objective", "Slide", "Buzzer"];
    public const string HitSound = "Kick", BtnClickSound = "ButtonClick";
    public static readonly string[] CrowdSounds = ["Cheer", "Miss"];

    public AudioSource AudioSource = null!;
    public AudioSource CrowdAs = null!;
    readonly Dictionary<string, AudioBucket> _buckets = new();

    /// <summary>Sound ids in the order they were asked for (tests and tools read it).</summary>
    public List<string> Played { get; } = new();

    protected override void OnCreated()
    {
        instance = this;
        AudioSource = Object.AddComponent<AudioSource>();
        CrowdAs = Object.AddComponent<AudioSource>();
        var collection = AudioCollection.Of(Set);
        AudioSource.Group = CrowdAs.Group = collection.Group;
        foreach (var b in collection.Buckets)
        {
            _buckets[b.Id] = b;
            if (!b.IsLoaded) b.Load().Forget("[SoundsManager] " + b.Id);
        }
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    void Sound(AudioSource source, string id, bool oneShot)
    {
        Played.Add(id);
        if (!_buckets.TryGetValue(id, out var b) || b.RandomClip() is not var (clip, gain)) return;
        if (oneShot)
        {
            source.PlayOneShot(clip, b.Volume * gain);
            return;
        }
        source.Stop();
        source.Clip = clip;
        source.Volume = b.Volume * gain;
        source.Play();
    }

    public void PlayStartWistle() => Sound(AudioSource, clips[0], true);
    public void PlayLastWistle() => Sound(AudioSource, clips[1], false);
    public void PlayLooseWistle() => Sound(AudioSource, clips[2], false);
    public void PlayObjSound() => Sound(AudioSource, clips[3], false);
    public void SlideSound() => Sound(AudioSource, clips[4], false);
    public void PlayBuzzerError() => Sound(AudioSource, clips[5], false);
    public void PlayKickSound() => Sound(AudioSource, HitSound, true);
    public void Btnlick() => Sound(AudioSource, BtnClickSound, false);
    public void PLayOnGoalCrowd() => Sound(CrowdAs, CrowdSounds[0], false);
    public void OnGoalMiss() => Sound(CrowdAs, CrowdSounds[1], false);

    public void OnPenaltyScored() => Say(c => c._data._onGoalClips, "GoalLine");
    public void OnPenaltyMissed() => Say(c => c._data._onGoalMissedClips, "MissLine");

    void Say(Func<Zelt_Commentator, AudioClip[]> lines, string id)
    {
        Played.Add(id);
        if (Zelt_Commentator.Current is not { } c) return;
        var list = lines(c);
        if (list.Length > 0) c.PlayAudio(list[World.CosmeticRandom.Range(0, list.Length)], true);
    }
}
