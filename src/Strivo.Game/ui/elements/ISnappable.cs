using System.Numerics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.GamepadInput;

/// <summary>A target of the gamepad and keyboard cursor.</summary>
public interface ISnappable
{
    /// <summary>Where it is, in reference units of the interface canvas (y up).</summary>
    Vector2 position { get; }
    /// <summary>Left and right belong to the target itself (a slider) and do not move the cursor.</summary>
    bool blockHorizontalNavigation { get; }
    bool isSnappable { get; }
    /// <summary>Its scene object; null once destroyed.</summary>
    SceneObject? gObject { get; }
    /// <summary>Becomes the pointed target; returns the scroll view it lies in, or null.</summary>
    UiScrollView? OnSnap();
    void OnSnapLeft();
    /// <summary>Submit on the pointed target.</summary>
    void OnClick();
}
