/*
 * Drives the practice scene through simulated mouse input and checks that it can be started,
 * played and won that way. A PracticeRun boots the game and opens a level, ToPlayByClicks gets
 * past the introduction, and the nested Pointer then feeds moves and button changes to the input
 * devices, stepping frames between them. Face and Stick find the on-screen controls that the
 * Pointer aims at. World is shared static state, so a run must be open before a control is looked
 * up, and disposing the run ends it.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Ui;
using Strivo.Game.Practice;

namespace Strivo.Tests.Game.Practice;

/// <summary>The practice played with one pointer: the on-screen stick dragged, the level's button pressed or latched.</summary>
[Collection("World")]
public sealed class PracticeMouseTests
{
    /// <summary>
    /// The checks are inside ToPlayByClicks, which fails if a panel is missing, if the first click
    /// leaves the objective open, or if play has not begun after six more clicks.
    /// </summary>
    [Fact]
    public void The_introduction_is_cleared_by_clicks_alone()
    {
        using var run = new PracticeRun();
        run.Open(1);
        run.ToPlayByClicks();
    }

    /// <summary>
    /// Every level is won by mouse alone. The race and the runners' levels need sprint while the stick is held,
    /// which one pointer cannot press at once: a click latches Sprint on.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_level_is_won_by_mouse_alone(int level)
    {
        using var run = new PracticeRun();
        var pm = run.Open(level);
        World.Input.Devices.FeedMouseMove(new Vector2(640, 360));
        run.ToPlayByClicks();
        var j = run.J;
        var mouse = new Pointer(j);
        // The waits inside the cases mostly ignore their result. A level that runs out of time
        // falls through to the win panel check below, whose message reports how far it got.
        switch (level)
        {
            // Sprint is clicked before the stick is taken because the pointer cannot leave the
            // stick without letting it go. The second check shows that pressing elsewhere does not
            // undo the latch.
            case 0:
                mouse.Click(Face(PracticeControls.Sprint));
                Assert.True(World.Input.Button(PracticeControls.Sprint).IsPressed, "a click did not switch sprint on");
                mouse.Drag(Stick, new Vector2(1, 0));
                Assert.True(World.Input.Button(PracticeControls.Sprint).IsPressed, "sprint let go when the stick was taken");
                j.Until(() => pm.OutcomeDecided, 14);
                mouse.Release();
                break;
            case 1:
                // Passes is expected to read 2 after the first round, 3 after the second and 4
                // after the third. The loop ends early once the outcome is decided, so no further
                // pass is pressed.
                for (int pass = 0; pass < 3 && !pm.OutcomeDecided; pass++)
                {
                    mouse.Hold(Face(PracticeControls.Fire1), 0.3f);
                    j.Until(() => pm.OutcomeDecided || pm.Level!.Passes == pass + 2, 4);
                    // Lets play settle after a pass before the button is pressed again.
                    j.Seconds(1.2f);
                }
                break;
            // Moves up first without sprint, then lets go of the stick so that the pointer is free
            // to latch Sprint, and runs right until the level is decided.
            case 2:
                mouse.Drag(Stick, new Vector2(0, 1));
                j.Seconds(0.6f);
                mouse.Release();
                mouse.Click(Face(PracticeControls.Sprint));
                mouse.Drag(Stick, new Vector2(1, 0));
                j.Until(() => pm.OutcomeDecided, 16);
                mouse.Release();
                break;
            case 3:
                for (int turn = 0; turn < 3; turn++)
                {
                    // A new turn needs the last verdict cleared, the shoot button showing and the
                    // ball owned. Holding Fire2 before that would press a button that may not be
                    // there.
                    Assert.True(j.Until(() => !pm.GoalCheckedCalled && pm.ShootBtn is { ActiveSelf: true } && FootBall.owner != null, 8), "the next turn never came");
                    // The third turn shoots straight, into its hurdle: two goals of three win.
                    if (turn < 2)
                    {
                        mouse.Drag(Stick, new Vector2(1, 0));
                        // Drag has already stepped two frames with the stick pushed, so the
                        // sideways push lasts nine frames in total.
                        j.Frames(7);
                        mouse.Release();
                    }
                    mouse.Hold(Face(PracticeControls.Fire2), 0.5f);
                    Assert.True(j.Until(() => pm.GoalCheckedCalled, 8), "the shot was never judged");
                }
                break;
            case 4:
                mouse.Drag(Stick, new Vector2(0, 1));
                j.Seconds(0.45f);
                mouse.Release();
                mouse.Click(Face(PracticeControls.Sprint));
                mouse.Drag(Stick, new Vector2(1, 0));
                // Stops at the shoot button or at a decided outcome, whichever comes first. The
                // stick stays pushed for 20 more frames, and the shot is taken only if the level
                // is still open.
                j.Until(() => pm.OutcomeDecided || pm.ShootBtn is { ActiveSelf: true }, 12);
                j.Frames(20);
                mouse.Release();
                if (!pm.OutcomeDecided) mouse.Hold(Face(PracticeControls.Fire2), 0.5f);
                break;
        }
        Assert.True(j.Until(() => pm.WinPanel is { ActiveSelf: true }, 16), $"no win panel; finish {pm.FinishReached}, decided {pm.OutcomeDecided}, failed {pm.FailPanel is { ActiveSelf: true }}");
        // Winning must also be recorded in the progress for this level, not just shown on the
        // panel.
        Assert.True(PracticeProgress.IsCompleted(level));
        j.AssertNoErrors();
    }

    /// <summary>The latch is the pointer's alone: a second click lets go, a key's hold is its own, and a hidden
    /// button drops it so the next level does not start at a sprint.</summary>
    [Fact]
    public void A_latched_sprint_lets_go_on_a_second_click_and_when_its_button_hides()
    {
        using var run = new PracticeRun();
        var pm = run.Open(0);
        run.ToPlayByClicks();
        var mouse = new Pointer(run.J);
        var sprint = World.Input.Button(PracticeControls.Sprint);
        mouse.Click(Face(PracticeControls.Sprint));
        Assert.True(sprint.IsPressed);
        mouse.Click(Face(PracticeControls.Sprint));
        Assert.False(sprint.IsPressed, "a second click did not let go");
        // The latch is off by now, so only the held key can account for the pressed state, and its
        // release must clear it.
        run.J.Hold(Key.LeftShift, true).Frames(2);
        Assert.True(sprint.IsPressed, "Shift does not hold it");
        run.J.Hold(Key.LeftShift, false).Frames(2);
        Assert.False(sprint.IsPressed, "the key's release left it down");
        // Latches once more, then hides the button for a frame. The check waits until the button
        // is showing again, so a latch that merely slept while hidden would be caught.
        mouse.Click(Face(PracticeControls.Sprint));
        pm.SprintBtn!.SetActive(false);
        run.J.Frames(1);
        pm.SprintBtn.SetActive(true);
        run.J.Frames(1);
        Assert.False(sprint.IsPressed, "a hidden button kept its latch");
    }

    /// <summary>The race's objective and its control descriptions speak of the controls of the device used last.</summary>
    [Fact]
    public void The_practice_texts_name_the_controls_of_the_device_used_last()
    {
        using var run = new PracticeRun();
        var pm = run.Open(0);
        var j = run.J;
        Assert.True(j.Until(() => pm.BigObjPanel is { ActiveSelf: true }, 6), "no big objective");
        // Goes from pad to keyboard to mouse, checking the same text after each. The mouse comes
        // last so that the descriptions opened below are read with its wording.
        foreach (var (use, words) in new (Action Use, string Words)[]
        {
            (() => j.Tap(PadButton.DPadLeft), "right trigger"),
            (() => j.Tap(Key.LeftShift), "Hold Shift"),
            (() => World.Input.Devices.FeedMouseMove(new Vector2(300, 300)), "Click Sprint"),
        })
        {
            use();
            j.Frames(2);
            Assert.Contains(words, pm.ObjTxt2!.Resolved);
        }
        j.Click("BigObjOk").Frames(2);
        Assert.Contains("drag it the way", pm.JoyDis!.FindChild("Text")!.GetComponent<UiText>()!.Resolved);
        j.Click("NextDesBtn").Frames(2);
        Assert.Contains("Click Sprint", pm.SprintDis!.FindChild("Text")!.GetComponent<UiText>()!.Resolved);
    }

    /// <summary>
    /// Only a button active in the hierarchy counts, since a hidden one has nothing to click. First
    /// throws if none matches, so a missing control ends the test here.
    /// </summary>
    static UiRect Face(string button) => World.FindObjectsOfType<PracticeButton>()
        .First(b => b.ButtonName == button && b.Object.ActiveInHierarchy).GetComponent<UiRect>()!;

    /// <summary>
    /// Looked up afresh at each use, so no reference to an earlier scene's stick is kept.
    /// </summary>
    static UiRect Stick => UiProbe.FindVisible("Ring")!;

    /// <summary>The one mouse: presses, holds and drags on controls through the window's hit testing.</summary>
    sealed class Pointer(Strivo.Engine.Testing.Journey j)
    {
        static DeviceState Devices => World.Input.Devices;

        /// <summary>
        /// Control positions are in canvas units while the mouse reports window positions, so each
        /// target is converted before it is fed.
        /// </summary>
        static void MoveTo(Vector2 reference) => Devices.FeedMouseMove(World.Ui.CanvasToWindow(reference));

        /// <summary>
        /// Takes six frames: two each after the move, the press and the release, so that the game
        /// sees them as separate steps.
        /// </summary>
        public void Click(UiRect r)
        {
            MoveTo(r.Center);
            j.Frames(2);
            Devices.FeedMouseButton(MouseButton.Left, true);
            j.Frames(2);
            Devices.FeedMouseButton(MouseButton.Left, false);
            j.Frames(2);
        }

        /// <summary>
        /// Like Click, but the button stays down for the given time, for controls that depend on
        /// how long they are held.
        /// </summary>
        public void Hold(UiRect r, float seconds)
        {
            MoveTo(r.Center);
            j.Frames(2);
            Devices.FeedMouseButton(MouseButton.Left, true);
            j.Seconds(seconds);
            Devices.FeedMouseButton(MouseButton.Left, false);
            j.Frames(2);
        }

        /// <summary>Presses the stick's centre and drags it a full push the given way (y up the screen).</summary>
        public void Drag(UiRect stick, Vector2 direction)
        {
            MoveTo(stick.Center);
            j.Frames(2);
            Devices.FeedMouseButton(MouseButton.Left, true);
            j.Frames(2);
            // The offset is the stick's full width. A stick 100 wide centred at (200, 150) and
            // pushed (1, 0) ends at (300, 150). The button stays down, so the caller must call
            // Release before using another control.
            MoveTo(stick.Center + direction * stick.Size.X);
            j.Frames(2);
        }

        /// <summary>
        /// Lifts the button wherever the pointer is, then steps two frames so the stick's release
        /// is handled before the next action.
        /// </summary>
        public void Release()
        {
            Devices.FeedMouseButton(MouseButton.Left, false);
            j.Frames(2);
        }
    }
}
