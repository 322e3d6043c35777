using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Game.Foundation.Database;

namespace Strivo.Game.Penalty;

/// <summary>Pictures the penalty screens show: club crests by their content key.</summary>
public static class PenaltyArt
{
    public static Texture? Crest(TeamEntry club)
    {
        var key = club.TeamLogo?.TeamLogoMaterial;
        return key != null && World.Assets.Exists(key) ? Texture.FromFile(World.Assets.PathOf(key), key) : null;
    }
}
