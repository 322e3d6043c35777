/*
 * Supplies the challenges and picture pools that ChallengesUIManager takes over when its own list
 * is empty; list position becomes a challenge's id and its unlock order, so moving an entry
 * changes which completed count opens it.
 */
using Strivo.Engine.Assets;
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.Progression.Challenges;

/// <summary>The ordered challenge list and the pictures its buttons draw from.</summary>
public sealed class ChallengesCatalog : SerializedSingletonScriptable<ChallengesCatalog>
{
    public List<ChallengesData> challengesList = new();
    public string[] goalsaveSp = Array.Empty<string>();
    public string[] goalscoreSp = Array.Empty<string>();
    public string[] matchSp = Array.Empty<string>();

    protected override void OnLoaded()
    {
        if (challengesList.Count == 0) throw new ContentException($"[ChallengesCatalog] {ContentPath}: no challenges.");
        if (goalsaveSp.Length == 0 || goalscoreSp.Length == 0 || matchSp.Length == 0)
            throw new ContentException($"[ChallengesCatalog] {ContentPath}: every picture list needs an entry.");
    }
}
