/*
 * Checks what TeamEntry.Clone copies, shares and resets, and where a cloned player gets his name.
 * The clone gets its own players while the source team stays untouched, so later changes to the
 * clone cannot reach the database entry. Names pass through the static DatabaseService.Names,
 * which is read while cloning and must be cleared again after use.
 */
using Strivo.Game.Foundation.Database;

namespace Strivo.Tests.Game.Foundation.Database;

public class CloneTests
{
    sealed class EditedNames(Dictionary<(int, int), string> names) : IPlayerNames
    {
        /// <summary>
        /// A miss gives null, which tells the clone to keep the authored name.
        /// </summary>
        public string? NameOf(int teamId, int index) => names.GetValueOrDefault((teamId, index));
    }

    [Fact]
    public void A_clone_copies_the_team_and_leaves_the_database_entry_alone()
    {
        var source = TeamFixture.Team("7 Source", Formations._4_4_2);
        // The values set here differ from those a new entry starts with, so a copied field can be
        // told from a reset one.
        source.id = 7;
        source.DesiredRating = 81;
        source.IsValid = true;
        source.TeamLogo = new LogoEntry { TeamLogoMaterial = "crest.png" };
        source.homeKitRefereence = "home.png";
        for (int i = 0; i < source.Players.Length; i++)
        {
            source.Players[i].index = i;
            source.Players[i].id = 30 + i;
            source.Players[i].passing = 40 + i;
        }

        var clone = source.Clone();
        clone.Formation = Formations._3_5_2;

        // Id, desired rating and validity are not carried over: 7, 81 and true on the source read
        // 0, 50 and false on the clone.
        Assert.Equal((0, 50, false), (clone.id, clone.DesiredRating, clone.IsValid));
        // The logo entry is shared by reference, unlike the players, so a change made to it
        // through the clone would show on the source.
        Assert.Same(source.TeamLogo, clone.TeamLogo);
        Assert.Equal("home.png", clone.homeKitRefereence);
        Assert.All(clone.Players, (p, i) =>
        {
            Assert.NotSame(source.Players[i], p);
            Assert.Same(clone, p.team);
            // The match id starts again at 0, while the squad index and the skills are copied.
            Assert.Equal((0, i, 40 + i), (p.id, p.index, p.passing));
        });
        // The user's formation moves the clone's slot 1 to the left centre-back; the database player keeps his.
        Assert.Equal(Positions.CB_L, clone.Players[1].Position);
        Assert.Equal(Positions.LB, source.Players[1].Position);
        Assert.Equal(Formations._4_4_2, source.Formation);
        Assert.All(source.Players, (p, i) => Assert.Equal((30 + i, source), (p.id, p.team)));
    }

    [Fact]
    public void Clones_take_edited_names_by_team_id_and_slot_and_keep_authored_ones_otherwise()
    {
        var source = TeamFixture.Team("3 Named");
        source.id = 3;
        for (int i = 0; i < source.Players.Length; i++) source.Players[i].index = i;
        // The (4, 5) entry has a slot this squad also has but another team's id, so it shows that
        // both parts of the key must match.
        var edited = new EditedNames(new() { [(3, 2)] = "Renamed Player", [(4, 5)] = "Other Team" });

        DatabaseService.Names = edited;
        try
        {
            var clone = source.Clone();
            Assert.Equal("Renamed Player", clone.Players[2].Name);
            Assert.Equal("3 Named #5", clone.Players[5].Name);
            Assert.Equal("3 Named #2", source.Players[2].Name);
        }
        finally
        {
            // Names is static, so leaving the edited list in place would rename players in tests
            // that run later.
            DatabaseService.Names = null;
        }
        Assert.Equal("3 Named #2", source.Clone().Players[2].Name);
    }
}
