namespace Strivo.Engine.Services;

/// <summary>One packaged card of the game's own house ads: a mode of the game to try, with its picture.</summary>
public sealed class HouseAdCard
{
    public string id = "";
    /// <summary>Localisation table and entries of the card's texts; the plain texts are the fallback.</summary>
    public string table = "HouseAds";
    public string titleKey = "";
    public string bodyKey = "";
    public string title = "";
    public string body = "";
    /// <summary>Content path of the card's picture; empty draws the theme's plain panel.</summary>
    public string image = "";
}
