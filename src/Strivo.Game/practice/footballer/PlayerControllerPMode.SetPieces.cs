using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Physics;

namespace Strivo.Game.Practice;

// Throw-ins and corner kicks: the taker holds the ball (in his hands for a throw) and the pass and long-pass
// buttons then play it, a throw with its longer wind-up and a corner lofted to a mate.
public sealed partial class PlayerControllerPMode
{
    public void TakeThrowIn() => SetupBallForKickorThrow(false);

    public void TakeCornerKick() => SetupBallForKickorThrow(true);

    public void SetupBallForKickorThrow(bool isKick)
    {
        _myTeam?.SwitchPlayerImedietly(this);
        var ball = FootBall.Current;
        if (ball != null) ball._rb.Velocity = ball._rb.AngularVelocity = Vector3.Zero;
        sliding = passing = kicking = false;
        FootBall.owner = this;
        _anim?.SetBool(isKick ? "CornerKick" : "SideThrow", true);
        _anim?.SetBool("hasBall", true);
        // The user's taker turns under the arrow before he plays it.
        if (_myTeam is { isHuman: true } && ArrowPointer.Instance is { } arrow)
        {
            arrow._Player = Object;
            arrow.Show();
            _gm?.ShowSetPieceButton(isKick);
        }
        if (ball == null) return;
        ball.ballInHand = !isKick;
        ball.ShowTrail(false);
        if (!isKick) SetupBallForThrow();
    }

    /// <summary>The real ball rides in the hand, still and hidden; the hand-held model is what the player sees.</summary>
    public void SetupBallForThrow()
    {
        var ball = FootBall.Current;
        if (ball == null || _handPos == null) return;
        ball._rb.IsKinematic = true;
        ball._rb.UseGravity = false;
        if (ball.GetComponent<SphereCollider>() is { } c) c.IsTrigger = true;
        ball.Transform.SetParent(_handPos.Transform, false);
        ball.Transform.LocalPosition = Vector3.Zero;
        if (ball._mesh != null) ball._mesh.Visible = false;
        if (_gm?._fakeBall is not { } fake) return;
        fake.SetActive(true);
        fake.Transform.SetParent(_handPos.Transform, false);
        fake.Transform.LocalPosition = new Vector3(-0.16f, -0.18f, 0.08f);
        fake.Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>The set piece is played: the arrow goes.</summary>
    void HideArrowPointer()
    {
        if (ArrowPointer.Instance is not { } arrow || arrow._Player != Object) return;
        arrow.Hide();
        _gm?.EndSetPiece();
    }
}
