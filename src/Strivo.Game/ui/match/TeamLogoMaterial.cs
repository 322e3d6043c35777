using Strivo.Engine.Rendering;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.Ui.Graphics;

/// <summary>Where interface code gets a club's logo picture: the logo entry's image, unchanged.</summary>
public sealed class TeamLogoMaterial : SerializedSingletonScriptable<TeamLogoMaterial>
{
    public Texture? GetColoredMaterial(LogoEntry? logo) => UiTextures.Get(logo?.TeamLogoMaterial);
}
