/*
 * Checks the skill rules as the running game reads them, from a JSON file through
 * PositionSkillRules.Current and not as an argument. A test writes the file into the world's
 * content folder first and then asks for a player's or team's Overall, which triggers the load.
 * Each test has its own world, so each starts without rules already loaded.
 */
using Strivo.Engine.Assets;
using Strivo.Engine.Storage;
using Strivo.Game.Foundation.Database;

namespace Strivo.Tests.Game.Foundation.Database;

[Collection(WorldCollection.Name)]
public sealed class SkillRulesAssetTests : IDisposable
{
    readonly FoundationWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_rules_are_the_run_s_configuration_asset_read_once()
    {
        // Must come before the first use of Overall, because that is when the file is read.
        _world.WriteContent(PositionSkillRules.AssetPath, Json.Serialize(TeamFixture.EvenRules(), indented: true));
        var team = TeamFixture.Team("1 Even", skill: 64);

        // All skills are 64 and all weights equal, so the rating is 64 only if the written file
        // was used.
        Assert.Equal(64, team.Overall);
        Assert.Same(PositionSkillRules.Current, PositionSkillRules.Current);
        Assert.Equal(PositionSkillRules.AssetPath, PositionSkillRules.ContentPath);
    }

    [Fact]
    public void Rules_that_leave_a_position_unrated_are_refused_on_every_read_not_only_the_first()
    {
        var rules = TeamFixture.EvenRules();
        // Slot 10 of the 4-4-2 squad is a striker, so this leaves the player asked for below
        // without a schema.
        rules.PreferredSkillsForOverallCalc[0].position &= ~Positions.ST;
        _world.WriteContent(PositionSkillRules.AssetPath, Json.Serialize(rules, indented: true));
        var striker = TeamFixture.Team("1 Strikers").Players[10];

        // The second pass shows that a refused file is not kept as the current rules; otherwise
        // the error would appear once and later reads would use them.
        for (int read = 0; read < 2; read++)
        {
            var error = Assert.Throws<ContentException>(() => striker.Overall);
            Assert.Contains(PositionSkillRules.AssetPath, error.Message);
            Assert.Contains("ST", error.Message);
        }
    }
}
