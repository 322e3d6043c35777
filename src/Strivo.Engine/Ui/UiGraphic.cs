using System.Numerics;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Ui;

/// <summary>Something drawn in an interface rectangle; the pointer hits it when it is a raycast target.</summary>
public abstract class UiGraphic : Component
{
    /// <summary>Tint, RGBA 0..1, multiplied into the picture.</summary>
    public Vector4 Color = Vector4.One;
    public bool RaycastTarget = true;

    UiRect? _rect;
    public UiRect Rect => _rect ??= GetComponent<UiRect>() ?? Object.AddComponent<UiRect>();

    internal abstract void Emit(UiPainter painter);

    /// <summary>The preferred size of the content, or null to leave the rectangle's own size.</summary>
    internal virtual System.Numerics.Vector2? Preferred(float availableWidth) => null;
}
