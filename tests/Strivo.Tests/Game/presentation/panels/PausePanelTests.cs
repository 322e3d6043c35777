using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Events;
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

    sealed class CameraLog : IMatchPresentation
    {
        public readonly List<string> Switched = new();

        public Task SwitchCamera(string name)
        {
            Switched.Add(name);
            return Task.CompletedTask;
        }
    }

    /// <summary>With nothing stored the stadium camera is on; the selector walks the four kinds round, names each in the reader's language and keeps the last.</summary>
    [Theory]
    [InlineData("en", "Stadium")]
    [InlineData("ar", "الملعب")]
    public void The_camera_starts_at_stadium_cycles_the_four_kinds_and_is_kept(string locale, string stadium)
    {
        using var w = new MatchWorld();
        World.Localization.Select(locale);
        var cameras = new CameraLog();
        MatchPresentationHooks.Presentation = cameras;
        var panel = PauseScreen.Build(Canvas.CreateRoot("Test"));
        w.Journey.Frames(2);
        Assert.Equal(["Stadium"], cameras.Switched);
        Assert.Equal(stadium, panel.cameraText!.Resolved);
        for (int i = 0; i < 4; i++) panel.matchCameraSelector.Next();
        w.Journey.Frames(2);
        Assert.Equal(["Stadium", "Tele", "StadiumHigh", "Broadcast", "Stadium"], cameras.Switched);
        Assert.Equal(1, World.Preferences.GetInt(MatchPausePanel.SETTING_CAMERA, -1));
        panel.matchCameraSelector.Back();
        w.Journey.Frames(2);
        Assert.Equal(0, World.Preferences.GetInt(MatchPausePanel.SETTING_CAMERA, -1));
        Assert.DoesNotContain("CAMERA_", panel.cameraText.Resolved, StringComparison.Ordinal);
        w.Journey.AssertNoErrors();
    }

    /// <summary>Up from Resume is the camera; the arrows step it there, Q and E from anywhere, and the mouse by its chevrons.</summary>
    [Fact]
    public void The_camera_steps_by_the_arrows_on_it_by_q_and_e_and_by_its_chevrons()
    {
        using var w = new MatchWorld();
        var cameras = new CameraLog();
        MatchPresentationHooks.Presentation = cameras;
        var panel = PauseScreen.Build(Canvas.CreateRoot("Test"));
        w.Journey.Frames(2);
        EventManager.Trigger(new MatchPauseEvent());
        w.Journey.Seconds(0.5f);
        Assert.Equal("Resume", World.Ui.Events.Selected?.Name);
        w.Journey.Tap(Key.Up).Tap(Key.Right);
        Assert.Equal("Camera", World.Ui.Events.Selected?.Name);
        w.Journey.Tap(Key.E);
        UiProbe.ClickAt(UiProbe.WindowCenter(panel.cameraControl!.Object.FindChild("Previous")!.GetComponent<UiRect>()!));
        w.Journey.Frames(2);
        Assert.Equal(["Stadium", "Tele", "StadiumHigh", "Tele"], cameras.Switched);
        Assert.Equal("Tele", panel.cameraText!.Resolved);
        // The control and the selector stay one: the next arrow steps on from the camera shown.
        w.Journey.Tap(Key.Left);
        Assert.Equal("Stadium", cameras.Switched[^1]);
        w.Journey.AssertNoErrors();
    }
}
