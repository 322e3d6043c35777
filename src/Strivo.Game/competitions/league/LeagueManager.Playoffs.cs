using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Timing;
using Strivo.Game.Competitions.Shared;

namespace Strivo.Game.Competitions.League;

/// <summary>The play-off: its matches, the user's results, and the simulation of everyone else's.</summary>
public sealed partial class LeagueManager
{
    public void StartPlayoffs()
    {
        if (league == null)
        {
            Log.Warning("League is null. Cannot start playoffs.");
            return;
        }
        LeaguePlayoffs.Start(league);
    }

    public KnockoutMatch? GetCurrentPlayoffMatch() => league == null ? null : LeaguePlayoffs.Current(league);

    public void TryBuildNextPlayoffMatch()
    {
        if (league != null) LeaguePlayoffs.TryBuild(league);
    }

    /// <summary>
    /// Simulates the play-off matches that stand before the user's next one. A match decided here is saved at
    /// once, so its score and winner are the same on every later visit and after a restart.
    /// </summary>
    public void SimulateNonUserPlayoffMatchesIfNeeded()
    {
        if (league == null)
        {
            Log.Warning("League is null.");
            return;
        }
        if (LeaguePlayoffs.SimulateUntilUser(league, Random) > 0) SaveDataAsync();
    }

    /// <summary>The current play-off match when the user plays in it, else none (also outside the play-off).</summary>
    public KnockoutMatch? GetUsersCurrentPlayoffMatch()
    {
        if (league == null) return null;
        var match = LeaguePlayoffs.UsersCurrent(league, Random, out int simulated);
        if (simulated > 0) SaveDataAsync();
        return match;
    }

    /// <summary>
    /// The user's play-off result at the final whistle (his goals first). A level score is not applied: the match
    /// goes to a shoot-out, whose result comes in through <see cref="ApplyShootoutResult"/> with the shoot-out
    /// goals added, so the winner of the shoot-out is the winner of the tie.
    /// </summary>
    public Task ApplyPlayedPlayoffMatchResult(int userGoals, int opponentGoals)
    {
        if (league == null)
        {
            Log.Warning("League is null.");
            return Task.CompletedTask;
        }
        if (!league.playoffsStarted)
        {
            Log.Warning("Playoffs have not started.");
            return Task.CompletedTask;
        }
        if (league.playoffsFinished)
        {
            Log.Info("Playoffs already finished.");
            return Task.CompletedTask;
        }
        if (userGoals == opponentGoals)
        {
            Log.Info($"[{Tag}] Level play-off match: its result waits for the shoot-out.");
            return Task.CompletedTask;
        }
        TryBuildNextPlayoffMatch();
        var match = GetUsersCurrentPlayoffMatch();
        if (match == null)
        {
            Log.Warning("No current playoff match found for user.");
            return Task.CompletedTask;
        }
        if (match.Team1 == userTeamid) SetKnockoutMatchResult(match, userGoals, opponentGoals);
        else SetKnockoutMatchResult(match, opponentGoals, userGoals);
        if (match.Winner != userTeamid && LeaguePlayoffs.EliminationReason(league, match) is { } reason) SetLeagueElimination(reason);
        if (match == league.final && match.Winner == userTeamid) _titleWonToCount = true;
        TryBuildNextPlayoffMatch();
        LeaguePlayoffs.SimulateUntilUser(league, Random);
        return SaveDataAsync();
    }

    /// <summary>
    /// The result of the shoot-out after a level league match: match plus shoot-out goals, never level. It counts
    /// only for a play-off match; a level match day stays a draw in the table whatever its shoot-out.
    /// </summary>
    public Task ApplyShootoutResult(int userTotal, int opponentTotal)
    {
        if (league is not { PlayoffRunning: true }) return Task.CompletedTask;
        var handedIn = ApplyPlayedPlayoffMatchResult(userTotal, opponentTotal);
        // The shoot-out's own results count a final won on penalties (see IsUsersFinalInPlay), before this runs.
        _titleWonToCount = false;
        return handedIn;
    }

    /// <summary>
    /// The user's next play-off match is the final and its result has not gone in: what the shoot-out results ask
    /// before they hand the totals in, to count a final won on penalties as the one title it is.
    /// </summary>
    public bool IsUsersFinalInPlay()
    {
        if (league is not { PlayoffRunning: true } l) return false;
        TryBuildNextPlayoffMatch();
        return l.final is { IsDecided: false } final && GetCurrentPlayoffMatch() == final && final.Has(userTeamid);
    }

    public void SetKnockoutMatchResult(KnockoutMatch? match, int team1Goals, int team2Goals) =>
        LeaguePlayoffs.SetResult(match, team1Goals, team2Goals);

    public void SimulateKnockoutMatch(KnockoutMatch? match) => LeaguePlayoffs.Simulate(match, Random);

    public bool IsUserStillInPlayoffs()
    {
        if (league is not { playoffsStarted: true }) return false;
        if (league.champion == userTeamid || league.runnerUp == userTeamid) return true;
        foreach (var match in new[] { league.final, league.qualifier2, league.eliminator, league.qualifier1 })
            if (match != null && !match.IsDecided) return match.Has(userTeamid);
        return false;
    }

    public bool IsUserInKnockoutMatch(KnockoutMatch? match) => match != null && match.Has(userTeamid);

    /// <summary>A free play-off win (no button shows it).</summary>
    public async Task AutoWinPlayoff(int userGoals, int opponentGoals)
    {
        ApplyPlayedPlayoffMatchResult(userGoals > opponentGoals ? userGoals : opponentGoals + 1, opponentGoals).Forget("[LeagueManager] AutoWinPlayoff");
        await World.NextFrames(1);
    }

    public async Task AutoLosePlayoff(int userGoals, int opponentGoals)
    {
        ApplyPlayedPlayoffMatchResult(userGoals, opponentGoals > userGoals ? opponentGoals : userGoals + 1).Forget("[LeagueManager] AutoLosePlayoff");
        await World.NextFrames(1);
    }
}
