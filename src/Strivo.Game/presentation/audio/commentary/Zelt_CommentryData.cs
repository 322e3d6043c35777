using Strivo.Engine;
using Strivo.Engine.Audio;
using Strivo.Engine.Timing;

namespace Strivo.Game.Presentation.Audio;

/// <summary>
/// The commentator's fourteen lists of spoken lines, read from the sound manifest's "commentary" set (one bucket
/// per list, named as the list). Clips arrive as their loads complete; a list still empty plays nothing.
/// </summary>
public sealed class Zelt_CommentryData
{
    public const string Set = "commentary";

    public AudioClip[] _matchStartingClips = [], _onGoalClips = [], _onGoalMissedClips = [], _onGoalSavedClips = [],
        _matchEndingClips = [], _onballPassClips = [], _onCornerClips = [], _onSideThrowClips = [],
        _onpossesionChangedClips = [], _onThrowIn = [], _onFreeKick = [], _onFoul = [], _onCleanTackle = [], _onHalfTime = [];

    /// <summary>The mixer group of the voice.</summary>
    public string Group { get; private set; } = "commentary";

    /// <summary>Starts loading every list; returns at once.</summary>
    public static Zelt_CommentryData Load()
    {
        var data = new Zelt_CommentryData();
        if (!AudioCollection.Manifest.sets.TryGetValue(Set, out var set)) return data;
        data.Group = set.group;
        foreach (var (name, bucket) in set.buckets)
            data.Fill(name, bucket).Forget("[Zelt_CommentryData] Load " + name);
        return data;
    }

    async Task Fill(string list, SoundBucket bucket)
    {
        var clips = new List<AudioClip>();
        // Asked all at once, the lines decode side by side; they are still taken in order.
        var handles = bucket.clips.Select(c => World.Assets.LoadAsync<AudioClip>(SoundManifest.ClipPath(c))).ToArray();
        foreach (var handle in handles)
            if (await handle is { } clip) clips.Add(clip);
        Assign(list, clips.ToArray());
    }

    void Assign(string list, AudioClip[] clips)
    {
        switch (list)
        {
            case nameof(_matchStartingClips): _matchStartingClips = clips; break;
            case nameof(_onGoalClips): _onGoalClips = clips; break;
            case nameof(_onGoalMissedClips): _onGoalMissedClips = clips; break;
            case nameof(_onGoalSavedClips): _onGoalSavedClips = clips; break;
            case nameof(_matchEndingClips): _matchEndingClips = clips; break;
            case nameof(_onballPassClips): _onballPassClips = clips; break;
            case nameof(_onCornerClips): _onCornerClips = clips; break;
            case nameof(_onSideThrowClips): _onSideThrowClips = clips; break;
            case nameof(_onpossesionChangedClips): _onpossesionChangedClips = clips; break;
            case nameof(_onThrowIn): _onThrowIn = clips; break;
            case nameof(_onFreeKick): _onFreeKick = clips; break;
            case nameof(_onFoul): _onFoul = clips; break;
            case nameof(_onCleanTackle): _onCleanTackle = clips; break;
            case nameof(_onHalfTime): _onHalfTime = clips; break;
            default: throw new Strivo.Engine.Assets.ContentException($"[Zelt_CommentryData] The commentary has no list \"{list}\".");
        }
    }

    /// <summary>Whether every list has its clips (loads complete one frame after they start).</summary>
    public bool IsLoaded => new[]
    {
        _matchStartingClips, _onGoalClips, _onGoalMissedClips, _onGoalSavedClips, _matchEndingClips, _onballPassClips,
        _onCornerClips, _onSideThrowClips, _onpossesionChangedClips, _onThrowIn, _onFreeKick, _onFoul, _onCleanTackle, _onHalfTime,
    }.All(l => l.Length > 0);
}
