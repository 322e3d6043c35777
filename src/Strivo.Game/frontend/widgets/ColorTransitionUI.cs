/*
 * Runs two independent tweens from OnStart, one for the picture's colour and one for this object's
 * own scale. Each swings back and forth without end if its loop flag is set and otherwise plays
 * once. OnDestroyed stops both through the targets they are tied to.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;

namespace Strivo.Game.Frontend.Widgets;

/// <summary>A looping pulse for a picture: its colour swings between two colours and its size between two scales.</summary>
public sealed class ColorTransitionUI : Component
{
    public UiImage? targetImage;
    public Vector4 startColor = Vector4.One, endColor = new(1, 0, 0, 1);
    public float colorDuration = 1, colorDelay;
    public Ease colorEase = Ease.SineInOut;
    public bool loopColor = true;
    public bool enableScale = true;
    public Vector3 minScale = new(0.9f, 0.9f, 0.9f), maxScale = new(1.1f, 1.1f, 1.1f);
    public float scaleDuration = 1, scaleDelay;
    public Ease scaleEase = Ease.SineInOut;
    public bool loopScale = true;

    protected override void OnStart()
    {
        // Without a picture the scale pulse does not start either.
        if (targetImage == null)
        {
            Log.Error("Target Image is not assigned!");
            return;
        }
        var image = targetImage;
        image.Color = startColor;
        var colour = World.Ui.Tweens.Value(0, 1, colorDuration, t =>
        {
            // Here t is the blend weight: with the default colours, 0.5 gives (1, 0.5, 0.5, 1).
            // The picture can be destroyed before the tween ends, hence the check.
            if (Component.Exists(image)) image.Color = Vector4.Lerp(startColor, endColor, t);
        }, image).Delay(colorDelay).SetEase(colorEase);
        if (loopColor) colour.Loop(-1, LoopType.PingPong);
        if (!enableScale) return;
        Transform.LocalScale = minScale;
        var scale = World.Ui.Tweens.Scale(Transform, maxScale, scaleDuration).Delay(scaleDelay).SetEase(scaleEase);
        if (loopScale) scale.Loop(-1, LoopType.PingPong);
    }

    protected override void OnDestroyed()
    {
        World.Ui.Tweens.KillTarget(Transform);
        // Matches the image passed as the colour tween's target.
        if (targetImage != null) World.Ui.Tweens.KillTarget(targetImage);
    }
}
