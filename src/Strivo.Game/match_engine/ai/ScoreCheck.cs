namespace Strivo.Game.MatchEngine;

/// <summary>Behind, push; ahead, sit back: 1 when level, 1/9 less per goal of lead.</summary>
public sealed class ScoreCheck(AIManagerHandler handler) : IManagerBehaviour
{
    public readonly AIManagerHandler handler = handler;

    public float GetOffensiveness()
    {
        var m = MatchManager.Current;
        if (m == null) return 1;
        int d = m.homeTeamScore - m.awayTeamScore;
        int lead = handler.homeOrAway ? -d : d;
        return 1 - lead / (float)Math.Max(Math.Abs(d), 9);
    }
}
