using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Maths;
using Strivo.Game.Competitions.Shared;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.Competitions.League;

/// <summary>
/// The league of this installation: one saved record (<see cref="TestLeague"/>) with its table, schedule and
/// play-off. Creation comes from the team step, results from the match engine's final whistle (and, for a level
/// play-off match, from the shoot-out), and every change of substance is saved at once.
/// This file holds the fields and the save file; the season and the play-off are in the other parts.
/// </summary>
public sealed partial class LeagueManager : SceneObjectSingleton<LeagueManager>
{
    public const string FileName = "leagueDataTest1.json";
    public const string LeagueNumberKey = "ln";
    const string Tag = "LeagueManager";

    /// <summary>Set when a league match starts: the menu reopens the league screens when it comes back.</summary>
    public static bool OpenLeagueAfterMatch;
    /// <summary>What the menu reopens: 0 nothing, 1 the match-day view, 2 the play-off view.</summary>
    public static int OpenLeagueTarget;

    public TeamEntry[] allteams = [];
    public int userTeamid;
    public bool userTeamKit;
    /// <summary>Difficulty and length for the next league created (the pre-match settings write them).</summary>
    public AILevel aiLevel = AILevel.Professional;
    public MatchLength matchLength = MatchLength._5Min;
    public TeamCategoryTable? _teamcategorytable;
    public LeagueData[] allLeaguesData = [];
    public LeagueData? currentLeague;
    public TestLeague? league;
    public string filePath = "";
    /// <summary>True only while a save is being written.</summary>
    public bool savingdata => _file.Saving;
    public List<int> teamsinthisLeague = new();

    CompetitionSaveFile _file = null!;
    bool _titleWonToCount;

    static LeagueManager() => World.RegisterReset(() =>
    {
        OpenLeagueAfterMatch = false;
        OpenLeagueTarget = 0;
    });

    /// <summary>The draws and simulated scores; the world's seeded source keeps whole runs repeatable.</summary>
    static GameRandom Random => World.Random;

    /// <summary>Ready from creation, so the lasting root's league answers before the menu's first frame.</summary>
    protected override void OnCreated()
    {
        _file = new CompetitionSaveFile(World.DataFolder, FileName, Tag, "League");
        filePath = _file.Where;
        allteams = DatabaseService.LoadTeams();
        _teamcategorytable = TeamCategoryTable.Current;
        allLeaguesData = World.Assets.LoadJson<LeagueDataList>(LeagueDataList.ContentPath).leagues.ToArray();
        currentLeague = LeagueAt(LeagueNumber);
    }

    /// <summary>The league number stored by the entry panel.</summary>
    public static int LeagueNumber => World.Preferences.GetInt(LeagueNumberKey, 0);

    LeagueData? LeagueAt(int number) =>
        number >= 0 && number < allLeaguesData.Length ? allLeaguesData[number] : allLeaguesData.FirstOrDefault();

    /// <summary>Writes the record. Completes when the file is written; a failed write is logged and kept for loads.</summary>
    public Task SaveDataAsync()
    {
        if (league == null)
        {
            Log.Warning("League is null. Cannot save.");
            return Task.CompletedTask;
        }
        _file.SaveLogged(league.ForSaving());
        return Task.CompletedTask;
    }

    /// <summary>Reads the saved league; true while it is still in progress. An unusable save counts as none.</summary>
    public bool LoadData()
    {
        if (_file.Load<TestLeague>(ProblemOf) is not { } loaded) return false;
        league = loaded;
        SanitizePlayoffState();
        userTeamid = league.userTeam;
        userTeamKit = league.usersTeamkit;
        currentLeague = LeagueAt(LeagueNumber);
        Log.Info($"[{Tag}] Loaded {league.LeagueName}: round {league._currentRoundNum}, play-off {(league.playoffsStarted ? "started" : "not started")}");
        return league.InProgress;
    }

    /// <summary>A qualifier 2 or final read back as five zeros was none when saved.</summary>
    public void SanitizePlayoffState() => league?.FromSaved();

    public static bool BadMatch(KnockoutMatch? match) => match is { IsAllZero: true };

    public void DeleteData()
    {
        if (HasSavedLeagueData())
        {
            _file.Delete();
            Log.Info("League save deleted: " + filePath);
        }
        league = null;
    }

    public bool HasSavedLeagueData() => _file.Exists;

    public static bool IsUsableMatch(KnockoutMatch? match) => match != null && (match.Team1 >= 0 || match.Team2 >= 0);

    /// <summary>What makes a read league unusable: a league number or a team id outside the lists.</summary>
    string? ProblemOf(TestLeague saved)
    {
        int ln = LeagueNumber;
        if (ln < 0 || ln >= allLeaguesData.Length) return $"the league number {ln} is not one of the {allLeaguesData.Length} leagues";
        if (saved._Teams is not { Count: >= 2 } rows) return "the table has fewer than two teams";
        if (rows.Any(r => r == null || !IsTeam(r.TeamId))) return "a table row holds no known team";
        if (rows.Select(r => r.TeamId).Distinct().Count() != rows.Count) return "a team is in the table twice";
        if (rows[0].TeamId != saved.userTeam) return "the user's team is not in the first row";
        if (saved._currentRoundNum < 1 || saved._currentRoundNum > rows.Count) return $"match day {saved._currentRoundNum} is outside the season";
        if (!Enum.IsDefined(saved.aiLevel) || !Enum.IsDefined(saved.matchLength)) return "the difficulty or the match length is unknown";
        foreach (var row in rows) row.MatchHistory ??= new int[TableRow.HistorySlots];
        int[] teams = [saved.playoffTeam1, saved.playoffTeam2, saved.playoffTeam3, saved.playoffTeam4, saved.qualifier1Winner,
            saved.qualifier1Loser, saved.eliminatorWinner, saved.qualifier2Winner, saved.champion, saved.runnerUp, saved.eliminatedTeam];
        if (teams.Any(t => t != -1 && !IsTeam(t))) return "a play-off team is not a known team";
        foreach (var match in new[] { saved.qualifier1, saved.eliminator, saved.qualifier2, saved.final })
            if (match != null && (!IsTeamOrOpen(match.Team1) || !IsTeamOrOpen(match.Team2) || !Enum.IsDefined(match.Status)))
                return "a play-off match holds an unknown team or status";
        saved.eliminationReason ??= "";
        saved.LeagueName ??= "League";
        return null;
    }

    bool IsTeam(int id) => id >= 0 && id < allteams.Length;
    bool IsTeamOrOpen(int id) => id == -1 || IsTeam(id);
}
