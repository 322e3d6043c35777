using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Graphics;

namespace Strivo.Game.Ui.KitRenderer;

/// <summary>A large kit picture: images that each show one region of the kit texture (body, sleeves, shorts, socks).</summary>
public sealed class KitSolver : Component
{
    public UiImage[] kitImages = [];
    public string? CurrentKit { get; private set; }

    public void SetKit(string? maskTexture)
    {
        CurrentKit = maskTexture;
        var texture = UiTextures.Get(maskTexture);
        foreach (var image in kitImages)
        {
            image.Texture = texture;
            image.Style = null;
        }
    }
}
