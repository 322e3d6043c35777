using Strivo.Engine;
using Strivo.Engine.Maths;

namespace Strivo.Game.MatchEngine.Statistics;

/// <summary>Time on the ball per side (the holder's, or the last holder's while it is loose), as whole percentages.</summary>
public sealed class Possesioning(Ball ball)
{
    public readonly float[] teams = new float[2];
    public readonly Ball ball = ball;
    public readonly int[] TeamPositioning = new int[2];

    public void Update()
    {
        var possessor = ball.HolderPlayer ?? ball.LastHolder;
        if (possessor?.GameTeam == null) return;
        teams[possessor.GameTeam.TeamId] += World.Time.FixedStep;
        float sum = teams[0] + teams[1];
        for (int s = 0; s < 2; s++) TeamPositioning[s] = MathX.RoundToInt(teams[s] / sum * 100f);
    }
}
