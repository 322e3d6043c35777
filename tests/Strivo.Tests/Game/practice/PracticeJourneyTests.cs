/*
 * Plays each of the five practice levels to a win and to a failure through key presses, then
 * covers the gamepad and the wording of the controls. Play holds the inputs for each level and
 * hands the goal drill to Shoot, one call per turn; the test itself judges the outcome by the
 * panels and the stored progress. The gamepad tests step through the introduction themselves
 * instead of using ToPlay, because the presses that lead into play are part of what they check.
 */
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Game.Practice;

namespace Strivo.Tests.Game.Practice;

/// <summary>Every level won and failed by keys alone, from the introduction to the outcome panel.</summary>
[Collection("World")]
public sealed class PracticeJourneyTests
{
    public enum Outcome { Win, Fail }

    [Theory]
    [InlineData(0, Outcome.Win)]
    [InlineData(0, Outcome.Fail)]
    [InlineData(1, Outcome.Win)]
    [InlineData(1, Outcome.Fail)]
    [InlineData(2, Outcome.Win)]
    [InlineData(2, Outcome.Fail)]
    [InlineData(3, Outcome.Win)]
    [InlineData(3, Outcome.Fail)]
    [InlineData(4, Outcome.Win)]
    [InlineData(4, Outcome.Fail)]
    public void A_level_is_won_or_failed_through_the_keys(int level, Outcome outcome)
    {
        using var run = new PracticeRun();
        var pm = run.Open(level);
        run.ToPlay();
        Play(run, level, outcome == Outcome.Win);
        var panel = outcome == Outcome.Win ? pm.WinPanel : pm.FailPanel;
        Assert.True(run.J.Until(() => panel is { ActiveSelf: true }, 16), $"no {outcome} panel; finish {pm.FinishReached}, decided {pm.OutcomeDecided}");
        // The opposite panel must stay closed, and the level counts as completed after a win but
        // not after a failure.
        Assert.False((outcome == Outcome.Win ? pm.FailPanel : pm.WinPanel)!.ActiveSelf);
        Assert.Equal(outcome == Outcome.Win, PracticeProgress.IsCompleted(level));
        run.J.AssertNoErrors();
    }

    /// <summary>
    /// Sends input and mostly leaves the judging to its caller: it may return before the level is
    /// decided, as after a lost pass, so the caller waits for the panel.
    /// </summary>
    static void Play(PracticeRun run, int level, bool win)
    {
        var j = run.J;
        switch (level)
        {
            case 0:
                // Sprint is the whole difference here: the same run at walking pace loses the
                // race.
                if (win) j.Hold(Key.LeftShift, true);
                j.Hold(Key.D, true);
                j.Until(() => PracticeRun.PM!.OutcomeDecided, 14);
                j.Hold(Key.D, false).Hold(Key.LeftShift, false);
                break;
            case 1:
                if (!win)
                {
                    j.Tap(Key.A, 3);          // turn your back on the partner: the pass finds nobody
                    run.Hold(Key.J, 0.3f);
                    break;
                }
                for (int pass = 0; pass < 3 && !PracticeRun.PM!.OutcomeDecided; pass++)
                {
                    run.Hold(Key.J, 0.3f);
                    // Passes is 1 before the first pass, so pass 0 waits for 2; a decided outcome
                    // also ends the wait, as the winning pass may do.
                    j.Until(() => PracticeRun.PM!.OutcomeDecided || PracticeRun.PM.Level!.Passes == pass + 2, 4);
                    j.Seconds(1.2f);
                }
                break;
            case 2:
                if (win) run.Hold(Key.W, 0.6f);   // step out of the runners' lanes
                j.Hold(Key.LeftShift, true).Hold(Key.D, true);
                j.Until(() => PracticeRun.PM!.OutcomeDecided, 16);
                j.Hold(Key.D, false).Hold(Key.LeftShift, false);
                break;
            case 3:
                // Three turns are taken in both cases. A win scores the first two and misses the
                // last, a failure scores just the first, so two goals out of three pass the level.
                Shoot(run, Key.D, 9, true);
                Shoot(run, Key.D, 9, win);
                Shoot(run, Key.A, 9, false);
                break;
            case 4:
                // The failing run skips this sidestep and sprints straight ahead.
                if (win) run.Hold(Key.W, 0.45f);
                j.Hold(Key.LeftShift, true).Hold(Key.D, true);
                // Ends early if the level is lost on the way; otherwise the shoot button marks the
                // point from which a shot is possible, and the run goes on for 20 frames more.
                j.Until(() => PracticeRun.PM!.OutcomeDecided || PracticeRun.PM.ShootBtn is { ActiveSelf: true }, 12);
                j.Frames(20).Hold(Key.D, false).Hold(Key.LeftShift, false);
                if (!PracticeRun.PM!.OutcomeDecided) run.Hold(Key.K, 0.5f);
                break;
        }
    }

    /// <summary>One goal turn: a turn of so many frames, then a shot; a miss goes straight into the hurdle.</summary>
    static void Shoot(PracticeRun run, Key turn, int frames, bool aimed)
    {
        var pm = PracticeRun.PM!;
        var j = run.J;
        // The last verdict must be cleared, the button shown and the ball held before input counts
        // for this turn; a shot sent sooner would fall into the previous one.
        Assert.True(j.Until(() => !pm.GoalCheckedCalled && pm.ShootBtn is { ActiveSelf: true } && Strivo.Game.Practice.FootBall.owner != null, 8), "the next turn never came");
        if (aimed)
        {
            j.Hold(turn, true).Frames(frames);
            j.Hold(turn, false);
        }
        j.Frames(2);
        run.Hold(Key.K, 0.5f);
        // Returning only once the shot is judged lets the next call wait for that flag to clear,
        // which keeps the turns apart.
        Assert.True(j.Until(() => pm.GoalCheckedCalled, 8), "the shot was never judged");
    }

    [Fact]
    public void The_race_s_goal_names_the_sprint_control_of_the_device_in_use()
    {
        using var run = new PracticeRun();
        var j = run.J;
        var pm = run.Open(0);
        // Any pad input makes the pad the device in use, and it comes before the objective
        // appears, so its text should name the trigger.
        j.Tap(PadButton.DPadUp);
        Assert.True(j.Until(() => pm.BigObjPanel is { ActiveSelf: true }, 6), "no big objective");
        j.Frames(2);
        Assert.Contains("right trigger", pm.ObjTxt2!.Resolved, StringComparison.Ordinal);
        Assert.DoesNotContain("Shift", pm.ObjTxt2.Resolved, StringComparison.Ordinal);
        // One key press switches back to the keyboard, and the text already on screen has to
        // follow.
        j.Tap(Key.Up).Frames(2);
        Assert.Contains("Shift", pm.ObjTxt2.Resolved, StringComparison.Ordinal);
        j.AssertNoErrors();
    }

    [Fact]
    public void The_race_is_won_with_the_stick_and_trigger_held_from_before_start_is_pressed()
    {
        using var run = new PracticeRun();
        var j = run.J;
        var pm = run.Open(0);
        Assert.True(j.Until(() => pm.BigObjPanel is { ActiveSelf: true }, 6), "no big objective");
        j.Frames(2).Tap(PadButton.South);
        Assert.True(j.Until(() => pm.TapToContinuePanel is { ActiveSelf: true }, 2), "no descriptions");
        while (pm.TapToContBtn is not { ActiveSelf: true }) j.Frames(2).Tap(PadButton.South).Frames(2);
        // As a player does: the stick already pushed and the trigger squeezed while he presses Start.
        j.Devices.FeedPadAxis(PadAxis.RightTrigger, 1);
        j.Stick(new System.Numerics.Vector2(1, 0)).Frames(2);
        j.Tap(PadButton.South);
        Assert.True(pm._IsLevelStarted);
        // Nothing is pressed anew after Start: input held from before must carry over into play.
        j.Until(() => pm.OutcomeDecided, 14);
        Assert.True(pm.FinishReached, "the held stick did not run the race");
        j.AssertNoErrors();
    }

    [Fact]
    public void The_race_and_the_passing_drill_are_won_by_gamepad_alone()
    {
        using var run = new PracticeRun();
        var j = run.J;
        var pm = run.Open(0);
        // Level 1 is not opened by the test; it is reached through the win panel of level 0.
        foreach (int level in new[] { 0, 1 })
        {
            if (level == 1)
            {
                // South on the win panel's focused button went on to the next level.
                Assert.True(j.Until(() => PracticeRun.PM is { } next && next != pm && next.Level != null && next.currentState == GameState.intro, 8), "next level never opened");
                // The next level has a manager of its own, so the old reference must be replaced
                // before anything is read from it.
                pm = PracticeRun.PM!;
                Assert.Equal(1, Strivo.Game.Foundation.Setup.Zelt_GameManager.CrntPracticeLevel);
            }
            Assert.True(j.Until(() => pm.BigObjPanel is { ActiveSelf: true }, 6), "no big objective");
            j.Frames(2).Tap(PadButton.South);
            // South moves the descriptions on and finally starts play; six rounds cap the loop, so
            // a stuck introduction fails the check below instead of hanging.
            for (int i = 0; i < 6 && !pm._IsLevelStarted; i++)
            {
                Assert.True(j.Until(() => pm.TapToContinuePanel is { ActiveSelf: true }, 2), "no descriptions");
                j.Frames(2).Tap(PadButton.South).Frames(2);
            }
            Assert.True(pm._IsLevelStarted, "south never started play");
            if (level == 0)
            {
                // The left stick runs, the right trigger sprints.
                j.Devices.FeedPadAxis(PadAxis.RightTrigger, 1);
                j.Stick(new System.Numerics.Vector2(1, 0));
                j.Until(() => pm.OutcomeDecided, 14);
                // Stick and trigger keep their values until changed, so they are let go here or
                // they would carry into the passing drill.
                j.Stick(System.Numerics.Vector2.Zero);
                j.Devices.FeedPadAxis(PadAxis.RightTrigger, 0);
            }
            else
                // South passes every time: it must not also walk the interface's focus to the pause button.
                for (int pass = 0; pass < 3 && !pm.OutcomeDecided; pass++)
                {
                    j.Tap(PadButton.South, 12);
                    Assert.True(j.Until(() => pm.OutcomeDecided || pm.Level!.Passes == pass + 2, 6), $"pass {pass} never arrived: passes {pm.Level!.Passes}, holder {FootBall.owner?.Object.Name}, passing {FootBall.owner?.passing}, paused {pm.IsPaused}");
                    j.Seconds(1.2f);
                }
            Assert.True(pm.FinishReached, $"level {level} was not won by the pad");
            Assert.True(j.Until(() => pm.WinPanel is { ActiveSelf: true }, 12));
            j.Frames(2);
            // Not pressed after level 1, where the test ends on the win panel.
            if (level == 0) j.Tap(PadButton.South);   // next level, the focused button
        }
        j.AssertNoErrors();
    }
}
