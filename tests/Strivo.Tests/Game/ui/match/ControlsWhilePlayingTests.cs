using Strivo.Engine;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Startup;
using Strivo.Game.Ui.MatchThemes;
using Strivo.Game.Ui.Screens;

namespace Strivo.Tests.Game.Ui.Match;

[Collection("World")]
public sealed class ControlsWhilePlayingTests
{
    /// <summary>A celebration or a menu takes the controls: the radar and buttons fade out, also with the clock stopped, and come back with them.</summary>
    [Fact]
    public void The_radar_and_buttons_show_only_while_the_match_controls_are_live()
    {
        using var w = new UiWorld();
        var hud = Canvas.CreateRoot("Hud");
        MatchHudScreen.Build(hud, new MatchHudLayout());
        var group = hud.Object.FindChild("Controls")!.GetComponent<CanvasGroup>()!;
        GameInput.SwitchToMatchEngine();
        World.Step(30);
        Assert.Equal(1, group.Alpha);
        GameInput.SwitchToUI();
        World.Time.Scale = 0;
        World.Step(30);
        Assert.Equal(0, group.Alpha);
        Assert.False(group.BlocksPointer);
        GameInput.SwitchToMatchEngine();
        World.Step(30);
        Assert.Equal(1, group.Alpha);
        Assert.Empty(w.Errors);
    }

    /// <summary>The card's cut scene clears the whole match display, board and pop-up included; a celebration
    /// (the controls taken, no cut scene) leaves the board up to show the new score.</summary>
    [Fact]
    public void The_board_and_pop_up_wait_behind_a_cut_scene_only()
    {
        using var w = new UiWorld();
        var match = MatchScreens.Build(null);
        var group = match.GetComponent<CanvasGroup>()!;
        bool onAir = false;
        ControlsWhilePlaying.CutSceneOnAir = () => onAir;
        GameInput.SwitchToUI();
        World.Step(30);
        Assert.Equal(1, group.Alpha);
        GameInput.SwitchToMatchEngine();
        onAir = true;
        World.Step(30);
        Assert.Equal(0, group.Alpha);
        onAir = false;
        World.Step(30);
        Assert.Equal(1, group.Alpha);
        Assert.Empty(w.Errors);
    }
}
