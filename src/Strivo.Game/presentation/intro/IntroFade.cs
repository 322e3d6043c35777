using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;

namespace Strivo.Game.Presentation.Intro;

/// <summary>The intro's fades by id: "0" fades the picture to night, "1" fades it back in; game time.</summary>
public sealed class IntroFade : Component
{
    public CanvasGroup Group = null!;
    public float Seconds = 1;
    Engine.Timing.Routine? _running;

    public void Restart(string id)
    {
        if (_running != null) StopRoutine(_running);
        _running = StartRoutine(id == "0" ? Run(0, 1) : Run(1, 0));
    }

    System.Collections.IEnumerator Run(float from, float to)
    {
        Group.Alpha = from;
        for (float t = 0; t < Seconds;)
        {
            yield return null;
            t += World.Time.Delta;
            Group.Alpha = from + Math.Clamp(t / Seconds, 0, 1) * (to - from);
        }
        Group.Alpha = to;
    }
}
