/*
 * Referees whole shoot-outs without moving the ball: Kick raises the scored or missed event, and
 * the manager of the open PenaltyWorld counts it for whichever side's turn it is. Pairs strings
 * such kicks together, user first and computer second, so a score line can be written as text.
 * Match scores, kits and the current challenge are static, so tests that need them set them
 * through setUp, which runs before the penalty scene loads. Checks then read the manager's
 * decision, the screens, the results panel or the analytics file.
 */
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Services;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Penalty;
using Strivo.Game.Progression.Challenges;

namespace Strivo.Tests.Game.Penalty;

/// <summary>The referee's rules, played kick by kick through the outcome records the ball raises.</summary>
[Collection(PenaltyCollection.Name)]
public sealed class PenaltyRulesTests
{
    /// <summary>
    /// The event carries no side, so the order of calls decides who is credited; one call too many
    /// shifts every later outcome to the other side.
    /// </summary>
    static void Kick(bool goal)
    {
        if (goal) EventManager.Trigger(new PenaltyScoredEvent());
        else EventManager.Trigger(new PenaltyMissedEvent());
    }

    /// <summary>Plays pairs given as "user computer" outcomes: 'G' goal, 'M' miss.</summary>
    static void Pairs(params string[] pairs)
    {
        foreach (var p in pairs)
        {
            // Holds where both sides kick and the user goes first: "GM" is a user goal followed by
            // a computer miss.
            Kick(p[0] == 'G');
            Kick(p[1] == 'G');
        }
    }

    /// <summary>
    /// A 3-0 lead with two pairs left cannot be caught, yet the rule pinned here is that all five
    /// pairs are kicked. The two MG pairs bring it to 3-2, and the win comes with the tenth kick.
    /// </summary>
    [Fact]
    public void A_three_nil_lead_after_three_pairs_plays_on_to_the_fifth()
    {
        using var w = new PenaltyWorld();
        Pairs("GM", "GM", "GM");
        Assert.False(w.Manager.Decided);
        // The counter moves once per pair and not per kick, so six kicks take it to 4.
        Assert.Equal(4, w.Manager.currentPenalty);
        Pairs("MG");
        Assert.False(w.Manager.Decided);
        Pairs("MG");
        Assert.True(w.Manager.Decided);
        Assert.Equal("Win", w.Manager.LastDecision);
    }

    /// <summary>
    /// Four GG pairs and one MM give 4-4 after five pairs, which sets a decision text but leaves
    /// Decided false. GG then makes it 5-5 and GM ends it at 6-5.
    /// </summary>
    [Fact]
    public void Four_all_starts_sudden_death_with_the_warning_and_a_level_pair_leaves_no_icons()
    {
        using var w = new PenaltyWorld();
        Pairs("GG", "GG", "GG", "GG", "MM");
        Assert.False(w.Manager.Decided);
        Assert.Equal("Tie Breaker", w.Manager.LastDecision);
        // The warning is checked after NextKick, which presses continue and waits until game time
        // runs again.
        Assert.True(w.NextKick());
        Assert.True(w.Screens._tieBreakerWarning!.ActiveSelf);
        Assert.Equal(10, Zelt_PenaltyManager.KickerIndex(w.Manager.currentPenalty));
        Pairs("GG");
        // Five icons are those of the first five pairs; the level sixth pair added none to the
        // row.
        Assert.Equal(5, w.Screens._teamA!.Icons.Count);
        Pairs("GM");
        Assert.Equal(("Win", 6, 5), (w.Manager.LastDecision, w.Manager.team1Score, w.Manager.team2Score));
        w.Journey.AssertNoErrors();
    }

    /// <summary>
    /// The user scores G G G G M for 4 and the computer G G G M M for 3. Added to the 1-1 of the
    /// match, that shows as 1+4 and 1+3.
    /// </summary>
    [Fact]
    public void A_drawn_tournament_match_won_4_3_on_penalties_shows_5_4_and_grades_75_after_the_score()
    {
        using var w = new PenaltyWorld(mode: 1, afterMatch: true, setUp: () =>
        {
            (Zelt_GameManager.homeScore, Zelt_GameManager.awayScore) = (1, 1);
            Zelt_GameManager.currentTournamentgStage = TournamentStage.Groups;
        });
        Pairs("GG", "GG", "GG", "GM", "MM");
        Assert.True(w.Journey.Until(() => w.Manager.ResultsShown, 5));
        var results = w.Screens._results!;
        Assert.Equal((5, 4, 75), (results.Score1, results.Score2, results.Rating));
        var rewards = results.RewardsPanel!;
        // The wait above stops as soon as the results show, so this catches the moment before
        // grading, when the reward box must still be closed.
        Assert.False(results.Graded || rewards.Modal.IsOpen, "the reward box covered the score at once");
        Assert.True(w.Journey.Until(() => results.Graded, 5));
        Assert.Equal((125, 95), (rewards.Rewards.LastCoins, rewards.Rewards.LastXp));
        w.Journey.AssertNoErrors();
    }

    /// <summary>
    /// In this mode the computer takes every kick of the save challenge, so each miss is a save for
    /// the user and player1Turn starts false.
    /// </summary>
    [Fact]
    public void Five_saves_meet_a_save_target_of_five()
    {
        var challenge = new ChallengesData { _type = ChallengeType._penaltySave, id = 3, _target = 5, reward = 300 };
        using var w = new PenaltyWorld(mode: 2, setUp: () => ChallengesUIManager._currentChallenge = challenge);
        Assert.False(w.Manager.player1Turn);
        for (int i = 0; i < 5; i++) Kick(false);
        Assert.False(w.Manager.Decided); // 0-0 goes on until the computer scores
        Kick(true);
        Assert.True(w.Manager.Decided);
        Assert.True(w.Journey.Until(() => w.Manager.ResultsShown, 5));
        var results = w.Screens._results!;
        // The sixth kick, a goal, ends the challenge without changing the five saves already
        // counted.
        Assert.Equal(5, results.box1.value);
        Assert.True(results.Success);
        Assert.InRange(results.Rating, 80, 99);
        w.Journey.AssertNoErrors();
    }

    [Theory]
    [InlineData(ChallengeType._penaltyScore, 3, 3, "win")]
    [InlineData(ChallengeType._penaltyScore, 5, 3, "lose")]
    [InlineData(ChallengeType._penaltySave, 5, 5, "win")]
    public void A_challenge_reports_whether_its_objective_was_met(ChallengeType type, int target, int successes, string expected)
    {
        var challenge = new ChallengesData { _type = type, id = 0, _target = target };
        using var w = new PenaltyWorld(mode: 2, setUp: () => ChallengesUIManager._currentChallenge = challenge);
        // Also the outcome that counts as a success: a goal when scoring, a miss when saving. With
        // three goals the loop adds two misses and stops at 3-0 after five kicks; with five saves
        // the counter passes 5, so the next kick is a goal that breaks the 0-0.
        bool score = type == ChallengeType._penaltyScore;
        // Successes first, then kicks that do not count, until the scores differ after five kicks.
        for (int i = 0; i < successes; i++) Kick(score);
        while (!w.Manager.Decided) Kick(!score && w.Manager.currentPenalty > 5);
        var lines = File.ReadAllLines(Path.Combine(World.DataFolder!, JsonLinesAnalytics.FileName));
        // Both texts must stand in the same line, so the result belongs to the completion event
        // and not to some other record.
        Assert.Contains(lines, l => l.Contains("penalty_complete", StringComparison.Ordinal) && l.Contains("\"" + expected + "\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// The start and completion events spell the mode differently, and whatever reads the log must
    /// match each spelling exactly as written here.
    /// </summary>
    [Fact]
    public void Analytics_name_the_mode_penalty_mode_then_pentalty_mode()
    {
        using var w = new PenaltyWorld();
        Pairs("GM", "GM", "GM", "GM", "GM");
        var lines = File.ReadAllLines(Path.Combine(World.DataFolder!, JsonLinesAnalytics.FileName));
        Assert.Contains(lines, l => l.Contains("penalty_start", StringComparison.Ordinal) && l.Contains("\"penalty_mode\"", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.Contains("penalty_complete", StringComparison.Ordinal) && l.Contains("\"pentalty_mode\"", StringComparison.Ordinal) && l.Contains("\"win\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// Neither Escape nor the quit button may interrupt the wait between the last kick and the
    /// results; once they show, the same quit call works.
    /// </summary>
    [Fact]
    public void Pause_and_quit_are_refused_from_the_decision_until_the_results_show()
    {
        using var w = new PenaltyWorld();
        Pairs("GM", "GM", "GM", "GM", "GM");
        Assert.True(w.Manager.Decided);
        w.Journey.Tap(Strivo.Engine.Input.Key.Escape);
        Assert.False(w.Screens.Paused);
        w.Manager.OnQuitBtn();
        Assert.False(w.Screens.Quitting);
        Assert.True(w.Journey.Until(() => w.Manager.ResultsShown, 5));
        w.Manager.OnQuitBtn();
        Assert.True(w.Screens.Quitting);
    }

    /// <summary>
    /// The two rows give the clubs opposite flags, so a striker dressed by the other club's choice
    /// fails in either row.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Each_club_kicks_in_its_own_chosen_kit(bool homeKit, bool awayKit)
    {
        using var w = new PenaltyWorld(setUp: () => (Zelt_GameManager.homeTeamKit, Zelt_GameManager.awayTeamKit) = (homeKit, awayKit));
        Assert.Equal(homeKit, w.Manager._strikerPlayer!.homekit);
        Kick(true);
        Assert.True(w.NextKick());
        Assert.False(w.Manager.player1Turn);
        Assert.Equal(awayKit, w.Manager._strikerPlayer!.homekit);
        // On the computer's kick the user's club is in goal, so the keeper wears the home team's
        // goalkeeper kit.
        Assert.Equal(w.Manager.HomeTeam.gkKitRefereence, w.Manager._gkPlayer!.WornKit);
    }

    [Fact]
    public void The_kits_of_a_shoot_out_are_let_go_when_it_goes()
    {
        using var w = new PenaltyWorld();
        Kick(true);
        Assert.True(w.NextKick());
        // Without this check the last one would also pass in a world that had loaded no kit at
        // all.
        Assert.NotEmpty(KitTextures());
        World.Scenes.Unload(World.Scenes.Find(PenaltyScene.SceneName)!);
        w.Journey.Frames(2);
        EngineCounts.Take();
        Assert.Empty(KitTextures());
    }

    /// <summary>
    /// Looks through the engine's live textures as a whole, not one scene's, and picks out kits by
    /// their name prefix.
    /// </summary>
    static List<string> KitTextures() =>
        [.. Texture.Live.Alive().Cast<Texture>().Select(t => t.Name).Where(n => n.StartsWith("textures/kits/", StringComparison.Ordinal))];
}
