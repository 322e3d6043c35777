using System.Text.Json.Serialization;
using Strivo.Engine;
using Strivo.Engine.Assets;
using Strivo.Engine.Rendering;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Singletons;
using Strivo.Game.Foundation.Tables;

namespace Strivo.Game.Presentation.Graphics;

/// <summary>
/// Kit materials of one kind (the match's, the interface's): each request copies the template material and
/// starts loading the kit's mask texture into that copy, returning the copy at once. Every material keeps its
/// own load until it is released, so a match that asks for four kits in a row (and the cards that ask for
/// two) never sees an earlier kit lose its texture; <see cref="Release"/> lets one go when its owner is done.
/// </summary>
public abstract class KitMaterial<T> : SerializedSingletonScriptable<T> where T : KitMaterial<T>, new()
{
    public const string MASK_TEXTURE = "_MaskTexture";
    public const string KIT_FIRST_COLOR = "_FirstColor";
    public const string KIT_SECOND_COLOR = "_SecondColor";

    /// <summary>What the template material is made from.</summary>
    public MaterialSpec template = new() { name = "kit", smoothness = 0.12f };

    Material? _material;
    // Held strongly: a figure often keeps only a copy or nothing of the material it was handed, and a load tied
    // to a collected material could never be released, and every club's kits played would stay loaded.
    readonly Dictionary<Material, AssetHandle<Texture>> _loads = new(ReferenceEqualityComparer.Instance);

    /// <summary>The template every kit material is copied from.</summary>
    [JsonIgnore] public Material Material => _material ??= template.Build();

    /// <summary>The latest request's load (each material also keeps its own).</summary>
    [JsonIgnore] public AssetHandle<Texture>? currentTextureHandle { get; private set; }

    public Material GetMaterial(AssetReference<Texture>? maskTexture) => GetMaterial(maskTexture?.Key);

    /// <summary>A new kit material; its texture arrives when the load completes (a failed load leaves it plain).</summary>
    public Material GetMaterial(string? maskTexture)
    {
        var material = Material.Copy();
        if (string.IsNullOrEmpty(maskTexture)) return material;
        material.Name = maskTexture;
        TextureAssets.EnsureLoader();
        var handle = World.Assets.LoadAsync<Texture>(maskTexture);
        currentTextureHandle = handle;
        _loads[material] = handle;
        Apply(material, handle).Forget("[KitMaterial] " + maskTexture);
        return material;
    }

    static async Task Apply(Material material, AssetHandle<Texture> handle)
    {
        var texture = await handle;
        if (texture == null) return;
        // A kit is an atlas of regions laid edge to edge: the shoulders sample the shirt's top row, and a
        // repeating texture would blend it with the socks' bottom row across the wrap.
        texture.Wrap = TextureWrap.Clamp;
        material.MainTexture = texture;
        material.SetTexture(MASK_TEXTURE, texture);
    }

    /// <summary>Lets go of every material's texture load (the match that dressed its figures has gone).</summary>
    public void ReleaseAll()
    {
        foreach (var handle in _loads.Values) World.Assets.Release(handle);
        _loads.Clear();
    }

    /// <summary>Lets go of a material's texture load (its owner is done with it); others keep theirs.</summary>
    public void Release(Material? material)
    {
        if (material == null || !_loads.Remove(material, out var handle)) return;
        World.Assets.Release(handle);
    }
}
