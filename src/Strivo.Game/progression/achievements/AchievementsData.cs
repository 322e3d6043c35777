/*
 * Holds the default achievements and refuses to load a list with repeated IDs or targets below 1.
 */
using Strivo.Engine.Assets;
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.Progression.Achievements;

/// <summary>The default list of achievements, copied into the save on a first run.</summary>
public sealed class AchievementsData : SerializedSingletonScriptable<AchievementsData>
{
    public List<Achievement> _achievements = new();

    protected override void OnLoaded()
    {
        var ids = new HashSet<int>();
        foreach (var a in _achievements)
        {
            // Saved achievements are matched to these defaults by ID, so each must be unique.
            if (!ids.Add(a.ID)) throw new ContentException($"[AchievementsData] {ContentPath}: ID {a.ID} is used twice.");
            // With a target of 0, AddProgress would unlock at no progress, since 0 >= 0.
            if (a._Target <= 0) throw new ContentException($"[AchievementsData] {ContentPath}: achievement {a.ID} needs a target above 0.");
        }
    }
}
