using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Physics;
using Strivo.Engine.Scenes;
using Strivo.Game.Footballers;

namespace Strivo.Tests.Game.Footballers;

/// <summary>
/// A diving keeper's arms stop a ball that would pass his thin body, and push no footballer: they exist for the
/// ball alone, and only while he dives.
/// </summary>
public sealed class KeeperReachTests : IDisposable
{
    readonly FootballersWorld _world = new();

    public void Dispose() => _world.Dispose();

    static CodeBasedController Body(Vector3 at, float parryAngle = 0)
    {
        var body = PlayerControllerPrefab.Instantiate();
        body.collider.Radius = 0.3f;
        body.collider.Height = 1.8f;
        body.SizeKeeperReach(new BodyTuning { KeeperReachSide = 0.7f, KeeperReachHeight = 2.3f, KeeperReachDepth = 0.4f, KeeperParryAngle = parryAngle });
        body.Transform.Position = at;
        return body;
    }

    static Rigidbody Ball(Vector3 at, Vector3 velocity)
    {
        var o = new SceneObject("Ball");
        o.Transform.Position = at;
        var body = o.AddComponent<Rigidbody>();
        body.Mass = 0.45f;
        body.UseGravity = false;
        o.AddComponent<SphereCollider>().Radius = 0.1f;
        body.Velocity = velocity;
        return body;
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_ball_beside_the_body_is_stopped_only_with_the_arms_out(bool diving, bool stopped)
    {
        var keeper = Body(Vector3.Zero);
        keeper.SetKeeperReach(diving);
        // 0.8 m to his side at hip height: clear of the body, inside the arms.
        var ball = Ball(new Vector3(0.8f, 1, 5), new Vector3(0, 0, -15));
        World.Step(40);
        Assert.Equal(stopped, ball.Transform.Position.Z > -1);
    }

    // A shot at his right hand (+x): square arms send it back out; swept arms turn it wide of the goal, the
    // left hand to the left, and never on toward the line behind him faster than it came.
    [Theory]
    [InlineData(0f, 0.8f, 0)]
    [InlineData(25f, 0.8f, 1)]
    [InlineData(25f, -0.8f, -1)]
    public void A_parry_goes_the_way_the_arm_faces(float angle, float side, int wide)
    {
        var keeper = Body(Vector3.Zero, angle);
        keeper.SetKeeperReach(true);
        var ball = Ball(new Vector3(side, 1, 5), new Vector3(0, 0, -15));
        World.Step(40);
        var v = ball.Velocity;
        Assert.True(v.Z > -15 * 0.5f, $"the ball went on at {v}");
        Assert.Equal(wide, MathF.Abs(v.X) < 1 ? 0 : MathF.Sign(v.X));
    }

    [Fact]
    public void The_arms_push_no_footballer()
    {
        var keeper = Body(Vector3.Zero);
        keeper.SetKeeperReach(true);
        var other = Body(new Vector3(0.9f, 0, 0));
        other.IsPhysicsEnabled = true;
        World.Step(30);
        Assert.Equal(0.9f, other.Transform.Position.X, 2);
    }
}
