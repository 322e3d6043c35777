namespace Strivo.Game.Competitions.League;

/// <summary>One league's description, authored in content; its index is the league number ("ln").</summary>
public sealed class LeagueData
{
    /// <summary>The league's display key (for example "ENGLISH LEAGUE").</summary>
    public string LeagueName = "League";
    /// <summary>The number of teams (not of match days: a season has one match day fewer). Even, at least 4.</summary>
    public int totalRounds = 10;
}

/// <summary>The authored leagues, in league-number order.</summary>
public sealed class LeagueDataList
{
    public const string ContentPath = "competitions/leagues.json";

    public List<LeagueData> leagues = new();
}
