/*
 * Checks how team files become numbered teams, and which files are refused. Each test writes JSON
 * into a temporary TeamFixture folder and loads it through a new AssetStore. Teams are sorted by
 * the number their asset name begins with, then by the rest without regard to case, and a team's
 * place in that order is its id. ReadLeadingNumber and CompareAssetNames carry that rule and are
 * also tested directly.
 */
using Strivo.Engine.Assets;
using Strivo.Game.Foundation.Database;

namespace Strivo.Tests.Game.Foundation.Database;

public class DatabaseServiceTests
{
    [Fact]
    public void Asset_names_give_the_same_ids_on_every_load_whatever_the_file_order()
    {
        string[] names = ["10 Zulu", "2 bravo", "Alpha", "2 Alpha"];
        // The two names starting with 2 are ordered by their rest, Alpha before bravo. 10 follows
        // 2 because it is compared as a number and not as text, and the name without a number
        // comes last.
        var expected = new Dictionary<string, int> { ["10 Zulu"] = 2, ["2 bravo"] = 1, ["Alpha"] = 3, ["2 Alpha"] = 0 };
        for (int run = 0; run < 4; run++)
        {
            // A new folder for each run keeps the files of the previous rotation from deciding the
            // order.
            using var fixture = new TeamFixture();
            // Rotate the order in which the files come to exist, so no listing order can stand in for the rule.
            foreach (var name in names.Skip(run).Concat(names.Take(run))) fixture.Write(TeamFixture.Team(name));

            var teams = DatabaseService.Load(new AssetStore(fixture.Root));

            Assert.Equal(expected, teams.ToDictionary(t => t.AssetName, t => t.id));
            // The position in the loaded list equals the id.
            Assert.All(teams, (t, i) => Assert.Equal(i, t.id));
            Assert.All(teams, t => Assert.All(t.Players, (p, slot) => Assert.Same(t, p.team)));
            // TeamFixture leaves index unset, so the slot numbers seen here are filled in by the
            // load.
            Assert.All(teams, t => Assert.All(t.Players, (p, slot) => Assert.Equal(slot, p.index)));
        }
    }

    /// <summary>
    /// A name without digits counts as int.MaxValue with nothing consumed, which sorts it last. For
    /// 99999999999 the value is capped at the same number, yet all 11 digits are consumed, so the
    /// rest of the name still starts in the right place.
    /// </summary>
    [Theory]
    [InlineData("", int.MaxValue, 0)]
    [InlineData("42abc", 42, 2)]
    [InlineData("abc", int.MaxValue, 0)]
    [InlineData("99999999999", int.MaxValue, 11)]
    [InlineData("007 Bond", 7, 3)]
    public void Leading_number_reads_digits_and_caps_large_ones(string name, int value, int consumed) =>
        Assert.Equal((value, consumed), DatabaseService.ReadLeadingNumber(name));

    /// <summary>
    /// In the last case the number is capped at int.MaxValue, which is also what "a" gets for
    /// having none. The tie is settled by the rest, "b" after "a", giving 1. Only the sign is
    /// compared, since a comparison may return any size of number.
    /// </summary>
    [Theory]
    [InlineData("2 x", "10 x", -1)]
    [InlineData("Lions", "LIONS", 0)]
    [InlineData("5 Ab", "5 ab c", -1)]
    [InlineData("99999999999b", "a", 1)]
    public void Asset_names_compare_by_number_then_rest_ignoring_case(string a, string b, int sign) =>
        Assert.Equal(sign, Math.Sign(DatabaseService.CompareAssetNames(a, b)));

    [Fact]
    public void Bad_team_files_are_content_errors_naming_file_and_field()
    {
        using var fixture = new TeamFixture();
        var stranger = TeamFixture.Team("1 Home");
        // One player claims another team as his own; the error has to give the file, the slot and
        // the foreign team's name.
        stranger.Players[4].team = new TeamEntry { AssetName = "2 Elsewhere" };
        fixture.Write(stranger);
        var error = Assert.Throws<ContentException>(() => DatabaseService.Load(new AssetStore(fixture.Root)));
        Assert.Contains("1 Home.json", error.Message);
        Assert.Contains("Players[4]", error.Message);
        Assert.Contains("2 Elsewhere", error.Message);

        var shortSide = TeamFixture.Team("1 Home");
        shortSide.Players = shortSide.Players[..10];
        // Has the same asset name as before, so it overwrites the first bad file and only the
        // squad size is wrong now.
        fixture.Write(shortSide);
        error = Assert.Throws<ContentException>(() => DatabaseService.Load(new AssetStore(fixture.Root)));
        Assert.Contains("1 Home.json", error.Message);
        Assert.Contains("holds 10 players", error.Message);

        // Text where a number belongs makes the JSON itself unreadable as a team, and this too
        // must surface as a ContentException naming the field.
        fixture.WriteText("1 Home", "{ \"Players\": [ { \"height\": \"tall\" } ] }");
        error = Assert.Throws<ContentException>(() => DatabaseService.Load(new AssetStore(fixture.Root)));
        Assert.Contains("1 Home.json", error.Message);
        Assert.Contains("height", error.Message);
    }

    [Fact]
    public void An_empty_or_missing_database_folder_loads_no_teams()
    {
        using var fixture = new TeamFixture();
        Assert.Empty(DatabaseService.Load(new AssetStore(fixture.Root)));
        // The store's root does not exist here, so the database folder is missing too; that counts
        // as no teams, not as an error.
        Assert.Empty(DatabaseService.Load(new AssetStore(Path.Combine(fixture.Root, "nowhere"))));
    }
}
