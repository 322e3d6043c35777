namespace Strivo.Game.Foundation.Timing;

/// <summary>
/// Tweens a value from start to end: the curve maps progress to a factor, clamped to 0..1, so an overshooting
/// curve holds at the end value instead of passing it.
/// </summary>
public sealed class DynamicFloatAction : BaseAction
{
    readonly IDynamicFloat dynamicFloat;
    readonly float start, end, speed;
    readonly Func<float, float>? curve;

    /// <param name="speed">Progress per real second (1 / duration).</param>
    /// <param name="curve">Easing from progress to factor; null is linear.</param>
    public DynamicFloatAction(IDynamicFloat dynamicFloat, float start, float end, float speed, Func<float, float>? curve = null)
    {
        this.dynamicFloat = dynamicFloat;
        this.start = start;
        this.end = end;
        this.speed = speed;
        this.curve = curve;
    }

    public override bool Update(float deltaTime)
    {
        Advance(deltaTime, speed);
        dynamicFloat.SetFloat(start + (end - start) * Factor(curve, Progress));
        return Progress == 1;
    }
}
