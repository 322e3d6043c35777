using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>
/// What a footballer's behaviours know of the frame: the clock, the pitch, the state of play, the lines, the ball,
/// both goals and both sides. The side writes it once a frame for each of its footballers, and all his behaviours
/// read that one copy; written into each behaviour, it was a few thousand stores a frame.
/// </summary>
public sealed class BehaviourFrame
{
    /// <summary>The context of a behaviour that no footballer has bound yet.</summary>
    internal static readonly BehaviourFrame None = new();

    public bool IsInputControlled { get; private set; }
    public float Time { get; private set; }
    public float DeltaTime { get; private set; }
    public int FieldEndX { get; private set; }
    public int FieldEndY { get; private set; }
    public MatchStatus MatchStatus { get; private set; }
    public TeamBehaviour TeamBehaviour { get; private set; }
    public float OffsideLine { get; private set; }
    public float OurOffsideLine { get; private set; }
    public Ball Ball { get; private set; } = null!;
    public GoalNet GoalNet { get; private set; } = null!;
    public GoalNet TargetGoalNet { get; private set; } = null!;
    public PlayerBase[] Teammates { get; private set; } = [];
    public PlayerBase[] Opponents { get; private set; } = [];

    public void Set(bool isInputControlled, float time, float deltaTime, int fieldEndX, int fieldEndY, MatchStatus matchStatus,
        TeamBehaviour teamBehaviour, float offsideLine, float ourOffsideLine, Ball ball, GoalNet goalNet, GoalNet targetGoalNet,
        PlayerBase[] teammates, PlayerBase[] opponents)
    {
        IsInputControlled = isInputControlled;
        Time = time;
        DeltaTime = deltaTime;
        FieldEndX = fieldEndX;
        FieldEndY = fieldEndY;
        MatchStatus = matchStatus;
        TeamBehaviour = teamBehaviour;
        OffsideLine = offsideLine;
        OurOffsideLine = ourOffsideLine;
        Ball = ball;
        GoalNet = goalNet;
        TargetGoalNet = targetGoalNet;
        Teammates = teammates;
        Opponents = opponents;
    }
}
