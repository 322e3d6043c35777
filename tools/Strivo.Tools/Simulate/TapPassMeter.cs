using System.Numerics;
using Strivo.Engine;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Events;
using Strivo.Game.MatchEngine;

namespace Strivo.Tools.Simulate;

/// <summary>
/// Times a tapped pass under the user's hands: from the frame the button goes down to the frame the ball is
/// struck (in frames of 1/60 s, the window's pace), and whether it went to the team-mate nearest the stick's
/// direction, the man the player aimed at. A tap with no kick within a second counts as dropped.
/// </summary>
sealed class TapPassMeter : IDisposable
{
    const int GiveUpFrames = 60;
    /// <summary>A tapped pass should be struck within 0.3 s.</summary>
    const int PromptFrames = 18;
    readonly Action<PlayerPassEvent> onPass;
    PlayerBase? passer, aimed;
    int tappedAt = -1;
    int frame;

    public int Taps { get; private set; }
    public int Kicked { get; private set; }
    public int ToAimed { get; private set; }
    public int FramesSum { get; private set; }
    public int FramesMax { get; private set; }
    public int Prompt { get; private set; }

    public TapPassMeter()
    {
        onPass = e =>
        {
            if (tappedAt < 0 || e.Player != passer) return;
            int took = frame - tappedAt;
            Kicked++;
            FramesSum += took;
            FramesMax = Math.Max(FramesMax, took);
            if (took <= PromptFrames) Prompt++;
            if (e.Player.PassingTarget == aimed) ToAimed++;
            tappedAt = -1;
        };
        EventManager.Subscribe(onPass);
    }

    /// <summary>Called once before every frame.</summary>
    public void Frame()
    {
        frame++;
        if (tappedAt >= 0 && frame - tappedAt > GiveUpFrames) tappedAt = -1;
    }

    /// <summary>The pass button went down for <paramref name="me"/> with the stick along <paramref name="stick"/> (ground plane).</summary>
    public void Tapped(PlayerBase me, Vector2 stick)
    {
        passer = me;
        tappedAt = frame;
        Taps++;
        aimed = null;
        float best = float.MaxValue;
        foreach (var mate in me.GameTeam?.GamePlayers ?? [])
        {
            if (mate == me) continue;
            var to = new Vector2(mate.Position.X - me.Position.X, mate.Position.Z - me.Position.Z);
            if (to.LengthSquared() < 1e-4f || stick.LengthSquared() < 1e-4f) continue;
            float angle = MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(to), Vector2.Normalize(stick)), -1, 1));
            if (angle < best) (best, aimed) = (angle, mate);
        }
    }

    public void Dispose() => EventManager.UnSubscribe(onPass);
}
