/*
 * Checks how the half-time panel stops and restarts the match clock, and that an intro cut short
 * restores the camera blend. ShownPanel creates a match, raises the half-time event and waits
 * until the panel has frozen time; the tests then leave by ContinueMatch or QuitMatch and read
 * World.Time.Scale. Journey time keeps passing while that scale is 0, which is what lets the waits
 * work on a frozen match.
 */
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Events;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Intro;
using Strivo.Game.Presentation.Panels;
using Strivo.Tests.Game.MatchEngine;

namespace Strivo.Tests.Game.Presentation.Panels;

[Collection(MatchCollection.Name)]
public sealed class HalfTimePanelTests
{
    /// <summary>
    /// Brackets the panel's delay of about five seconds: still hidden after 4.9 s, shown with the
    /// clock at 0 by 5.1 s.
    /// </summary>
    static Zelt_HalfPanel ShownPanel(MatchWorld w)
    {
        w.CreateMatch();
        var panel = HalfTimeScreen.Build(Canvas.CreateRoot("Test"));
        panel.Figures = () => new MatchFigures { Possession = [55, 45] };
        w.Journey.Frames(2);
        EventManager.Trigger(new HalfTimeEvent());
        w.Journey.Seconds(4.9f);
        Assert.False(panel.IsShown);
        w.Journey.Seconds(0.2f);
        Assert.True(panel.IsShown);
        Assert.Equal(0, World.Time.Scale);
        Assert.Equal("%55", panel.possessionText[0].Resolved);
        return panel;
    }

    [Theory]
    [InlineData(false, GameTime.NormalScale)]
    [InlineData(true, 0f)]
    public void Continue_gives_the_speed_back_a_second_later_unless_the_player_paused(bool pauseInThatSecond, float scale)
    {
        using var w = new MatchWorld();
        var panel = ShownPanel(w);
        bool swapped = w.Match.SidesSwapped;
        panel.ContinueMatch();
        w.Journey.Frames(3);
        // The sides change within a few frames, while the clock is still stopped. It starts again
        // only between 0.9 and 1.2 s later, and a pause made in that gap must keep it at 0.
        Assert.Equal(!swapped, w.Match.SidesSwapped);
        if (pauseInThatSecond) MatchPause.Pause(true);
        w.Journey.Seconds(0.9f);
        Assert.Equal(0, World.Time.Scale);
        w.Journey.Seconds(0.3f);
        Assert.Equal(scale, World.Time.Scale);
        Assert.False(panel.IsShown);
    }

    [Fact]
    public void Leaving_at_half_time_leaves_the_clock_running()
    {
        using var w = new MatchWorld();
        // The loader sits on an object in the lasting scene, so it is not tied to the scene the
        // match is in.
        var root = new Strivo.Engine.Scenes.SceneObject("Lasting", null, World.Scenes.Lasting);
        root.AddComponent<MatchEngineLoader>();
        var panel = ShownPanel(w);
        panel.QuitMatch();
        Assert.True(w.Journey.Until(() => MatchManager.Current == null || World.Time.Scale > 0, 5));
        w.Journey.Frames(5);
        Assert.Equal(GameTime.NormalScale, World.Time.Scale);
    }

    [Fact]
    public void A_skipped_intro_gives_the_cameras_their_ease_back()
    {
        using var w = new MatchWorld();
        var o = new Strivo.Engine.Scenes.SceneObject("Tour");
        var entry = o.AddComponent<EntryManager>();
        w.Journey.Seconds(0.5f);
        Assert.Equal(CameraBlend.Cut, World.Graphics.Rig.DefaultBlend);
        // Destroying the object mid-tour stands for the skip: the hard cut set during the intro
        // must give way to the two-second ease.
        o.Destroy();
        Assert.Equal(CameraBlend.Ease(2), World.Graphics.Rig.DefaultBlend);
        _ = entry;
    }
}
