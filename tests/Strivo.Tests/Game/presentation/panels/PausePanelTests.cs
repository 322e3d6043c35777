using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Startup;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Panels;
using Strivo.Tests.Game.MatchEngine;

namespace Strivo.Tests.Game.Presentation.Panels;

[Collection(MatchCollection.Name)]
public sealed class PausePanelTests
{
    /// <summary>Escape pauses; then the same key, the pad's back or its start resumes (and the opening press does not).</summary>
    [Theory]
    [InlineData(Key.Escape, null)]
    [InlineData(null, PadButton.East)]
    [InlineData(null, PadButton.Start)]
    public void The_pausing_key_or_back_resumes_the_match(Key? key, PadButton? pad)
    {
        using var w = new MatchWorld();
        var panel = PauseScreen.Build(Canvas.CreateRoot("Test"));
        w.CreateMatch();
        w.UntilKickOff();
        GameInput.SwitchToMatchEngine();
        w.Journey.Frames(2);
        w.Journey.Tap(Key.Escape);
        w.Journey.Seconds(0.5f);
        Assert.True(MatchPause.IsPaused);
        Assert.True(panel.IsActive);
        Assert.Equal(0, World.Time.Scale);
        if (key is { } k) w.Journey.Tap(k);
        else w.Journey.Tap(pad!.Value);
        w.Journey.Seconds(0.5f);
        Assert.False(MatchPause.IsPaused);
        Assert.False(panel.IsActive);
        Assert.Equal(GameTime.NormalScale, World.Time.Scale);
        w.Journey.AssertNoErrors();
    }
}
