using System.Numerics;

namespace Strivo.Engine.Rendering;

/// <summary>How a surface looks: a shader by name, a base colour and texture with scale and offset, and named
/// shader values. Renderers copy a shared material before changing it (per-renderer copies).</summary>
public sealed class Material
{
    readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    readonly Dictionary<string, Texture?> _textures = new(StringComparer.Ordinal);

    /// <summary>Texture name of a tint mask: where it is white the colour tints the main texture, where it is
    /// black the main texture keeps its own colour (a face's eye whites under a skin tone).</summary>
    public const string TintMask = "_TintMask";

    /// <summary>Float name of light wrap: 0 is plain diffuse light; above 0 the light reaches past the shadow
    /// line, which softens skin and cloth into a stylised look.</summary>
    public const string LightWrap = "_Wrap";

    public Material(string name, string shader = "lit")
    {
        Name = name;
        Shader = shader;
    }

    public string Name { get; set; }
    /// <summary>"lit", "unlit", "skinned" (chosen by the renderer), "grass", "transparent", "additive" and others the window knows.</summary>
    public string Shader { get; set; }
    public Vector4 Color { get; set; } = Vector4.One;
    public Texture? MainTexture { get; set; }
    public Vector2 MainTextureScale { get; set; } = Vector2.One;
    public Vector2 MainTextureOffset { get; set; } = Vector2.Zero;
    public bool Transparent { get; set; }
    public bool DoubleSided { get; set; }
    public float Smoothness { get; set; } = 0.2f;
    public Vector3 Emission { get; set; }

    public void SetFloat(string name, float value) => _floats[name] = value;
    public float GetFloat(string name, float fallback = 0) => _floats.TryGetValue(name, out var v) ? v : fallback;
    public void SetTexture(string name, Texture? texture)
    {
        if (name == "_MainTex") MainTexture = texture;
        else _textures[name] = texture;
    }

    public Texture? GetTexture(string name) => name == "_MainTex" ? MainTexture : _textures.TryGetValue(name, out var t) ? t : null;
    public IReadOnlyDictionary<string, float> Floats => _floats;
    public IReadOnlyDictionary<string, Texture?> Textures => _textures;

    /// <summary>A copy with its own values: changing it leaves the original alone.</summary>
    public Material Copy()
    {
        var m = new Material(Name, Shader)
        {
            Color = Color,
            MainTexture = MainTexture,
            MainTextureScale = MainTextureScale,
            MainTextureOffset = MainTextureOffset,
            Transparent = Transparent,
            DoubleSided = DoubleSided,
            Smoothness = Smoothness,
            Emission = Emission,
        };
        foreach (var (k, v) in _floats) m._floats[k] = v;
        foreach (var (k, v) in _textures) m._textures[k] = v;
        return m;
    }

    public override string ToString() => $"{Name} ({Shader})";
}
