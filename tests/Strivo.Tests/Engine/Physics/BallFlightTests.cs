/*
 * Checks ball motion against simple physics: the bounce ratio, the rolling distance, and agreement
 * between fixed steps of 0.02 and 0.03 seconds. Each test creates a PhysicsFixture, adds ground
 * and a ball, then steps the world frame by frame and reads the body's velocity and position. The
 * fixture is disposed with the test, so one world does not leak into the next. Tolerances allow
 * for the error of stepping in time, which differs between the two step sizes.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Physics;

namespace Strivo.Tests.Engine.Physics;

/// <summary>How a ball moves on grass: it bounces by half, stops bouncing, rolls to rest, and flies alike at both steps.</summary>
[Collection(PhysicsFixture.Collection)]
public sealed class BallFlightTests
{
    [Fact]
    public void A_dropped_ball_bounces_by_half_then_rests_on_the_grass()
    {
        using var f = new PhysicsFixture();
        f.Ground();
        var ball = f.Ball(new Vector3(0, 2, 0), new Vector3(6, 0, 0));
        var rebounds = new List<(float In, float Out)>();
        float lastVy = 0;
        for (int i = 0; i < PhysicsFixture.Frames(8); i++)
        {
            World.Step();
            float vy = ball.Velocity.Y;
            // A bounce is a change from falling faster than 0.5 to rising between two frames. The
            // landing speed is the one read a frame earlier, a little below the true impact speed,
            // which is why the checks below leave a margin.
            if (lastVy < -0.5f && vy > 0) rebounds.Add((-lastVy, vy));
            lastVy = vy;
        }

        Assert.True(rebounds.Count >= 2, $"it bounced {rebounds.Count} times");
        foreach (var (inSpeed, outSpeed) in rebounds.Where(r => r.In > 1.5f))
            Assert.InRange(outSpeed / inSpeed, 0.42f, 0.58f);
        Assert.All(rebounds, r => Assert.True(r.In >= 0.9f, $"a {r.In} m/s landing bounced (below the 1 m/s threshold)"));
        // Exact zero is intended: the ball must be put to rest, not merely creep.
        Assert.Equal(Vector3.Zero, ball.Velocity);
        Assert.InRange(ball.Position.Y, PhysicsFixture.BallRadius - 0.01f, PhysicsFixture.BallRadius + 0.001f);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.03f)]
    public void A_rolling_ball_slows_by_the_grass_and_its_drag(float step)
    {
        using var f = new PhysicsFixture(step);
        f.Ground();
        var ball = f.Ball(new Vector3(0, PhysicsFixture.BallRadius, 0), new Vector3(10, 0, 0));
        int frames = 0;
        // The frame limit turns a ball that does not stop into a failed assertion instead of an
        // endless loop.
        while (ball.Velocity.LengthSquared() > 0 && frames < 1000)
        {
            World.Step();
            frames++;
        }

        // dv/dt = -a - k v stops after ln(1 + k v0 / a) / k and covers (v0 - a t) / k.
        const float a = 3.4f, k = 0.1f, v0 = 10;
        // With these numbers the ball stops after ln(1 + 1 / 3.4) / 0.1, about 2.58 seconds,
        // having covered about 12.3 metres.
        float stopTime = MathF.Log(1 + k * v0 / a) / k;
        float distance = (v0 - a * stopTime) / k;
        // A frame is 0.02 seconds of game time whatever the fixed step, so dividing by 50 gives
        // seconds, and about 129 frames are expected.
        Assert.InRange(frames / 50f, stopTime * 0.95f, stopTime * 1.05f);
        Assert.InRange(ball.Position.X, distance * 0.95f, distance * 1.05f);
    }

    [Fact]
    public void A_lofted_ball_lands_and_stops_at_the_same_places_at_both_steps()
    {
        var fine = Shoot(0.02f);
        var coarse = Shoot(0.03f);

        Assert.True(fine.Landing.X > 15, $"the ball flew {fine.Landing.X} m");
        Assert.InRange(coarse.Landing.X / fine.Landing.X, 0.97f, 1.03f);
        Assert.InRange(coarse.Stop.X / fine.Stop.X, 0.97f, 1.03f);
        // Sideways drift is small, so its difference is measured against the forward distance; a
        // ratio of two small numbers would be too strict.
        Assert.InRange(MathF.Abs(coarse.Stop.Z - fine.Stop.Z), 0, 0.03f * fine.Stop.X);
    }

    static (Vector3 Landing, Vector3 Stop) Shoot(float step)
    {
        using var f = new PhysicsFixture(step);
        f.Ground();
        var log = new GroundWatch();
        var ball = f.Ball(new Vector3(0, PhysicsFixture.BallRadius + 0.01f, 0), new Vector3(21, 12.5f, 3));
        ball.Object.AddComponent(log);
        World.Step(PhysicsFixture.Frames(12));
        // Confirms that twelve seconds were enough, so the returned position really is the
        // stopping place.
        Assert.Equal(Vector3.Zero, ball.Velocity);
        // With no landing recorded this returns zero, which the check for more than 15 metres then
        // rejects.
        return (log.FirstLanding ?? Vector3.Zero, ball.Position);
    }

    sealed class GroundWatch : Strivo.Engine.Scenes.Component, IContactHandler
    {
        public Vector3? FirstLanding;

        public void OnContactBegin(in Contact contact)
        {
            // The ball starts one centimetre above the grass, so contacts in the first 0.2 seconds
            // belong to the launch. After that, only the first one is kept.
            if (World.Time.Now > 0.2) FirstLanding ??= contact.Point;
        }
    }
}
