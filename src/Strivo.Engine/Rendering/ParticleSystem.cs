using System.Numerics;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Rendering;

public enum ParticleSpace { World, Local }

/// <summary>A burst of particles at a time into each cycle of the system.</summary>
public readonly record struct ParticleBurst(float Time, int Count);

/// <summary>
/// Particles simulated on the CPU in the engine, so they step headless and the window only draws them:
/// emission by rate and bursts, lifetime, start speed, size and colour (each a range), gravity, drag, colour
/// and size over life, world or local space. Randomness comes from the cosmetic source, so a seed repeats them
/// and they never change the match.
/// </summary>
public sealed class ParticleSystem : Component
{
    readonly List<Particle> _particles = new();
    float _cycleTime, _emitDebt;
    int _nextBurst;

    public bool PlayOnEnable { get; set; } = true;
    public bool Looping { get; set; } = true;
    /// <summary>Seconds in one cycle; bursts repeat every cycle while looping.</summary>
    public float Duration { get; set; } = 5;
    public float EmissionRate { get; set; } = 10;
    /// <summary>Bursts in order of time.</summary>
    public List<ParticleBurst> Bursts { get; } = new();
    public int MaxParticles { get; set; } = 1000;
    public (float Min, float Max) Lifetime { get; set; } = (1, 2);
    public (float Min, float Max) StartSpeed { get; set; } = (1, 3);
    public (float Min, float Max) StartSize { get; set; } = (0.1f, 0.2f);
    public Vector4 StartColor { get; set; } = Vector4.One;
    /// <summary>A second colour: each particle starts between the two.</summary>
    public Vector4 StartColor2 { get; set; } = Vector4.One;
    /// <summary>Multiplier of the world's gravity (9.81 m/s² down).</summary>
    public float Gravity { get; set; }
    /// <summary>Speed lost per second, as a fraction.</summary>
    public float Drag { get; set; }
    /// <summary>Colour multipliers at birth and at death; particles fade between them.</summary>
    public Vector4 ColorOverLifeStart { get; set; } = Vector4.One;
    public Vector4 ColorOverLifeEnd { get; set; } = new(1, 1, 1, 0);
    /// <summary>Size multipliers at birth and at death.</summary>
    public float SizeOverLifeStart { get; set; } = 1;
    public float SizeOverLifeEnd { get; set; } = 1;
    public ParticleSpace Space { get; set; } = ParticleSpace.World;
    /// <summary>Half-angle in degrees of the cone particles leave in, about the object's forward; 180 for all round.</summary>
    public float ConeAngle { get; set; } = 25;
    /// <summary>Particles start anywhere in a box of this size around the object (rain over a pitch).</summary>
    public Vector3 SpawnBox { get; set; }
    /// <summary>Runs on real time, so it goes on while the game is paused.</summary>
    public bool UnscaledTime { get; set; }
    /// <summary>How the window draws them ("particle" = soft alpha, "additive"); its texture, if any.</summary>
    public Material? Material { get; set; }
    /// <summary>Stretches each particle along its velocity (rain streaks); 0 draws square billboards.</summary>
    public float VelocityStretch { get; set; }

    public bool IsPlaying { get; private set; }
    public IReadOnlyList<Particle> Particles => _particles;
    public int Count => _particles.Count;

    public void Play()
    {
        if (!IsPlaying)
        {
            _cycleTime = 0;
            _nextBurst = 0;
            _emitDebt = 0;
        }
        IsPlaying = true;
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear) _particles.Clear();
    }

    public void Clear() => _particles.Clear();

    /// <summary>Emits particles at once.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && _particles.Count < MaxParticles; i++) _particles.Add(Spawn());
    }

    Particle Spawn()
    {
        var rnd = World.CosmeticRandom;
        var dirLocal = RandomInCone(ConeAngle);
        var offset = new Vector3(rnd.Range(-0.5f, 0.5f) * SpawnBox.X, rnd.Range(-0.5f, 0.5f) * SpawnBox.Y, rnd.Range(-0.5f, 0.5f) * SpawnBox.Z);
        float speed = rnd.Range(StartSpeed.Min, StartSpeed.Max);
        var p = new Particle
        {
            Lifetime = rnd.Range(Lifetime.Min, Lifetime.Max),
            StartSize = rnd.Range(StartSize.Min, StartSize.Max),
            StartColor = Vector4.Lerp(StartColor, StartColor2, rnd.Value),
            Rotation = rnd.Range(0f, MathF.Tau),
        };
        if (Space == ParticleSpace.Local)
        {
            p.Position = offset;
            p.Velocity = dirLocal * speed;
        }
        else
        {
            p.Position = Transform.TransformPoint(offset);
            p.Velocity = Transform.TransformDirection(dirLocal) * speed;
        }
        return p;
    }

    static Vector3 RandomInCone(float halfAngleDegrees)
    {
        var rnd = World.CosmeticRandom;
        float cosMax = MathF.Cos(Math.Clamp(halfAngleDegrees, 0, 180) * MathF.PI / 180);
        float z = cosMax + (1 - cosMax) * rnd.Value;
        float r = MathF.Sqrt(MathF.Max(0, 1 - z * z));
        float a = rnd.Range(0f, MathF.Tau);
        return new Vector3(r * MathF.Cos(a), r * MathF.Sin(a), z);
    }

    /// <summary>Colour of a particle now, after colour over life.</summary>
    public Vector4 ColorOf(in Particle p) => p.StartColor * Vector4.Lerp(ColorOverLifeStart, ColorOverLifeEnd, p.LifeFraction);

    public float SizeOf(in Particle p) => p.StartSize * (SizeOverLifeStart + (SizeOverLifeEnd - SizeOverLifeStart) * p.LifeFraction);

    /// <summary>A particle's position in world space whatever the simulation space.</summary>
    public Vector3 WorldPosition(in Particle p) => Space == ParticleSpace.Local ? Transform.TransformPoint(p.Position) : p.Position;

    internal void Simulate(float gameDelta, float realDelta, float emissionFraction)
    {
        float dt = UnscaledTime ? realDelta : gameDelta;
        if (dt <= 0) return;
        Age(dt);
        if (IsPlaying) EmitFor(dt, emissionFraction);
    }

    void Age(float dt)
    {
        var g = new Vector3(0, -9.81f * Gravity, 0);
        if (Space == ParticleSpace.Local) g = Transform.InverseTransformDirection(g);
        float keep = MathF.Max(0, 1 - Drag * dt);
        int w = 0;
        for (int i = 0; i < _particles.Count; i++)
        {
            var p = _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) continue;
            p.Velocity = (p.Velocity + g * dt) * keep;
            p.Position += p.Velocity * dt;
            _particles[w++] = p;
        }
        _particles.RemoveRange(w, _particles.Count - w);
    }

    void EmitFor(float dt, float emissionFraction)
    {
        _cycleTime += dt;
        while (_nextBurst < Bursts.Count && Bursts[_nextBurst].Time <= _cycleTime)
        {
            Emit(Math.Max(1, (int)MathF.Round(Bursts[_nextBurst].Count * emissionFraction)));
            _nextBurst++;
        }
        _emitDebt += EmissionRate * emissionFraction * dt;
        int n = (int)_emitDebt;
        _emitDebt -= n;
        Emit(n);
        if (_cycleTime >= Duration)
        {
            if (!Looping) IsPlaying = false;
            _cycleTime -= Duration;
            _nextBurst = 0;
        }
    }

    protected internal override void OnEnabled()
    {
        World.Graphics.AddParticles(this);
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisabled()
    {
        World.Graphics.RemoveParticles(this);
        Stop(clear: true);
    }
}
