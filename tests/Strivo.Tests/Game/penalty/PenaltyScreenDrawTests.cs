using Strivo.Desktop;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Input;
using Strivo.Engine.Ui;
using Strivo.Game.Penalty;

namespace Strivo.Tests.Game.Penalty;

/// <summary>What the window is handed to draw over the shoot-out: the screens' own quads, crests and icons included.</summary>
[Collection(PenaltyCollection.Name)]
public sealed class PenaltyScreenDrawTests
{
    [Fact]
    public void The_window_gets_the_score_rows_with_crests_and_every_control_with_its_icon()
    {
        var unknown = new List<string>();
        Action<LogEntry> listen = e =>
        {
            if (e.Message.Contains("Unknown icon", StringComparison.Ordinal)) unknown.Add(e.Message);
        };
        Log.Written += listen;
        try
        {
            using var w = new PenaltyWorld();
            var list = GameHost.DrawList!() ?? throw new InvalidOperationException("The window would draw no interface.");
            Assert.Same(World.Ui.DrawList, list);
            var crest = PenaltyArt.Crest(w.Manager.HomeTeam);
            Assert.NotNull(crest);
            Assert.Contains(list.Quads, q => q.Texture == crest);
            Assert.Contains("BRA", UiProbe.VisibleTexts());

            // A kick each way shows the kicker's and the keeper's controls; then a miss icon joins the rows.
            w.KickWithKeys(4.2f, Key.Up);
            Assert.True(w.Journey.Until(() => w.Ball.triggered, 15));
            Assert.True(w.NextKick());
            Assert.True(w.Screens._gkControlsPanel!.ActiveSelf);
            w.Journey.Frames(2);
            Assert.Empty(unknown);
            w.Journey.AssertNoErrors();
        }
        finally
        {
            Log.Written -= listen;
        }
    }
}
