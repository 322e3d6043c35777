using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Game.Foundation.Database;

namespace Strivo.Game.Competitions.Screens.Kit;

/// <summary>
/// The pictures the competition screens show: team crests, the TBD flag, trophies and competition emblems,
/// each read from content once per run and shared by every widget that shows it.
/// </summary>
public static class CompetitionPictures
{
    public const string Folder = "textures/competitions/";
    public const string TbdFlag = Folder + "tbd.png";
    public const string LeagueTrophy = Folder + "trophy-league.png";
    public const string TournamentTrophy = Folder + "trophy-tournament.png";

    static readonly Dictionary<string, Texture?> Cache = new(StringComparer.Ordinal);

    static CompetitionPictures() => World.RegisterReset(Cache.Clear);

    /// <summary>The team's crest, or the TBD flag for a team not yet known.</summary>
    public static Texture? Crest(TeamEntry? team) => Load(team?.TeamLogo?.TeamLogoMaterial) ?? Load(TbdFlag);

    /// <summary>A picture by its content key; none when the key is empty or the file is missing.</summary>
    public static Texture? Load(string? key)
    {
        if (string.IsNullOrEmpty(key)) return null;
        if (Cache.TryGetValue(key, out var known)) return known;
        string path = World.Assets.PathOf(key);
        var texture = File.Exists(path) ? Texture.FromFile(path, key) : null;
        Cache[key] = texture;
        return texture;
    }
}
