using System.Numerics;
using Strivo.Engine.Animation;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Rendering;

/// <summary>A mesh deformed by an animator's pose. Skinning happens on the GPU; the pose is read only when drawn.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public Skin? Skin { get; set; }
    public Animator? Animator { get; set; }
    /// <summary>Joint matrices set directly (tools, tests, or a pose baked elsewhere); used when no animator gives a pose.</summary>
    public Matrix4x4[]? PaletteOverride { get; set; }

    /// <summary>Per skin joint, the matrix to skin with (inverse bind x joint, relative to this object): the
    /// renderer uploads these and multiplies by this object's world matrix. Empty with no animator or skin.</summary>
    public ReadOnlySpan<Matrix4x4> SkinMatrices() => Animator != null && Skin != null ? Animator.SkinMatrices(this) : default;

    /// <summary>What the window skins with this frame: the animator's pose, else the override.</summary>
    public ReadOnlySpan<Matrix4x4> Palette()
    {
        if (Skin != null && Animator != null && Component.Exists(Animator)) return SkinMatrices();
        return PaletteOverride ?? default;
    }
}
