using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Ui;
using Strivo.Game.Penalty;

namespace Strivo.Tests.Game.Penalty;

/// <summary>The shoot-out's hints and caps name the controls of the device the player used last.</summary>
[Collection(PenaltyCollection.Name)]
public sealed class PenaltyHintTests
{
    [Fact]
    public void The_hints_and_caps_follow_the_device_used_last_and_the_next_kick_names_its_key()
    {
        using var w = new PenaltyWorld();
        var j = w.Journey;
        j.Tap(Key.Left).Frames(2);
        Assert.Contains("HOLD X TO CHARGE, RELEASE TO SHOOT", UiProbe.VisibleTexts());
        Assert.Equal(["X"], Caps("Shoot"));

        // A press of the d-pad changes every hint and cap to the pad's, and a key press changes them back.
        j.Tap(PadButton.DPadLeft).Frames(2);
        Assert.Equal(DeviceKind.Gamepad, World.Input.LastDevice);
        Assert.Contains("HOLD A TO CHARGE, RELEASE TO SHOOT", UiProbe.VisibleTexts());
        Assert.Contains("AIM: LEFT STICK / D-PAD", UiProbe.VisibleTexts());
        Assert.Equal(["A"], Caps("Shoot"));
        j.Tap(Key.Left).Frames(2);
        Assert.Equal(["X"], Caps("Shoot"));
        // A click somewhere on the pitch: the shoot hint speaks of the button on the screen, the aim hint keeps its drag.
        j.ClickAt(new System.Numerics.Vector2(20, 300)).Frames(2);
        Assert.Contains("HOLD THE BUTTON, RELEASE TO SHOOT", UiProbe.VisibleTexts());
        Assert.Contains("AIM: ARROWS / WASD / DRAG", UiProbe.VisibleTexts());
        j.Tap(Key.Left).Frames(2);
        Assert.Contains("HOLD X TO CHARGE, RELEASE TO SHOOT", UiProbe.VisibleTexts());

        w.KickWithKeys(1.5f);
        Assert.True(j.Until(() => w.Screens._tapToContPanel!.ActiveSelf, 20));
        j.Frames(2);
        var footer = w.Screens._tapToContPanel!.FindChild("Hints")!;
        Assert.Contains(footer.GetComponentsInChildren<UiText>().Select(t => t.Resolved), s => s == "Enter");
        j.Tap(PadButton.DPadRight).Frames(2);
        Assert.Contains(footer.GetComponentsInChildren<UiText>().Select(t => t.Resolved), s => s == "A");

        // The keeper's dives: the right column's caps read the keys, then the shoulder, face button and trigger.
        j.Tap(PadButton.South);
        Assert.True(j.Until(() => w.Screens._gkControlsPanel!.ActiveSelf && World.Time.Scale > 0, 20));
        j.Frames(2);
        Assert.Equal(["RB", "B", "RT"], new[] { 0, 1, 2 }.Select(i => Caps("Dive" + i).Single()));
        j.Tap(Key.Left).Frames(2);
        Assert.Equal(["I", "K", "M"], new[] { 0, 1, 2 }.Select(i => Caps("Dive" + i).Single()));
        j.ClickAt(new System.Numerics.Vector2(20, 300)).Frames(2);
        Assert.Contains("CLICK THE ARROWS TO MOVE AND DIVE", UiProbe.VisibleTexts());
        j.AssertNoErrors();
    }

    static string[] Caps(string control) =>
        [.. World.FindObjectsOfType<OnScreenButton>().Single(b => b.Object.Name == control).Object.FindChild("Keys")!
            .GetComponentsInChildren<UiText>().Select(t => t.Resolved)];
}
