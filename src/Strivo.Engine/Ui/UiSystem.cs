namespace Strivo.Engine.Ui;

/// <summary>The interface: canvases of anchored rectangles, their layout, pointer and focus, and tweens.</summary>
public sealed class UiSystem
{
    internal void Step(float realDelta) { }
}
