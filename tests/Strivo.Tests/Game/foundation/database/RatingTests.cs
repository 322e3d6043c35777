/*
 * Checks how player skills become a player rating and then a team rating. A player's skills are
 * averaged with the weights of the schema that covers his base position, and a team's rating is
 * the sum of its players' rounded ratings divided by eleven and rounded again. Most tests pass the
 * rules in by hand, so they need no world or content file. The last group checks that Validate
 * refuses rules that could not rate every position.
 */
using Strivo.Engine.Assets;
using Strivo.Game.Foundation.Database;

namespace Strivo.Tests.Game.Foundation.Database;

public class RatingTests
{
    /// <summary>
    /// 797 / 11 = 72.45 goes down to 72, while 802 / 11 = 72.91 goes up to 73; cutting off the
    /// fraction would give 72 for both.
    /// </summary>
    [Theory]
    [InlineData(797, 72)] // 72.45
    [InlineData(803, 73)] // 73.0
    [InlineData(802, 73)] // 72.91
    [InlineData(0, 0)]
    public void Team_rating_is_the_player_sum_over_eleven_rounded(int sum, int rating) =>
        Assert.Equal(rating, TeamEntry.RatingOfPlayerSum(sum));

    [Fact]
    public void Team_rating_rounds_the_real_players_ratings()
    {
        // Five players at 73 and six at 72 sum to 797: the team shows 72; all but one at 73 sum to 802 -> 73.
        var rules = TeamFixture.EvenRules();
        var team = TeamFixture.Team("1 Even", skill: 72);
        for (int i = 0; i < 5; i++) SetAll(team.Players[i], 73);
        // The even rules rate a player at his common skill value, which is what makes the sum
        // predictable: 5 x 73 + 6 x 72 = 797.
        Assert.Equal(797, team.Players.Sum(p => p.OverallWith(rules)));
        Assert.Equal(72, team.OverallWith(rules));
        for (int i = 5; i < 10; i++) SetAll(team.Players[i], 73);
        Assert.Equal(73, team.OverallWith(rules));
    }

    [Fact]
    public void Weights_are_raised_to_the_power_before_averaging()
    {
        var schema = new SkillSchema { position = Positions.ST };
        // Every weight is cleared first, so only shooting and shot power count, whatever a new
        // schema starts with.
        for (int k = 0; k < PlayerEntry.SkillCount; k++) schema.SetSkill(k, 0);
        schema.shooting = 100;
        schema.shootPower = 50;
        var player = new PlayerEntry { shooting = 80, shootPower = 60 };
        // The plain mean would be (100 x 80 + 50 x 60) / 150 = 73.3. Raising the weights first
        // makes shooting count almost five times as much as shot power, not twice, which pulls the
        // result towards 80.
        Assert.Equal(77, player.RateWith(schema)); // 76.53: a plain weighted mean would give 73
    }

    [Fact]
    public void The_rating_follows_the_base_position_of_the_slot()
    {
        var keeperOnly = new SkillSchema { position = Positions.GK };
        // Takes the keeper out of the full set of positions, so the two schemas share the
        // positions without overlapping.
        var everyoneElse = new SkillSchema { position = (Positions)((int)Positions.ParametersCount - 2) & ~Positions.GK };
        for (int k = 0; k < PlayerEntry.SkillCount; k++)
        {
            keeperOnly.SetSkill(k, k == 13 ? 100 : 0); // reaction
            everyoneElse.SetSkill(k, k == 10 ? 100 : 0); // shooting
        }
        var rules = new PositionSkillRules { PreferredSkillsForOverallCalc = [keeperOnly, everyoneElse] };
        // All the players get the same skills below, so the different ratings of slot 0 and slot
        // 10 can only come from their positions: the keeper is judged on reaction, the other on
        // shooting.
        var team = TeamFixture.Team("1 Slots");
        foreach (var p in team.Players)
        {
            p.reaction = 90;
            p.shooting = 40;
        }
        Assert.Equal(90, team.Players[0].OverallWith(rules));
        Assert.Equal(40, team.Players[10].OverallWith(rules));
    }

    [Fact]
    public void Rules_that_leave_a_base_position_unrated_are_content_errors()
    {
        var rules = TeamFixture.EvenRules();
        // Removing one flag from the only schema leaves CM with nothing to rate it, and the error
        // must name both the file and that position.
        rules.PreferredSkillsForOverallCalc[0].position &= ~Positions.CM;
        var error = Assert.Throws<ContentException>(() => rules.Validate("Singletons/PositionSkillRules.json"));
        Assert.Contains("Singletons/PositionSkillRules.json", error.Message);
        Assert.Contains("CM", error.Message);

        var weightless = TeamFixture.EvenRules();
        // With all weights at 0 there is nothing to divide by in the average, so the schema is
        // refused and named by its index.
        for (int k = 0; k < PlayerEntry.SkillCount; k++) weightless.PreferredSkillsForOverallCalc[0].SetSkill(k, 0);
        error = Assert.Throws<ContentException>(() => weightless.Validate("rules.json"));
        Assert.Contains("PreferredSkillsForOverallCalc[0]", error.Message);

        error = Assert.Throws<ContentException>(() => new PositionSkillRules().Validate("rules.json"));
        Assert.Contains("empty", error.Message);
    }

    /// <summary>
    /// Goes through the skills by index up to SkillCount, so no skill is left at its old value.
    /// </summary>
    static void SetAll(PlayerEntry p, int value)
    {
        for (int k = 0; k < PlayerEntry.SkillCount; k++) p.SetSkill(k, value);
    }
}
