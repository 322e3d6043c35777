using Strivo.Engine.Rendering;

namespace Strivo.Game.Presentation.Graphics;

/// <summary>The match's kit materials (teams through <see cref="KitMaterial{T}.GetMaterial(string)"/>) and the referee's.</summary>
public sealed class InGameKitMaterial : KitMaterial<InGameKitMaterial>
{
    /// <summary>Content key of the referees' kit texture.</summary>
    public string RefereeMaterial = "textures/kits/referee.png";

    /// <summary>The referee's kit material, once its texture has loaded.</summary>
    public async Task<Material> GetRefereeMaterial()
    {
        var material = GetMaterial(RefereeMaterial);
        if (currentTextureHandle is { } load) await load;
        return material;
    }
}
