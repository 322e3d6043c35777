using System.Numerics;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Presentation.Graphics;
using Strivo.Game.Presentation.Stadium;

namespace Strivo.Game.Presentation.Weather;

/// <summary>Builds the falling rain and snow: a particle system each, kept ahead of the main camera and off until
/// the weather turns it on.</summary>
public static class WeatherEffects
{
    public static SceneObject Build(string name, WeatherParticles p, SceneObject parent)
    {
        var o = new SceneObject(name, parent.Transform);
        // Emitting straight down: positive pitch looks down.
        o.Transform.Rotation = MathX.Euler(90, 0, 0);
        var ps = o.AddComponent<ParticleSystem>();
        ps.EmissionRate = p.Rate;
        ps.Lifetime = Range(p.Lifetime, 1);
        ps.StartSpeed = Range(p.Speed, 5);
        ps.StartSize = Range(p.Size, 0.05f);
        var color = ColorHex.Parse(p.Color, Vector4.One);
        ps.StartColor = color with { W = p.Alpha };
        ps.StartColor2 = color with { W = p.Alpha * 0.6f };
        ps.ColorOverLifeStart = Vector4.One;
        ps.ColorOverLifeEnd = new Vector4(1, 1, 1, 0.6f);
        ps.VelocityStretch = p.Stretch;
        ps.ConeAngle = p.Cone;
        ps.Drag = p.Drag;
        ps.Gravity = p.Gravity;
        // The box's local x and y lie across the ground once the emitter looks down; its z is the height.
        ps.SpawnBox = new Vector3(Get(p.Box, 0, 40), Get(p.Box, 1, 40), p.Spread);
        ps.MaxParticles = (int)(p.Rate * Get(p.Lifetime, 1, 1) * 1.1f) + 16;
        ps.Material = new Material(name + "-particles", p.Stretch > 0 ? "transparent" : "particle");
        var follow = o.AddComponent<FollowCamera>();
        follow.Ahead = p.Ahead;
        follow.Height = p.Height;
        o.SetActive(false);
        return o;
    }

    static (float, float) Range(float[] v, float fallback) => (Get(v, 0, fallback), Get(v, 1, Get(v, 0, fallback)));
    static float Get(float[] v, int i, float fallback) => v.Length > i ? v[i] : fallback;
}
