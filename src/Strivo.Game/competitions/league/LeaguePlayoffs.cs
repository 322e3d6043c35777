using Strivo.Engine.Diagnostics;
using Strivo.Engine.Maths;
using Strivo.Game.Competitions.Shared;

namespace Strivo.Game.Competitions.League;

/// <summary>
/// The four-team play-off after the match days, with a second chance for the top two: qualifier 1 (1st v 2nd)
/// sends its winner to the final and its loser to qualifier 2; the eliminator (3rd v 4th) sends its winner to
/// qualifier 2. Matches without the user are simulated as soon as they stand before his next one.
/// </summary>
public static class LeaguePlayoffs
{
    public const string EliminatedInEliminator = "Eliminated in Eliminator";
    public const string EliminatedInQualifier2 = "Eliminated in Qualifier 2";
    public const string RunnerUp = "You finished as Runner-Up!";
    const int MaxSimulationSteps = 10;

    public static void Start(TestLeague league)
    {
        if (league.playoffsStarted)
        {
            Log.Info("[LeagueManager] Playoffs already started.");
            return;
        }
        var sorted = LeagueSeason.Sorted(league);
        if (sorted.Count < 4)
        {
            Log.Warning("[LeagueManager] Not enough teams to start playoffs.");
            return;
        }
        LeagueSeason.AssignTop4(league);
        league.qualifier1 = KnockoutMatch.Between(league.playoffTeam1, league.playoffTeam2);
        league.eliminator = KnockoutMatch.Between(league.playoffTeam3, league.playoffTeam4);
        league.qualifier2 = null;
        league.final = null;
        league.qualifier1Winner = league.qualifier1Loser = league.eliminatorWinner = -1;
        league.qualifier2Winner = league.champion = league.runnerUp = -1;
        league.playoffsStarted = true;
        league.playoffsFinished = false;
        Log.Info("[LeagueManager] League playoffs started.");
    }

    /// <summary>The first of qualifier 1, eliminator, qualifier 2 and final that exists and is not decided.</summary>
    public static KnockoutMatch? Current(TestLeague league)
    {
        if (!league.playoffsStarted) return null;
        foreach (var match in new[] { league.qualifier1, league.eliminator, league.qualifier2, league.final })
            if (match != null && !match.IsDecided) return match;
        return null;
    }

    /// <summary>Derives every result and match the decided matches allow. Running it twice changes nothing more.</summary>
    public static void TryBuild(TestLeague league)
    {
        if (!league.playoffsStarted) return;
        var (q1, elim) = (league.qualifier1, league.eliminator);
        if (q1 is { IsDecided: true } && elim is { IsDecided: true })
        {
            league.qualifier1Winner = q1.Winner;
            league.qualifier1Loser = q1.Loser;
            league.eliminatorWinner = elim.Winner;
            if (league.qualifier2 == null || league.qualifier2.Team1 < 0 || league.qualifier2.Team2 < 0)
            {
                league.qualifier2 = KnockoutMatch.Between(league.qualifier1Loser, league.eliminatorWinner);
                Log.Info("[LeagueManager] Qualifier 2 created.");
            }
        }
        if (q1 is { IsDecided: true })
        {
            league.qualifier1Winner = q1.Winner;
            if (league.final == null || league.final.Team1 < 0)
            {
                league.final = KnockoutMatch.Between(league.qualifier1Winner, -1);
                Log.Info("[LeagueManager] League final placeholder created.");
            }
        }
        if (league.final != null && league.qualifier2 is { IsDecided: true })
        {
            league.qualifier2Winner = league.qualifier2.Winner;
            if (league.final.Team2 < 0 || league.final.Team2 != league.qualifier2Winner)
            {
                league.final.Team2 = league.qualifier2Winner;
                Log.Info("[LeagueManager] League final opponent assigned.");
            }
        }
        if (league.final is { Team1: >= 0, Team2: >= 0, IsDecided: true } final && !league.playoffsFinished)
        {
            league.champion = final.Winner;
            league.runnerUp = final.Loser;
            league.playoffsFinished = true;
            if (league.champion == league.userTeam) league.championPanelPending = true;
            Log.Info("[LeagueManager] League playoffs finished. Champion decided.");
        }
    }

    /// <summary>Simulates play-off matches until the current one is the user's or none is left; returns how many it decided.</summary>
    public static int SimulateUntilUser(TestLeague league, GameRandom random)
    {
        if (!league.PlayoffRunning) return 0;
        int decided = 0;
        for (int step = 0; step < MaxSimulationSteps; step++)
        {
            TryBuild(league);
            var current = Current(league);
            if (current == null || current.Has(league.userTeam)) break;
            Simulate(current, random);
            decided++;
            TryBuild(league);
        }
        return decided;
    }

    /// <summary>The current match when the user plays in it; settles the other teams' matches before it first.</summary>
    public static KnockoutMatch? UsersCurrent(TestLeague league, GameRandom random, out int simulated)
    {
        simulated = 0;
        if (!league.PlayoffRunning) return null;
        simulated = SimulateUntilUser(league, random);
        TryBuild(league);
        var current = Current(league);
        return current != null && current.Has(league.userTeam) ? current : null;
    }

    /// <summary>A result that always has a winner: a level score is a one-goal win for the better-placed Team1.</summary>
    public static void SetResult(KnockoutMatch? match, int team1Goals, int team2Goals)
    {
        if (match == null) return;
        match.GoalsForTeam1 = team1Goals + (team1Goals == team2Goals ? 1 : 0);
        match.GoalsForTeam2 = team2Goals;
        match.UpdateStatus();
    }

    public static void Simulate(KnockoutMatch? match, GameRandom random)
    {
        if (match == null || match.IsDecided) return;
        var (first, second) = SimulatedScore.Playoff(random);
        SetResult(match, first, second);
    }

    /// <summary>The elimination text for losing this match, or null (losing qualifier 1 knocks nobody out).</summary>
    public static string? EliminationReason(TestLeague league, KnockoutMatch match) =>
        match == league.eliminator ? EliminatedInEliminator
        : match == league.qualifier2 ? EliminatedInQualifier2
        : match == league.final ? RunnerUp
        : null;

    /// <summary>The stage text of the play-off match to be played next.</summary>
    public static string StageName(TestLeague league, KnockoutMatch? current) =>
        current == null ? "PLAYOFFS"
        : current == league.qualifier1 ? "QUALIFIER 1"
        : current == league.eliminator ? "ELIMINATOR"
        : current == league.qualifier2 ? "QUALIFIER 2"
        : current == league.final ? "GRAND FINAL"
        : "PLAYOFFS";
}
