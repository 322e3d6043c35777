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
