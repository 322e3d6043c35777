
namespace Strivo.Tests.Game.Practice;

[Collection("World")]
public sealed class PracticeMouseTests
{
    /// <summary>A mouse player clears the introduction by its buttons alone: the objective's button and each description.</summary>
    [Fact]
    public void The_introduction_is_cleared_by_clicks_alone()
    {
        using var run = new PracticeRun();
        var pm = run.Open(1);
        Assert.True(run.J.Until(() => pm.BigObjPanel is { ActiveSelf: true }, 6), "no big objective");
        run.J.Frames(2);
        run.J.Click("BigObjOk").Frames(2);
        Assert.False(pm.BigObjPanel!.ActiveSelf, "GOT IT did nothing");
        for (int i = 0; i < 6 && !pm._IsLevelStarted; i++)
        {
            Assert.True(pm.TapToContinuePanel is { ActiveSelf: true }, "no descriptions");
            run.J.Click(pm.TapToContBtn is { ActiveSelf: true } ? "TapToContBtn" : "NextDesBtn").Frames(2);
        }
        Assert.True(pm._IsLevelStarted, "play did not begin");
    }
}
