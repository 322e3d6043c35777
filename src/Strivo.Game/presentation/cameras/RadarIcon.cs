using Strivo.Engine;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Presentation.Cameras;

/// <summary>
/// A body's marker on the match radar: a dot of a colour and size that follows the object it sits on. The radar
/// display draws every active icon at its pitch position, so whatever carries one shows on the radar.
/// </summary>
public sealed class RadarIcon : Component
{
    public uint Colour = 0xFFFFFFFF;
    /// <summary>Diameter on the radar, in interface pixels.</summary>
    public float Size = 7;

    static readonly List<RadarIcon> _shown = new();

    static RadarIcon() => World.RegisterReset(_shown.Clear);

    /// <summary>The icons of active objects, in the order they appeared (a stable order keeps the radar's dots steady).</summary>
    public static IReadOnlyList<RadarIcon> Shown => _shown;

    protected override void OnEnabled() => _shown.Add(this);

    protected override void OnDisabled() => _shown.Remove(this);
}
