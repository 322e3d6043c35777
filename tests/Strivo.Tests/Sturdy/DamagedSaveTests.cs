using System.Text;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Services;
using Strivo.Engine.Storage;
using Strivo.Game.Competitions.League;
using Strivo.Game.Competitions.Tournament;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Progression.Achievements;
using Strivo.Game.Progression.Wallet;
using Strivo.Tests.Journeys;

namespace Strivo.Tests.Sturdy;

/// <summary>
/// Every saved file, damaged every way a disk or an old version can damage it: the game still reaches its
/// menu with no error, keeps the progress held in the other files, and sets the bad file aside unread-over.
/// </summary>
[Collection("World")]
public sealed class DamagedSaveTests
{
    // Progress held in the preferences, which must survive damage to any other file.
    const int Coins = 4321;
    static readonly string GoodPreferences =
        $"{{\"{CurrencyManager._coinsPref}\":{{\"i\":{Coins}}},\"{CurrencyManager.FirstTimeKey}\":{{\"i\":1}},\"v2\":{{\"i\":1}}}}";

    /// <summary>Each file with a text of the right syntax but the wrong types, and one holding ids out of range.</summary>
    static readonly (string File, string WrongTypes, string OutOfRange)[] Files =
    [
        (Preferences.FileName, "{\"Coins\":{\"i\":\"lots\"},\"Energy\":[1,2],\"PlayerName\":{\"s\":17}}",
            "{\"Coins\":{\"i\":-99999999},\"Energy\":{\"i\":2147483647},\"selectedBall\":{\"i\":999},\"SelectedAvatar\":{\"i\":-4}," +
            "\"SelectedLocalesId\":{\"i\":77},\"tn\":{\"i\":9999},\"ln\":{\"i\":-3},\"RewardDay\":{\"i\":500},\"xpLevel\":{\"i\":-9}," +
            "\"PlayerXP\":{\"i\":-100},\"FreeCoinsCurrentTier\":{\"i\":99},\"SETTING_CAMERA\":{\"i\":42},\"LastRewardTime\":{\"s\":\"garbage\"}," +
            "\"EndTime\":{\"s\":\"x\"},\"BoosterEndTime\":{\"s\":\"NaN\"},\"PlayerStats\":{\"s\":\"{not json\"},\"PlayerSettings\":{\"s\":\"[1,2]\"}," +
            "\"LastRefillTime\":{\"s\":\"2999-99-99\"}}"),
        (LeagueManager.FileName, "{\"userTeamid\":\"seven\",\"teams\":{\"a\":1}}", "{\"userTeamid\":99999,\"leagueId\":-5,\"teams\":[99999,-1]}"),
        (TournamentManager.FileName, "{\"userTeamid\":[true],\"rounds\":\"none\"}", "{\"userTeamid\":-1,\"tournamentId\":777,\"teams\":[123456]}"),
        (AchievementsManager.FileName, "{\"items\":\"none\"}", "{\"items\":[{\"ID\":99999,\"RewardAmountorID\":-7,\"progress\":-1}]}"),
        ("teamsTestData.json", "{\"teams\":7}", "{\"teams\":[{\"id\":99999,\"players\":[\"x\"]}]}"),
        (FileNotificationSchedule.FileName, "{\"items\":5}", "{\"items\":[{\"id\":-1,\"at\":\"never\"}]}"),
        (JsonLinesAnalytics.FileName, "[1,2,3]\n", "{\"event\":99999}\n"),
    ];

    public static TheoryData<string, string> Cases()
    {
        var data = new TheoryData<string, string>();
        foreach (var (file, _, _) in Files)
            foreach (var damage in new[] { "empty", "cut short", "garbage", "wrong types", "out of range" })
                data.Add(file, damage);
        return data;
    }

    static byte[] Damaged(string file, string damage)
    {
        var (_, wrong, range) = Files.First(f => f.File == file);
        return damage switch
        {
            "empty" => [],
            "cut short" => Encoding.UTF8.GetBytes(range[..(range.Length / 2)]),
            "garbage" => [0xFF, 0xFE, 0x00, 0x7B, 0x22, 0xC3, 0x28, 0x9F, 0x00, 0x01],
            "wrong types" => Encoding.UTF8.GetBytes(wrong),
            _ => Encoding.UTF8.GetBytes(range),
        };
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_starts_keeps_the_rest_and_sets_the_bad_file_aside(string file, string damage)
    {
        var folder = Path.Combine(Path.GetTempPath(), "strivo-damaged-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var bytes = Damaged(file, damage);
        if (file != Preferences.FileName) File.WriteAllText(Path.Combine(folder, Preferences.FileName), GoodPreferences);
        File.WriteAllBytes(Path.Combine(folder, file), bytes);
        try
        {
            using (var run = new FrontEndRun(folder))
            {
                var j = run.J;
                Assert.True(j.Until(() => run.MenuShown, 10), $"no menu with {damage} {file}");
                j.Seconds(2);
                if (file != Preferences.FileName) Assert.Equal(Coins, World.Preferences.GetInt(CurrencyManager._coinsPref));
                // The records read when their screens open are read now.
                var league = World.FindObjectOfType<LeagueManager>();
                var tournament = World.FindObjectOfType<TournamentManager>();
                league?.LoadData();
                tournament?.LoadData();
                j.Frames(2);
                // A damaged record is no record: the menu offers a new competition, not a broken one.
                if (file == LeagueManager.FileName) Assert.Null(league?.league);
                if (file == TournamentManager.FileName) Assert.Null(tournament?.tournament);
                j.AssertNoErrors();
            }
            // Nothing is lost: the damaged bytes are either still in place or kept aside as "name.bad-N" (the
            // previous copy does not count: the next save replaces it).
            var kept = Directory.GetFiles(folder, file + "*").Where(p => p == Path.Combine(folder, file) || p.Contains(".bad-", StringComparison.Ordinal))
                .Any(p => File.ReadAllBytes(p).AsSpan().SequenceEqual(bytes));
            // Stored preferences out of range are each mended by their reader (a ball past the last is the first),
            // and the store cannot know ranges: that file stays in use.
            bool inUse = file == Preferences.FileName && damage == "out of range";
            Assert.True(kept || inUse || bytes.Length == 0, $"the damaged {file} was overwritten, not set aside");
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
