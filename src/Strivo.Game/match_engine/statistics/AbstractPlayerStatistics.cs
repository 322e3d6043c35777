using Strivo.Game.Footballers;

namespace Strivo.Game.MatchEngine.Statistics;

/// <summary>Base of the counters that keep a table per footballer id (0..10 home, 11..21 away).</summary>
public abstract class AbstractPlayerStatistics : IDisposable
{
    public static void InitList<T>(out Dictionary<int, T> table, int[] players) where T : struct
    {
        table = new Dictionary<int, T>();
        foreach (var id in players) table.Add(id, default);
    }

    /// <summary>The first footballer with the id; a loop, since counters ask for every footballer every frame.</summary>
    public static PlayerBase? GetPlayer(int id)
    {
        var all = MatchManager.AllPlayers;
        for (int i = 0; i < all.Length; i++)
            if (all[i].MatchPlayer.Player.id == id) return all[i];
        return null;
    }

    protected static int IdOf(PlayerBase p) => p.MatchPlayer.Player.id;

    protected static int SideOf(PlayerBase p) => p.GameTeam?.TeamId ?? 0;

    /// <summary>+1 to the side and to the footballer (a footballer missing from the table only misses his own count).</summary>
    protected static void AddPair(int[] team, Dictionary<int, int> table, PlayerBase p)
    {
        team[SideOf(p)]++;
        if (table.ContainsKey(IdOf(p))) table[IdOf(p)]++;
    }

    public virtual void Dispose() { }
}
