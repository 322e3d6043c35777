/*
 * Reads the shipped JSON from the content root and checks it against the types, enums and other
 * content that it has to agree with, with no world or run started. One theory compares raw field
 * names with the C# types; the facts then load whole catalogs and compare them with each other,
 * such as rewards with the skins and avatars the frontend offers. Expected sizes are mostly taken
 * from the content itself, so adding an item in one place fails here until its counterparts are
 * added too.
 */
using System.Text.Json;
using Strivo.Engine.Assets;
using Strivo.Engine.Services;
using Strivo.Engine.Storage;
using Strivo.Game.Frontend;
using Strivo.Game.Progression.Achievements;
using Strivo.Game.Progression.Booster;
using Strivo.Game.Progression.Challenges;
using Strivo.Game.Progression.Energy;
using Strivo.Game.Progression.Rewards;
using Strivo.Game.Progression.Services;
using Strivo.Game.Progression.Shop;
using Strivo.Game.Progression.Wallet;
using Strivo.Tests.Content;

namespace Strivo.Tests.Game.Progression;

/// <summary>The economy's authored content: every field known, every reference valid, every text present in both languages.</summary>
public sealed class ProgressionContentTests
{
    static readonly string Root = AssetStore.FindContentRoot();

    /// <summary>
    /// Reads from disk on each call, so no case sees objects that another has changed.
    /// </summary>
    static T Load<T>(string relative) => Json.Deserialize<T>(File.ReadAllText(Path.Combine(Root, relative)))!;

    static Dictionary<string, string> Texts(string locale, string table) => Load<Dictionary<string, string>>($"texts/{locale}/{table}.json");

    /// <summary>
    /// Pairs each file with the type it is read as; a new economy file is checked for unknown
    /// fields only once it is listed here.
    /// </summary>
    public static TheoryData<string, Type> Files => new()
    {
        { "Singletons/EconomySettings.json", typeof(EconomySettings) },
        { "Singletons/RankTable.json", typeof(RankTable) },
        { "Singletons/MatchRewardsTable.json", typeof(MatchRewardsTable) },
        { "Singletons/DailyRewardsData.json", typeof(DailyRewardsData) },
        { "Singletons/AchievementsData.json", typeof(AchievementsData) },
        { "Singletons/ChallengesCatalog.json", typeof(ChallengesCatalog) },
        { "Singletons/ShopCatalog.json", typeof(ShopCatalog) },
        { "Singletons/ServiceSettings.json", typeof(ServiceSettings) },
        { "Singletons/PromoCatalog.json", typeof(PromoCatalog) },
        { "progression/ads/shootout.json", typeof(HouseAdCard) },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_field_of_the_economy_content_is_one_the_game_reads(string file, Type type)
    {
        // Works on the parsed document rather than on a loaded object, because a loaded object no
        // longer shows which names in the file had no field to go to.
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(Root, file)));
        Assert.Empty(ContentContext.UnknownFields(file, doc.RootElement, type));
    }

    [Fact]
    public void Achievements_cover_every_kind_and_reward_with_reachable_targets_and_texts_in_both_languages()
    {
        var list = Load<AchievementsData>("Singletons/AchievementsData.json")._achievements;
        int challenges = Load<ChallengesCatalog>("Singletons/ChallengesCatalog.json").challengesList.Count;
        Assert.Equal(list.Count, list.Select(a => a.ID).Distinct().Count());
        // IDs must equal list positions, starting at 0 and without gaps, so an achievement
        // inserted in the middle means renumbering those after it.
        Assert.Equal(Enumerable.Range(0, list.Count), list.Select(a => a.ID));
        // Set equality works both ways: a kind added to the enum fails until at least one
        // achievement uses it. The same holds for reward types below, and for challenges and the
        // calendar.
        Assert.Equal(Enum.GetValues<AchievementType>().ToHashSet(), list.Select(a => a.Type).ToHashSet());
        Assert.Equal(Enum.GetValues<AchievementRewardType>().ToHashSet(), list.Select(a => a.RewardType).ToHashSet());
        Assert.All(list.Where(a => a.Type == AchievementType.LevelReach), a => Assert.InRange(a._Target, 1, 21));
        // A target above the number of challenges in the catalog could not be reached, so removing
        // challenges may require lower targets here.
        Assert.All(list.Where(a => a.Type == AchievementType.ChallengeComplete), a => Assert.InRange(a._Target, 1, challenges));
        // Avatars 0 and 1 are free, so unlocking either would be no reward.
        Assert.All(list.Where(a => a.RewardType == AchievementRewardType.AvatarUnlock), a => Assert.True(a.RewardAmountorID >= 2));
        foreach (var locale in new[] { "en", "ar" })
        {
            var texts = Texts(locale, "AchivementPanelTable");
            Assert.All(list, a => Assert.True(texts.ContainsKey(a.Name) && texts.ContainsKey(a.DescKey), $"{locale}: {a.Name}"));
        }
    }

    [Fact]
    public void Challenges_meet_real_teams_cover_every_kind_and_have_their_texts()
    {
        var catalog = Load<ChallengesCatalog>("Singletons/ChallengesCatalog.json");
        // Counts one team per JSON file directly in the Database folder. With 20 files, the valid
        // team ids are 0 to 19.
        int teams = Directory.GetFiles(Path.Combine(Root, "Database"), "*.json").Length;
        Assert.Equal(Enum.GetValues<ChallengeType>().ToHashSet(), catalog.challengesList.Select(c => c._type).ToHashSet());
        // Penalty challenges come in two forms, consecutive and not, under a single enum value, so
        // the kind check above cannot tell whether both are present.
        Assert.Contains(catalog.challengesList, c => c._consective && c._type == ChallengeType._penaltyScore);
        Assert.Contains(catalog.challengesList, c => !c._consective && c._type == ChallengeType._penaltyScore);
        Assert.All(catalog.challengesList, c =>
        {
            Assert.InRange(c.teamid, 0, teams - 1);
            Assert.True(c.reward > 25);
            if (c.IsPenalty) Assert.InRange(c._target, 0, 5);
        });
        foreach (var locale in new[] { "en", "ar" })
        {
            var texts = Texts(locale, "ChallengesTable");
            Assert.Contains("Challenge", texts.Keys);
            // The key comes from the challenge's own InfoEntry, so the text is looked up by the
            // name the challenge itself produces.
            Assert.All(catalog.challengesList, c => Assert.Contains(c.InfoEntry().Entry, texts.Keys));
        }
    }

    [Fact]
    public void Every_skin_and_avatar_beyond_the_free_ones_can_be_won_or_bought_and_nothing_sold_grants_nothing()
    {
        var shop = Load<ShopCatalog>("Singletons/ShopCatalog.json");
        var calendar = Load<DailyRewardsData>("Singletons/DailyRewardsData.json").rewards;
        var achievements = Load<AchievementsData>("Singletons/AchievementsData.json")._achievements;
        Assert.Equal(Enum.GetValues<Zelt_DailyReward.RewardType>().ToHashSet(), calendar.Select(r => r.rewardType).ToHashSet());
        Assert.All(calendar.Where(r => r.rewardType == Zelt_DailyReward.RewardType.Coins), r => Assert.True(r.amount_or_id >= 2));
        // Ball skins 0 to 2 are free, so a calendar ball must be number 3 or higher.
        Assert.All(calendar.Where(r => r.rewardType == Zelt_DailyReward.RewardType.FootballSkin), r => Assert.True(r.amount_or_id >= 3));

        // Gathers the skins from both sources, shop and calendar; avatars likewise come from shop
        // and achievements. Being sets, they accept an item that is offered in two places.
        var skins = shop.items.Where(e => e.item.type == ShopItemType.FootballSkin).Select(e => e.item.rewardAmountorId)
            .Concat(calendar.Where(r => r.rewardType == Zelt_DailyReward.RewardType.FootballSkin).Select(r => r.amount_or_id)).ToHashSet();
        var avatars = shop.items.Where(e => e.item.type == ShopItemType.AvatarSkin).Select(e => e.item.rewardAmountorId)
            .Concat(achievements.Where(a => a.RewardType == AchievementRewardType.AvatarUnlock).Select(a => a.RewardAmountorID)).ToHashSet();
        // Exactly the skins and avatars beyond the free ones that the ball step and the profile offer, so nothing
        // won or bought is missing from them, and each pictured as the ball the match will use.
        var front = Load<FrontendTuning>("frontend/frontend.json");
        // Range takes a start and a count: with 6 ball skins it gives 3, 4 and 5. A skin nobody
        // can obtain and a reward the frontend does not list both break the equality.
        Assert.Equal(Enumerable.Range(3, front.ballSkins.Count - 3).ToHashSet(), skins);
        Assert.Equal(Enumerable.Range(2, front.avatars.Count - 2).ToHashSet(), avatars);
        Assert.All(shop.items.Where(e => e.item.type == ShopItemType.FootballSkin), e => Assert.Equal("progression/icons/ball" + e.item.rewardAmountorId, e.item.itemSprite));
        Assert.All(calendar.Where(r => r.rewardType == Zelt_DailyReward.RewardType.FootballSkin), r => Assert.Equal("progression/icons/ball" + r.amount_or_id, r.sp));
        // Covers the free balls as well, from number 0, since they need pictures too.
        Assert.All(Enumerable.Range(0, front.ballSkins.Count), i => Assert.True(File.Exists(Path.Combine(Root, $"progression/icons/ball{i}.png"))));
        Assert.All(shop.items.Where(e => e.item.type == ShopItemType.Energy), e => Assert.InRange(e.item.rewardAmountorId, 1, CurrencyManager.EnergyCap));
        // These three types must not be on sale at all, so adding such an item to the catalog
        // fails here.
        Assert.DoesNotContain(shop.items, e => e.item.type is ShopItemType.Coins or ShopItemType.Booster or ShopItemType.Special);
        foreach (var locale in new[] { "en", "ar" })
        {
            var daily = Texts(locale, "DailyReward");
            Assert.All(new[] { "Coins", "DoubleXP", "FootballSkin", "reward_available" }, k => Assert.Contains(k, daily.Keys));
            // The day number is put in at this placeholder, so a translation has to keep it
            // exactly as written.
            Assert.Contains("{day}", daily["reward_available"]);
        }
    }

    [Fact]
    public void The_outside_addresses_ship_empty_and_the_promotion_is_this_game()
    {
        var settings = Load<ServiceSettings>("Singletons/ServiceSettings.json");
        Assert.Equal("", settings.configHost);
        Assert.Equal("", settings.storeBaseAddress);
        // Tests the sum of the three parts, from one hour to 23:59:59. Zero hours with 90 minutes
        // would pass, while 24 hours exactly would not.
        Assert.InRange(new TimeSpan(settings.countdownHours, settings.countdownMinutes, settings.countdownSeconds), TimeSpan.FromHours(1), TimeSpan.FromHours(24) - TimeSpan.FromSeconds(1));
        // Single throws unless the catalog holds exactly one promotion, so a second entry fails
        // here even if the first is right.
        Assert.Equal("Strivo", Load<PromoCatalog>("Singletons/PromoCatalog.json").ads.Single().gameName);
        var cards = Directory.GetFiles(Path.Combine(Root, "progression/ads"), "*.json").Select(f => Json.Deserialize<HouseAdCard>(File.ReadAllText(f))!).ToList();
        Assert.True(cards.Count >= 3);
        // Image paths are relative to the content root and carry no extension; .png is added here.
        Assert.All(cards, c => Assert.True(File.Exists(Path.Combine(Root, c.image + ".png")), $"house card {c.id} has no picture {c.image}"));
    }
}
