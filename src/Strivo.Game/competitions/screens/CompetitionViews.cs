using Strivo.Game.Competitions.League;
using Strivo.Game.Competitions.Shared;
using Strivo.Game.Competitions.Tournament;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.Competitions.Screens;

/// <summary>What the league and tournament views show, worked out from the records; the widgets only draw it.</summary>
public static class CompetitionViews
{
    public static readonly string[] GroupLetters = ["A", "B", "C", "D", "E", "F", "G", "H"];

    public static string GroupLetter(int group) => group >= 0 && group < GroupLetters.Length ? GroupLetters[group] : "A";

    /// <summary>The league table in the order the play-off uses.</summary>
    public static List<StandingLine> LeagueTable(LeagueManager m) =>
        m.league == null ? new() : StandingLine.Of(m.GetSortedLeagueTeams(), m.allteams, m.league.userTeam);

    /// <summary>The current match day's fixtures, the user's first.</summary>
    public static List<MatchBox> LeagueFixtures(LeagueManager m) =>
        m.league is not { isFinished: false } l ? new()
            : m.GetMatchesForRound(l._currentRoundNum).Select(f => MatchBox.Of(KnockoutMatch.Between(f.Team1id, f.Team2id), m.allteams, l.userTeam)).ToList();

    /// <summary>The play-off's four matches by their names, in the order the boxes show them.</summary>
    public static readonly string[] PlayoffNames = ["QUALIFIER 1", "ELIMINATOR", "QUALIFIER 2", "GRAND FINAL"];

    /// <summary>Qualifier 1, eliminator, qualifier 2 and final.</summary>
    public static List<MatchBox> LeaguePlayoffs(LeagueManager m) =>
        m.league is not { } l ? new()
            : new[] { l.qualifier1, l.eliminator, l.qualifier2, l.final }
                .Select((match, i) => MatchBox.Of(match == null ? null : TbdSides(match), m.allteams, l.userTeam, PlayoffNames[i])).ToList();

    /// <summary>A league play-off match shows its unknown side as TBD, not as a placeholder box.</summary>
    static KnockoutMatch TbdSides(KnockoutMatch match)
    {
        var copy = match.Clone();
        if (copy.Status == MatchStatus.NotDecided) copy.Status = MatchStatus.NotPlayed;
        return copy;
    }

    /// <summary>A group table in qualification order, so its first two are the teams that go through.</summary>
    public static List<StandingLine> GroupTable(TournamentManager m, int group) =>
        m.tournament is not { } t || group < 0 || group >= t.Groups.Count ? new()
            : StandingLine.Of(TournamentGroupStage.Ranked(t.Groups[group].Clone()), m.allteams, t.userTeam);

    public static List<MatchBox> Top16(TournamentManager m) =>
        m.tournament is not { } t ? new()
            : t._top16KnockoutMatches.Select((match, i) => MatchBox.Of(match, m.allteams, t.userTeam, "Match " + (i + 1))).ToList();

    /// <summary>Quarter-finals, semi-finals and the final ("GrandFinal " without a number).</summary>
    public static List<MatchBox> Bracket(TournamentManager m)
    {
        if (m.tournament is not { } t) return new();
        var boxes = t._top8QuaterFinalMatches.Select((match, i) => MatchBox.Of(match, m.allteams, t.userTeam, "QuarterFinal " + (i + 1))).ToList();
        boxes.AddRange(t._semifinalMatches.Select((match, i) => MatchBox.Of(match, m.allteams, t.userTeam, "SemiFinal " + (i + 1))));
        boxes.Add(MatchBox.Of(t._finalMatch, m.allteams, t.userTeam, "GrandFinal "));
        return boxes;
    }

    /// <summary>The user still has a match, whatever its status, in the bracket stage in play.</summary>
    public static bool IsUserStillInTournament(TournamentManager m) =>
        m.tournament is { } t && t._currentStage is TournamentStage.Quarterfinals or TournamentStage.Semifinals or TournamentStage.Finals
        && TournamentKnockouts.UserMatch(t) != null;
}
