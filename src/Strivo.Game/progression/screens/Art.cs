using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Ui;

namespace Strivo.Game.Progression.Screens;

/// <summary>
/// The economy's pictures by content key ("progression/icons/coins" is content/progression/icons/coins.png),
/// loaded once per run. A missing picture draws nothing and says so once in the log, so a typo in content
/// shows up without breaking a screen.
/// </summary>
public static class Art
{
    public const string Coins = "progression/icons/coins";
    public const string Energy = "progression/icons/energy";
    public const string Xp = "progression/icons/xp";
    public const string Booster = "progression/icons/booster";

    static readonly Dictionary<string, Texture?> Cache = new();

    static Art() => World.RegisterReset(Cache.Clear);

    public static string Avatar(int index) => "textures/avatars/avatar" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string Ball(int index) => "progression/icons/ball" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static Texture? Texture(string key)
    {
        if (string.IsNullOrEmpty(key)) return null;
        if (Cache.TryGetValue(key, out var t)) return t;
        var rel = key.EndsWith(".png", StringComparison.Ordinal) ? key : key + ".png";
        if (World.Assets.Exists(rel)) t = Engine.Rendering.Texture.FromFile(World.Assets.PathOf(rel), key);
        else Engine.Diagnostics.Log.Warning($"[Art] No picture {rel}");
        Cache[key] = t;
        return t;
    }

    /// <summary>A picture in a square (or given) box; <see cref="Show"/> changes it later.</summary>
    public static UiImage Picture(UiRect parent, string name, string key, Vector2 size)
    {
        var r = UiRect.Create(name, parent);
        r.Size = size;
        var img = r.Object.AddComponent<UiImage>();
        img.RaycastTarget = false;
        Show(img, key);
        return img;
    }

    public static void Show(UiImage image, string key)
    {
        image.Texture = Texture(key);
        image.Style = null;
        image.Color = image.Texture == null ? Vector4.Zero : Vector4.One;
    }
}
