using Strivo.Engine.Scenes;

namespace Strivo.Engine.Ui;

/// <summary>Overrides the size a layout group gives an object; negative values leave the measured size.</summary>
public sealed class LayoutElement : Component
{
    public float PreferredWidth = -1;
    public float PreferredHeight = -1;
    /// <summary>Share of the room left over in a layout group that expands its children.</summary>
    public float FlexibleWidth;
    public float FlexibleHeight;
}
