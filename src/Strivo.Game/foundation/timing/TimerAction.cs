namespace Strivo.Game.Foundation.Timing;

/// <summary>A wait of real seconds; a duration of 0 finishes at the first step.</summary>
public sealed class TimerAction : BaseAction
{
    readonly float speed;

    public TimerAction(float time) => speed = time > 0 ? 1 / time : float.PositiveInfinity;

    public override bool Update(float deltaTime)
    {
        Advance(deltaTime, speed);
        return Progress == 1;
    }
}
