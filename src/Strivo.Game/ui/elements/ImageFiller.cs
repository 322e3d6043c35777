using System.Numerics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Timing;

namespace Strivo.Game.Ui.Utilities;

/// <summary>A bar's fill that moves to a new amount on real time, its colour following the amount.</summary>
public sealed class ImageFiller : Component, IDynamicFloat
{
    public UiImage? fillerImage;
    public Ease fillCurve = Ease.CubicOut;
    /// <summary>Progress per second; the look's bars take half a second.</summary>
    public float fillSpeed = 2;
    /// <summary>Colour at a fill amount; null leaves the image's colour.</summary>
    public Func<float, Vector4>? fillAmountGradient;
    AnimationQuery? currentAnimation;

    public UiImage? Image => fillerImage;

    public void FillTo(float target)
    {
        Target = target;
        currentAnimation?.Stop();
        currentAnimation = null;
        if (!IsActiveAndEnabled)
        {
            SetFloat(target);
            return;
        }
        var ease = fillCurve;
        var q = new DynamicFloatAction(this, GetFloat(), target, fillSpeed, t => Easing.Apply(ease, t)).GetQuery();
        currentAnimation = q;
        q.Start(this, () => currentAnimation = null);
    }

    /// <summary>The amount last asked of <see cref="FillTo"/>, even above 1 (the image itself draws at most full).</summary>
    public float Target { get; private set; }

    public void SetFloat(float value)
    {
        if (fillerImage == null) return;
        fillerImage.FillAmount = value;
        if (fillAmountGradient != null) fillerImage.Color = fillAmountGradient(value);
    }

    public float GetFloat() => fillerImage?.FillAmount ?? 0;
}
