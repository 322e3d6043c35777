namespace Strivo.Game.Competitions.Featured;

/// <summary>One featured match: a fixed pairing of two teams on one day ("yyyy-MM-dd").</summary>
public sealed class LiveMatchData
{
    /// <summary>The match id, key of its played mark.</summary>
    public int mID;
    public int t1;
    public int t2;
    public string dt = "";

    /// <summary>The other of the two teams, or -1 when the team is not one of them.</summary>
    public int OpponentOf(int team) => team == t1 ? t2 : team == t2 ? t1 : -1;
}
