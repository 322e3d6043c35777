namespace Strivo.Game.Competitions.Tournament;

/// <summary>The user's group fixture, worked out when needed and never saved.</summary>
public sealed class Match
{
    public int Team1id;
    public int Team2id;
    public int Team1Goals;
    public int Team2Goals;
    public bool isPlayed;

    public Match(int team1id, int team2id) => (Team1id, Team2id) = (team1id, team2id);
}
