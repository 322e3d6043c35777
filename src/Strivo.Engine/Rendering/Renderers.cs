using System.Numerics;
using Strivo.Engine.Animation;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Rendering;

/// <summary>Draws a mesh with one material per sub-mesh. The first write to <see cref="Material"/> makes a private copy.</summary>
public class MeshRenderer : Component
{
    readonly List<Material> _materials = new();
    bool _ownsFirst;

    public Mesh? Mesh { get; set; }
    public bool CastShadows { get; set; } = true;
    public bool ReceiveShadows { get; set; } = true;
    /// <summary>Shown in the picture; the component stays active either way.</summary>
    public bool Visible { get; set; } = true;
    /// <summary>Lower draws first among transparent things.</summary>
    public int SortOrder { get; set; }

    public List<Material> SharedMaterials => _materials;

    public Material? SharedMaterial
    {
        get => _materials.Count > 0 ? _materials[0] : null;
        set
        {
            if (value == null) return;
            if (_materials.Count == 0) _materials.Add(value);
            else _materials[0] = value;
            _ownsFirst = false;
        }
    }

    /// <summary>This renderer's own copy of its first material, made on first use.</summary>
    public Material? Material
    {
        get
        {
            if (_materials.Count == 0) return null;
            if (!_ownsFirst)
            {
                _materials[0] = _materials[0].Copy();
                _ownsFirst = true;
            }
            return _materials[0];
        }
    }

    /// <summary>The renderer's own copy of the material in a slot.</summary>
    public Material OwnMaterial(int slot)
    {
        if (slot == 0) return Material!;
        _materials[slot] = _materials[slot].Copy();
        return _materials[slot];
    }

    protected internal override void OnEnabled() => World.Graphics.AddRenderer(this);
    protected internal override void OnDisabled() => World.Graphics.RemoveRenderer(this);
}

/// <summary>The joints a skinned mesh is bound to, with their inverse bind matrices.</summary>
public sealed class Skin
{
    public Skin(string[] jointNames, Matrix4x4[] inverseBind)
    {
        JointNames = jointNames;
        InverseBind = inverseBind;
    }

    public string[] JointNames { get; }
    public Matrix4x4[] InverseBind { get; }
}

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
