using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Timing;

namespace Strivo.Game.Ui.Animators;

/// <summary>A canvas group's alpha as the target of a float tween.</summary>
public sealed class UIAlphaAnimation(CanvasGroup canvasGroup) : IDynamicFloat
{
    readonly CanvasGroup canvasGroup = canvasGroup;

    public void SetFloat(float value) => canvasGroup.Alpha = value;

    public float GetFloat() => canvasGroup.Alpha;
}
