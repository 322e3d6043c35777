/*
 * Checks how a match request copies two database teams and how a new world resets the static match
 * settings. Zelt_GameManager holds those settings in static fields, so a test sets them first and
 * then builds the request or world that is meant to react. xUnit makes a new instance of the class
 * for each test, which brings up its own FoundationWorld and disposes it afterwards. The shared
 * collection stops these tests from running beside others in it that touch the same static state.
 */
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Setup;
using Strivo.Tests.Game.Foundation.Database;

namespace Strivo.Tests.Game.Foundation;

[Collection(WorldCollection.Name)]
public sealed class MatchSetupTests : IDisposable
{
    readonly FoundationWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_request_numbers_copies_of_both_teams_and_gives_the_home_copy_the_chosen_formation()
    {
        // Must be set before the request is built, because the home copy takes its formation from
        // here and not from its 4-4-2 team; the away copy keeps its own 5-4-1.
        Zelt_GameManager.homeTeamFormation = Formations._3_5_2;
        var home = TeamFixture.Team("01 Home", Formations._4_4_2);
        var away = TeamFixture.Team("02 Away", Formations._5_4_1);
        var request = new MatchCreateRequest(home, away);

        Assert.Equal(Enumerable.Range(0, 11), request.homeTeam.Players.Select(p => p.id));
        // Numbering runs on across the sides: home players get 0 to 10 and away players 11 to 21,
        // so an id names one player in the match.
        Assert.Equal(Enumerable.Range(11, 11), request.awayTeam.Players.Select(p => p.id));
        Assert.Equal(Formations._3_5_2, request.homeTeam.Formation);
        Assert.Equal(Formations._5_4_1, request.awayTeam.Formation);
        Assert.Equal((AILevel.Legendary, MatchCreateRequest.UserTeam.Home, DayTimes.Night), (request.aiLevel, request.userTeam, request.dayTime));

        Assert.NotSame(home, request.homeTeam);
        Assert.All(request.homeTeam.Players, p => Assert.Same(request.homeTeam, p.team));
        // The entries passed in must stay as they were: the old formation, and ids still at 0.
        Assert.Equal(Formations._4_4_2, home.Formation);
        Assert.All(home.Players.Concat(away.Players), p => Assert.Equal(0, p.id));
    }

    [Fact]
    public void A_short_squad_cannot_make_a_request()
    {
        var home = TeamFixture.Team("01 Home");
        // Ten players are one short of a squad, and the constructor refuses them instead of
        // leaving a gap in the ids.
        home.Players = home.Players[..10];
        Assert.Throws<ArgumentException>(() => new MatchCreateRequest(home, TeamFixture.Team("02 Away")));
    }

    [Fact]
    public void A_new_world_starts_from_the_set_up_defaults()
    {
        Zelt_GameManager.gameMode = 4;
        Zelt_GameManager.homeTeamKit = false;
        Zelt_GameManager.matchTitle = "Finals";
        Zelt_GameManager._ailevel = AILevel.Beginner;
        // Building a second world while the first is still up must put back the statics changed
        // above, since they outlive any one world.
        using var next = new FoundationWorld();
        Assert.Equal(0, Zelt_GameManager.gameMode);
        Assert.Equal(AILevel.SemiPro, Zelt_GameManager._ailevel);
        Assert.Equal(Formations._4_3_3, Zelt_GameManager.homeTeamFormation);
        Assert.Equal(MatchLength._5Min, Zelt_GameManager._matchLength);
        Assert.True(Zelt_GameManager.homeTeamKit);
        Assert.False(Zelt_GameManager.awayTeamKit);
        Assert.Equal("", Zelt_GameManager.matchTitle);
    }
}
