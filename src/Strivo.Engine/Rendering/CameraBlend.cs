namespace Strivo.Engine.Rendering;

public enum BlendStyle { Cut, EaseInOut, EaseIn, EaseOut, Linear }

/// <summary>How one camera hands over to another: a cut, or an ease over some seconds.</summary>
public readonly record struct CameraBlend(BlendStyle Style, float Seconds)
{
    public static CameraBlend Cut => new(BlendStyle.Cut, 0);
    public static CameraBlend Ease(float seconds = 2) => new(BlendStyle.EaseInOut, seconds);

    /// <summary>The eased weight of the new camera after a fraction 0..1 of the time.</summary>
    public float Weight(float fraction)
    {
        float t = Math.Clamp(fraction, 0, 1);
        return Style switch
        {
            BlendStyle.Cut => 1,
            BlendStyle.EaseIn => t * t,
            BlendStyle.EaseOut => 1 - (1 - t) * (1 - t),
            BlendStyle.Linear => t,
            _ => t * t * (3 - 2 * t),
        };
    }
}
