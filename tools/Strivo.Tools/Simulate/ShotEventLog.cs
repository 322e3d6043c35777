using System.Numerics;
using Strivo.Engine;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Events;
using Strivo.Game.MatchEngine;

namespace Strivo.Tools.Simulate;

/// <summary>
/// For reading why shots go in: a line on standard error for each goal (the last shot's origin, distance, time
/// in the air and power, the keeper's place and whether he was diving), each save, each keeper touch and each time the ball leaves over a byline (corner or goal kick, and who touched it last).
/// </summary>
sealed class ShotEventLog : IDisposable
{
    Vector3 shotFrom;
    double shotAt;
    string shooter = "";
    float shotPower;
    readonly Action<PlayerShootEvent> onShot;
    readonly Action<GoalEvent> onGoal;
    readonly Action<KeeperSavesTheBallEvent> onSave;
    readonly Action<KeeperHitTheBallButCouldNotControlEvent> onTouch;
    readonly Action<OutEvent> onOut;

    public ShotEventLog()
    {
        onShot = e =>
        {
            shotFrom = e.Player.Position;
            shotAt = World.Time.Now;
            shooter = $"{e.Player.MatchPlayer.Position} {e.Player.ActiveBehaviour?.GetType().Name}";
            shotPower = e.Power;
        };
        onGoal = e =>
        {
            var ball = MatchManager.Current!.ball.Transform.Position;
            GK? keeper = null;
            foreach (var p in MatchManager.AllPlayers)
                if (p is GK gk && MathF.Abs(p.Position.X - ball.X) < 20) keeper = gk;
            Write($"goal at {ball}, {World.Time.Now - shotAt:0.00} s after a shot from {shotFrom} ({MathF.Abs(shotFrom.X - ball.X):0.0} m out) by {shooter}, power {shotPower:0.0}; keeper at {keeper?.Position}, diving {keeper?.IsOnJump}");
        };
        onSave = e => Write($"save by the keeper at {e.Player.Position}, ball {MatchManager.Current!.ball.Transform.Position}, diving {(e.Player as GK)?.IsOnJump}");
        onTouch = e => Write($"keeper touch at {e.Player.Position}, ball {MatchManager.Current!.ball.Transform.Position}, diving {(e.Player as GK)?.IsOnJump}");
        onOut = e =>
        {
            var m = MatchManager.Current!;
            var last = m.ball.LastTouchedPlayer;
            bool defending = last != null && last.GameTeam == m.DefendingSideOf(e.Part);
            Write($"byline out {(defending ? "corner" : "goal kick")}, last touch {(last == null ? "none" : last.IsGK ? "keeper" : last.MatchPlayer.Position.ToString())}, holder before {m.ball.LastHolder?.MatchPlayer.Position}, {World.Time.Now - shotAt:0.0} s after the last shot, ball {m.ball.Transform.Position}");
        };
        EventManager.Subscribe(onOut);
        EventManager.Subscribe(onShot);
        EventManager.Subscribe(onGoal);
        EventManager.Subscribe(onSave);
        EventManager.Subscribe(onTouch);
    }

    static void Write(FormattableString line) => Console.Error.WriteLine("[simulate] " + FormattableString.Invariant(line));

    public void Dispose()
    {
        EventManager.UnSubscribe(onOut);
        EventManager.UnSubscribe(onShot);
        EventManager.UnSubscribe(onGoal);
        EventManager.UnSubscribe(onSave);
        EventManager.UnSubscribe(onTouch);
    }
}
