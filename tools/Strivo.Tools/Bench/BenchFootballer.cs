using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Animation;
using Strivo.Engine.Maths;
using Strivo.Engine.Scenes;

namespace Strivo.Tools.Bench;

/// <summary>
/// Stands in for the match's body controller on the bench: runs to a spot while facing the ball and feeds the
/// match animator the parameters the real body feeds it (direction relative to facing, speed, ball held).
/// </summary>
sealed class BenchFootballer : Component
{
    public Animator Animator = null!;
    public BenchPlay Play = null!;
    public Vector3 Home;
    public int Side;
    public bool Keeper;
    public bool Referee;
    float _speed;
    Vector3 _heading = Vector3.UnitZ;
    Vector3 _facing = Vector3.UnitX;

    public Vector3 Spot { get; set; }
    public bool Holding { get; set; }
    public bool Sprinting { get; set; }
    public float AnimH, AnimV;

    protected override void OnUpdate()
    {
        float dt = World.Time.Delta;
        if (dt <= 0) return;
        var p = Transform.Position;
        var to = Spot - p;
        to.Y = 0;
        float dist = to.Length();
        float top = Sprinting ? 7.2f : Referee ? 4.5f : Keeper ? 3.5f : 5.6f;
        float want = dist < 0.3f ? 0 : MathF.Min(top, dist * 1.6f);
        _speed = MathX.MoveTowards(_speed, want, (want > _speed ? 4.5f : 7f) * dt);
        if (dist > 0.01f) _heading = Vector3.Normalize(to);
        Transform.Position = p + _heading * _speed * dt;

        // Face the ball unless sprinting away from it; turn at a human rate.
        var ball = Play.BallPosition - p;
        ball.Y = 0;
        var face = Holding || Sprinting || ball.LengthSquared() < 0.01f ? (_speed > 0.5f ? _heading : _facing) : Vector3.Normalize(ball);
        float turn = MathX.SignedAngle(_facing, face, Vector3.UnitY);
        float step = MathF.Min(MathF.Abs(turn), 400 * dt) * MathF.Sign(turn);
        _facing = Vector3.Transform(_facing, Quaternion.CreateFromAxisAngle(Vector3.UnitY, step * MathF.PI / 180));
        Transform.Rotation = MathX.LookRotation(_facing);

        // Direction relative to facing, scaled by effort (as the body sets Horizontal and Vertical).
        float theta = MathX.SignedAngle(_facing, _heading, Vector3.UnitY) * MathF.PI / 180;
        float effort = Math.Clamp(_speed / 5.5f, 0, 1);
        float blend = Math.Clamp(4 * dt, 0, 1);
        AnimH += (MathF.Sin(theta) * effort - AnimH) * blend;
        AnimV += (MathF.Cos(theta) * effort - AnimV) * blend;
        Animator.SetFloat("Horizontal", AnimH);
        Animator.SetFloat("Vertical", AnimV);
        Animator.SetFloat("MoveSpeed", MathF.Max(_speed, 0.5f));
        Animator.SetBool("IsHoldingBall", Holding);
    }

    public void OnAnimationEvent(in AnimationEvent e)
    {
        if (e.Name == "BallHitEvent") Play.OnKick(this);
    }
}
