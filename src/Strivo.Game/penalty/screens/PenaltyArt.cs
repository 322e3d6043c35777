using Strivo.Engine.Rendering;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Ui.Graphics;

namespace Strivo.Game.Penalty;

/// <summary>Pictures the penalty screens show: club crests by their content key, and the icons they share.</summary>
public static class PenaltyArt
{
    /// <summary>The way back to the menu (the icon font has no house).</summary>
    public const string HomeIcon = "arrow_back";

    public static Texture? Crest(TeamEntry club) => UiTextures.Get(club.TeamLogo?.TeamLogoMaterial);
}
