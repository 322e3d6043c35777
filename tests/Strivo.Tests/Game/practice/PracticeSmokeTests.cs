/*
 * Runs the sprint level with Shift and D held for eight seconds, then expects the finish reached
 * and the win panel shown.
 */
using Strivo.Engine;
using Strivo.Engine.Input;

namespace Strivo.Tests.Game.Practice;

[Collection("World")]
public sealed class PracticeSmokeTests
{
    [Fact]
    public void Sprint_race_by_keys()
    {
        using var run = new PracticeRun();
        var pm = run.Open(0);
        run.ToPlay();
        var player = pm.Level!.CurrentPlayer;
        var start = player.Transform.Position;
        run.J.Hold(Key.LeftShift, true);
        run.J.Hold(Key.D, true);
        run.J.Seconds(2);
        // Displacement over 2 × 1.2 = 2.4, so 12 units would read as 5. It serves only the failure
        // message.
        var v = (player.Transform.Position - start) / (2 * 1.2f);
        run.J.Seconds(6);
        run.J.Hold(Key.D, false);
        run.J.Hold(Key.LeftShift, false);
        Assert.True(pm.FinishReached, $"moved {player.Transform.Position - start}, v {v}");
        Assert.True(run.J.Until(() => pm.WinPanel is { ActiveSelf: true }, 10));
        run.J.AssertNoErrors();
    }
}
