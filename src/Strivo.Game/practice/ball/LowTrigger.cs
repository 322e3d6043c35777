using Strivo.Engine.Physics;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Practice;

/// <summary>A figure's ball-contact volume: the ball touching it is a reception, a high reception or a tackle.</summary>
public sealed class LowTrigger : Component, ITriggerHandler
{
    public PlayerControllerPMode? _player;
    public bool highCollider;
    public bool TackleCol;

    public void OnTriggerEnter(Collider other)
    {
        if (_player == null || FootBall.owner == _player || other.Object.Tag != FootBall.BallTag) return;
        if (TackleCol && (PracticeManager.Instance?.FinishReached ?? false)) return;
        _player.TakeBall(highCollider, TackleCol);
    }
}
