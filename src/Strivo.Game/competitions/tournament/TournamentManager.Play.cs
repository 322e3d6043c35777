using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Game.Competitions.Shared;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.Competitions.Tournament;

/// <summary>Creation, the user's next match and its start, and the results of each stage.</summary>
public sealed partial class TournamentManager
{
    static readonly string[] AnalyticsTitles =
        ["world_tournament", "champions_cup", "super_knockout", "rapid_quaterfinals", "europe_powerleague"];

    public static string? CompetitionKey(int tournamentNumber) =>
        tournamentNumber >= 0 && tournamentNumber < AnalyticsTitles.Length ? AnalyticsTitles[tournamentNumber] : null;

    /// <summary>A new tournament of the kind "tn" for <see cref="userTeamid"/>; the caller saves it next.</summary>
    public void CreateNewTournament()
    {
        int number = TournamentNumber;
        currentTournament = number >= 0 && number < alltTournamentsData.Length ? alltTournamentsData[number]
            : alltTournamentsData.FirstOrDefault() ?? throw new InvalidOperationException("No tournaments are authored.");
        LogTournamentStartAnalytics(number);
        _TopTeams = new List<int>(_TeamsListdata?._topTierTeams ?? []);
        _LowTeams = new List<int>(_TeamsListdata?._lowTierTeams ?? []);
        _EuropeTeams = new List<int>(_categorytable?.europeLeagueTeams ?? []);
        var pools = new TournamentDraw.Pools(_TopTeams, _LowTeams, _EuropeTeams);
        tournament = TournamentDraw.Create(currentTournament, number, pools, userTeamid, userTeamKit, aiLevel, matchLength, Random);
        Log.Info($"[{Tag}] New {currentTournament.tournamentName} for team {userTeamid}, stage {tournament._currentStage}");
    }

    public void LogTournamentStartAnalytics(int tournamentNum) => CompetitionServices.LogStart(CompetitionKey(tournamentNum));

    public int getTopTierTeam() => TournamentDraw.Draw(_TopTeams, userTeamid, Random);
    public int getLowTierTeam() => TournamentDraw.Draw(_LowTeams, userTeamid, Random);
    public int getEuropeLeagueTeam() => TournamentDraw.Draw(_EuropeTeams, userTeamid, Random);

    public Match? getUsersGroupMatch() => tournament == null ? null : TournamentGroupStage.UserFixture(tournament);

    /// <summary>
    /// The user's result of the match just played (his goals first), routed by its stage. After a drawn match
    /// the penalty results pass match plus shoot-out goals, so no user match enters as a draw.
    /// </summary>
    public Task ApplyMatchResult(TournamentStage stage, int userGoals, int opponentGoals) => stage switch
    {
        TournamentStage.Groups => SimulateNextMatches(userGoals, opponentGoals),
        TournamentStage.Finals => SimulateFinalMatch(userGoals, opponentGoals),
        _ => SimulateKnockoutMatch(userGoals, opponentGoals),
    };

    /// <summary>The user's group match day; the other fixtures are simulated, and the third closes the groups.</summary>
    public Task SimulateNextMatches(int t1goals, int t2goals)
    {
        if (tournament == null) return Task.CompletedTask;
        TournamentGroupStage.PlayMatchDay(tournament, t1goals, t2goals, Random);
        return SaveDataAsync();
    }

    public void UpdateMatchData(TestTournammentTeam t1, TestTournammentTeam t2, int t1goals, int t2goals) =>
        TournamentGroupStage.RecordFixture(t1, t2, t1goals, t2goals, Random);

    /// <summary>The last 16: from the groups, or (<paramref name="generatenewteams"/>) a bracket drawn from the top tier.</summary>
    public void AdvanceToTop16Stage(bool generatenewteams)
    {
        if (tournament == null) return;
        if (generatenewteams) TournamentDraw.GenerateBracket(tournament, TournamentStage.Top16, _TopTeams, Random);
        else TournamentGroupStage.AdvanceToTop16FromGroups(tournament);
    }

    /// <summary>The quarter-finals: from the last 16, or (<paramref name="generatenewteams"/>) a drawn bracket.</summary>
    public void AdvanceToTopQuaterFinalStage(bool generatenewteams)
    {
        if (tournament == null) return;
        if (generatenewteams) TournamentDraw.GenerateBracket(tournament, TournamentStage.Quarterfinals, _TopTeams, Random);
        else TournamentKnockouts.AdvanceToQuarterFinals(tournament);
    }

    public void AdvanceToTopQuaterFinalStageFromGroups()
    {
        if (tournament != null) TournamentGroupStage.AdvanceToQuarterFinalsFromGroups(tournament);
    }

    public void AdvanceToSemiFinalStage()
    {
        if (tournament != null) TournamentKnockouts.AdvanceToSemiFinals(tournament);
    }

    public void AdvanceToGrandFinalStage()
    {
        if (tournament != null) TournamentKnockouts.AdvanceToFinal(tournament);
    }

    public bool IsUserAliveInCurrentTournamentStage() => tournament != null && TournamentKnockouts.IsUserAlive(tournament);

    /// <summary>As <see cref="IsUserAliveInCurrentTournamentStage"/>, but a knock-out match must also be still to play.</summary>
    public bool HasPlayableUserMatch()
    {
        if (!IsUserAliveInCurrentTournamentStage()) return false;
        return tournament!._currentStage == TournamentStage.Groups || TournamentKnockouts.UserMatch(tournament) is { IsDecided: false };
    }

    /// <summary>The user's next match from the saved tournament, or none (no save, finished, or he is out).</summary>
    public KnockoutMatch? GetUsersNextMatch()
    {
        if (!LoadData() || tournament == null) return null;
        if (tournament._currentStage == TournamentStage.Groups)
            return getUsersGroupMatch() is { } fixture ? KnockoutMatch.Between(fixture.Team1id, fixture.Team2id) : null;
        return TournamentKnockouts.UserMatch(tournament);
    }

    /// <summary>Hands the user's match to the menu's set-up road; the tournament screens reopen after it.</summary>
    public void StartNewmatch(KnockoutMatch m)
    {
        if (tournament == null) return;
        var stage = tournament._currentStage;
        Zelt_GameManager.currentTournamentgStage = stage;
        int opponent = m.Team1 == userTeamid ? m.Team2 : m.Team1;
        Zelt_GameManager.homeTeam = userTeamid;
        Zelt_GameManager.awayTeam = opponent;
        Zelt_GameManager.homeTeamKit = tournament.usersTeamkit;
        Zelt_GameManager.awayTeamKit = Random.Range(0, 3) == 1;
        Zelt_GameManager.gameMode = 1;
        Zelt_GameManager.matchTitle = stage.ToString();
        // The upcoming-match panel reads the difficulty from the set-up record, so the tournament's goes there too.
        Zelt_GameManager._ailevel = tournament.aiLevel;
        Zelt_GameManager._matchLength = tournament.matchLength;
        World.Preferences.SetInt(OpenAfterMatchKey, 1);
        World.Preferences.Flush();
        CompetitionServices.Menu(Tag)?.OpenFormationForMatch(new CompetitionMatchStart(
            allteams[userTeamid], allteams[opponent], Zelt_GameManager.homeTeamKit, Zelt_GameManager.awayTeamKit,
            tournament.matchLength, tournament.aiLevel));
    }

    /// <summary>The user's last-16, quarter- or semi-final result; the rest of the stage is simulated.</summary>
    public Task SimulateKnockoutMatch(int t1goals, int t2goals)
    {
        if (tournament == null) return Task.CompletedTask;
        TournamentKnockouts.PlayStage(tournament, t1goals, t2goals, Random);
        return SaveDataAsync();
    }

    public Task SimulateFinalMatch(int t1goals, int t2goals)
    {
        if (tournament == null) return Task.CompletedTask;
        TournamentKnockouts.PlayFinal(tournament, t1goals, t2goals);
        return SaveDataAsync();
    }

    /// <summary>Plays the rest out after the user went out; returns the champion, or -1.</summary>
    public async Task<int> CompleteTournamentAfterUserElimination()
    {
        if (tournament == null) return -1;
        TournamentKnockouts.CompleteAfterElimination(tournament, Random);
        await SaveDataAsync();
        return GetTournamentWinnerTeamId();
    }

    public void SimulateAIRound(List<KnockoutMatch>? matches) => TournamentKnockouts.SimulateAIRound(matches, Random);

    public void SimulateAIFinal()
    {
        if (tournament != null) TournamentKnockouts.SimulateAIFinal(tournament, Random);
    }

    public void GetAutoResolveScore(bool userWins, out int userGoals, out int oppGoals) =>
        (userGoals, oppGoals) = SimulatedScore.Auto(Random, userWins);

    /// <summary>A free result of the user's current match (no button shows it); false when he has none.</summary>
    public async Task<bool> AutoResolveCurrentMatch(bool userWins)
    {
        if (tournament is not { isFinished: false } t) return false;
        GetAutoResolveScore(userWins, out int user, out int opponent);
        var stage = t._currentStage;
        bool playable = stage == TournamentStage.Groups ? getUsersGroupMatch() != null
            : TournamentKnockouts.UserMatch(t) is { IsDecided: false };
        if (!playable) return false;
        await ApplyMatchResult(stage, user, opponent);
        await WaitForSaveComplete();
        return true;
    }
}
