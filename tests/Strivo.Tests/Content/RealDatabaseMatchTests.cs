/*
 * Starts a world on the packaged content with a temporary data folder, renames one home player,
 * picks a formation and builds a match request from two database teams. The assertions then read
 * the request and the database entries side by side, so a change that leaks from the request's
 * clones into the shared teams fails. The constructor starts the world before the test body, and
 * Dispose ends it afterwards.
 */
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend.Names;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Content;

/// <summary>The packaged database as a player meets it: names loaded, a player renamed, a match asked for.</summary>
[Collection(WorldCollection.Name)]
public sealed class RealDatabaseMatchTests : IDisposable
{
    readonly string _data = Directory.CreateTempSubdirectory("strivo-data-").FullName;

    public RealDatabaseMatchTests() =>
        World.Start(new WorldOptions { Seed = 3, ContentRoot = ContentTests.SourceContent(), DataFolder = _data });

    public void Dispose()
    {
        // The world was given this folder at start, so it is shut down before the folder is
        // deleted.
        World.Shutdown(flush: false);
        Directory.Delete(_data, recursive: true);
    }

    [Fact]
    public void A_request_from_the_packaged_teams_numbers_clones_that_carry_the_edited_name_and_chosen_formation()
    {
        var names = new SceneObject("names").AddComponent<Zelt_TeamNamesLoader>();
        // The names load over several steps of the world; SetName must wait until that has
        // finished.
        FoundationWorld.StepUntil(() => names.Loading!.IsCompleted);
        var teams = DatabaseService.LoadTeams();
        var (home, away) = (teams[40], teams[75]);
        string authored = home.Players[1].Name;
        var homeFormation = home.Formation;
        names.SetName(home.id, 1, "Renamed Defender");
        Zelt_GameManager.homeTeamFormation = Formations._3_5_2;

        var request = new MatchCreateRequest(home, away);

        Assert.Equal("Renamed Defender", request.homeTeam.Players[1].Name);
        Assert.Equal(Positions.CB_L, request.homeTeam.Players[1].Position);
        Assert.Equal(away.Players[4].Name, request.awayTeam.Players[4].Name);
        // The ids run on from the home squad into the away squad, 0 to 21, so a gap, a repeat or a
        // swapped order fails here.
        Assert.Equal(Enumerable.Range(0, 22), request.homeTeam.Players.Concat(request.awayTeam.Players).Select(p => p.id));
        // The database entries are untouched: same formation, authored names, no match ids.
        Assert.Same(teams, DatabaseService.LoadTeams());
        Assert.Equal((homeFormation, authored), (home.Formation, home.Players[1].Name));
        Assert.All(home.Players.Concat(away.Players), p => Assert.Equal(0, p.id));
        Assert.InRange(request.homeTeam.Overall, 60, 84);
    }
}
