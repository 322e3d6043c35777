using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Presentation.Graphics;

namespace Strivo.Game.Presentation.Players;

/// <summary>
/// The figure's own materials, one per skin tone, hair colour and boot colour, made once a world and shared,
/// so 23 figures draw with a handful of materials.
/// </summary>
public static class FigureMaterials
{
    static readonly Dictionary<(string, int), Material> Made = new();

    static FigureMaterials() => World.RegisterReset(Made.Clear);

    /// <summary>White on skin, black on the eye whites and irises: the tone tints only the skin of the face.</summary>
    public const string SkinTintMask = "textures/skin/face_tint.png";

    public static Material Skin(SkinColor tone, Material template) => Get("skin", (int)tone, template, m =>
    {
        m.Color = SkinColors.Current?.GetColor(tone) ?? Vector4.One;
        m.SetTexture(Material.TintMask, TextureAssets.Shared(SkinTintMask));
        m.Smoothness = Look.skinSmoothness;
        m.SetFloat(Material.LightWrap, Look.skinWrap);
    });

    public static Material Hair(HairColors colour, Material template) => Get("hair", (int)colour, template, m =>
    {
        m.Color = PlayerHairColors.Current?.GetColor(colour) ?? Vector4.One;
        m.Smoothness = Look.hairSmoothness;
        m.SetFloat(Material.LightWrap, Look.skinWrap);
    });

    public static Material Boots(BootColor colour, Material template) => Get("boots", (int)colour, template, m =>
    {
        m.Color = BootColors.Current?.GetColor(colour) ?? Vector4.One;
        m.Smoothness = Look.bootSmoothness;
        m.SetFloat(Material.LightWrap, Look.skinWrap);
    });

    static FigureLook Look => FigureLook.Current ?? new FigureLook();

    static Material Get(string part, int value, Material template, Action<Material> dress)
    {
        if (Made.TryGetValue((part, value), out var m)) return m;
        m = template.Copy();
        m.Name = part + value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        dress(m);
        Made[(part, value)] = m;
        return m;
    }
}
