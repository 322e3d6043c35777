using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Ui;
using Strivo.Game.Penalty;

namespace Strivo.Tests.Game.Penalty;

/// <summary>The shoot-out's screens for a right-to-left reader.</summary>
[Collection(PenaltyCollection.Name)]
public sealed class PenaltyMirrorTests
{
    static float X(string name) => UiProbe.FindVisible(name)!.Center.X;

    [Fact]
    public void In_arabic_the_screens_mirror_but_the_stick_and_the_keepers_dives_keep_the_pitchs_sides()
    {
        using var w = new PenaltyWorld(setUp: () => World.Localization.Select("ar"));
        w.Journey.Frames(2);
        float middle = Canvas.ReferenceSize.X / 2;
        Assert.True(X("Stick") > middle && X("Shoot") < middle && X("Pause") < middle, "the kicker's controls changed thumbs");
        Assert.True(X("TeamA") > middle, "the score rows read from the right");

        // A drag to the right pushes the stick right, and its knob is drawn to the right of the ring.
        var stick = UiProbe.FindVisible("Stick")!;
        var d = World.Input.Devices;
        var at = UiProbe.WindowCenter(stick);
        d.FeedMouseMove(at);
        World.Step();
        d.FeedMouseButton(MouseButton.Left, true);
        World.Step();
        d.FeedMouseMove(at + new Vector2(stick.DrawnRect.Width * 0.4f, 0));
        w.Journey.Frames(2);
        Assert.True(World.Input.Joystick(PenaltyShooter.MovementJoystick).Value.X > 0.5f);
        Assert.True(UiProbe.FindVisible("Knob")!.Center.X > stick.Center.X + 10, "the knob went the other way");
        d.FeedMouseButton(MouseButton.Left, false);
        w.Journey.Frames(2);

        // On the computer's kick the keeper's left-hand moves and dives are still on the left.
        w.KickWithKeys(0.5f);
        Assert.True(w.Journey.Until(() => w.Ball.triggered, 10));
        Assert.True(w.NextKick());
        Assert.True(X("MoveLeft") < X("MoveRight"));
        Assert.True(X("Dive3") < X("Dive0"), "the dive-left column moved to the right");
        w.Journey.AssertNoErrors();
    }
}
