using System.Text.Json.Serialization;
using Strivo.Engine.Maths;

namespace Strivo.Game.Foundation.Database;

/// <summary>
/// One team of the database: names, logo, the three kit textures, its own formation and eleven players in squad
/// order. Matches never play on these entries: they play on clones (<see cref="Clone"/>).
/// </summary>
public sealed class TeamEntry : ICloneable
{
    /// <summary>Every rating divides by a full side, whatever the array holds.</summary>
    public const int SquadSize = 11;

    public string TeamName = "New Team";
    public string shortName = "NT";
    /// <summary>The team id: this entry's index in the sorted database. Stays 0 in clones.</summary>
    [JsonIgnore] public int id;
    /// <summary>What the authoring tools aimed the team rating at; nothing in the game reads it.</summary>
    public int DesiredRating = 50;
    public LogoEntry? TeamLogo;
    /// <summary>Content key of the home kit texture (the spelling is the record's own).</summary>
    public string? homeKitRefereence;
    public string? awayKitRefereence;
    public string? gkKitRefereence;
    public PlayerEntry[] Players = [];
    public Formations Formation = Formations._4_4_2;
    /// <summary>Authoring flag; nothing in the game reads it.</summary>
    public bool IsValid;

    /// <summary>The name under which the asset is stored (its file name); it decides the team id.</summary>
    [JsonIgnore] public string AssetName { get; internal set; } = "";

    /// <summary>The team rating: the players' ratings summed, over eleven, halves to even. Not cached.</summary>
    [JsonIgnore] public int Overall => OverallWith(PositionSkillRules.Required);

    internal int OverallWith(PositionSkillRules rules)
    {
        int sum = 0;
        foreach (var p in Players) sum += p.OverallWith(rules);
        return RatingOfPlayerSum(sum);
    }

    internal static int RatingOfPlayerSum(int sum) => MathX.RoundToInt(sum / (float)SquadSize);

    /// <summary>
    /// A copy for one match: same names, logo, kits and formation; fresh players made for the copy (named through
    /// <see cref="DatabaseService.Names"/>). The id and the authoring values start from their defaults.
    /// </summary>
    public TeamEntry Clone()
    {
        var copy = new TeamEntry
        {
            TeamName = TeamName,
            shortName = shortName,
            TeamLogo = TeamLogo,
            homeKitRefereence = homeKitRefereence,
            awayKitRefereence = awayKitRefereence,
            gkKitRefereence = gkKitRefereence,
            Formation = Formation,
            AssetName = AssetName,
        };
        var players = new PlayerEntry[Players.Length];
        for (int i = 0; i < players.Length; i++) players[i] = Players[i].Clone(copy);
        copy.Players = players;
        return copy;
    }

    object ICloneable.Clone() => Clone();

    public override string ToString() => $"{TeamName} ({AssetName})";
}
