/*
 * Plays practice levels headlessly and checks speeds, rewards, pauses, timers, kits and saved
 * progress at the points where they could go wrong. A test makes a PracticeRun, opens a level by
 * index, steps to play with ToPlay, then sends input through the run's journey and reads the
 * level's PracticeManager. Restarting replaces that manager, so tests that restart wait for an
 * instance other than the one they hold. Delays are measured on RealNow or on the game clock Now,
 * depending on which one the rule follows.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Input;
using Strivo.Engine.Rendering;
using Strivo.Engine.Timing;
using Strivo.Game.Frontend;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Practice;

namespace Strivo.Tests.Game.Practice;

/// <summary>The mended faults of the practice flow and the checks a first-time player makes.</summary>
[Collection("World")]
public sealed class PracticeFaultTests
{
    /// <summary>
    /// Takes an earlier RealNow reading; a reading of the game clock would give a meaningless
    /// difference.
    /// </summary>
    static float RealSince(double t) => (float)(World.Time.RealNow - t);

    [Fact]
    public void Sprinting_settles_at_5_37_and_walking_at_3_19_metres_a_second()
    {
        using var run = new PracticeRun();
        var pm = run.Open(0);
        run.ToPlay();
        var player = pm.Level!.CurrentPlayer.Transform;
        // Runs for half a second to get up to speed and measures over the next half second, so the
        // acceleration does not lower the result.
        float Speed(bool sprint)
        {
            if (sprint) run.J.Hold(Key.LeftShift, true);
            run.J.Hold(Key.D, true).Seconds(0.5f);
            var from = player.Position;
            double t = World.Time.Now;
            run.J.Seconds(0.5f);
            // Divides by the game time that really passed, since whole frames need not add up to
            // exactly half a second.
            float v = Vector3.Distance(from, player.Position) / (float)(World.Time.Now - t);
            run.J.Hold(Key.D, false).Hold(Key.LeftShift, false).Frames(2);
            return v;
        }
        // The sprint is measured from wherever the walk ended; the bands allow about 0.04 and 0.05
        // around the two speeds.
        Assert.InRange(Speed(false), 3.15f, 3.23f);
        Assert.InRange(Speed(true), 5.32f, 5.42f);
    }

    /// <summary>
    /// The holds run from a press shorter than a frame, through a short one, to 0.6 s, which fills
    /// the power meter.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(0.6f)]
    public void The_passing_level_is_won_by_passes_from_a_tap_to_full_power(float hold)
    {
        using var run = new PracticeRun();
        var pm = run.Open(1);
        run.ToPlay();
        for (int pass = 0; pass < 3 && !pm.OutcomeDecided; pass++)
        {
            if (hold > 0) run.Hold(Key.J, hold);
            else
            {
                // A click on the pass button quicker than a frame: down and up before the frame looks.
                var button = World.Input.Button(PracticeControls.Fire1);
                // No frame is stepped between press and release, so polling the held state would
                // miss this click; the button has to remember it.
                button.Press(this);
                button.Release(this);
            }
            // The count already stands at 1 before the first pass, so pass 0 waits for 2 and the
            // third pass brings the 4 receptions that win.
            Assert.True(run.J.Until(() => pm.Level!.Passes == pass + 2, 6), $"pass {pass + 1} held {hold} s never arrived");
            run.J.Seconds(1.2f);
        }
        Assert.True(pm.FinishReached, "four receptions did not win");
        run.J.AssertNoErrors();
    }

    [Fact]
    public void In_arabic_the_practice_screens_mirror_but_the_keycaps_keep_their_order()
    {
        using var run = new PracticeRun();
        // As the language chooser stores it.
        World.Preferences.SetInt(Strivo.Game.Frontend.Language.LocaleSelector.Key, 1);
        // Selected before the level is opened, so its screens come up in the right-to-left
        // language.
        World.Localization.Select("ar");
        run.Open(1);
        run.ToPlay();
        run.J.Frames(2);
        // Half the reference width splits the screen into its two thumb sides. Mirrored, the stick
        // ring must lie right of it and the pass button left.
        float middle = Strivo.Engine.Ui.Canvas.ReferenceSize.X / 2;
        float X(string name) => Strivo.Engine.Ui.UiProbe.FindVisible(name)!.Center.X;
        Assert.True(X("Ring") > middle && X("Fire1Button") < middle, "the stick and the pass button changed thumbs");
        var caps = Strivo.Engine.Ui.UiProbe.FindVisible("MoveCaps")!.Object;
        float W = caps.FindChild("Cap0")!.GetComponent<Strivo.Engine.Ui.UiRect>()!.Center.X;
        float D = caps.FindChild("Cap3")!.GetComponent<Strivo.Engine.Ui.UiRect>()!.Center.X;
        // Key caps picture a physical keyboard, so W must stay left of D although the layout
        // around them is mirrored.
        Assert.True(W < D, "W A S D read backwards");
        run.J.AssertNoErrors();
    }

    [Fact]
    public void The_scoreboard_badges_wear_each_practice_teams_own_colour()
    {
        using var run = new PracticeRun();
        run.Open(0);
        var ui = UiManager.Current!;
        var teams = AllTeamsData.Current;
        // The team's logo field holds a colour as hex text. Without its # and with full opacity
        // added, "#1a2b3c" must match a fill of 1A2B3CFF.
        foreach (var (badge, team) in new[] { (ui.t1logo!, teams[AppController.t1]), (ui.t2logo!, teams[AppController.t2]) })
            Assert.Equal(team._teamLogo.TrimStart('#').ToUpperInvariant() + "FF", badge.Style!.Fill.ToString("X8", System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The same level is won twice in one run: coins are paid both times, while the 20 XP belong to
    /// the first completion and the replay shows and pays 0.
    /// </summary>
    [Fact]
    public void A_win_pays_100_coins_and_20_xp_shows_its_panel_8_s_later_and_a_replay_pays_no_xp()
    {
        using var run = new PracticeRun();
        for (int round = 0; round < 2; round++)
        {
            var pm = run.Open(0);
            run.ToPlay();
            // Read anew each round, because the second round starts with the first round's rewards
            // already in the purse.
            int coins = PracticeRun.Coins, xp = PracticeRun.Xp;
            run.J.Hold(Key.LeftShift, true).Hold(Key.D, true);
            Assert.True(run.J.Until(() => pm.FinishReached, 10));
            double won = World.Time.RealNow;
            run.J.Hold(Key.D, false).Hold(Key.LeftShift, false);
            // Checked before the panel is awaited: the coins are paid at the finish, not when the
            // panel opens.
            Assert.Equal(coins + 100, PracticeRun.Coins);
            Assert.True(run.J.Until(() => pm.WinPanel!.ActiveSelf, 10));
            Assert.InRange(RealSince(won), 7.95f, 8.1f);
            Assert.Equal(round == 0 ? "20" : "0", pm.XpRewardTxt!.Literal);
            Assert.Equal(xp + (round == 0 ? 20 : 0), PracticeRun.Xp);
            Assert.Equal("100", pm.CashRewardTxt!.Literal);
        }
        run.J.AssertNoErrors();
    }

    /// <summary>
    /// Calls the outcome methods directly, two failures and then a win check, to show that
    /// whichever outcome comes first locks out the rest.
    /// </summary>
    [Fact]
    public void The_first_outcome_is_final_two_failures_pay_50_once_and_a_later_win_pays_nothing()
    {
        using var run = new PracticeRun();
        var pm = run.Open(1);
        run.ToPlay();
        int coins = PracticeRun.Coins;
        double failed = World.Time.RealNow;
        pm.LevelFailed();
        run.J.Frames(10);
        pm.LevelFailed();
        pm.CheckWinCondition();
        Assert.Equal(coins + 50, PracticeRun.Coins);
        Assert.True(run.J.Until(() => pm.FailPanel!.ActiveSelf, 8));
        // FailDelay is in milliseconds and the panel follows 4 s after it: a delay of 2000 would
        // allow 5.95 to 6.1 s.
        Assert.InRange(RealSince(failed), pm.Level!.FailDelay / 1000f + 4 - 0.05f, pm.Level.FailDelay / 1000f + 4.1f);
        // Nine seconds outlast the 8 s that a win takes to show its panel, so a win sequence
        // started by the late check would be visible by now.
        run.J.Seconds(9);
        Assert.False(pm.WinPanel!.ActiveSelf);
        Assert.Equal(coins + 50, PracticeRun.Coins);
        Assert.False(PracticeProgress.IsCompleted(1));
    }

    /// <summary>
    /// East means back: it closes the pause panel but must not open it, whereas Start does both.
    /// </summary>
    [Theory]
    [InlineData(PadButton.East)]
    [InlineData(PadButton.Start)]
    public void On_the_pad_start_pauses_and_back_or_start_resumes_while_back_in_play_pauses_nothing(PadButton resume)
    {
        using var run = new PracticeRun();
        var pm = run.Open(0);
        run.ToPlay();
        run.J.Tap(PadButton.East).Frames(2);
        Assert.False(pm.PausePanel!.ActiveSelf);
        run.J.Tap(PadButton.Start).Frames(2);
        Assert.True(pm.PausePanel.ActiveSelf);
        Assert.Equal(0, World.Time.Scale);
        run.J.Tap(resume).Frames(2);
        Assert.False(pm.PausePanel.ActiveSelf, $"{resume} did not resume");
        Assert.Equal(GameTime.NormalScale, World.Time.Scale);
        run.J.AssertNoErrors();
    }

    /// <summary>
    /// Pausing sets the time scale to 0, and that scale belongs to the world rather than the level,
    /// so leaving through either button has to restore it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Restart_or_home_from_the_pause_panel_runs_at_normal_speed(bool home)
    {
        using var run = new PracticeRun();
        var pm = run.Open(0);
        run.ToPlay();
        run.J.Tap(Key.Escape).Frames(2);
        Assert.True(pm.PausePanel!.ActiveSelf);
        Assert.Equal(0, World.Time.Scale);
        if (home) pm.OnHome();
        else pm.RestartBtn();
        // Home is done when the manager is gone and the menu panel is shown; restart is done when
        // a different manager has reached its intro. Without next != pm the old manager could be
        // taken for the new one.
        Assert.True(run.J.Until(() => home ? PracticeManager.Instance == null && Zelt_MainMenu.current != null && Screens.IsShown(Zelt_MainMenu.current._menuPanel)
            : PracticeManager.Instance is { } next && next != pm && next.currentState == GameState.intro, 8));
        Assert.Equal(GameTime.NormalScale, World.Time.Scale);
        run.J.AssertNoErrors();
    }

    [Fact]
    public void A_10_s_pause_after_a_lost_pass_does_not_fail_the_level_the_game_time_after_it_does()
    {
        using var run = new PracticeRun();
        var pm = run.Open(1);
        run.ToPlay();
        run.J.Tap(Key.A, 3);                      // the back to the partner: this pass finds nobody
        run.Hold(Key.J, 0.3f);
        // The pause lasts longer than the 6 s allowed for the failure below, so a countdown that
        // ran on during it would have decided the level already.
        run.J.Tap(Key.Escape).Seconds(10).Tap(Key.Escape).Frames(2);
        Assert.False(pm.PausePanel!.ActiveSelf);
        Assert.False(pm.OutcomeDecided);
        Assert.True(run.J.Until(() => pm.OutcomeDecided, 6));
        // Tells the two outcomes apart: the level was decided, but not by a win.
        Assert.False(pm.FinishReached);
    }

    /// <summary>
    /// The win is started directly and the restart comes 1 s into its 8 s wait, while the sequence
    /// is still pending.
    /// </summary>
    [Fact]
    public void A_win_sequence_ends_with_its_scene_and_never_reaches_the_restarted_level()
    {
        using var run = new PracticeRun();
        var pm = run.Open(1);
        run.ToPlay();
        pm.CheckWinCondition();
        run.J.Seconds(1);
        pm.RestartBtn();
        Assert.True(run.J.Until(() => PracticeManager.Instance is { } n && n != pm, 5));
        var next = PracticeManager.Instance!;
        // One second before the restart and nine after it pass the 8 s mark, when the old sequence
        // would have opened its panel.
        run.J.Seconds(9);
        Assert.False(next.WinPanel!.ActiveSelf);
        // The expression yields null unless the win camera exists and is active, so a level
        // without one passes too.
        Assert.Null(next.GameWinCam is { ActiveSelf: true } ? next.GameWinCam : null);
        run.J.AssertNoErrors();
    }

    [Fact]
    public void The_power_meter_fills_in_0_6_s_hides_0_5_s_after_release_and_a_held_button_never_outlives_its_release_or_scene()
    {
        using var run = new PracticeRun();
        var pm = run.Open(3);
        run.ToPlay();
        var ui = UiManager.Current!;
        run.J.Hold(Key.K, true);
        double t = World.Time.Now;
        // Half of the 0.6 s fill time should leave the bar near 0.5; the band leaves room for a
        // frame or so.
        run.J.Until(() => World.Time.Now - t >= 0.3, 2);
        Assert.InRange(ui._forcefillBar!.Value, 0.45f, 0.56f);
        // The ball is lost while the button is held: the release still clears the meter.
        Strivo.Game.Practice.FootBall.owner = null;
        run.J.Hold(Key.K, false).Frames(1);
        Assert.False(UiManager.forceOn);
        double released = World.Time.Now;
        // Sampled on both sides of the 0.5 s limit: still visible at 0.4 s, hidden by 0.55 s.
        run.J.Until(() => World.Time.Now - released >= 0.4, 2);
        Assert.True(ui._forcemeter!.ActiveSelf);
        run.J.Until(() => World.Time.Now - released >= 0.55, 2);
        Assert.False(ui._forcemeter.ActiveSelf);
        // Held through a scene change: the next level starts with the meter clear.
        UiManager.forceOn = true;
        // forceOn is static and outlives the scene, so the new level has to clear it itself.
        pm.RestartBtn();
        Assert.True(run.J.Until(() => PracticeManager.Instance is { } n && n != pm && n.Level != null, 5));
        run.J.Frames(2);
        Assert.False(UiManager.forceOn);
        Assert.False(UiManager.Current!._forcemeter!.ActiveSelf);
    }

    /// <summary>
    /// Sixty seconds of game time stand for a 45 minute half, so each second moves the clock by 45
    /// s. At 59.8 s it stands near 44:51 and half time must not have come.
    /// </summary>
    [Fact]
    public void The_clock_reaches_45_00_after_60_s_of_game_time_and_stops()
    {
        using var run = new PracticeRun();
        var pm = run.Open(3);
        var timer = pm.Object.GetComponent<Strivo.Game.Practice.Timer>()!;
        // ToPlay is left out on purpose: the big objective stays open, and the clock is timed from
        // the opening of the level.
        double start = World.Time.Now;
        run.J.Until(() => World.Time.Now - start >= 59.8, 60);
        Assert.False(timer.halfTime);
        run.J.Until(() => World.Time.Now - start >= 60.3, 2);
        Assert.Equal("45:00", timer.FormattedGameTime);
        Assert.True(timer.halfTime && timer.TimePaused);
        // It ran all along under the big objective, which nobody has closed: nothing in practice stops it but half time.
        Assert.True(pm.BigObjPanel!.ActiveSelf);
    }

    /// <summary>A shot straight into the hurdle comes back to the shooter, who takes it again, or it comes to rest at
    /// his feet untaken (it met him mid-kick); the next turn puts them both at its spot, the ball inside his contact
    /// volume, and he must still hold it and shoot it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shot_that_comes_back_off_the_hurdle_leaves_the_shooter_the_ball_for_the_next_turn(bool untaken)
    {
        using var run = new PracticeRun();
        var pm = run.Open(3);
        run.ToPlay();
        var j = run.J;
        var user = pm.Level!.CurrentPlayer!.GetComponent<PlayerControllerPMode>()!;
        // Turn 0 is the unaimed shot that comes back; turn 1 shows that the shooter holds the ball
        // again and can shoot it.
        for (int turn = 0; turn < 2; turn++)
        {
            Assert.True(j.Until(() => !pm.GoalCheckedCalled && pm.ShootBtn is { ActiveSelf: true }, 8), $"turn {turn} never came");
            Assert.True(FootBall.owner == user, $"turn {turn} starts with the ball loose at {FootBall.Current!.Transform.Position}");
            var from = FootBall.Current!.Transform.Position;
            run.Hold(Key.K, 0.5f);
            j.Seconds(0.5f);
            // Holding the ball is not enough, since a kick could still fail to release it; it must
            // be more than 2 units away after half a second.
            Assert.True(Vector3.Distance(from, FootBall.Current.Transform.Position) > 2, $"turn {turn}: the shot never left");
            Assert.True(j.Until(() => pm.GoalCheckedCalled, 8), $"turn {turn} was never judged");
            if (turn > 0) continue;
            Assert.True(j.Until(() => FootBall.owner == user, 4), "the first shot did not come back to the shooter");
            // Clearing the owner stands in for the ball that came to rest at his feet without
            // being taken.
            if (untaken) FootBall.owner = null;
        }
    }

    [Fact]
    public void Unlocks_and_the_completion_count_survive_a_restart_of_the_game()
    {
        // Both runs share this folder, which is what makes the second one a restart. The random
        // name keeps parallel or aborted runs apart.
        string data = Path.Combine(Path.GetTempPath(), "strivo-practice-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var run = new PracticeRun(data))
            {
                var menu = MenuCount();
                Assert.Equal("0/5", menu.CrntCompLevels!.Literal);
                // Of the five levels the first alone starts open; winning it opens the second and
                // leaves three locked.
                Assert.Equal([false, true, true, true, true], menu.LevelBtns.Select(b => b!.IsLocked is var l && l));
                var pm = run.Open(0);
                run.ToPlay();
                run.J.Hold(Key.LeftShift, true).Hold(Key.D, true);
                Assert.True(run.J.Until(() => pm.FinishReached, 10));
                run.J.Hold(Key.D, false).Hold(Key.LeftShift, false).Seconds(1);
            }
            // The first run is disposed by now, so what this menu shows has to come from the data
            // folder and not from memory.
            using (new PracticeRun(data))
            {
                var menu = MenuCount();
                Assert.Equal("1/5", menu.CrntCompLevels!.Literal);
                Assert.Equal([false, false, true, true, true], menu.LevelBtns.Select(b => b!.IsLocked));
            }
        }
        finally
        {
            // The folder may not exist if the first run failed early, and deleting a missing
            // folder would throw and hide the real failure.
            if (Directory.Exists(data)) Directory.Delete(data, true);
        }
    }

    [Fact]
    public void The_kits_of_a_practice_level_are_let_go_when_it_ends_or_restarts()
    {
        using var run = new PracticeRun();
        EngineCounts.Take();
        // Kits that are alive before the level opens are not the level's own, so they form the
        // baseline to return to.
        var atMenu = KitTextures();
        var pm = run.Open(4);
        run.J.Seconds(1);
        int worn = KitTextures().Count;
        Assert.True(worn > atMenu.Count, "the level's figures wore no kit");
        pm.RestartBtn();
        Assert.True(run.J.Until(() => PracticeManager.Instance is { } next && next != pm && next.currentState == GameState.intro, 8));
        run.J.Seconds(1);
        EngineCounts.Take();
        // An old level that kept its kits would add to the new level's and raise the count above
        // that of a single level.
        Assert.Equal(worn, KitTextures().Count);
        PracticeManager.Instance!.OnHome();
        Assert.True(run.J.Until(() => PracticeManager.Instance == null && Zelt_MainMenu.current != null && Screens.IsShown(Zelt_MainMenu.current._menuPanel), 8));
        run.J.Frames(2);
        EngineCounts.Take();
        Assert.Equal(atMenu, KitTextures());
    }

    /// <summary>
    /// Sorted by name so that two snapshots compare equal whatever order the textures were loaded
    /// in; duplicates stay in the list.
    /// </summary>
    static List<string> KitTextures() =>
        [.. Texture.Live.Alive().Cast<Texture>().Select(t => t.Name).Where(n => n.StartsWith("textures/kits/", StringComparison.Ordinal)).Order(StringComparer.Ordinal)];

    /// <summary>The practice level menu as the main menu shows it.</summary>
    static PracticeLevelLoader MenuCount()
    {
        var canvas = Strivo.Engine.Ui.Canvas.CreateRoot("MenuTest", 5);
        var menu = PracticeMenuScreen.Build(canvas);
        menu.Object.SetActive(true);
        return menu;
    }
}
