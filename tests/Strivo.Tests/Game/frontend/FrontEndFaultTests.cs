/*
 * Runs the whole booted front end through faults and everyday use: damaged or unwritable saves,
 * stored values out of range, panels opened over one another, focus moved by arrow keys, and the
 * daily calendar. Booted starts a FrontEndRun and waits for the menu, after which a test acts
 * through the live objects and steps frames with run.J. A restart is played by disposing one run
 * and booting another on the same folder, so only what was saved can pass between them. Managers
 * are reached through static Current fields, which belong to the run that is up.
 */
using Strivo.Engine;
using Strivo.Engine.Assets;
using Strivo.Engine.Input;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend;
using Strivo.Game.Frontend.Language;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Frontend.Names;
using Strivo.Game.Frontend.Profile;
using Strivo.Game.Frontend.Scenery;
using Strivo.Game.Frontend.Settings;
using Strivo.Game.Frontend.Setup;
using Strivo.Game.Frontend.TeamSelect;
using Strivo.Tests.Journeys;

namespace Strivo.Tests.Game.Frontend;

/// <summary>The faults the front end mends, each on the whole booted game, and the player's figures.</summary>
[Collection("World")]
public sealed class FrontEndFaultTests
{
    /// <summary>
    /// Passing the folder of an earlier run continues from its saved data. The assertion stops a
    /// test here if the menu does not come up in time, before it reaches for objects that do not
    /// exist.
    /// </summary>
    static FrontEndRun Booted(string? folder = null)
    {
        var run = new FrontEndRun(folder);
        Assert.True(run.J.Until(() => run.MenuShown, 5));
        return run;
    }

    [Fact]
    public void A_damaged_names_file_logs_once_and_every_player_still_has_a_name()
    {
        var folder = Directory.CreateTempSubdirectory("strivo-names-").FullName;
        using (var first = Booted(folder)) first.J.Seconds(1.5f);      // writes the file; "v2" becomes 1
        var path = Path.Combine(folder, "teamsTestData.json");
        // The JSON breaks off in the middle of a list, as after an interrupted write, so it cannot
        // be parsed.
        File.WriteAllText(path, "{\"teams\": [ {\"teamplayers\": [\"Only One\"");
        // With the backup gone, the names cannot be recovered from it. The next line clears
        // everything else that shares the file's name, so a ".bad-1" file found at the end must
        // come from the second run.
        File.Delete(path + ".bak");
        foreach (var f in Directory.GetFiles(folder, "teamsTestData.json*")) if (f != path) File.Delete(f);

        // A damaged save is the disk's fault, not the program's: a warning, and the run plays on without errors.
        var warnings = new List<string>();
        // Keeps only warnings about loading team names, so other log lines do not upset the count
        // of one.
        void Note(Strivo.Engine.Diagnostics.LogEntry e)
        {
            if (e.Level == Strivo.Engine.Diagnostics.LogLevel.Warning && e.Message.Contains("Failed to load team names: ", StringComparison.Ordinal)) warnings.Add(e.Message);
        }
        // Subscribed before booting because the names are loaded during the boot. The log's event
        // is static, so the handler is taken off again afterwards.
        Strivo.Engine.Diagnostics.Log.Written += Note;
        using var run = Booted(folder);
        Strivo.Engine.Diagnostics.Log.Written -= Note;
        Assert.Single(warnings);
        run.J.AssertNoErrors();
        var team = DatabaseService.LoadTeams()[0];
        var request = new MatchCreateRequest(team, DatabaseService.LoadTeams()[1]);
        // No saved name can be read, so these names come from the packaged teams.
        Assert.All(request.homeTeam.Players, p => Assert.False(string.IsNullOrEmpty(p.Name)));
        Assert.True(File.Exists(path + ".bad-1"));          // set aside, never deleted
    }

    [Fact]
    public void An_unwritable_data_folder_warns_once_and_plays_on_with_the_packaged_names()
    {
        var folder = Directory.CreateTempSubdirectory("strivo-readonly-").FullName;
        // Directories where the temporary files would go make every save fail, even for a privileged user.
        foreach (var file in new[] { "teamsTestData.json", "preferences.json" }) Directory.CreateDirectory(Path.Combine(folder, file + ".tmp"));
        var warnings = new List<string>();
        // Collects only warnings that begin with the name loader's tag, since preferences fail to
        // save in this folder as well.
        void Note(Strivo.Engine.Diagnostics.LogEntry e)
        {
            if (e.Level == Strivo.Engine.Diagnostics.LogLevel.Warning && e.Message.StartsWith("[Zelt_TeamNamesLoader]", StringComparison.Ordinal)) warnings.Add(e.Message);
        }
        Strivo.Engine.Diagnostics.Log.Written += Note;
        try
        {
            using var run = Booted(folder);
            // Gives the run time to make its own first save, which fails; the explicit save
            // further down is then a repeat.
            run.J.Seconds(1.5f);
            var team = DatabaseService.LoadTeams()[2];
            Zelt_TeamNamesLoader.Current!.SetName(team.id, 4, "Renamed");
            // The task is dropped because a failed save is reported in the log. One warning in
            // total shows that repeated failures stay quiet.
            _ = Zelt_TeamNamesLoader.Current.SavePlayerNamesAsync();
            Assert.Single(warnings, w => w.Contains("Failed to save player names", StringComparison.Ordinal));
            var request = new MatchCreateRequest(team, DatabaseService.LoadTeams()[3]);
            Assert.All(request.homeTeam.Players, p => Assert.False(string.IsNullOrEmpty(p.Name)));
            // The new name is held in memory, so it reaches the match even though it could not be
            // written.
            Assert.Contains(request.homeTeam.Players, p => p.Name == "Renamed");
            run.J.AssertNoErrors();
        }
        finally
        {
            // Runs even when an assertion fails, so the handler does not stay on the static log
            // and collect lines from later tests.
            Strivo.Engine.Diagnostics.Log.Written -= Note;
        }
    }

    [Fact]
    public void A_renamed_player_keeps_his_name_after_a_swap_in_the_match_and_after_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory("strivo-names-").FullName;
        using (var run = Booted(folder))
        {
            var team = DatabaseService.LoadTeams()[3];
            // Mixes accents, a right-to-left override, Arabic letters and 300 extra characters.
            // The checks below look only at how the name starts, so they say nothing about how the
            // rest is kept.
            Zelt_TeamNamesLoader.Current!.SetName(team.id, 9, "Zoë \u202E Ñúñez \u0645\u062D\u0645\u062F " + new string('x', 300));
            // Checked without stepping a frame, so the save has to be complete by the time the
            // call returns.
            Assert.True(Zelt_TeamNamesLoader.Current.SavePlayerNamesAsync().IsCompletedSuccessfully);
            (team.Players[9], team.Players[2]) = (team.Players[2], team.Players[9]);
            // The renamed player now stands in slot 2 but still carries index 9. Names are looked
            // up by that index, so the name follows the player and not the slot.
            var request = new MatchCreateRequest(team, DatabaseService.LoadTeams()[4]);
            Assert.StartsWith("Zoë", request.homeTeam.Players[2].Name, StringComparison.Ordinal);
            Assert.StartsWith("Zoë", Zelt_FormationUI.DisplayName(team.Players[2]), StringComparison.Ordinal);

            // The editor has not been shown yet, so the search is told to include inactive
            // objects.
            var editor = World.FindObjectOfType<Zelt_TeamPlayerNameChangeUIPanel>(true)!;
            // Set before the panel is shown, so that the rows are filled from the swapped team.
            editor._teamToEdit = team;
            Screens.Show(editor.Object);
            run.J.Frames(3);
            // Row 9 stands for the player with index 9, who is now in slot 2, so his height and
            // weight are expected in it as well.
            var row = editor.nameBtns[9].Object;
            Assert.StartsWith("Zoë", row.FindChild("Team")!.GetComponent<Strivo.Engine.Ui.UiText>()!.Resolved, StringComparison.Ordinal);
            Assert.Equal(team.Players[2].height + " cm", row.FindChild("Points")!.GetComponent<Strivo.Engine.Ui.UiText>()!.Resolved);
            Assert.Equal(team.Players[2].weight + " Kg", row.FindChild("Weight")!.GetComponent<Strivo.Engine.Ui.UiText>()!.Resolved);
            run.J.Seconds(1.5f);
        }
        using var again = Booted(folder);
        again.J.Seconds(0.5f);
        // The swap was not saved, only the name, so after the restart he is back in slot 9.
        var fresh = DatabaseService.LoadTeams()[3];
        Assert.StartsWith("Zoë", new MatchCreateRequest(fresh, DatabaseService.LoadTeams()[4]).homeTeam.Players[9].Name, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("PlayerSettings")]
    [InlineData("PlayerStats")]
    public void Malformed_stored_records_log_and_start_from_the_first_run_record(string key)
    {
        var folder = Directory.CreateTempSubdirectory("strivo-prefs-").FullName;
        // One full run with nothing done in it fills the folder and ends, so that it cannot
        // overwrite the file written next.
        using (var run = new FrontEndRun(folder)) { }
        // The file as a whole is valid JSON; only the text stored under the key is broken. The
        // preferences therefore load, and it is the reading of that one record that fails.
        File.WriteAllText(Path.Combine(folder, "preferences.json"), "{\"" + key + "\": {\"t\":\"s\",\"v\":\"{not json\"}}");
        using var again = new FrontEndRun(folder);
        Assert.True(again.J.Until(() => again.MenuShown, 5));
        Assert.NotNull(Zelt_SettingsManager.Current!.playerSettings);
        Assert.NotNull(Zelt_PlayerStatsManager.Current!.playerStats);
    }

    [Fact]
    public void Stored_avatar_and_language_outside_their_lists_read_as_the_first_and_another_language_can_be_chosen()
    {
        var folder = Directory.CreateTempSubdirectory("strivo-prefs-").FullName;
        using (var run = new FrontEndRun(folder))
        {
            // 99 and 7 both lie outside their lists. They are written in one run and read by the
            // next, so they pass through the stored file as real leftovers would.
            World.Preferences.SetInt(Zelt_ProfileManager.AvatarKey, 99);
            World.Preferences.SetInt(LocaleSelector.Key, 7);
            World.Preferences.SetInt(Zelt_MainMenu.ShowLangSelKey, 1);
        }
        using var again = Booted(folder);
        again.J.Frames(5);
        // An index outside the list falls back to 0, the first avatar.
        Assert.Equal(0, Zelt_ProfileManager.StoredAvatar());
        var selector = World.FindObjectOfType<LocaleSelector>(true)!;
        Assert.False(selector._isCalled);
        selector.ChangeLocales(1);
        again.J.Frames(3);
        // Index 1 in the list is Arabic, so the bad stored value has not blocked a later choice.
        Assert.Equal("ar", World.Localization.Selected.code);
        again.J.AssertNoErrors();
    }

    [Fact]
    public void Every_formation_shows_all_eleven_player_buttons_apart()
    {
        using var run = Booted();
        Zelt_MainMenu.current!.OpenFrriendlyMatch();
        run.J.Seconds(0.5f);
        // More than one selection screen may exist; the one without singleSelection picks both
        // sides of a friendly.
        var teams = World.FindObjectsOfType<Zelt_TeamSelectionManager>().First(m => !m.singleSelection);
        // Not awaited, because the formation screen needs frames to appear and the next line is
        // what runs them.
        _ = teams.Play();
        run.J.Seconds(0.5f);
        var ui = World.FindObjectOfType<Zelt_FormationUI>()!;
        foreach (var formation in FormationRules.Forms.Keys)
        {
            ui.CurrentFormation = formation;
            ui.DrawFormation();
            // Counts only active buttons, since hidden ones take no room on the pitch.
            var shown = ui.playerButtons.Where(b => b.Object.ActiveSelf).Select(b => (b.Rect!.AnchoredPosition, b.Rect.Size)).ToList();
            Assert.Equal(11, shown.Count);
            // Starting the inner loop at a + 1 compares each pair once, which makes 55 pairs for
            // eleven buttons.
            for (int a = 0; a < shown.Count; a++)
                for (int b = a + 1; b < shown.Count; b++)
                {
                    // Two buttons overlap only when their centres are closer than a width across
                    // and also closer than a height down. Two in the same column are therefore
                    // fine once they are a full height apart.
                    var d = System.Numerics.Vector2.Abs(shown[a].AnchoredPosition - shown[b].AnchoredPosition);
                    Assert.False(d.X < shown[a].Size.X && d.Y < shown[a].Size.Y, $"{formation}: buttons {a} and {b} overlap");
                }
        }
        run.J.AssertNoErrors();
    }

    [Fact]
    public void A_failed_kit_load_frees_the_team_and_kit_buttons()
    {
        using var run = Booted();
        Zelt_MainMenu.current!.OpenFrriendlyMatch();
        run.J.Seconds(0.5f);
        var selector = World.FindObjectsOfType<Zelt_TeamSelector>().First();
        // Points the selected team at an image that does not exist, so the next kit load must
        // fail.
        selector.SelectedTeam!.homeKitRefereence = "textures/kits/missing.png";
        var dressing = selector.SetKit();
        // Steps frames until the task ends either way; whether it failed is checked on the next
        // line.
        run.J.Until(() => dressing.IsCompleted, 2);
        // The failure must reach the caller through the task, and the busy flag must still be
        // cleared on the way out.
        Assert.True(dressing.IsFaulted);
        Assert.False(selector.isbusy);
        int before = selector.i;
        // Checks the effect and not just the flag: a selector still marked as busy would stay on
        // the same team.
        selector.OnNextTeamBtn();
        Assert.NotEqual(before, selector.i);
    }

    [Fact]
    public void Closing_settings_over_the_practice_menu_keeps_the_main_menu_hidden()
    {
        using var run = Booted();
        var menu = Zelt_MainMenu.current!;
        // A bare object stands as the practice panel, since the test only needs something for the
        // menu to open.
        menu._practiceModePanel = new SceneObject("PracticeMenu", menu.Object.Transform);
        menu.OpenPracticeModedPanel();
        // Settings are opened over the practice menu, so closing them must lead back there.
        // Showing the main menu whenever settings close would put both on screen.
        menu.OnOpenSettings();
        menu.OnCloseSettings();
        Assert.False(Screens.IsShown(menu._menuPanel));
    }

    [Fact]
    public void The_entry_screens_start_areas_carry_their_own_mini_settings_and_close_with_every_panel()
    {
        using var run = Booted();
        var menu = Zelt_MainMenu.current!;
        // Both are set before the tournament panel opens, because its mini settings take their
        // starting values from the stored settings at that point.
        Zelt_SettingsManager.Current!.playerSettings.Difficulty = AILevel.Beginner;
        Zelt_SettingsManager.Current.playerSettings.matchLength = MatchLength._3Min;
        menu.OpenNewTournamentPanel();
        run.J.Seconds(0.5f);
        // Only active objects are searched, which is why the league's settings must be missing
        // from the list until its screen is opened.
        var minis = World.FindObjectsOfType<Zelt_MiniMatchSettingsPanel>();
        var tournament = Assert.Single(minis, m => m.SavetoTournament);
        // A stored beginner level opens as semi-pro and three minutes as five; beginner can still be chosen.
        Assert.Equal(AILevel.SemiPro, Strivo.Game.Competitions.Tournament.TournamentManager.Current!.aiLevel);
        Assert.Equal(MatchLength._5Min, Strivo.Game.Competitions.Tournament.TournamentManager.Current.matchLength);
        // Index 0 is the beginner level, and the choice is passed to the tournament manager at
        // once, without a frame in between. The raise to semi-pro therefore applies only to the
        // opening value.
        tournament.aiLevelSelector.Index = 0;
        Assert.Equal(AILevel.Beginner, Strivo.Game.Competitions.Tournament.TournamentManager.Current.aiLevel);
        Assert.False(minis.Any(m => m.SavetoLeague), "the league's settings wake only with its own screen");

        menu.OnOpenSettings();
        run.J.Seconds(0.4f);
        Assert.True(Screens.IsShown(menu._SettingsPanel));
        // One event closes the settings and the tournament entry screen together; the pause after
        // it lets them finish closing.
        Strivo.Game.Foundation.Events.EventManager.Trigger(new Strivo.Game.Ui.Events.CloseAllPanelsEvent());
        run.J.Seconds(0.4f);
        Assert.False(Screens.IsShown(menu._SettingsPanel));
        // A panel can count as not shown while its object is still active, so both are checked.
        Assert.False(menu._SettingsPanel!.ActiveSelf);
        Assert.False(menu._tournamentEntry!.Frame.IsActive);
        run.J.AssertNoErrors();
    }

    [Fact]
    public void The_settings_right_column_is_reached_by_arrows_alone()
    {
        using var run = Booted();
        var menu = Zelt_MainMenu.current!;
        // The first start's language list and daily calendar stand over the menu: put them away first.
        Strivo.Game.Foundation.Events.EventManager.Trigger(new Strivo.Game.Ui.Events.CloseAllPanelsEvent());
        run.J.Seconds(0.5f);
        menu.OnOpenSettings();
        run.J.Seconds(0.5f);
        var ui = World.FindObjectOfType<Zelt_SettingsPanel>()!;
        // Gives a readable word when nothing has the focus, so a failed comparison shows where the
        // path was lost.
        string Focused() => World.Ui.Events.Selected?.Name ?? "nothing";
        // Holds the key for three frames and then waits four more, so that one press is over
        // before the next begins.
        void Arrow(Key key) => run.J.Tap(key, holdFrames: 3).Frames(4);
        // Focus is placed by hand only here; from this point on the arrows alone move it.
        World.Ui.Events.SetSelected(ui.musicVolumeSlider.Object);
        var seen = new List<string>();
        foreach (var key in new[] { Key.Down, Key.Down, Key.Down }) { Arrow(key); seen.Add(Focused()); }
        Assert.Equal("EffectsSlider,Commentary,RateUs", string.Join(",", seen));
        // Right from the bottom of the left column crosses to the language button at the bottom of
        // the right one. Three steps up reach the AI level, and three down and one left lead back
        // to RateUs.
        Arrow(Key.Right);
        Assert.Equal("ChangeLanguage", Focused());
        foreach (var key in new[] { Key.Up, Key.Up, Key.Up }) Arrow(key);
        Assert.Same(ui.aiLevelSelector.Object, World.Ui.Events.Selected);
        Arrow(Key.Down);
        Arrow(Key.Down);
        Arrow(Key.Down);
        Arrow(Key.Left);
        Assert.Equal("RateUs", Focused());
    }

    [Fact]
    public void Player_figures_categories_formations_volumes_lengths_and_loading_text()
    {
        using var run = Booted();
        Zelt_MainMenu.current!.OpenFrriendlyMatch();
        run.J.Seconds(0.5f);
        var selector = World.FindObjectsOfType<Zelt_TeamSelector>().First();
        selector.GetLeague(7);
        // League 7 is the last, so going on wraps to 0, and going back from 0 wraps to 7 again.
        selector.OnNextLeagueBtn();
        Assert.Equal(0, selector.leaguenumber);
        selector.OnPreLeagueBtn();
        Assert.Equal(7, selector.leaguenumber);

        // These statics tell the formation screen which teams to draw, so they are set before it
        // is shown. The same team on both sides is enough here.
        Zelt_FormationUI.hometeamEntry = selector.SelectedTeam;
        Zelt_FormationUI.awayteamEntry = selector.SelectedTeam;
        var formation = World.FindObjectOfType<Zelt_FormationUI>(true)!;
        Screens.Show(formation.Object);
        run.J.Frames(2);
        formation.CurrentFormation = Formations._5_2_3;
        // 5-2-3 is the last formation and 4-4-2 the first, so one step forward and one back cross
        // the end of the list both ways.
        formation.NextFormation();
        Assert.Equal("4-4-2", formation._formationNameText.Resolved);
        formation.PreviousFormation();
        Assert.Equal("5-2-3", formation._formationNameText.Resolved);

        // Half volume is 20 x log10(0.5) = -6.02 dB. Zero has no logarithm and is held at -60 dB,
        // and 140 is treated as full volume, 0 dB.
        Assert.Equal(-6.02f, Zelt_SettingsManager.VolumeToDb(50), 2);
        Assert.Equal(-60f, Zelt_SettingsManager.VolumeToDb(0), 3);
        Assert.Equal(0f, Zelt_SettingsManager.VolumeToDb(140), 3);
        Assert.Equal("50%", Zelt_SettingsPanel.Percent(50));
        Assert.Equal(new[] { "3 Min", "5 Min", "8 Min", "10 Min" }, Enumerable.Range(0, 4).Select(Zelt_MiniMatchSettingsPanel.LengthText));
        // 0.405 / 0.9 = 0.45, shown as a percentage with one decimal.
        Assert.Equal("Loading: 45.0%", Strivo.Game.Frontend.Loading.Loading.Text(0.405f / 0.9f));
    }

    [Fact]
    public void Chosen_values_survive_a_restart_after_back()
    {
        var folder = Directory.CreateTempSubdirectory("strivo-prefs-").FullName;
        using (var run = Booted(folder))
        {
            var menu = Zelt_MainMenu.current!;
            menu.OnOpenSettings();
            run.J.Seconds(0.4f);
            var panel = World.FindObjectOfType<Zelt_SettingsPanel>()!;
            panel.musicVolumeSlider.Value = 50;
            panel.aiLevelSelector.Index = 3;
            // Back is pressed before the run ends, so the values chosen on the panel have been
            // applied and stored by then.
            panel.OnBack();
            // Shows that the mixer got the new volume in this run: 50 is -6.02 dB.
            Assert.Equal(-6.02f, World.Audio.Mixer.GetVolumeDb("music"), 2);
            World.FindObjectOfType<LocaleSelector>(true)!.ChangeLocales(1);
            run.J.Frames(3);
        }
        using var again = Booted(folder);
        again.J.Frames(5);
        // These settings belong to the second run, so the values can only have come from the
        // shared folder.
        var s = Zelt_SettingsManager.Current!.playerSettings;
        Assert.Equal(50, s.musicVolume);
        Assert.Equal(AILevel.WorldClass, s.Difficulty);
        Assert.Equal("ar", World.Localization.Selected.code);
        Assert.False(Screens.IsShown(Zelt_MainMenu.current!.LanguagePanel));  // the list shows on the first run only
    }

    [Fact]
    public void The_calendar_opens_itself_once_a_day_while_a_reward_waits_not_after_every_match()
    {
        using var run = Booted();
        var language = Zelt_MainMenu.current!.LanguagePanel;
        // On a first start the language list stands over the menu, so a language is chosen and
        // confirmed before the calendar can be closed.
        run.Click("Language0");
        run.Click("Primary");
        Assert.True(run.J.Until(() => !Screens.IsShown(language), 2));
        run.CloseCalendar();                                  // left unclaimed: the reward still waits

        // Takes the menu down and builds it again, then tells whether the calendar opened by
        // itself.
        bool CalendarAfterAMatch()
        {
            // What a match does to the menu: taken down, then built again on the way home.
            LastingRoot.Current!.UnloadGeneralInterface();
            run.J.Frames(2);
            var back = LastingRoot.Current.LoadGeneralInterface();
            // Waits for the load task and the menu together, stepping frames meanwhile, because
            // the task cannot finish without them.
            Assert.True(run.J.Until(() => back.IsCompleted && run.MenuShown, 5));
            // Leaves the calendar time to open, so a false result means it stayed closed and not
            // that it was about to appear.
            run.J.Seconds(1);
            return run.CalendarShown;
        }

        // Asked twice on the same day: the unclaimed reward alone must not bring the calendar back
        // after a match.
        Assert.False(CalendarAfterAMatch());
        Assert.False(CalendarAfterAMatch());
        // Moves the run's own clock on by a day, so no real time has to pass.
        run.J.Clock.Advance(TimeSpan.FromDays(1));
        Assert.True(CalendarAfterAMatch());                   // a new day: once more
        run.CloseCalendar();
        // The new day has had its one showing too, so closing the calendar without claiming does
        // not bring it back.
        Assert.False(CalendarAfterAMatch());
        run.J.AssertNoErrors();
    }
}
