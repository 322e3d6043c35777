namespace Strivo.Game.Footballers;

/// <summary>The kick that waits for the kick clip's contact event.</summary>
public enum BallHitAnimationEvent
{
    None = 0,
    Pass = 1,
    LongBall = 2,
    Shoot = 3,
}
