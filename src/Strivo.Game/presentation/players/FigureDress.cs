using Strivo.Engine.Rendering;
using Strivo.Game.Foundation.Database;

namespace Strivo.Game.Presentation.Players;

/// <summary>Who a figure is dressed as: the kit, his looks from the database, and his role.</summary>
public sealed record FigureDress(Material Kit, SkinColor Skin, HairStyles Hair, HairColors HairColor, BootColor Boots, int Number, bool Keeper = false, bool Referee = false, int HeightCm = 182)
{
    /// <summary>A footballer of the database in a kit.</summary>
    public static FigureDress Of(PlayerEntry player, Material kit, int number, bool keeper) =>
        new(kit, player.SkinColor, player.HairStyles, player.HairColor, player.BootColor, number, keeper, false, player.height);

    /// <summary>The referee: no number, black boots, a short crop.</summary>
    public static FigureDress ForReferee(Material kit, SkinColor skin = SkinColor.LightBronze) =>
        new(kit, skin, HairStyles.ShortHair, HairColors.DarkBrown, BootColor.Black, 0, false, true, 180);
}
