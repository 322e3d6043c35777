using Strivo.Engine;
using Strivo.Engine.Assets;
using Strivo.Engine.Maths;

namespace Strivo.Game.Foundation.Database;

/// <summary>
/// The team database: every team asset of the content folder "Database", loaded once per run and sorted by
/// asset name. A team's index in the array is its team id, which saves store, so asset names begin with a fixed
/// number and new teams are only ever appended.
/// </summary>
public static class DatabaseService
{
    public const string Folder = "Database";
    public const string Extension = ".json";

    static TeamEntry[]? loadedTeams;

    static DatabaseService() => World.RegisterReset(() =>
    {
        loadedTeams = null;
        Names = null;
    });

    /// <summary>
    /// The player names that clones take (the user-editable names file). Null until its loader plugs it in;
    /// without it, clones keep the authored names.
    /// </summary>
    public static IPlayerNames? Names { get; set; }

    /// <summary>The sorted teams, the same array and entries on every call of the run.</summary>
    public static TeamEntry[] LoadTeams() => loadedTeams ??= Load(World.Assets);

    /// <summary>Loads, checks and sorts the database of one content root; writes team ids and player slots.</summary>
    internal static TeamEntry[] Load(AssetStore assets)
    {
        var teams = new List<TeamEntry>();
        foreach (var (name, path) in assets.ListFolder(Folder, Extension))
        {
            var team = assets.LoadJson<TeamEntry>(path);
            team.AssetName = name;
            Bind(team, path);
            teams.Add(team);
        }
        teams.SortStable(CompareTeams);
        for (int i = 0; i < teams.Count; i++)
        {
            teams[i].id = i;
            for (int slot = 0; slot < teams[i].Players.Length; slot++) teams[i].Players[slot].index = slot;
        }
        return teams.ToArray();
    }

    /// <summary>Checks a loaded team and points its players at it; a fault is a content error naming the field.</summary>
    static void Bind(TeamEntry team, string file)
    {
        if (team.Players is not { Length: TeamEntry.SquadSize })
            throw new ContentException($"{file}: {nameof(TeamEntry.Players)} holds {team.Players?.Length ?? 0} players; a team needs exactly {TeamEntry.SquadSize}.");
        if (!FormationRules.Forms.ContainsKey(team.Formation))
            throw new ContentException($"{file}: {nameof(TeamEntry.Formation)} {(int)team.Formation} is not one of the formations.");
        for (int i = 0; i < team.Players.Length; i++)
        {
            var player = team.Players[i] ?? throw new ContentException($"{file}: {nameof(TeamEntry.Players)}[{i}] is empty.");
            string owner = player.team?.AssetName ?? "";
            if (!string.Equals(owner, team.AssetName, StringComparison.Ordinal))
                throw new ContentException($"{file}: {nameof(TeamEntry.Players)}[{i}] (\"{player.Name}\") belongs to team \"{owner}\", not to this team \"{team.AssetName}\".");
            player.team = team;
        }
    }

    /// <summary>Orders by the leading number, then by the rest of the name ignoring case, then by ordinal name.</summary>
    static int CompareTeams(TeamEntry a, TeamEntry b)
    {
        int c = CompareAssetNames(a.AssetName, b.AssetName);
        return c != 0 ? c : string.CompareOrdinal(a.AssetName, b.AssetName);
    }

    internal static int CompareAssetNames(string a, string b)
    {
        var (numberA, consumedA) = ReadLeadingNumber(a);
        var (numberB, consumedB) = ReadLeadingNumber(b);
        if (numberA != numberB) return numberA.CompareTo(numberB);
        int length = Math.Max(a.Length - consumedA, b.Length - consumedB);
        return string.Compare(a, consumedA, b, consumedB, length, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// The leading decimal number of a name and how many characters it took; a name without one (or a number too
    /// large) reads as int.MaxValue, which sorts it after every numbered name.
    /// </summary>
    internal static (int value, int consumed) ReadLeadingNumber(string s)
    {
        long accumulator = 0;
        int consumed = 0;
        while (consumed < s.Length && char.IsDigit(s[consumed]))
        {
            accumulator = Math.Min(accumulator * 10 + (s[consumed] - 48), (long)int.MaxValue * 10);
            consumed++;
        }
        return consumed == 0 ? (int.MaxValue, 0) : ((int)Math.Min(accumulator, int.MaxValue), consumed);
    }
}
