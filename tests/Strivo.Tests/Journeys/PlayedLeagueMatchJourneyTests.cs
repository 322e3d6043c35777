using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Ui;
using Strivo.Game.Competitions.League;
using Strivo.Game.Competitions.Screens;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Panels;
using Strivo.Game.Progression.Rewards;

namespace Strivo.Tests.Journeys;

/// <summary>
/// League match days played for real: the menu's league card, the fixtures' Play, the set-up steps, the whole
/// match in the match scene with its half-time and full-time panels, and home. The game is started again over
/// the same data folder before each match day and at the end, and the table holds what the pitch produced.
/// </summary>
[Collection("World")]
public sealed class PlayedLeagueMatchJourneyTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("strivo-league-").FullName;
    const int User = 36;

    [Fact]
    public void Two_played_match_days_reach_the_table_across_restarts()
    {
        // Creation: the English league, shortest matches; the record is saved and the game quit.
        using (var first = new FrontEndRun(_folder))
        {
            Assert.True(first.J.Until(() => first.MenuShown, 6), "the menu did not show");
            World.Preferences.SetInt(LeagueManager.LeagueNumberKey, 0);
            var lm = LeagueManager.Current!;
            (lm.userTeamid, lm.userTeamKit, lm.aiLevel, lm.matchLength) = (User, true, AILevel.Professional, MatchLength._3Min);
            lm.CreateNewLeague();
            lm.SaveDataAsync();
            World.Preferences.Flush();
        }

        var scores = new List<(int Opponent, int For, int Against)>();
        for (int day = 1; day <= 2; day++)
        {
            using var run = new FrontEndRun(_folder);
            scores.Add(PlayMatchDay(run, day));
        }

        using var last = new FrontEndRun(_folder);
        Assert.True(last.J.Until(() => last.MenuShown, 6), "the menu did not show");
        var league = LeagueManager.Current!;
        Assert.True(league.LoadData());
        Assert.Equal(3, league.league!._currentRoundNum);
        var user = league.league._Teams.Single(t => t.TeamId == User);
        Assert.Equal(2, user.MatchesPlayed);
        Assert.Equal(scores.Sum(s => s.For), user.GoalsFor);
        Assert.Equal(scores.Sum(s => s.Against), user.GoalsAgainst);
        Assert.Equal(scores.Sum(s => s.For > s.Against ? 3 : 0), user.Points);
        Assert.Equal(scores.Count(s => s.For > s.Against), user.Wins);
        foreach (var (opponent, goalsFor, goalsAgainst) in scores)
        {
            var row = league.league._Teams.Single(t => t.TeamId == opponent);
            Assert.True(row.GoalsFor >= goalsAgainst && row.GoalsAgainst >= goalsFor, "the opponent's row holds the match");
        }
        // The table adds up: every match day is five matches, each goal is for one side and against the other.
        var rows = league.league._Teams;
        Assert.Equal(2 * 10, rows.Sum(t => t.MatchesPlayed));
        Assert.Equal(rows.Sum(t => t.GoalsFor), rows.Sum(t => t.GoalsAgainst));
        last.J.AssertNoErrors();
    }

    /// <summary>One match day from the menu to the menu; returns the user's opponent and score.</summary>
    static (int, int, int) PlayMatchDay(FrontEndRun run, int day)
    {
        var j = run.J;
        Assert.True(j.Until(() => run.MenuShown, 6), "the menu did not show");
        // The daily rewards calendar opens itself over the menu while a reward waits: it is left by Escape.
        j.Seconds(1);
        if (run.CalendarShown) j.Tap(Key.Escape);
        Assert.True(j.Until(() => !run.CalendarShown, 2), "the calendar did not close");
        run.Click("LeagueNextMatch");
        var ui = LeagueUiManager.Current!;
        Assert.True(j.Until(() => ui._standingPanel!.ActiveInHierarchy, 3), "the league table did not open");
        run.Click("Primary");                                  // the table's Next: the fixtures
        Assert.True(j.Until(() => ui._roundsPanel!.ActiveInHierarchy, 3), "the fixtures did not open");
        Assert.Contains("ROUND " + day, UiProbe.VisibleTexts());
        int opponent = LeagueManager.Current!.GetUsersNextMatch()!.Team2;
        run.Click("Primary");                                  // Play
        Assert.Equal(("ROUND " + day, 4), (Zelt_GameManager.matchTitle, Zelt_GameManager.gameMode));
        foreach (var step in new[] { "formation", "stadium", "weather", "ball" }) run.Click("Primary");
        Assert.True(j.Until(() => run.PreMatchShown, 5), "the pre-match panel did not show");
        run.Click("Primary");                                  // kick-off

        var (goalsFor, goalsAgainst) = PlayWholeMatch(j);
        // The menu is built again after a match; its league screens reopen on the next match day's fixtures, with
        // the menu put away under them.
        Assert.True(j.Until(() => Zelt_MainMenu.current != null && LeagueUiManager.Current is { _roundsPanel.ActiveInHierarchy: true }, 10),
            $"the fixtures did not reopen after the match ({goalsFor}-{goalsAgainst})");
        Assert.Contains("ROUND " + (day + 1), UiProbe.VisibleTexts());
        j.AssertNoErrors();
        return (opponent, goalsFor, goalsAgainst);
    }

    /// <summary>The match as it plays, left to itself, to the whistle; then the result page and home.</summary>
    static (int, int) PlayWholeMatch(Strivo.Engine.Testing.Journey j)
    {
        Assert.True(j.Until(() => MatchManager.Current != null, 10), "the match was not built");
        var m = MatchManager.Current!;
        m.skipNow = true;
        Assert.True(j.Until(() => m.MatchFlags == MatchStatus.Playing, 20), "nobody kicked off");
        var half = World.FindObjectOfType<Zelt_HalfPanel>()!;
        Assert.True(PlayUntil(j, m, () => half.IsShown, 200), $"no half-time panel: minute {m.minutes}, {m.MatchFlags}");
        half.ContinueMatch();
        var full = World.FindObjectOfType<MatchStatistics>()!;
        Assert.True(PlayUntil(j, m, () => full.IsActive, 250), $"no full-time panel: minute {m.minutes}, {m.MatchFlags}");
        var score = (m.homeTeamScore, m.awayTeamScore);
        full.OnContinueBtn();
        var wheel = full.Rewards!.Wheel.Wheel;
        Assert.True(j.Until(() => wheel.SkipShown, 5));
        wheel.Onskipped();
        j.Frames(2);
        full.OnHomeBtn();
        return score;
    }

    /// <summary>
    /// Lets the match run; a restart of the user's side (kick-off, corner, throw-in) and a ball at his feet wait
    /// for his pass, which he gives after a moment, as a player would.
    /// </summary>
    static bool PlayUntil(Strivo.Engine.Testing.Journey j, MatchManager m, Func<bool> done, float seconds)
    {
        int waiting = 0;
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            if (done()) return true;
            // The user's man keeps the ball for as long as nobody presses a key, so he passes it on too.
            bool userTurn = m.MatchFlags == MatchStatus.WaitingForKickOff || (m.MatchFlags == MatchStatus.Playing && m.UserHasPossession());
            waiting = userTurn ? waiting + 1 : 0;
            if (waiting > 90)
            {
                j.Tap(Key.J);
                waiting = 0;
            }
            else j.Frames(1);
        }
        return done();
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, true);
        }
        catch (IOException)
        {
        }
    }
}
