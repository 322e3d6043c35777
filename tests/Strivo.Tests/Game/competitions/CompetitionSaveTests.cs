/*
 * Tests how the league and tournament managers write, reload and delete their saves, using real
 * files in the world's data folder. A test starts a competition, plays on or damages its save,
 * then calls LoadData and looks at the record in memory and, in most cases, at the files left
 * behind. Without a restart a load can be answered from a save the running game still holds, as
 * the refused-save test shows. The competition's number lives in the preferences, not in the file,
 * and a bad number makes the save unusable too.
 */
using System.Text.Json;
using Strivo.Engine;
using Strivo.Game.Competitions.League;
using Strivo.Game.Competitions.Tournament;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Competitions;

/// <summary>
/// Sharing one collection keeps these tests from running beside others that use the same static
/// world.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class CompetitionSaveTests : IDisposable
{
    readonly CompetitionWorld _w = new();

    public void Dispose() => _w.Dispose();

    string LeagueFile => Path.Combine(_w.DataFolder, LeagueManager.FileName);
    string TournamentFile => Path.Combine(_w.DataFolder, TournamentManager.FileName);

    [Fact]
    public void Saves_asked_for_in_one_frame_all_land_in_order_and_a_load_sees_the_last()
    {
        LeagueSeasonTests.NewLeague(_w, 0, 34);
        _w.League.SimulateNextMatches(1, 0);
        _w.League.SimulateNextMatches(2, 0);
        _w.League.SimulateNextMatches(3, 0);
        Assert.DoesNotContain(_w.Lines, l => l.Message.Contains("Skipping", StringComparison.Ordinal));
        Assert.True(_w.League.LoadData());
        // The round starts at 1 and each call plays one: 1 + 3 = 4. The user's goals are 1 + 2 + 3
        // = 6, so a lost save would show as a lower number.
        Assert.Equal(4, _w.League.league!._currentRoundNum);
        Assert.Equal(6, _w.League.league._Teams[0].GoalsFor);
        // Reads the file itself, since LoadData alone could be served from memory.
        Assert.Contains("\"_currentRoundNum\":4", File.ReadAllText(LeagueFile), StringComparison.Ordinal);
    }

    [Fact]
    public void A_save_the_disk_refuses_is_still_what_the_next_load_sees()
    {
        _w.Journey.AllowErrors = true;
        LeagueSeasonTests.NewLeague(_w, 0, 34);
        // The save's temporary file cannot be made while a folder holds its name.
        Directory.CreateDirectory(LeagueFile + ".tmp");
        _w.League.SimulateNextMatches(2, 1);
        Assert.Contains(_w.Lines, l => l.Message.StartsWith("League save failed", StringComparison.Ordinal));
        // The file could not be replaced, so round 2 can only come from the save kept in memory.
        Assert.True(_w.League.LoadData());
        Assert.Equal(2, _w.League.league!._currentRoundNum);
        Directory.Delete(LeagueFile + ".tmp");
        _w.League.SimulateNextMatches(2, 1);
        // With the folder gone the save goes through, and the restart makes the load of round 3
        // depend on the file.
        _w.Restart();
        Assert.True(_w.League.LoadData());
        Assert.Equal(3, _w.League.league!._currentRoundNum);
    }

    [Fact]
    public void The_league_file_keeps_its_keys_and_writes_a_missing_play_off_match_as_five_zeros()
    {
        LeagueSeasonTests.NewLeague(_w, 0, 34);
        using var doc = JsonDocument.Parse(File.ReadAllText(LeagueFile));
        string[] keys = ["_Teams", "LeagueName", "userTeam", "usersTeamkit", "isFinished", "matachesPlayedforEachteam", "aiLevel",
            "matchLength", "_currentRoundNum", "playoffsStarted", "playoffsFinished", "playoffTeam1", "playoffTeam2", "playoffTeam3",
            "playoffTeam4", "qualifier1", "eliminator", "qualifier2", "final", "qualifier1Winner", "qualifier1Loser", "eliminatorWinner",
            "qualifier2Winner", "champion", "runnerUp", "showEliminationPanel", "eliminationReason", "eliminatedTeam", "championPanelPending"];
        // Compares names and order, so renaming, adding or moving a field fails here. Spellings
        // such as matachesPlayedforEachteam are part of the format.
        Assert.Equal(keys, doc.RootElement.EnumerateObject().Select(p => p.Name));
        Assert.Equal("{\"Team1\":0,\"Team2\":0,\"GoalsForTeam1\":0,\"GoalsForTeam2\":0,\"Status\":0}", doc.RootElement.GetProperty("final").GetRawText());
        Assert.Equal("[0,0,0]", doc.RootElement.GetProperty("_Teams")[0].GetProperty("MatchHistory").GetRawText());
        Assert.Equal(["TeamId", "GroupId", "MatchesPlayed", "Wins", "Losses", "GoalsFor", "GoalsAgainst", "MatchHistory"],
            doc.RootElement.GetProperty("_Teams")[0].EnumerateObject().Select(p => p.Name));

        Assert.True(_w.League.LoadData());
        // Loading turns the five zeros back into null, so a match not yet set up is not taken for
        // a goalless one between team 0 and itself.
        Assert.Null(_w.League.league!.final);
        Assert.Null(_w.League.league.qualifier2);
        Assert.NotNull(_w.League.league.qualifier1);
    }

    /// <summary>
    /// The rows are cut-off JSON, a team id of 500, a league number past the last one, 5, and round
    /// 7 with only two teams. The text ln=9 is a marker that makes the test change the preference;
    /// it is not written to the file.
    /// </summary>
    public static TheoryData<string, string> UnusableSaves => new()
    {
        { "garbage", "{\"_Teams\": [ {\"TeamId\":" },
        { "team out of range", "{\"_Teams\":[{\"TeamId\":33},{\"TeamId\":500}],\"userTeam\":33}" },
        { "league number out of range", "ln=9" },
        { "round out of range", "{\"_Teams\":[{\"TeamId\":33},{\"TeamId\":34}],\"userTeam\":33,\"_currentRoundNum\":7}" },
    };

    [Theory]
    [MemberData(nameof(UnusableSaves))]
    public void An_unusable_league_save_is_set_aside_and_acts_as_no_save(string what, string content)
    {
        LeagueSeasonTests.NewLeague(_w, 0, 34);
        if (content == "ln=9") World.Preferences.SetInt(LeagueManager.LeagueNumberKey, 9);
        else File.WriteAllText(LeagueFile, content);
        // Without its backup the damaged save is the only one on disk, and the restart drops what
        // the manager still holds in memory.
        File.Delete(LeagueFile + ".bak");
        _w.Restart();
        Assert.False(_w.League.LoadData(), what);
        Assert.Null(_w.League.league);
        Assert.False(_w.League.HasSavedLeagueData());
        Assert.True(File.Exists(LeagueFile + ".bad-1"), what);
        Assert.Null(_w.League.GetUsersNextMatch());
    }

    /// <summary>
    /// The cases are JSON cut off before its last brace, a record with nothing but a user team, a
    /// stage number of 9, and tn=5, a marker that sets the preference one past the last cup, 4.
    /// </summary>
    [Theory]
    [InlineData("{\"Groups\":[{\"Teams\":[{\"TeamId\":1}]}]")]
    [InlineData("{\"userTeam\":93}")]
    [InlineData("{\"Groups\":[],\"userTeam\":3,\"_currentStage\":9}")]
    [InlineData("tn=5")]
    public void An_unusable_tournament_save_is_set_aside_and_acts_as_no_save(string content)
    {
        World.Preferences.SetInt(TournamentManager.TournamentNumberKey, 0);
        _w.Tournament.userTeamid = 3;
        _w.Tournament.CreateNewTournament();
        _w.Tournament.SaveDataAsync();
        if (content == "tn=5") World.Preferences.SetInt(TournamentManager.TournamentNumberKey, 5);
        else File.WriteAllText(TournamentFile, content);
        File.Delete(TournamentFile + ".bak");
        _w.Restart();
        Assert.False(_w.Tournament.LoadData());
        Assert.Null(_w.Tournament.tournament);
        Assert.False(_w.Tournament.ShouldShowPendingEliminationPanel());
        Assert.True(File.Exists(TournamentFile + ".bad-1"));
    }

    [Fact]
    public void Resetting_the_league_removes_it_for_good()
    {
        LeagueSeasonTests.NewLeague(_w, 0, 34);
        _w.League.SimulateNextMatches(1, 0);
        _w.League.DeleteData();
        Assert.Null(_w.League.league);
        Assert.False(_w.League.HasSavedLeagueData());
        // The restart shows that nothing left on disk brings the league back.
        _w.Restart();
        Assert.False(_w.League.LoadData());
        // Deleting again with no league loaded must pass without an exception.
        _w.League.DeleteData();
        Assert.Null(_w.League.league);
    }
}
