using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Rendering;

namespace Strivo.Game.Ui.Graphics;

/// <summary>Content images for the interface (crests, kit textures) by content key, each read once a run.</summary>
public static class UiTextures
{
    static readonly Dictionary<string, Texture?> Cache = new(StringComparer.Ordinal);

    static UiTextures() => World.RegisterReset(Cache.Clear);

    /// <summary>The image of a key, or null (with a warning, once) when there is no such file.</summary>
    public static Texture? Get(string? key)
    {
        if (string.IsNullOrEmpty(key)) return null;
        if (Cache.TryGetValue(key, out var t)) return t;
        if (!World.Assets.Exists(key))
        {
            Log.Warning($"[UiTextures] No image {key}.");
            return Cache[key] = null;
        }
        return Cache[key] = Texture.FromFile(World.Assets.PathOf(key), key);
    }
}
