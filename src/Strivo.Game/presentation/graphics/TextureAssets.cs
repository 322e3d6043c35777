using Strivo.Engine;
using Strivo.Engine.Assets;
using Strivo.Engine.Rendering;

namespace Strivo.Game.Presentation.Graphics;

/// <summary>
/// Image files of content as keyed assets ("textures/kits/000-home.png"), so kit, ball and figure materials
/// load, share and release them through the asset store like any other asset. The window reads the pixels
/// when it first draws them; a headless run never does.
/// </summary>
public static class TextureAssets
{
    /// <summary>Registers the loader with the running world once (a new world starts without it).</summary>
    public static void EnsureLoader()
    {
        if (World.Assets.HasLoader<Texture>()) return;
        World.Assets.RegisterLoader(key =>
        {
            if (!World.Assets.Exists(key)) throw new ContentException($"Missing texture {key}.");
            return Texture.FromFile(World.Assets.PathOf(key), key);
        });
    }

    /// <summary>A texture loaded at once and kept for the run (the figure's shared skin, boots and hair images).</summary>
    public static Texture? Shared(string key)
    {
        EnsureLoader();
        return World.Assets.Exists(key) ? World.Assets.Load<Texture>(key) : null;
    }
}
