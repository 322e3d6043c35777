using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Events;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Presentation.Intro;

/// <summary>The fireworks in the net the ball went into, for two seconds of real time.</summary>
public sealed class Zelt_GoalParticles : Component
{
    public const int ShowMs = 2000;

    /// <summary>The effect at the goal at x = pitch length (the home side attacks it in the first half).</summary>
    public SceneObject? _particlesHome;
    /// <summary>The effect at the goal at x = 0.</summary>
    public SceneObject? _particlesAway;

    protected override void OnEnabled() => EventManager.Subscribe<GoalEvent>(OnGoal);

    protected override void OnDisabled() => EventManager.UnSubscribe<GoalEvent>(OnGoal);

    void OnGoal(GoalEvent e)
    {
        bool away = MatchManager.Current is { } m ? e.HomeOrAway != m.SidesSwapped : e.HomeOrAway;
        ShowParticle(away ? _particlesAway : _particlesHome).Forget("[Zelt_GoalParticles] Show");
    }

    /// <summary>The shoot-out has one goal.</summary>
    public void OnPenaltyGoal() => ShowParticle(_particlesHome).Forget("[Zelt_GoalParticles] Show");

    public static async Task ShowParticle(SceneObject? g)
    {
        if (g == null) return;
        g.SetActive(true);
        await World.Delay(ShowMs);
        if (SceneObject.Exists(g)) g.SetActive(false);
    }
}
