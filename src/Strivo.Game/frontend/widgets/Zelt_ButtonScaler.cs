using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;

namespace Strivo.Game.Frontend.Widgets;

/// <summary>A button grows while pressed and returns to its resting size (not to whatever size it had) when let go.</summary>
public sealed class Zelt_ButtonScaler : Component, IPointerDownHandler, IPointerUpHandler
{
    public const float Seconds = 0.1f;
    public Vector3 scaleOnPress = new(1.1f, 1.1f, 1.1f);
    public Vector3 originalScale = Vector3.One;

    public void OnPointerDown(PointerEvent e) => To(scaleOnPress);

    public void OnPointerUp(PointerEvent e) => To(originalScale);

    void To(Vector3 scale)
    {
        World.Ui.Tweens.KillTarget(Transform);
        World.Ui.Tweens.Scale(Transform, scale, Seconds);
    }
}
