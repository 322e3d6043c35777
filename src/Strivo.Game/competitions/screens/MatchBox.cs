using Strivo.Game.Competitions.Shared;
using Strivo.Game.Foundation.Database;

namespace Strivo.Game.Competitions.Screens;

/// <summary>
/// What one match box of a bracket shows: the two teams (none: "TBD" and the TBD flag), the scores ("0" until
/// the match is decided), the won markers, and the highlight on whichever side holds the user's team.
/// </summary>
public sealed record MatchBox(string Label, TeamEntry? TeamA, TeamEntry? TeamB, string NameA, string NameB,
    string ScoreA, string ScoreB, bool TeamAWon, bool TeamBWon, bool HighlightA, bool HighlightB)
{
    public const string ToBeDecided = "TBD";

    public static MatchBox Of(KnockoutMatch? match, TeamEntry[] teams, int userTeam, string label = "")
    {
        if (match == null || match.Status == MatchStatus.NotDecided)
            return new MatchBox(label, null, null, ToBeDecided, ToBeDecided, "0", "0", false, false, false, false);
        var a = Team(teams, match.Team1);
        var b = Team(teams, match.Team2);
        bool decided = match.IsDecided;
        return new MatchBox(label, a, b, a?.TeamName ?? ToBeDecided, b?.TeamName ?? ToBeDecided,
            decided ? Goals(match.GoalsForTeam1) : "0", decided ? Goals(match.GoalsForTeam2) : "0",
            decided && match.GoalsForTeam1 > match.GoalsForTeam2, decided && match.GoalsForTeam2 > match.GoalsForTeam1,
            match.Team1 == userTeam, match.Team2 == userTeam && match.Team1 != userTeam);
    }

    static TeamEntry? Team(TeamEntry[] teams, int id) => id >= 0 && id < teams.Length ? teams[id] : null;
    static string Goals(int goals) => goals.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>One line of a league or group table as shown; the user's own line is marked.</summary>
public sealed record StandingLine(int Rank, TeamEntry Team, int Played, int Won, int Lost, int GoalsFor, int GoalsAgainst,
    int GoalDifference, int Points, bool Own, int[] History)
{
    public static List<StandingLine> Of(IEnumerable<TableRow> sorted, TeamEntry[] teams, int userTeam) =>
        sorted.Select((r, i) => new StandingLine(i + 1, teams[r.TeamId], r.MatchesPlayed, r.Wins, r.Losses, r.GoalsFor,
            r.GoalsAgainst, r.GoalDifference, r.Points, r.TeamId == userTeam, (int[])r.MatchHistory.Clone())).ToList();
}
