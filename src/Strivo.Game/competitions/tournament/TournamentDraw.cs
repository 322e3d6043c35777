using Strivo.Engine.Maths;
using Strivo.Game.Competitions.League;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.Competitions.Tournament;

/// <summary>
/// Creation of a tournament: groups filled from the draw pools (the user in the first slot of the first group),
/// or a generated bracket with the user in its first match. Every pool is drawn without repeats and never
/// yields the user's own team, so no team can appear twice.
/// </summary>
public static class TournamentDraw
{
    /// <summary>The tournament number whose every slot is drawn from the Europe list.</summary>
    public const int EuropeTournament = 4;
    /// <summary>Slots of a group below this come from the top tier.</summary>
    const int TopTierSlots = 2;

    /// <summary>The pools of one creation; they only live while it runs.</summary>
    public sealed class Pools(IEnumerable<int> top, IEnumerable<int> low, IEnumerable<int> europe)
    {
        public readonly List<int> Top = new(top);
        public readonly List<int> Low = new(low);
        public readonly List<int> Europe = new(europe);
    }

    public static TestTournament Create(TournamentData data, int tournamentNumber, Pools pools, int userTeam, bool userKit,
        AILevel aiLevel, MatchLength length, GameRandom random)
    {
        var t = new TestTournament
        {
            hasGroups = data.hasGroups,
            hasTop16 = data.hasTop16,
            _currentStage = data.currentStage,
            aiLevel = aiLevel,
            matchLength = length,
            userTeam = userTeam,
            usersTeamkit = userKit,
        };
        if (data.hasGroups)
        {
            for (int g = 0; g < data.numberOfGroups; g++)
            {
                var group = new Group();
                for (int slot = 0; slot < data.teamsPerGroup; slot++)
                {
                    int team = g == 0 && slot == 0 ? userTeam
                        : tournamentNumber == EuropeTournament ? Draw(pools.Europe, userTeam, random)
                        : Draw(slot < TopTierSlots ? pools.Top : pools.Low, userTeam, random);
                    group.Teams.Add(new TestTournammentTeam { TeamId = team, GroupId = g });
                }
                t.Groups.Add(group);
            }
        }
        if (data.tournamentType == TournamentType._8TeamsKnockout) GenerateBracket(t, TournamentStage.Quarterfinals, pools.Top, random);
        else if (data.tournamentType == TournamentType._16TeamsKnockout) GenerateBracket(t, TournamentStage.Top16, pools.Top, random);
        return t;
    }

    public static int Draw(List<int> pool, int userTeam, GameRandom random) => LeagueSeason.Draw(pool, userTeam, random);

    /// <summary>
    /// A bracket from the top tier: match 0 the user against a draw, the others a draw against a draw. A
    /// quarter-final bracket also gets its semi-final and final placeholders.
    /// </summary>
    public static void GenerateBracket(TestTournament t, TournamentStage stage, List<int> topTier, GameRandom random)
    {
        int count = stage == TournamentStage.Top16 ? 8 : 4;
        var matches = new List<Shared.KnockoutMatch>();
        for (int i = 0; i < count; i++)
        {
            int first = i == 0 ? t.userTeam : Draw(topTier, t.userTeam, random);
            matches.Add(Shared.KnockoutMatch.Between(first, Draw(topTier, t.userTeam, random)));
        }
        if (stage == TournamentStage.Top16)
        {
            t._top16KnockoutMatches = matches;
            t._currentStage = TournamentStage.Top16;
        }
        else
        {
            t._top8QuaterFinalMatches = matches;
            TournamentKnockouts.AddSemiAndFinalPlaceholders(t);
            t._currentStage = TournamentStage.Quarterfinals;
        }
    }
}
