using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Intro;
using Strivo.Game.Presentation.Scenes;
using Strivo.Game.Presentation.Stadium;
using Strivo.Game.Ui;
using Strivo.Game.Ui.Events;
using Strivo.Game.Ui.Screens;
using Strivo.Tests.Game.MatchEngine;

namespace Strivo.Tests.Game.Presentation.Scenes;

/// <summary>
/// The intro dresses the real stadium of a built match: its centre cloth shows and the dug-outs and the crowd's
/// animation wait while it plays, and whenever it ends (skipped early, or after the tour has run out) the match
/// gets its stadium back.
/// </summary>
[Collection(MatchCollection.Name)]
public sealed class IntroStadiumTests
{
    [Theory]
    [InlineData(3f)]
    [InlineData(21f)]
    public void The_intro_shows_its_cloth_and_hides_the_dug_outs_and_the_crowd_gets_going_when_it_ends(float skipAfter)
    {
        using var w = new MatchWorld(seed: 5);
        var j = w.Journey;
        var build = DressedMatchStart.Start(j);
        var intro = Zelt_StartAnimation.Current!;
        var stadium = StadiumView.Current!;
        var extra = intro._stadiummExtra!;
        var dugouts = stadium.Dugouts!;
        Assert.Equal([dugouts], intro.SideBar);
        Assert.Equal(stadium.Crowd, intro.CrowdAnnim);
        Assert.NotEmpty(stadium.Crowd);

        j.Seconds(2);
        Assert.True(extra.ActiveInHierarchy);
        Assert.NotNull(extra.GetComponentInChildren<IntroBanner>()!.Cloth!.SharedMaterial!.MainTexture);
        Assert.False(dugouts.ActiveInHierarchy);
        Assert.All(stadium.Crowd, c => Assert.False(c.Enabled));

        j.Seconds(skipAfter - 2);
        // The tour, once run out, gives the dug-outs back itself; the cloth and the still crowd wait for the match.
        Assert.Equal(skipAfter > 20, dugouts.ActiveInHierarchy);
        Assert.True(extra.ActiveInHierarchy);
        intro.OnSkipBtn();
        Assert.True(j.Until(() => build.IsCompleted && Zelt_StartAnimation.Current == null, 2), "The skip did not end the intro.");
        Assert.False(extra.ActiveInHierarchy);
        Assert.True(dugouts.ActiveInHierarchy);
        Assert.All(stadium.Crowd, c => Assert.True(c.Enabled));
        j.AssertNoErrors();
    }
}
