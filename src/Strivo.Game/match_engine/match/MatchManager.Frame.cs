using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.MatchEngine;

// The heartbeat: the clock by match length and the late per-frame order of the match.
public partial class MatchManager
{
    /// <summary>Game minutes per second of game time for the set-up record's match length.</summary>
    public static float GetSpeed() => Zelt_GameManager._matchLength switch
    {
        MatchLength._3Min => 0.56f,
        MatchLength._5Min => 0.373f,
        MatchLength._8Min => 0.205f,
        MatchLength._10Min => 0.17f,
        _ => 0.3f,
    };

    /// <summary>After every other update of the frame.</summary>
    protected override void OnLateUpdate()
    {
        if (matchSceneManager != null && matchSceneManager.UpdateScenes() == ESceneResult.BlockLogic) return;
        if ((MatchFlags & MatchStatus.NotPlaying) != 0) return;
        if (GameTeam1.Team == null || GameTeam2.Team == null) return;
        float bx = ball.Position.X;
        if ((MatchFlags & MatchStatus.Freeze) == 0)
        {
            float mid = fieldEndX * 0.5f;
            var (p1, p2) = sidesSwapped ? (GameTeam2.GamePlayers, GameTeam1.GamePlayers) : (GameTeam1.GamePlayers, GameTeam2.GamePlayers);
            CalculateOffsideLine(mid, bx, offsideLine1, goalNet1, p1);
            CalculateOffsideLine(mid, bx, offsideLine2, goalNet2, p2);
        }
        float dt = World.Time.Delta;
        float t = (float)World.Time.Now;
        if (MatchFlags == MatchStatus.Playing && RunClock(dt)) return;
        var e1 = GetTeamEvent(GameTeam1);
        var e2 = GetTeamEvent(GameTeam2);
        float d1 = Density(GameTeam1, bx), d2 = Density(GameTeam2, bx);
        densityPoint1.Position = new Vector3(d1, 0, fieldEndY * 0.5f);
        densityPoint2.Position = new Vector3(d2, 0, fieldEndY * 0.5f);
        GameTeam1.Behave(t, dt, fieldEndX, fieldEndY, MatchFlags, e1, d1, OppOffsideLine(GameTeam1).Position.X, OurOffsideLine(GameTeam1).Position.X,
            ball, OurGoal(GameTeam1), TargetGoal(GameTeam1), GameTeam2.GamePlayers);
        GameTeam2.Behave(t, dt, fieldEndX, fieldEndY, MatchFlags, e2, d2, OppOffsideLine(GameTeam2).Position.X, OurOffsideLine(GameTeam2).Position.X,
            ball, OurGoal(GameTeam2), TargetGoal(GameTeam2), GameTeam1.GamePlayers);
        if (Referees == null) return;
        foreach (var r in Referees)
            r.RefereeBehave(fieldEndX, fieldEndY, MatchFlags, dt, offsideLine2.Position.X, offsideLine1.Position.X, ball);
    }

    /// <summary>
    /// Moves the clock on; at 45 or 90 it holds until the ball is back in the central band, and then blows for half
    /// or full time. True when a whistle ended this frame's logic.
    /// </summary>
    bool RunClock(float dt)
    {
        bool h = Zelt_GameManager.halftime;
        float m = minutes;
        if ((!h && m >= 45) || m >= 90)
        {
            if (!IsBallInCentralBand()) return false;
            if (!h)
            {
                Zelt_GameManager.halftime = true;
                EventManager.Trigger(new HalfTimeEvent());
            }
            if (Zelt_GameManager.halftime && minutes > 46) FullTime();
            return true;
        }
        minutes = MathF.Min(h ? 90 : 45, m + dt * matchSpeed);
        return false;
    }

    /// <summary>The band around the halfway line in which a half may end.</summary>
    public bool IsBallInCentralBand()
    {
        float x = ball.Position.X, edge = fieldEndX / 2.25f;
        return x > edge && x < fieldEndX - edge;
    }

    /// <summary>Outfield x summed over the whole side (keeper counted in the divisor), halfway to the ball.</summary>
    float Density(GameTeam side, float bx)
    {
        var players = side.GamePlayers;
        if (players.Length == 0) return bx;
        float sum = 0;
        foreach (var p in players)
            if (!p.IsGK) sum += p.Position.X;
        float d = sum / players.Length;
        return d + (bx - d) * 0.5f;
    }

    protected override void OnFixedStep()
    {
        if ((MatchFlags & MatchStatus.Playing) == 0) return;
        if (Statistics == null) Log.Error("Statistics is null");
        else Statistics.Update();
    }
}
