using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Maths;
using Strivo.Engine.Storage;
using Strivo.Game.Foundation.Containers;
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.Progression.Achievements;

/// <summary>
/// The live achievement list and its file "achievements.json" in the data folder. The list is loaded on its
/// first use, whoever comes first (the rank display and the menu badge ask before the manager's own start),
/// and an unloaded list is never written. Every write is atomic and keeps the previous copy; a damaged file is
/// set aside and the defaults used. A claim writes the file and flushes the preference store at once.
/// </summary>
public sealed class AchievementsManager : SceneObjectSingleton<AchievementsManager>
{
    public const string FileName = "achievements.json";

    List<Achievement>? _achievements;

    public string saveFilePath => Path.Combine(World.DataFolder ?? "", FileName);

    /// <summary>The live list, loaded on first use.</summary>
    public List<Achievement> Achievements => _achievements ??= Load();

    public bool IsLoaded => _achievements != null;

    protected override void OnStart()
    {
        _ = Achievements;
        SaveAchievements();
    }

    List<Achievement> Load()
    {
        var list = World.DataFolder == null ? null : LoadAchievements();
        if (list == null)
        {
            list = DefaultList();
        }
        else
        {
            _achievements = list;
            BackfillMissingDescKeysFromDefaults();
        }
        return list;
    }

    static List<Achievement> DefaultList() =>
        AchievementsData.Current?._achievements.Select(a => a.Copy()).ToList() ?? new List<Achievement>();

    /// <summary>The saved list, or null when there is none or it cannot be read (then it has been set aside).</summary>
    public List<Achievement>? LoadAchievements() =>
        SafeFile.Read(saveFilePath, text => Checked(Json.Deserialize<Zelt_Serialization<Achievement>>(text)))?.items;

    /// <summary>A save naming an achievement the game does not have is unusable: set aside, not half-merged.</summary>
    static Zelt_Serialization<Achievement>? Checked(Zelt_Serialization<Achievement>? saved)
    {
        var known = AchievementsData.Current?._achievements.Select(a => a.ID).ToHashSet();
        if (saved?.items != null && known is { Count: > 0 } && saved.items.Exists(a => a == null || !known.Contains(a.ID)))
            throw new InvalidDataException("an achievement the game does not have");
        return saved;
    }

    public void LoadDefaultAchievements() => _achievements = DefaultList();

    public void BackfillMissingDescKeysFromDefaults()
    {
        var defaults = AchievementsData.Current;
        if (defaults == null || _achievements == null) return;
        var keys = new Dictionary<int, string>();
        foreach (var d in defaults._achievements) keys[d.ID] = d.DescKey;
        int count = 0;
        foreach (var a in _achievements)
        {
            if (!string.IsNullOrEmpty(a.DescKey)) continue;
            if (keys.TryGetValue(a.ID, out var key) && !string.IsNullOrEmpty(key))
            {
                a.DescKey = key;
                count++;
            }
        }
        if (count > 0) Log.Info($"[Achievements] Backfilled {count} empty DescKey(s) from defaults.");
    }

    /// <summary>Writes the list, but only one that has been loaded: defaults must never replace a save unread.</summary>
    public void SaveAchievements()
    {
        if (_achievements == null || World.DataFolder == null) return;
        SafeFile.WriteText(saveFilePath, Json.Serialize(new Zelt_Serialization<Achievement>(_achievements), indented: true));
    }

    /// <summary>Adds (or, with over, sets) progress of every achievement of a kind that is not yet unlocked.</summary>
    public void AddProgressToAchievementsOfType(AchievementType type, int amount, bool over)
    {
        bool changed = false;
        foreach (var a in Achievements)
        {
            if (a.Type != type || a.IsUnlocked) continue;
            int before = a.CurrentProgress;
            a.AddProgress(amount, over);
            changed |= a.CurrentProgress != before || a.IsUnlocked;
        }
        // The rank badge repeats its level at every menu opening: a file write for no change slowed each one.
        if (changed) SaveAchievements();
    }

    /// <summary>Claims one achievement and saves it at once, so closing the game cannot undo the claim.</summary>
    public bool Claim(Achievement achievement)
    {
        if (!achievement.ClaimReward()) return false;
        SaveAchievements();
        World.Preferences.Flush();
        return true;
    }

    /// <summary>Claimable first, then open, then claimed; each group by ID.</summary>
    public void SortAchievements()
    {
        StableSort.SortStable(Achievements, (a, b) =>
        {
            int c = a.RewardClaimed.CompareTo(b.RewardClaimed);
            if (c != 0) return c;
            c = b.IsClaimable.CompareTo(a.IsClaimable);
            return c != 0 ? c : a.ID.CompareTo(b.ID);
        });
        SaveAchievements();
    }

    public int GetClaimedAchievementsCount() => Achievements.Count(a => a.RewardClaimed);

    public int GetUnlockedAchievementsCount() => Achievements.Count(a => a.IsClaimable);
}
