/*
 * Checks that achievement progress, unlocking, claims and the save file agree with each other and
 * with the wallet, also after the game is killed or restarted. The tests report progress to the
 * current manager, claim through it and read coins or energy from the wallet. Manager and ById
 * look things up anew on each use, so after Kill or Restart a test reads the reloaded list and not
 * an object held from before.
 */
using System.Text.Json;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Progression.Achievements;
using Strivo.Game.Progression.Energy;
using Strivo.Game.Progression.Wallet;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Progression;

[Collection(WorldCollection.Name)]
public sealed class AchievementsTests : IDisposable
{
    readonly EconomyRun _run = new();

    public void Dispose() => _run.Dispose();

    static AchievementsManager Manager => AchievementsManager.Current!;
    /// <summary>
    /// Single throws when an id is absent or used twice, so each lookup also requires the id to be
    /// unique.
    /// </summary>
    static Achievement ById(int id) => Manager.Achievements.Single(a => a.ID == id);
    string SavePath => Path.Combine(_run.Folder, AchievementsManager.FileName);

    [Fact]
    public void A_claimed_achievement_stays_claimed_and_paid_once_after_the_game_is_killed()
    {
        Manager.AddProgressToAchievementsOfType(AchievementType.MatchPlay, 1, false);
        var first = ById(0);
        Assert.True(first.IsClaimable);
        Assert.Equal(1, Manager.GetUnlockedAchievementsCount());
        Assert.True(Manager.Claim(first));
        // The wallet starts at 500, so this claim paid 100.
        Assert.Equal(600, CurrencyManager.instance!.GetCoins());

        _run.Kill();
        Assert.True(ById(0).RewardClaimed);
        // The reloaded entry must refuse a second claim; the unchanged 600 coins show that the
        // reward was neither lost nor paid again.
        Assert.False(Manager.Claim(ById(0)));
        Assert.Equal(600, CurrencyManager.instance!.GetCoins());
        Assert.Equal(1, Manager.GetClaimedAchievementsCount());
    }

    [Fact]
    public void A_report_made_before_the_manager_starts_adds_to_the_saved_list_instead_of_replacing_it()
    {
        Manager.AddProgressToAchievementsOfType(AchievementType.TotalGoalScore, 7, false);
        _run.Restart();
        // A fresh start in which the rank display reports before the manager's own start.
        World.Shutdown();
        _run.Journey.Dispose();
        using var journey = new Strivo.Engine.Testing.Journey(dataFolder: _run.Folder);
        var early = new SceneObject("manager").AddComponent<AchievementsManager>();
        // No frame is stepped between adding the component and this call, which is what puts the
        // report ahead of the manager's start.
        early.AddProgressToAchievementsOfType(AchievementType.TotalGoalScore, 3, false);
        // 7 saved and 3 reported make 10; a report that began from the defaults would leave 3 here
        // and overwrite the saved goals.
        Assert.Equal(10, early.Achievements.Single(a => a.ID == 16).CurrentProgress);
        Assert.True(early.Achievements.Single(a => a.ID == 16).IsUnlocked);
    }

    [Fact]
    public void A_damaged_file_is_set_aside_and_the_defaults_are_used_and_written_whole()
    {
        // The JSON breaks off inside a property name, as after a half-finished write.
        File.WriteAllText(SavePath, "{\"items\": [ {\"ID\": 0, \"Curr");
        // With the backup gone as well there is no good copy to load, which leaves the defaults.
        File.Delete(SavePath + ".bak");
        _run.Kill();
        Assert.Equal(AchievementsData.Current!._achievements.Count, Manager.Achievements.Count);
        Assert.Contains(Directory.GetFiles(_run.Folder), f => f.Contains("achievements.json.bad-"));
        using var doc = JsonDocument.Parse(File.ReadAllText(SavePath));
        Assert.Equal(Manager.Achievements.Count, doc.RootElement.GetProperty("items").GetArrayLength());
    }

    [Fact]
    public void Progress_is_added_or_set_by_kind_unlocks_at_the_target_and_the_list_sorts_claimable_first()
    {
        Manager.AddProgressToAchievementsOfType(AchievementType.CleanSheetWin, 2, false);
        Manager.AddProgressToAchievementsOfType(AchievementType.CleanSheetWin, 2, false);
        // This kind adds its reports up, 2 + 2 = 4, while the rank achievement with ID 24 below is
        // set to the rank's value.
        Assert.Equal(4, ById(22).CurrentProgress);
        Assert.True(ById(22).IsUnlocked);

        World.Preferences.SetInt(Zelt_ShowRankInfo.playerXPprefs, 150 + 250 + 300 + 450);
        new SceneObject("rank").AddComponent<Zelt_ShowRankInfo>();
        Assert.True(ById(23).IsUnlocked);
        Assert.Equal(5, ById(24).CurrentProgress);

        // Starts below the full 30, so that the energy reward has room and shows as a change.
        World.Preferences.SetInt(CurrencyManager._energyPref, 25);
        Assert.True(Manager.Claim(ById(22)));
        Assert.Equal(30, CurrencyManager.instance!.GetEnergy());

        Manager.SortAchievements();
        // ID 23 is unlocked but unclaimed and comes first; ID 22 has just been claimed and goes
        // last.
        Assert.Equal(23, Manager.Achievements[0].ID);
        Assert.Equal(22, Manager.Achievements[^1].ID);
        // Compares the ids between the first and the last with a sorted copy of themselves: the
        // rest must stand in ascending id order.
        Assert.True(Manager.Achievements.Skip(1).Take(Manager.Achievements.Count - 2).Select(a => a.ID).SequenceEqual(
            Manager.Achievements.Skip(1).Take(Manager.Achievements.Count - 2).Select(a => a.ID).Order()));
    }
}
