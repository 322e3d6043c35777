using System.Numerics;
using Strivo.Engine.Diagnostics;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>
/// One decision unit of a footballer's priority list. The side hands every behaviour the frame's context
/// (<see cref="SetBehaviour"/>); <see cref="Behave"/> answers whether it takes control this frame and, if so,
/// commands the body. The expensive choice is made when called with false and reused while it stays active.
/// </summary>
public abstract class BaseBehaviour
{
    public PlayerBase Player { get; set; } = null!;
    BehaviourFrame _frame = BehaviourFrame.None;
    protected bool isInputControlled => _frame.IsInputControlled;
    protected float time => _frame.Time;
    protected float deltaTime => _frame.DeltaTime;
    protected int fieldEndX => _frame.FieldEndX;
    protected int fieldEndY => _frame.FieldEndY;
    protected MatchStatus matchStatus => _frame.MatchStatus;
    protected TeamBehaviour teamBehaviour => _frame.TeamBehaviour;
    protected float offsideLine => _frame.OffsideLine;
    protected float ourOffsideLine => _frame.OurOffsideLine;
    protected Ball ball => _frame.Ball;
    protected GoalNet goalNet => _frame.GoalNet;
    protected GoalNet targetGoalNet => _frame.TargetGoalNet;
    protected PlayerBase[] teammates => _frame.Teammates;
    protected PlayerBase[] opponents => _frame.Opponents;
    public bool ForceBehaviour;

    /// <summary>Hands this behaviour the frame's context: the footballer's own, which all his behaviours share.</summary>
    public void SetBehaviour(PlayerBase player, bool isInputControlled, float time, float deltaTime, int fieldEndX, int fieldEndY,
        MatchStatus matchStatus, TeamBehaviour teamBehaviour, float offsideLine, float ourOffsideLine, Ball ball,
        GoalNet goalNet, GoalNet targetGoalNet, PlayerBase[] teammates, PlayerBase[] opponents)
    {
        player.BehaviourFrame.Set(isInputControlled, time, deltaTime, fieldEndX, fieldEndY, matchStatus, teamBehaviour, offsideLine, ourOffsideLine,
            ball, goalNet, targetGoalNet, teammates, opponents);
        Bind(player);
    }

    /// <summary>Makes the behaviour one of the footballer's, reading his frame's context.</summary>
    internal void Bind(PlayerBase player)
    {
        // Every behaviour of every footballer is bound every frame and the references rarely change: a reference
        // written only when it differs skips the collector's write barrier.
        if (!ReferenceEquals(Player, player)) Player = player;
        if (!ReferenceEquals(_frame, player.BehaviourFrame)) _frame = player.BehaviourFrame;
    }

    public abstract bool Behave(bool isAlreadyActive);

    protected Vector3 BallPosition => ball.Transform.Position;

    /// <summary>Open play: defending, attacking or chasing (no keeper holding with protection, no throw-in).</summary>
    public bool IsRoughValidated() => (int)teamBehaviour < 3;

    public bool IsPositionInField(Vector3 position, float offset) =>
        -offset <= position.X && position.X <= fieldEndX + offset && -offset <= position.Z && position.Z <= fieldEndY + offset;

    public void KeepInField(ref Vector3 position)
    {
        position.X = Math.Clamp(position.X, 0, fieldEndX);
        position.Z = Math.Clamp(position.Z, 0, fieldEndY);
    }

    /// <summary>A fast ball heading off the pitch and out of the owner's reach.</summary>
    public bool IsTheBallGoingOutside()
    {
        var p = BallPosition;
        var v = ball.Velocity;
        if (v.Length() < 5) return false;
        var q = p + 3 * v;
        if (q.X >= 0 && q.X <= fieldEndX && q.Z >= 0 && q.Z <= fieldEndY) return false;
        return Vector3.Distance(Player.Position, q) > (3 * v).Length() + 12;
    }

    public bool ShouldIAttackWhenNotHoldingTheBall()
    {
        var holder = ball.HolderPlayer;
        if (holder == Player) return false;
        if (holder != null) return holder.GameTeam == Player.GameTeam;
        var last = ball.LastHolder;
        return last == null || last.GameTeam == Player.GameTeam;
    }

    public bool IsOurGoalKeeperHasTheBallWithProtection()
    {
        var h = ball.HolderPlayer;
        return h != null && h.IsGK && h.GameTeam == Player.GameTeam && h.IsGKUntouchable;
    }

    public bool IsOpponentGoalKeeperHasTheBallWithProtection()
    {
        var h = ball.HolderPlayer;
        return h != null && h.IsGK && h.GameTeam != Player.GameTeam && h.IsGKUntouchable;
    }

    protected bool TeammateHasTheBall => ball.HolderPlayer != null && ball.HolderPlayer.GameTeam == Player.GameTeam;

    protected float BallProgress => Player.GameTeam?.BallProgress ?? 0;

    /// <summary>Debug lines; written only when the footballer's body has its debugger flag on.</summary>
    public void Log<T>(T behaviour, string message)
    {
        if (!Player.PlayerController.IsDebuggerEnabled) return;
        Engine.Diagnostics.Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "[{0}] -> {1}", behaviour?.GetType().FullName, message));
    }

    /// <summary>As above with a value after the text, formatted only when the line is written (the decision loop logs every frame).</summary>
    public void Log<T, TValue>(T behaviour, string message, TValue value)
    {
        if (!Player.PlayerController.IsDebuggerEnabled) return;
        Log(behaviour, message + string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}", value));
    }
}
