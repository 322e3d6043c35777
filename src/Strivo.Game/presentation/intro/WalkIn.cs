/*
 * Moves each model in a straight line from its From point to its To point, matched by index, so
 * both arrays need an entry for every model. Restart starts the clock, and OnUpdate advances it
 * and places the models until Seconds have passed.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Animation;
using Strivo.Engine.Maths;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Presentation.Intro;

/// <summary>The walk-in: both files of models walk from the tunnel to the line-up over the tuned seconds.</summary>
public sealed class WalkIn : Component
{
    public SceneObject[] Models = [];
    public Vector3[] From = [], To = [];
    public float Seconds = 17;
    /// <summary>
    /// Negative means not started: Progress reads 0 and OnUpdate leaves the models alone.
    /// </summary>
    float _elapsed = -1;

    public float Progress => _elapsed < 0 ? 0 : Math.Clamp(_elapsed / Seconds, 0, 1);

    public void Restart()
    {
        _elapsed = 0;
        Place(0);
    }

    protected override void OnUpdate()
    {
        if (_elapsed < 0 || _elapsed >= Seconds) return;
        _elapsed += World.Time.Delta;
        // The frame that passes Seconds still places with 1, which turns the models to face -Z and
        // sets their Speed to 0.
        Place(Progress);
    }

    void Place(float k)
    {
        for (int i = 0; i < Models.Length; i++)
        {
            var t = Models[i].Transform;
            var dir = To[i] - From[i];
            t.Position = From[i] + dir * k;
            if (dir.LengthSquared() > 0) t.Rotation = MathX.LookRotation(k < 1 ? dir : new Vector3(0, 0, -1));
            Models[i].GetComponentInChildren<Animator>()?.SetFloat("Speed", k < 1 ? 1.4f : 0);
        }
    }
}
