using SkiaSharp;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Presentation.Graphics;
using Strivo.Game.Presentation.Players;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Presentation.Players;

/// <summary>
/// A skin tone tints only the skin of the face: with the tone multiplying the whole face texture the eye whites,
/// irises and teeth went the skin's colour and the faces read as masks at the close-ups.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class FigureMaterialsTests : IDisposable
{
    readonly PresentationWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EveryToneTintsThroughTheFaceMaskWithItsOwnColour()
    {
        var template = FootballerModels.Near.Body.Materials[0];
        var tones = Enum.GetValues<SkinColor>().Select(t => (Tone: t, Material: FigureMaterials.Skin(t, template))).ToArray();

        var mask = tones[0].Material.GetTexture(Material.TintMask);
        Assert.NotNull(mask);
        Assert.EndsWith(FigureMaterials.SkinTintMask, mask!.FilePath);
        Assert.All(tones, t =>
        {
            Assert.Same(mask, t.Material.GetTexture(Material.TintMask));
            Assert.Equal(SkinColors.Current!.GetColor(t.Tone), t.Material.Color);
            Assert.Same(template.MainTexture, t.Material.MainTexture);
        });
        Assert.Equal(tones.Length, tones.Select(t => t.Material.Color).Distinct().Count());
        // The template itself stays untinted and unmasked: other figures (the menu's) copy it too.
        Assert.Null(template.GetTexture(Material.TintMask));
    }

    [Fact]
    public void TheMaskLeavesOnlyTheEyesUntinted()
    {
        using var mask = SKBitmap.Decode(World.Assets.PathOf(FigureMaterials.SkinTintMask));
        using var face = SKBitmap.Decode(World.Assets.PathOf("textures/skin/face.png"));
        Assert.Equal((face.Width, face.Height), (mask.Width, mask.Height));

        int untinted = 0, darkUntinted = 0;
        for (int y = 0; y < mask.Height; y += 2)
            for (int x = 0; x < mask.Width; x += 2)
            {
                if (mask.GetPixel(x, y).Red >= 128) continue;
                untinted++;
                if (face.GetPixel(x, y).Red < 128) darkUntinted++;
            }
        int samples = mask.Width * mask.Height / 4;
        // Plain skin (the texture's edge) takes the tone; a small part (two eyes) keeps its own colour.
        Assert.True(mask.GetPixel(4, 4).Red > 250);
        Assert.InRange(untinted, samples / 5000, samples / 50);
        // What stays untinted is mostly eye white, with the irises and pupils inside.
        Assert.True(darkUntinted < untinted / 2, $"{darkUntinted} of {untinted}");
    }
}
