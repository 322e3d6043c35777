using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend;
using Strivo.Game.Frontend.Profile;
using Strivo.Game.Penalty;
using Strivo.Game.Progression.Wallet;

namespace Strivo.Tests.Game.Penalty;

/// <summary>Whole shoot-outs by keyboard alone: kicks with X, dives with the dive keys, the next kick with Enter.</summary>
[Collection(PenaltyCollection.Name)]
public sealed class PenaltyJourneyTests
{
    /// <summary>Plays until the results show: the user aims with an arrow key when told, dives the given way.</summary>
    static void Play(PenaltyWorld w, Key? aim, Key dive)
    {
        for (int kick = 0; kick < 40 && !w.Manager.Decided; kick++)
        {
            if (w.Shooter.underPlayerControl)
            {
                // Held keys turn the aim a little at a time: a short press of each, then the charge.
                if (aim is { } a) w.Journey.Tap(a, 24).Tap(Key.Up, 14);
                w.KickWithKeys(1.6f);
            }
            else
            {
                Assert.True(w.Journey.Until(() => w.Shooter.shooting || w.Shooter.shotTaken, 10));
                w.Journey.Tap(dive);
            }
            Assert.True(w.Journey.Until(() => w.Ball.triggered, 10));
            if (!w.Manager.Decided) Assert.True(w.NextKick());
        }
        Assert.True(w.Journey.Until(() => w.Manager.ResultsShown, 10));
    }

    [Fact]
    public void Kicking_into_the_corner_wins_and_home_returns_to_the_menu()
    {
        using var w = new PenaltyWorld(seed: 21);
        Play(w, Key.Right, Key.J);
        Assert.True(w.Manager.team1Score > w.Manager.team2Score);
        Assert.Contains("WELL PLAYED!", w.Journey.VisibleTexts);
        // The goals went into the career record the menu's statistics screen shows, and were saved with it.
        int goals = w.Manager.team1Score, saves = w.Manager.team2Penalties.Count(g => !g);
        var stored = Zelt_PlayerStatsManager.LoadStats();
        Assert.Equal((goals, saves), (stored.goalsOnPenalties, stored.goalsSavedOnPenalties));
        // The final score stands alone first; continue opens the shared multiplier wheel over it, and taking the
        // plain coins pays what the grade gave.
        var results = w.Screens._results!;
        var rewards = results.RewardsPanel!;
        Assert.False(rewards.Wheel.Modal.IsOpen || rewards.Modal.IsOpen);
        Assert.Contains(results.Score1.ToString(System.Globalization.CultureInfo.InvariantCulture), w.Journey.VisibleTexts);
        Assert.Null(UiProbe.FindTopmost("ResultsHome"));
        Assert.Equal(w.Manager.team1Penalties, results.kickRows[0].Icons.Select(i => i.GetComponent<PenaltyObjectUI>()!.Scored));
        Assert.Equal(w.Manager.team2Penalties, results.kickRows[1].Icons.Select(i => i.GetComponent<PenaltyObjectUI>()!.Scored));
        w.Journey.Frames(2).Tap(Key.Enter).Frames(2);
        Assert.True(rewards.Wheel.Modal.IsOpen);
        int before = CurrencyManager.instance!.GetCoins();
        Assert.True(w.Journey.Until(() => rewards.Wheel.Wheel.SkipShown, 5), "the take button shows after its delay");
        w.Journey.Frames(2);
        w.Journey.Click("Skip");
        Assert.False(rewards.Wheel.Modal.IsOpen);
        Assert.Equal(before + rewards.Rewards.LastCoins * (Zelt_GameManager.isBoosterActive ? 2 : 1), CurrencyManager.instance.GetCoins());
        var screens = w.Screens;
        w.Journey.Click("Home");
        Assert.True(w.Journey.Until(() => screens.Quitting, 5), string.Join(",", w.Journey.Errors) + " decided " + w.Manager.Decided + " shown " + w.Manager.ResultsShown);
        Assert.True(w.Journey.Until(() => LastingRoot.Current!.GeneralUILoader.Instance != null, 5), "the menu came back");
        w.Journey.AssertNoErrors();
    }

    [Fact]
    public void Blasting_every_kick_over_the_bar_loses()
    {
        using var w = new PenaltyWorld(seed: 21);
        for (int kick = 0; kick < 40 && !w.Manager.Decided; kick++)
        {
            // Full power, the arrow lifted all the way: over the bar every time.
            if (w.Shooter.underPlayerControl) w.KickWithKeys(4.2f, Key.Up);
            Assert.True(w.Journey.Until(() => w.Ball.triggered, 15));
            if (!w.Manager.Decided) Assert.True(w.NextKick());
        }
        Assert.True(w.Journey.Until(() => w.Manager.ResultsShown, 10));
        Assert.True(w.Manager.team1Score < w.Manager.team2Score);
        Assert.Contains("BETTER LUCK NEXT TIME", w.Journey.VisibleTexts);
        // Left alone, the result stands for its moment and the reward box then opens by itself.
        var rewards = w.Screens._results!.RewardsPanel!;
        double shown = World.Time.RealNow;
        Assert.True(w.Journey.Until(() => rewards.Wheel.Modal.IsOpen, 6));
        Assert.InRange(World.Time.RealNow - shown, 3.3, 3.7);
        w.Journey.AssertNoErrors();
    }

    [Fact]
    public void A_whole_shoot_out_by_gamepad_alone_from_the_first_kick_to_the_menu()
    {
        using var w = new PenaltyWorld(seed: 21);
        var j = w.Journey;
        for (int kick = 0; kick < 40 && !w.Manager.Decided; kick++)
        {
            if (w.Shooter.underPlayerControl)
            {
                // The left stick toward the right-hand post and up a little, then south held to charge.
                j.Stick(new System.Numerics.Vector2(0.55f, 0.25f)).Frames(10);
                j.Devices.FeedPadButton(PadButton.South, true);
                j.Frames(50);
                j.Devices.FeedPadButton(PadButton.South, false);
                j.Frames(2).Stick(System.Numerics.Vector2.Zero);
                Assert.True(w.Shooter.shotTaken, "south did not shoot");
            }
            else
            {
                Assert.True(j.Until(() => w.Shooter.shooting || w.Shooter.shotTaken, 10));
                j.Tap(kick % 4 < 2 ? PadButton.RightShoulder : PadButton.LeftShoulder);
                Assert.True(w.Keeper.jumping, "the shoulder did not dive");
            }
            Assert.True(j.Until(() => w.Ball.triggered, 10));
            if (w.Manager.Decided) break;
            Assert.True(j.Until(() => w.Screens._tapToContPanel!.ActiveSelf, 20));
            j.Frames(2).Tap(PadButton.South);
            Assert.True(j.Until(() => World.Time.Scale > 0 && w.Screens._tapToContPanel!.ActiveSelf == false && !w.Manager.Decided && ProgressionIdle(), 10));
        }
        Assert.True(j.Until(() => w.Manager.ResultsShown, 10));
        // South goes on to the reward box, takes the plain coins, closes the box and goes home.
        var results = w.Screens._results!;
        j.Frames(2).Tap(PadButton.South).Frames(2);
        Assert.True(results.Graded);
        var rewards = results.RewardsPanel!;
        Assert.True(j.Until(() => rewards.Wheel.Wheel.SkipShown, 5));
        j.Frames(2).Tap(PadButton.DPadLeft).Frames(2).Tap(PadButton.South).Frames(2);
        Assert.False(rewards.Wheel.Modal.IsOpen);
        j.Frames(2).Tap(PadButton.South).Frames(2);
        Assert.False(rewards.Modal.IsOpen);
        var screens = w.Screens;
        j.Frames(2).Tap(PadButton.South);
        Assert.True(j.Until(() => screens.Quitting, 5), "south on home did not leave");
        Assert.True(j.Until(() => LastingRoot.Current!.GeneralUILoader.Instance != null, 5), "the menu came back");
        j.AssertNoErrors();
    }

    static bool ProgressionIdle() => Strivo.Game.Progression.ProgressionServices.Instance?.AdBreak.Object.ActiveSelf != true;
}
