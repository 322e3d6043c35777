namespace Strivo.Game.Foundation.Database;

/// <summary>
/// An authored kit record that nothing in the game reads: the kits worn in a match come from the three kit
/// references of <see cref="TeamEntry"/>. Kept so authored kit sets load without losing fields.
/// </summary>
public sealed class KitEntry
{
    public string defaultPreviewAssetPath = "";
    public string defaultAssetPath = "";
    public string? PreviewTexture;
    public string? KitMaterial;
    public string Color1 = "#FFFFFF";
    public string Color2 = "#000000";
    public string TextColor = "#000000";
    public string? GKKitMaterial;
    public string GKColor1 = "#FFFFFF";
    public string GKColor2 = "#000000";
    public string GKTextColor = "#000000";
}
