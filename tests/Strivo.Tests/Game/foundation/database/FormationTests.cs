/*
 * Checks the tables that turn a formation into eleven positions and a detailed position into its
 * base position. FormationRules.Forms is walked in full for the general rules, and single slots
 * are pinned where the order is easy to get wrong. Positions are bit flags, so finding a base
 * position is a matter of which rule's bits contain the given ones.
 */
using Strivo.Game.Foundation.Database;
using static Strivo.Game.Foundation.Database.Positions;

namespace Strivo.Tests.Game.Foundation.Database;

public class FormationTests
{
    [Fact]
    public void Every_formation_is_eleven_distinct_positions_keeper_first()
    {
        // ParametersCount closes the enum as its count, so a formation added without a form in the
        // table fails here.
        Assert.Equal((int)Formations.ParametersCount, FormationRules.Forms.Count);
        foreach (var (formation, form) in FormationRules.Forms)
        {
            Assert.True(form.Positions.Length == 11, $"{formation} has {form.Positions.Length} positions");
            Assert.Equal(GK, form.Positions[0]);
            Assert.Equal(11, form.Positions.Distinct().Count());
            // The lookup returns the table's own object, not a copy, so a change to it would show
            // to every caller.
            Assert.Same(form, FormationRules.GetTeamFormation(formation));
        }
    }

    /// <summary>
    /// Slot numbers tie a squad's players to their positions, so reordering a form would move
    /// players without any other error.
    /// </summary>
    [Theory]
    [InlineData(Formations._4_3_3, 10, ST)]
    [InlineData(Formations._4_1_3_2, 7, RMF)]
    [InlineData(Formations._3_4_3, 9, ST)]
    [InlineData(Formations._3_5_2, 1, CB_L)]
    public void Squad_orders_keep_their_odd_slots(Formations formation, int slot, Positions position) =>
        Assert.Equal(position, FormationRules.GetTeamFormation(formation).Positions[slot]);

    [Fact]
    public void A_value_without_a_formation_fails_by_name_or_number()
    {
        // A named enum value appears by its name in the message, while 40 has no name and appears
        // as a number.
        Assert.Equal("Formation is not implemented: ParametersCount",
            Assert.Throws<ArgumentException>(() => FormationRules.GetTeamFormation(Formations.ParametersCount)).Message);
        Assert.Equal("Formation is not implemented: 40",
            Assert.Throws<ArgumentException>(() => FormationRules.GetTeamFormation((Formations)40)).Message);
    }

    /// <summary>
    /// A rule fits when it holds all the bits of the position, so CB_L and CB_L | CB_R both give
    /// CB. Zero has no bits and therefore fits the first rule, GK. CB | CM fits no single rule and
    /// comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(GK, GK)]
    [InlineData(RB, RB)]
    [InlineData(CB_L, CB)]
    [InlineData(CB_L | CB_R, CB)]
    [InlineData(CM_R, CM)]
    [InlineData(DMF_L, DMF)]
    [InlineData(AMF_R, AMF)]
    [InlineData(ST_L, ST)]
    [InlineData((Positions)0, GK)]
    [InlineData(CB | CM, CB | CM)]
    [InlineData(ParametersCount, ParametersCount)]
    public void Base_position_is_the_first_rule_holding_every_bit(Positions position, Positions basePosition) =>
        Assert.Equal(basePosition, PositionRules.GetBasePosition(position));
}
