namespace Strivo.Game.Footballers;

/// <summary>
/// The body animator's parameter names. Every animator access of a match goes through these names; the values
/// after <see cref="ParameterCount"/> are names only, with no parameter in the controller.
/// </summary>
public enum PlayerAnimatorVariable
{
    Horizontal = 0,
    Vertical = 1,
    MoveSpeed = 2,
    Agility = 3,
    IsHoldingBall = 4,
    Pass_R = 5,
    LongBall_R = 6,
    Shoot_R = 7,
    Shoot_L = 8,
    Tackling = 9,
    Tackled = 10,
    ThrowInIdle = 11,
    IsHappy = 12,
    Struggle = 13,
    Header_R = 14,
    Volley_R = 15,
    Spin = 16,
    GroundHeader_R = 17,
    Throw_R = 18,
    GKJumpLeft = 19,
    GKJumpRight = 20,
    GKMiss = 21,
    GKBallSave_Low = 22,
    GKDegage_R = 23,
    Pass_L = 24,
    LongBall_L = 25,
    Header_L = 26,
    GroundHeader_L = 27,
    Volley_L = 28,
    Throw_L = 29,
    GKDegage_L = 30,
    goalCeleberation = 31,
    ParameterCount = 32,
    NewTrick = 33,
    NewTrick2 = 34,
    NewTrick3 = 35,
}
