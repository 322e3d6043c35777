using Strivo.Engine.Diagnostics;
using Strivo.Game.Competitions.Shared;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.Competitions.League;

/// <summary>The season: creation, the schedule, match days, the table and the start of the user's match.</summary>
public sealed partial class LeagueManager
{
    /// <summary>The analytics title of each league number.</summary>
    static readonly string[] AnalyticsTitles =
        ["english_league", "french_league", "german_league", "italian_league", "spanish_league", "saudi_league"];

    public static string? CompetitionKey(int leagueNumber) =>
        leagueNumber >= 0 && leagueNumber < AnalyticsTitles.Length ? AnalyticsTitles[leagueNumber] : null;

    /// <summary>A new league for <see cref="userTeamid"/> in the league of "ln"; the caller saves it next.</summary>
    public void CreateNewLeague()
    {
        int number = LeagueNumber;
        currentLeague = LeagueAt(number) ?? throw new InvalidOperationException("No leagues are authored.");
        LogLeagueStartAnalytics(number);
        teamsinthisLeague = new List<int>(GetLeague(number));
        league = LeagueSeason.Create(currentLeague, teamsinthisLeague, userTeamid, userTeamKit, aiLevel, matchLength, Random);
        _titleWonToCount = false;
        Log.Info($"[{Tag}] New {league.LeagueName} for team {userTeamid}: {string.Join(", ", league._Teams.Select(t => t.TeamId))}");
    }

    public List<int> GetLeague(int ln) => _teamcategorytable?.LeagueTeams(ln) ?? new List<int>();

    /// <summary>One id drawn from the pool of the league being created.</summary>
    public int getLeagueTeam(int ln) => LeagueSeason.Draw(teamsinthisLeague, userTeamid, Random);

    public void LogLeagueStartAnalytics(int LeagueNum) => CompetitionServices.LogStart(CompetitionKey(LeagueNum));

    public List<Match> GetMatchesForRound(int round) =>
        league == null ? new List<Match>() : LeagueSchedule.ForRound(league._Teams, league.userTeam, round);

    public Match? getUsersGroupMatch()
    {
        if (league == null || league._Teams.Count < 2) return null;
        int row = LeagueSchedule.OpponentRow(league._Teams.Count, league._currentRoundNum);
        return new Match(league.userTeam, league._Teams[row].TeamId);
    }

    /// <summary>The user's next match from the saved league: his match-day fixture, his play-off match, or none.</summary>
    public KnockoutMatch? GetUsersNextMatch()
    {
        if (!LoadData() || league == null) return null;
        if (league.PlayoffRunning)
        {
            TryBuildNextPlayoffMatch();
            SimulateNonUserPlayoffMatchesIfNeeded();
            return GetUsersCurrentPlayoffMatch();
        }
        if (league.isFinished) return null;
        var fixture = getUsersGroupMatch();
        return fixture == null ? null : KnockoutMatch.Between(fixture.Team1id, fixture.Team2id);
    }

    /// <summary>The user's result of the current match day (user's goals first); every other fixture is simulated.</summary>
    public Task SimulateNextMatches(int t1goals, int t2goals)
    {
        if (league == null) return Task.CompletedTask;
        if (league.isFinished)
        {
            Log.Info("League finished. No more round simulation.");
            return Task.CompletedTask;
        }
        if (league._currentRoundNum < 1 || league._currentRoundNum > league.MatchDays)
        {
            Log.Warning("Round number is out of range. Ignoring simulation.");
            return Task.CompletedTask;
        }
        LeagueSeason.PlayMatchDay(league, t1goals, t2goals, Random, LeagueSeason.FailedToQualify);
        return SaveDataAsync();
    }

    /// <summary>One fixture between two rows; t1goals -1 asks for a simulated score.</summary>
    public void UpdateMatchData(TestLeagueTeam t1, TestLeagueTeam t2, int t1goals, int t2goals) =>
        LeagueSeason.RecordFixture(t1, t2, t1goals, t2goals, Random);

    public List<TestLeagueTeam> GetSortedLeagueTeams() => league == null ? new() : LeagueSeason.Sorted(league);

    public void AssignTop4TeamsFromStandings()
    {
        if (league != null) LeagueSeason.AssignTop4(league);
    }

    /// <summary>Hands the user's match to the menu's set-up road; the league screens reopen after it.</summary>
    public void StartNewmatch(KnockoutMatch m)
    {
        if (league == null) return;
        int opponent = m.Team1 == userTeamid ? m.Team2 : m.Team1;
        Zelt_GameManager.homeTeam = userTeamid;
        Zelt_GameManager.awayTeam = opponent;
        Zelt_GameManager.homeTeamKit = league.usersTeamkit;
        Zelt_GameManager.awayTeamKit = Random.Range(0, 3) == 1;
        Zelt_GameManager.gameMode = 4;
        Zelt_GameManager.matchTitle = GetCurrentLeagueStageName();
        // The upcoming-match panel reads the difficulty from the set-up record, so the league's settings go there too.
        Zelt_GameManager._ailevel = league.aiLevel;
        Zelt_GameManager._matchLength = league.matchLength;
        OpenLeagueAfterMatch = true;
        OpenLeagueTarget = league.PlayoffRunning ? 2 : 1;
        CompetitionServices.Menu(Tag)?.OpenFormationForMatch(new CompetitionMatchStart(
            allteams[userTeamid], allteams[opponent], Zelt_GameManager.homeTeamKit, Zelt_GameManager.awayTeamKit,
            league.matchLength, league.aiLevel));
    }

    /// <summary>"ROUND n", the play-off match's name, "PLAYOFFS" or "FINISHED"; empty without a league.</summary>
    public string GetCurrentLeagueStageName()
    {
        if (league == null) return "";
        if (!league.playoffsStarted) return league.playoffsFinished ? "FINISHED" : "ROUND " + league._currentRoundNum;
        if (league.playoffsFinished) return "FINISHED";
        TryBuildNextPlayoffMatch();
        return LeaguePlayoffs.StageName(league, GetCurrentPlayoffMatch());
    }

    public void SetLeagueElimination(string reason)
    {
        if (league != null) LeagueSeason.SetElimination(league, reason);
    }

    public void ClearLeagueElimination()
    {
        if (league == null) return;
        league.showEliminationPanel = false;
        league.eliminationReason = "";
        league.eliminatedTeam = -1;
    }

    public bool DidUserQualifyForPlayoffs() => league != null && LeagueSeason.DidUserQualify(league);
    public bool ShouldShowLeagueEliminationPanel() => league is { showEliminationPanel: true };

    public void ConsumeLeagueEliminationPanel()
    {
        if (league != null) league.showEliminationPanel = false;
    }

    public bool ShouldShowPendingChampionPanel() => league is { championPanelPending: true } l && l.champion == l.userTeam;

    public void ConsumeChampionPanel()
    {
        if (league != null) league.championPanelPending = false;
    }

    public int GetLeagueWinnerTeamId() => league?.champion ?? -1;

    /// <summary>
    /// True once after the user has won the play-off final, then false: the career's titles and the title
    /// achievement count a league won exactly once, from whichever of the full-time panel or the shoot-out
    /// results asks after the final's result went in.
    /// </summary>
    public bool ConsumeWonTitle()
    {
        bool won = _titleWonToCount;
        _titleWonToCount = false;
        return won;
    }

    /// <summary>Logs the whole schedule by team name (a developer aid).</summary>
    public void DebugData()
    {
        if (league == null) return;
        for (int round = 1; round <= league.MatchDays; round++)
        {
            Log.Info("Round" + round);
            foreach (var fixture in GetMatchesForRound(round))
                Log.Info(allteams[fixture.Team1id].TeamName + " vs " + allteams[fixture.Team2id].TeamName);
            int opponent = league._Teams[LeagueSchedule.OpponentRow(league.TeamCount, round)].TeamId;
            Log.Info(allteams[league.userTeam].TeamName + " will play against :" + allteams[opponent].TeamName);
        }
    }

    /// <summary>A free win of the current match day (no button shows it).</summary>
    public Task AutoWin(int userGoals, int opponentGoals) =>
        ApplyCurrentRoundResult(opponentGoals >= userGoals ? opponentGoals + 1 : userGoals, opponentGoals);

    public Task AutoLose(int userGoals, int opponentGoals) =>
        ApplyCurrentRoundResult(userGoals, userGoals >= opponentGoals ? userGoals + 1 : opponentGoals);

    public Task ApplyCurrentRoundResult(int userGoals, int opponentGoals)
    {
        if (league == null)
        {
            Log.Warning("League data is null. Cannot apply round result.");
            return Task.CompletedTask;
        }
        if (league._currentRoundNum < 1 || league._currentRoundNum > league.MatchDays)
        {
            Log.Warning("Round number is out of range. Cannot apply result.");
            return Task.CompletedTask;
        }
        LeagueSeason.PlayMatchDay(league, userGoals, opponentGoals, Random, "Failed to qualify for PlayOffs");
        return SaveDataAsync();
    }
}
