using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Game.Presentation.Graphics;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Presentation.Graphics;

/// <summary>
/// A match asks for four kits in a row and the cards for two more: every material must get its own texture and
/// keep it, however many requests follow (the earlier design let each request drop the previous one's load).
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class KitMaterialTests : IDisposable
{
    readonly PresentationWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EveryKitRequestedInARowKeepsItsOwnTexture()
    {
        var kits = InGameKitMaterial.Current!;
        string[] keys = ["textures/kits/000-home.png", "textures/kits/001-away.png", "textures/kits/000-home.png", "textures/kits/000-keeper.png", "textures/kits/001-keeper.png"];
        var materials = keys.Select(k => kits.GetMaterial(k)).ToArray();
        Assert.All(materials, m => Assert.Null(m.MainTexture));
        World.Step(2);

        for (int i = 0; i < keys.Length; i++)
        {
            var texture = materials[i].MainTexture;
            Assert.NotNull(texture);
            Assert.False(texture!.IsDisposed, keys[i]);
            Assert.EndsWith(keys[i], texture.FilePath);
            Assert.Same(texture, materials[i].GetTexture(InGameKitMaterial.MASK_TEXTURE));
        }
        Assert.NotSame(materials[0], materials[2]);
        Assert.Same(materials[0].MainTexture, materials[2].MainTexture);

        // Two more requests once those have loaded (the cards), and letting go of one kit, leave every other kit
        // textured: the last kit of the match above, whose load was the latest, above all.
        kits.GetMaterial("textures/kits/002-home.png");
        kits.GetMaterial("textures/kits/002-away.png");
        kits.Release(materials[1]);
        World.Step(2);
        Assert.True(materials[1].MainTexture!.IsDisposed);
        Assert.All(materials.Where((_, i) => i != 1), m => Assert.False(m.MainTexture!.IsDisposed));

        // The shared image stays while another kit still wears it.
        kits.Release(materials[0]);
        Assert.False(materials[2].MainTexture!.IsDisposed);
        Assert.Empty(_world.Errors);
    }

    [Fact]
    public void AMissingKitLeavesItsMaterialPlainAndTheRefereeWaitsForHisTexture()
    {
        var kits = InGameKitMaterial.Current!;
        var missing = kits.GetMaterial("textures/kits/none.png");
        Material? referee = null;
        async Task Take() => referee = await kits.GetRefereeMaterial();
        var taking = Take();
        World.Step(2);
        Assert.True(taking.IsCompletedSuccessfully);
        Assert.Null(missing.MainTexture);
        Assert.EndsWith("referee.png", referee!.MainTexture!.FilePath);
        Assert.Single(_world.Errors);
    }
}
