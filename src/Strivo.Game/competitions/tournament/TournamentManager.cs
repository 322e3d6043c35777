using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Maths;
using Strivo.Game.Competitions.Shared;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.Competitions.Tournament;

/// <summary>
/// The tournament of this installation: one saved record (<see cref="TestTournament"/>). Creation comes from the
/// team step; a decided match's result from the full-time panel, a drawn one's (match plus shoot-out goals) from
/// the penalty results, each by the stage of the match just played. This file holds the fields and the save file.
/// </summary>
public sealed partial class TournamentManager : SceneObjectSingleton<TournamentManager>
{
    public const string FileName = "tournamentDataTest1.json";
    public const string TournamentNumberKey = "tn";
    /// <summary>Preference: 1 while the menu should reopen the tournament screens after a match.</summary>
    public const string OpenAfterMatchKey = "OpenTournamentAfterMatch";
    const string Tag = "TournamentManager";

    public TournamentData[] alltTournamentsData = [];
    public TournamentData? currentTournament;
    public TestTournament? tournament;
    public string filePath = "";
    /// <summary>True only while a save is being written.</summary>
    public bool savingdata => _file.Saving;
    public TournamentTeamsData? _TeamsListdata;
    public int userTeamid;
    public bool userTeamKit;
    /// <summary>Difficulty and length for the next tournament created (the pre-match settings write them).</summary>
    public AILevel aiLevel = AILevel.Professional;
    public MatchLength matchLength = MatchLength._5Min;
    public List<int> _TopTeams = new();
    public List<int> _LowTeams = new();
    public List<int> _EuropeTeams = new();
    public TeamCategoryTable? _categorytable;
    public TeamEntry[] allteams = [];

    CompetitionSaveFile _file = null!;

    static GameRandom Random => World.Random;

    /// <summary>Ready from creation, so the lasting root's tournament answers before the menu's first frame.</summary>
    protected override void OnCreated()
    {
        _file = new CompetitionSaveFile(World.DataFolder, FileName, Tag, "Tournament");
        filePath = _file.Where;
        allteams = DatabaseService.LoadTeams();
        _TeamsListdata = TournamentTeamsData.Current;
        _categorytable = TeamCategoryTable.Current;
        alltTournamentsData = World.Assets.LoadJson<TournamentDataList>(TournamentDataList.ContentPath).tournaments.ToArray();
    }

    public static int TournamentNumber => World.Preferences.GetInt(TournamentNumberKey, 0);

    /// <summary>Writes the record; completes when it is written. A failed write is logged and kept for loads.</summary>
    public Task SaveDataAsync()
    {
        if (tournament == null) return Task.CompletedTask;
        _file.SaveLogged(tournament);
        return Task.CompletedTask;
    }

    /// <summary>Completes on the first frame in which no save runs (at once, as saves finish before they return).</summary>
    public async Task WaitForSaveComplete()
    {
        while (savingdata) await World.NextFrames(1);
    }

    /// <summary>Reads the saved tournament; true while it is not finished. An unusable save counts as none.</summary>
    public bool LoadData()
    {
        if (_file.Load<TestTournament>(ProblemOf) is not { } loaded) return false;
        tournament = loaded;
        userTeamid = loaded.userTeam;
        userTeamKit = loaded.usersTeamkit;
        Log.Info($"[{Tag}] Loaded tournament: stage {loaded._currentStage}, finished {loaded.isFinished}");
        return !loaded.isFinished;
    }

    /// <summary>Marks the record finished and saves it; the next creation overwrites it.</summary>
    public void DeleteData()
    {
        if (tournament == null) return;
        tournament.isFinished = true;
        SaveDataAsync();
    }

    public bool HasSavedTournamentData() => _file.Exists;

    /// <summary>False without a record: the menu asks after a failed load too.</summary>
    public bool ShouldShowPendingEliminationPanel() => tournament is { isFinished: true, eliminationPanelPending: true };

    public bool ShouldShowPendingChampionPanel() => tournament is { isFinished: true, championPanelPending: true };

    public int GetTournamentWinnerTeamId() => tournament is { isFinished: true } t ? t._finalMatch.Winner : -1;

    /// <summary>What makes a read tournament unusable: a tournament number, team id or stage outside the lists, or a
    /// stage in play without its matches.</summary>
    string? ProblemOf(TestTournament saved)
    {
        int tn = TournamentNumber;
        if (tn < 0 || tn >= alltTournamentsData.Length) return $"the tournament number {tn} is not one of the {alltTournamentsData.Length} tournaments";
        if (!IsTeam(saved.userTeam)) return $"the user's team {saved.userTeam} is not a known team";
        if (!Enum.IsDefined(saved._currentStage) || !Enum.IsDefined(saved.aiLevel) || !Enum.IsDefined(saved.matchLength))
            return "the stage, difficulty or match length is unknown";
        if (saved.Groups == null || saved._top16KnockoutMatches == null || saved._top8QuaterFinalMatches == null ||
            saved._semifinalMatches == null || saved._finalMatch == null)
            return "a list of the record is missing";
        // A file of none of the record's keys reads as all defaults: a tournament of no matches at all.
        if (saved._currentStage == TournamentStage.Groups ? saved.Groups.Count == 0 : saved.StageMatches(saved._currentStage).Count == 0)
            return "the stage in play holds no matches";
        foreach (var group in saved.Groups)
        {
            if (group?.Teams is not { Count: 4 } rows) return "a group does not hold four teams";
            if (rows.Any(r => r == null || !IsTeam(r.TeamId))) return "a group row holds no known team";
            foreach (var row in rows) row.MatchHistory ??= new int[TableRow.HistorySlots];
        }
        if (saved.hasGroups && (saved.Groups.Count == 0 || saved.Groups[0].Teams[0].TeamId != saved.userTeam))
            return "the user's team is not in the first slot of the first group";
        var grouped = saved.Groups.SelectMany(g => g.Teams).Select(r => r.TeamId).ToList();
        if (grouped.Distinct().Count() != grouped.Count) return "a team is drawn twice";
        foreach (var match in saved.AllKnockoutMatches())
            if (match == null || !IsTeamOrOpen(match.Team1) || !IsTeamOrOpen(match.Team2) || !Enum.IsDefined(match.Status))
                return "a knock-out match holds an unknown team or status";
        return null;
    }

    bool IsTeam(int id) => id >= 0 && id < allteams.Length;
    bool IsTeamOrOpen(int id) => id == -1 || IsTeam(id);
}
