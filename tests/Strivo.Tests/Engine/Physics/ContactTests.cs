/*
 * Drives the global World through ball and footballer contacts and checks what its handlers were
 * told and where the bodies ended up. Each test opens a PhysicsFixture, which starts the world,
 * places bodies with the fixture's builders, attaches a PhysicsLog to the body it wants to listen
 * to, then steps by frames and reads the log. The log must be attached before the steps whose
 * events are wanted. Several tests move a body by writing its Transform before every step, so the
 * solver has to push apart bodies that are already overlapping.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Physics;

namespace Strivo.Tests.Engine.Physics;

[Collection(PhysicsFixture.Collection)]
public sealed class ContactTests
{
    [Fact]
    public void A_ball_off_a_wall_reports_begin_stay_end_with_its_velocity_change_times_mass()
    {
        // The wall's near face is at x = 1.9, so the ball's centre meets it at 1.79 after about
        // 0.12 s. The 25 frames stepped below leave time for the bounce and for the end event.
        using var f = new PhysicsFixture();
        var wall = PhysicsFixture.Solid<BoxCollider>("Wall", new Vector3(2, 1, 0), PhysicsFixture.Woodwork);
        wall.Size = new Vector3(0.2f, 2, 4);
        wall.Object.Tag = "Woodwork";
        var ball = f.Ball(new Vector3(0, 1, 0), new Vector3(15, 0, 0));
        // Gravity and drag are switched off so that the wall's impulse is the only thing that
        // changes the velocity between the two readings.
        ball.UseGravity = false;
        ball.Drag = 0;
        var log = ball.Object.AddComponent<PhysicsLog>();
        var before = ball.Velocity;

        World.Step(PhysicsFixture.Frames(0.5f));

        Assert.Equal(1, log.Count("begin"));
        Assert.Equal(1, log.Count("end"));
        var hit = log.Begins[0];
        Assert.Equal("Woodwork", hit.OtherTag);
        Assert.Equal(wall, hit.Other);
        Assert.True(hit.Normal.X < -0.99f, $"normal {hit.Normal} points off the wall toward the ball");
        var change = (ball.Velocity - before) * PhysicsFixture.BallMass;
        // One contact may last several steps, so the impulses of the stay events are summed; the
        // begin event's impulse is not added.
        var total = log.Stays.Aggregate(Vector3.Zero, (sum, c) => sum + c.Impulse);
        // The change is negative, so the factor 1.03 gives the lower bound. Going from 15 to about
        // -9 m/s at 0.45 kg is -10.8, which allows roughly -11.12 to -10.48.
        Assert.InRange(total.X, change.X * 1.03f, change.X * 0.97f);
        // Woodwork's bounciness of 0.6 should return about 9 of the 15 m/s.
        Assert.InRange(ball.Velocity.X, -15 * 0.65f, -15 * 0.55f);
    }

    [Fact]
    public void A_ball_at_rest_on_the_ground_stays_in_contact_every_step()
    {
        using var f = new PhysicsFixture();
        f.Ground();
        var ball = f.Ball(new Vector3(0, PhysicsFixture.BallRadius, 0));
        var log = ball.Object.AddComponent<PhysicsLog>();
        World.Step(10);
        // Drops the stays of the settling steps, so the count below covers just the next 20.
        log.Stays.Clear();

        World.Step(20);

        Assert.Equal(20, log.Stays.Count);
        Assert.All(log.Stays, c => Assert.Equal("Pitch", c.Other.Name));
        // The impulse that holds the ball up for one 0.02 s step: 0.45 * 9.81 * 0.02, about 0.088.
        // The last stay is read because the ball has settled longest by then.
        float weightPerStep = PhysicsFixture.BallMass * 9.81f * 0.02f;
        Assert.InRange(log.Stays[^1].Impulse.Y, weightPerStep * 0.8f, weightPerStep * 1.2f);
    }

    [Fact]
    public void A_handler_may_change_the_ball_inside_the_step()
    {
        using var f = new PhysicsFixture();
        f.Ground();
        var ball = f.Ball(new Vector3(0, 0.5f, 0));
        var log = ball.Object.AddComponent<PhysicsLog>();
        // Runs inside the step, from PhysicsLog.OnContactBegin, after the contact has been written
        // down.
        log.OnBegin = _ => ball.Velocity = new Vector3(0, 5, 0);

        World.Step(PhysicsFixture.Frames(0.4f));

        Assert.Equal(1, log.Count("begin"));
        // The ball lands after about 0.28 s and the kick has some 0.12 s left to lift it past 0.5
        // m. A plain bounce at half the impact speed would reach only about 0.2 m by then.
        Assert.True(ball.Position.Y > 0.5f, $"the handler's kick was kept: y = {ball.Position.Y}");
    }

    [Fact]
    public void Bodies_placed_by_code_each_frame_still_push_apart_and_meet_a_fast_ball()
    {
        using var f = new PhysicsFixture();
        f.Ground();
        var left = PhysicsFixture.Footballer(new Vector3(-1, 0, 0));
        var right = PhysicsFixture.Footballer(new Vector3(1, 0, 0));
        var leftLog = left.Object.AddComponent<PhysicsLog>();
        // Sits on the right-hand man, not on the ball: it is read at the end to show that he was
        // told of the ball.
        var ballLog = right.Object.AddComponent<PhysicsLog>();
        float closest = float.PositiveInfinity;
        for (int i = 0; i < 60; i++)
        {
            // The game walks both men into each other by setting their places, as a duel does.
            left.Transform.Position += new Vector3(0.1f, 0, 0);
            right.Transform.Position -= new Vector3(0.1f, 0, 0);
            World.Step();
            // Kept for every frame, because a deep overlap could be gone again by the last one.
            // The men close by 0.2 m a frame, so without a push they would meet centre to centre
            // after ten frames.
            closest = MathF.Min(closest, right.Position.X - left.Position.X);
        }

        // Lines start with the frame number, so only their end is compared.
        Assert.Contains(leftLog.Lines, l => l.EndsWith("begin Footballer", StringComparison.Ordinal));
        Assert.True(closest > 0.5f, $"they overlapped down to {closest} m between centres (0.7 touching)");
        // Exactly zero, not nearly: the footballer's height is locked, so no push may lift or sink
        // him.
        Assert.Equal(0, left.Position.Y);

        // Placed from where the man ended up. The gap between the surfaces is 3 - 0.35 - 0.11 =
        // 2.54 m, which 40 m/s covers in about 0.064 s of the 0.2 s stepped.
        var ball = f.Ball(new Vector3(right.Position.X + 3, 1, 0), new Vector3(-40, 0, 0));
        ball.UseGravity = false;
        World.Step(PhysicsFixture.Frames(0.2f));
        Assert.Contains(ballLog.Lines, l => l.EndsWith("begin Ball", StringComparison.Ordinal));
        Assert.True(ball.Velocity.X > 0, $"the ball came off the body: {ball.Velocity}");
    }

    /// <summary>A slim man whose base is on the grass, and the game's own build: 80 kg, his base 5 cm up.</summary>
    [Theory]
    [InlineData(0.02f, 0.15f, 0.35f, 0f)]
    [InlineData(0.03f, 0.15f, 0.35f, 0f)]
    [InlineData(0.02f, 0.27f, 0.56f, 0.05f)]
    [InlineData(0.03f, 0.27f, 0.56f, 0.05f)]
    public void A_body_placed_over_a_ball_pushes_it_out_sideways_on_the_grass_and_in_touch(float step, float off, float radius, float clearance)
    {
        // With an offset of 0.15 the ball's centre starts about 0.16 m from the axis of a 0.35 m
        // cylinder, so it is wholly inside and the solver has to choose a way out. Down is blocked
        // by the grass; the test wants sideways.
        using var f = new PhysicsFixture(step);
        f.Ground();
        var ball = f.Ball(new Vector3(0, PhysicsFixture.BallRadius, 0));
        var log = ball.Object.AddComponent<PhysicsLog>();
        World.Step(5);
        // A footballer walked on to the ball: it lies well inside his cylinder, near his feet.
        var body = PhysicsFixture.Footballer(new Vector3(off, 0, 0.05f), radius, clearance: clearance);
        float lowest = float.PositiveInfinity;
        for (int i = 0; i < 40; i++)
        {
            World.Step();
            // The lowest point of the whole run counts, since a ball pressed into the grass could
            // pop up again before the end.
            lowest = MathF.Min(lowest, ball.Position.Y);
        }

        Assert.True(lowest > PhysicsFixture.BallRadius - 0.02f, $"the ball was pressed down to {lowest}");
        Assert.Contains(log.Stays, c => c.Other.Object == body.Object);
        // Measured on the ground plane, because the cylinder's axis is upright and the ball's
        // height says nothing about being inside it.
        float apart = Vector2.Distance(new Vector2(ball.Position.X, ball.Position.Z), new Vector2(body.Position.X, body.Position.Z));
        Assert.True(apart > radius + PhysicsFixture.BallRadius - 0.02f, $"the ball stayed {apart} m from his axis, inside him");
    }

    [Theory]
    [InlineData(0.02f, 0.03f)]
    [InlineData(0.03f, 0.03f)]
    [InlineData(0.02f, 0.08f)]
    [InlineData(0.03f, 0.08f)]
    public void A_man_walking_into_a_still_ball_pushes_it_away_and_never_stands_over_it(float step, float stride)
    {
        // The man starts 1.2 m behind the ball and 0.1 m to its side. In 40 frames he walks 1.2 m
        // at the short stride and 3.2 m at the long one.
        using var f = new PhysicsFixture(step);
        f.Ground();
        var ball = f.Ball(new Vector3(0, PhysicsFixture.BallRadius, 0));
        World.Step(5);
        const float Radius = 0.56f;
        var body = PhysicsFixture.Footballer(new Vector3(-1.2f, 0, 0.1f), Radius, clearance: 0.05f);
        float closest = float.PositiveInfinity;
        for (int i = 0; i < 40; i++)
        {
            // Placed by code each frame, as the game's chasers are.
            body.Transform.Position += new Vector3(stride, 0, 0);
            World.Step();
            closest = MathF.Min(closest, Vector2.Distance(new Vector2(ball.Position.X, ball.Position.Z), new Vector2(body.Position.X, body.Position.Z)));
        }
        // He is no longer moved here, which gives the solver five frames to clear the overlap left
        // by the last stride.
        World.Step(5);

        // A quick stride may sink him into the ball for a step, never over it; once he stops it lies clear, ahead or aside.
        Assert.True(closest > Radius - PhysicsFixture.BallRadius, $"the ball came {closest} m from his axis, under him");
        float apart = Vector2.Distance(new Vector2(ball.Position.X, ball.Position.Z), new Vector2(body.Position.X, body.Position.Z));
        // Touching is 0.56 + 0.11 = 0.67 m between centre and axis, so up to 5 cm of overlap
        // passes.
        Assert.True(apart > Radius + PhysicsFixture.BallRadius - 0.05f, $"the ball ended at {ball.Position}, inside him at {body.Position}");
    }

    [Fact]
    public void A_ball_wedged_between_two_bodies_keeps_touching_both_and_the_ground()
    {
        using var f = new PhysicsFixture();
        f.Ground();
        var ball = f.Ball(new Vector3(0, PhysicsFixture.BallRadius, 0));
        // Each man's cylinder reaches 4 cm into the ball: two chasers closing on a loose ball.
        float gap = 0.35f + PhysicsFixture.BallRadius - 0.04f;
        var left = PhysicsFixture.Footballer(new Vector3(-gap, 0, 0));
        var right = PhysicsFixture.Footballer(new Vector3(gap, 0, 0.05f));
        var log = ball.Object.AddComponent<PhysicsLog>();
        for (int i = 0; i < 30; i++)
        {
            // Cleared before the step of frame 15, so the checks below see only the second half of
            // the squeeze and cannot pass on first touches alone.
            if (i == 15) log.Stays.Clear();
            // Both keep running at it, placed by code as the game's chasers are.
            left.Transform.Position += new Vector3(0.01f, 0, 0);
            right.Transform.Position -= new Vector3(0.01f, 0, 0);
            World.Step();
        }

        Assert.Contains(log.Stays, c => c.Other.Object == left.Object);
        Assert.Contains(log.Stays, c => c.Other.Object == right.Object);
        Assert.Contains(log.Stays, c => c.Other.Name == "Pitch");
    }
}
