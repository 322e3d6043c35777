using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Presentation.Graphics;

namespace Strivo.Game.Practice;

/// <summary>
/// The practice scene's kit materials, one per kit picture, let go with the scene. Practice is reached from the
/// menu and plays no match whose end releases every kit, and the figures of the levels not played stay inactive
/// (they never see their own end), so the scene itself owns what they wear.
/// </summary>
public sealed class PracticeKits : Component
{
    readonly Dictionary<string, Material> _worn = new(StringComparer.Ordinal);

    /// <summary>The kit material for a texture key, shared by every figure of the scene that wears it.</summary>
    public Material Wear(string? key)
    {
        key ??= "";
        if (_worn.TryGetValue(key, out var kit)) return kit;
        kit = InGameKitMaterial.Current?.GetMaterial(key) ?? new Material("kit");
        _worn[key] = kit;
        return kit;
    }

    /// <summary>How many kit materials the scene holds (one per picture worn).</summary>
    public int Count => _worn.Count;

    protected override void OnDestroyed()
    {
        foreach (var kit in _worn.Values) InGameKitMaterial.Current?.Release(kit);
        _worn.Clear();
    }
}
