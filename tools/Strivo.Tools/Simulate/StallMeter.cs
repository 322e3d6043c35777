using System.Numerics;
using Strivo.Game.MatchEngine;

namespace Strivo.Tools.Simulate;

/// <summary>The most game seconds in a row with the status unchanged and the ball within a metre.</summary>
sealed class StallMeter
{
    MatchStatus status;
    Vector3 anchor;
    float run;
    public float Longest { get; private set; }
    public float Current => run;

    public void Step(MatchStatus now, Vector3 ball, float dt, bool excused)
    {
        if (excused || now != status || Vector3.Distance(ball, anchor) > 1)
        {
            status = now;
            anchor = ball;
            run = 0;
            return;
        }
        run += dt;
        Longest = MathF.Max(Longest, run);
    }
}
