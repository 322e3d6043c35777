using Strivo.Engine.Scenes;

namespace Strivo.Engine.Ui;

/// <summary>Sizes its object to its preferred size (text, or a layout group's content).</summary>
public sealed class ContentSizeFitter : Component
{
    public bool FitWidth = true;
    public bool FitHeight = true;
}
