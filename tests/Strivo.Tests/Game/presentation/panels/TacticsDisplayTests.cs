using Strivo.Engine;
using Strivo.Engine.Ui;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Panels;
using Strivo.Tests.Game.Ui;

namespace Strivo.Tests.Game.Presentation.Panels;

/// <summary>A side's tactic bar: it slides in at a change, slides its marker to the newest preset, and goes four seconds of game time after the last change.</summary>
[Collection("World")]
public sealed class TacticsDisplayTests
{
    static void GameSeconds(float seconds) => World.Step((int)MathF.Ceiling(seconds * 60 / World.Time.Scale));

    [Fact]
    public void A_change_while_the_bar_comes_in_slides_once_to_the_newest_and_the_bar_stays_four_seconds_after_the_last_change()
    {
        using var w = new UiWorld();
        var bar = TacticsScreen.Build(Canvas.CreateRoot("BroadcastUI", 110)).homeTacticPresenter;
        float MarkerX() => bar.GetPosition().X;
        bar.Set(TacticPresetTypes.Defensive);
        GameSeconds(0.05f);
        bar.Set(TacticPresetTypes.Attacking);
        GameSeconds(1.5f);
        Assert.Equal(bar.xPoints[(int)TacticPresetTypes.Attacking], MarkerX(), 1);
        Assert.Equal(1, bar.GetFloat(), 3);
        // Two changes a moment apart: the second slide waits for the first, then goes to the latest preset.
        bar.Set(TacticPresetTypes.Balanced);
        GameSeconds(0.1f);
        bar.Set(TacticPresetTypes.ParkTheBus);
        GameSeconds(1.5f);
        Assert.Equal(bar.xPoints[(int)TacticPresetTypes.ParkTheBus], MarkerX(), 1);
        Assert.Equal(1 / 6f, bar.GetFloat(), 3);
        GameSeconds(2.2f);
        Assert.True(bar.IsActive, "The bar went before four seconds had passed since the last change.");
        GameSeconds(0.5f);
        Assert.False(bar.IsActive);
        Assert.Empty(w.Errors);
    }
}
