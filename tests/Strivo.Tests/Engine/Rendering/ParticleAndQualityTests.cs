/*
 * Checks particles, trails, quality levels and global shader values through the running World,
 * without comparing rendered pictures. Each test starts a fresh world, directly or through
 * Fountain, then steps frames and reads the state back. Particle runs are compared as text
 * snapshots, so the seed and the number of frames must match for two runs to be equal.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Tests.Engine.Rendering;

public class ParticleAndQualityTests
{
    static ParticleSystem Fountain(int seed)
    {
        // Restarting the world here puts the random sequence back to the seed, so a second
        // Fountain call with the same seed can repeat the first.
        World.Start(new WorldOptions { Seed = seed });
        var o = new SceneObject("fountain");
        o.Transform.Rotation = Strivo.Engine.Maths.MathX.Euler(-90, 0, 0);
        var ps = o.AddComponent<ParticleSystem>();
        ps.EmissionRate = 30;
        ps.Bursts.Add(new ParticleBurst(0, 12));
        ps.Lifetime = (0.5f, 1.5f);
        ps.StartSpeed = (4, 6);
        ps.Gravity = 1;
        return ps;
    }

    /// <summary>
    /// The R format keeps enough digits to tell any two different floats apart, so equal snapshots
    /// mean equal positions and ages, in the same order.
    /// </summary>
    static string Snapshot(ParticleSystem ps) =>
        string.Join(";", ps.Particles.Select(p => $"{p.Position.X:R},{p.Position.Y:R},{p.Position.Z:R},{p.Age:R}"));

    [Fact]
    public void The_same_seed_repeats_the_particles_and_another_seed_does_not()
    {
        var a = Fountain(11);
        World.Step(45);
        // The snapshot is taken before the next Fountain call, because that call starts a new
        // world.
        string first = Snapshot(a);
        var b = Fountain(11);
        World.Step(45);
        Assert.Equal(first, Snapshot(b));
        var c = Fountain(12);
        World.Step(45);
        Assert.NotEqual(first, Snapshot(c));
    }

    [Fact]
    public void Particles_burst_fall_under_gravity_fade_and_die_after_stopping()
    {
        var ps = Fountain(5);
        World.Step();
        // The burst plus one frame of the rate at 1.2 game speed.
        Assert.InRange(ps.Count, 12, 13);
        World.Step(30);
        // Start speed is at most 6, so no particle can rise faster than that once gravity has
        // slowed it.
        Assert.All(ps.Particles, p => Assert.True(p.Velocity.Y < 6));
        var oldest = ps.Particles.OrderByDescending(p => p.Age).First();
        Assert.True(ps.ColorOf(oldest).W < 1);

        ps.Stop();
        // 120 frames are about 2.4 game seconds, longer than the longest lifetime of 1.5, so
        // particles emitted just before the stop are gone too.
        World.Step(120);
        Assert.Equal(0, ps.Count);
    }

    [Fact]
    public void Paused_game_freezes_particles_unless_they_run_on_real_time()
    {
        var ps = Fountain(5);
        World.Step(10);
        World.Time.Scale = 0;
        string before = Snapshot(ps);
        World.Step(10);
        Assert.Equal(before, Snapshot(ps));
        // The game is still paused here, so any change in the last snapshot comes from real time.
        ps.UnscaledTime = true;
        World.Step(10);
        Assert.NotEqual(before, Snapshot(ps));
    }

    [Fact]
    public void Quality_levels_switch_the_shadow_technique()
    {
        World.Start(new WorldOptions());
        var seen = new List<QualityLevel>();
        World.Graphics.QualityChanged += seen.Add;
        World.Graphics.Quality = QualityLevel.Low;
        Assert.False(World.Graphics.Profile.ShadowMap);
        Assert.True(World.Graphics.Profile.BlobShadows && World.Graphics.Profile.CheapShaders);
        World.Graphics.Quality = QualityLevel.High;
        Assert.True(World.Graphics.Profile.ShadowMap && World.Graphics.Profile.EdgeSmoothing);
        // Read now because Profile follows the current level, and the next line changes it.
        int high = World.Graphics.Profile.ShadowMapSize;
        World.Graphics.Quality = QualityLevel.Medium;
        Assert.True(high > World.Graphics.Profile.ShadowMapSize);
        // Setting the level already in force must not raise QualityChanged, so the list below
        // holds Medium once.
        World.Graphics.Quality = QualityLevel.Medium;
        Assert.Equal(new[] { QualityLevel.Low, QualityLevel.High, QualityLevel.Medium }, seen);
    }

    [Fact]
    public void Global_shader_values_read_back_and_reset_with_the_world()
    {
        World.Start(new WorldOptions());
        World.Graphics.SetGlobalFloat("_NetsFactor", 0.75f);
        World.Graphics.SetGlobalVector("_BallPosition", new Vector4(1, 2, 3, 0));
        Assert.Equal(0.75f, World.Graphics.GetGlobalFloat("_NetsFactor"));
        Assert.Equal(new Vector4(1, 2, 3, 0), World.Graphics.GetGlobalVector("_BallPosition"));
        World.Start(new WorldOptions());
        // A global that has not been set in this world reads as 0.
        Assert.Equal(0, World.Graphics.GetGlobalFloat("_NetsFactor"));
    }

    [Fact]
    public void A_trail_keeps_recent_points_only()
    {
        World.Start(new WorldOptions());
        var ball = new SceneObject("ball");
        var trail = ball.AddComponent<TrailRenderer>();
        trail.Lifetime = 0.5f;
        for (int i = 0; i < 60; i++)
        {
            ball.Transform.Position = new Vector3(i, 0, 0);
            World.Step();
        }
        // 0.5 game s at 1.2 speed is about 25 frames of points, one a metre.
        Assert.InRange(trail.Points.Count, 24, 27);
        // New points go to the end of the list, so the last one holds the final position, x = 59.
        Assert.Equal(59, trail.Points[^1].Position.X);
    }
}
