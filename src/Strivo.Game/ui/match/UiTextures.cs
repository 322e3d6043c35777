using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Rendering;

namespace Strivo.Game.Ui.Graphics;

/// <summary>
/// Content images for the interface (crests, kit textures) by content key. An image is shared while any
/// picture shows it and let go when none does: a long run meets every club's crest, and keeping them all would
/// hold a GPU copy of each for the rest of the run.
/// </summary>
public static class UiTextures
{
    static readonly Dictionary<string, WeakReference<Texture>?> Cache = new(StringComparer.Ordinal);

    static UiTextures() => World.RegisterReset(Cache.Clear);

    /// <summary>The image of a key, or null (with a warning, once) when there is no such file.</summary>
    public static Texture? Get(string? key)
    {
        if (string.IsNullOrEmpty(key)) return null;
        if (Cache.TryGetValue(key, out var weak))
        {
            if (weak == null) return null;
            if (weak.TryGetTarget(out var kept)) return kept;
        }
        else if (!World.Assets.Exists(key))
        {
            Log.Warning($"[UiTextures] No image {key}.");
            Cache[key] = null;
            return null;
        }
        var texture = Texture.FromFile(World.Assets.PathOf(key), key);
        Cache[key] = new WeakReference<Texture>(texture);
        return texture;
    }
}
