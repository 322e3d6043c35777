/*
 * Checks coins, energy, the energy refill clock and the rank display against a running economy
 * world. xUnit builds the class anew for each test case, so each one gets its own EconomyRun and
 * disposes it afterwards. The tests write balances and times straight into World.Preferences, act
 * through the wallet or the energy system, then read back values and label texts. That state is
 * static, so the collection attribute keeps these tests from running in parallel with others in
 * the same collection.
 */
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Game.Progression.Energy;
using Strivo.Game.Progression.Wallet;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Progression;

[Collection(WorldCollection.Name)]
public sealed class WalletAndEnergyTests : IDisposable
{
    readonly EconomyRun _run = new();

    public void Dispose() => _run.Dispose();

    static CurrencyManager Wallet => CurrencyManager.instance!;

    [Fact]
    public void A_first_run_starts_with_the_authored_balances_and_the_energy_cap_applies_to_the_sum()
    {
        Assert.Equal(500, Wallet.GetCoins());
        Assert.Equal(30, Wallet.GetEnergy());
        var changes = new List<CurencyType>();
        CurrencyManager.coinsChangedEvent += changes.Add;
        Wallet.AddEnergy(5);
        Assert.Equal(30, Wallet.GetEnergy());
        // Puts the stored balance above the cap, behind the wallet's back. Adding 1 makes 36,
        // which is cut to 30, so the cap works on the sum and not on the amount added.
        World.Preferences.SetInt(CurrencyManager._energyPref, 35);
        Wallet.AddEnergy(1);
        Assert.Equal(30, Wallet.GetEnergy());
        Assert.False(Wallet.SubtractCoins(501));
        Assert.True(Wallet.SubtractCoins(500));
        Assert.Equal(0, Wallet.GetCoins());
        // Both energy additions raise the event although the first left the balance at 30. The
        // refused spend of 501 raises nothing.
        Assert.Equal(new[] { CurencyType.energy, CurencyType.energy, CurencyType.coins }, changes);
    }

    [Fact]
    public void A_label_hidden_during_a_change_or_mid_shuffle_shows_the_true_balance_when_enabled_again()
    {
        var holder = new SceneObject("coins label");
        var label = holder.AddComponent<CurrencyUi>();
        _run.Journey.Seconds(2);
        Assert.Equal("500", label._coinsText.Text);
        Wallet.AddCoins(250);
        _run.Journey.Frames(10);
        Assert.True(label.isAnimating);
        holder.SetActive(false);
        // Added while the label is hidden and its shuffle unfinished, so enabling it must show 500
        // + 250 + 50 at once, with no frame in between.
        Wallet.AddCoins(50);
        holder.SetActive(true);
        Assert.Equal("800", label._coinsText.Text);
        Wallet.AddEnergy(-10);
        Assert.Equal("800", label._coinsText.Text);
    }

    [Fact]
    public void A_match_start_costs_five_the_clock_counts_three_hours_from_a_full_tank_and_refills_across_a_restart()
    {
        var energy = Zelt_EnergySystem.Current!;
        Assert.False(energy.timerText.Shown);
        Assert.True(energy.DeductEnergy(5));
        Assert.Equal(25, Wallet.GetEnergy());
        _run.Journey.Seconds(1.5f);
        Assert.True(energy.timerText.Shown);
        Assert.Equal("Energy Refill in: 02:59:59", energy.timerText.Text);

        // A second spend does not restart the clock; typing keys changes nothing.
        _run.Journey.Seconds(60);
        Assert.True(energy.DeductEnergy(5));
        foreach (var key in new[] { Key.Space, Key.Backspace, Key.X, Key.Escape }) _run.Journey.Tap(key);
        _run.Journey.Seconds(1.5f);
        Assert.Equal(20, Wallet.GetEnergy());
        // About 63 seconds have passed since the first spend, so the clock reads 02:58. Had the
        // second spend restarted it, it would read 02:59.
        Assert.StartsWith("Energy Refill in: 02:58:", energy.timerText.Text);

        // A spend is written at once: killing the game before its match does not give the energy back.
        _run.Kill();
        Assert.Equal(20, Wallet.GetEnergy());
        _run.Restart(TimeSpan.FromHours(3));
        Assert.Equal(30, Wallet.GetEnergy());
        // Current is read again because the energy variable was taken before the kill and the
        // restart.
        Assert.False(Zelt_EnergySystem.Current!.timerText.Shown);
    }

    [Fact]
    public void Not_enough_energy_refuses_the_start_and_opens_its_panel()
    {
        World.Preferences.SetInt(CurrencyManager._energyPref, 3);
        var energy = Zelt_EnergySystem.Current!;
        // The panel starts hidden, so finding it active below can only come from the refusal.
        energy._notEnoughEnergyPanel = new SceneObject("panel");
        energy._notEnoughEnergyPanel.SetActive(false);
        Assert.False(energy.DeductEnergy(5));
        Assert.Equal(3, Wallet.GetEnergy());
        Assert.True(energy._notEnoughEnergyPanel.ActiveSelf);
    }

    [Theory]
    [InlineData("01/06/2026 12:00:00")]
    [InlineData("1.6.2026 12:00:00")]
    [InlineData("garbage")]
    public void An_unreadable_refill_time_counts_as_now_and_is_rewritten_in_round_trip_form(string stored)
    {
        World.Preferences.SetString(Zelt_EnergySystem.LastRefillKey, stored);
        // 10 is below the cap of 30, so a refill wrongly granted for the unreadable time would
        // show in the balance.
        World.Preferences.SetInt(CurrencyManager._energyPref, 10);
        _run.Restart();
        var text = World.Preferences.GetString(Zelt_EnergySystem.LastRefillKey);
        Assert.True(DateTimeOffset.TryParseExact(text, "O", System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.None, out var moment));
        Assert.Equal(_run.Clock.GetUtcNow(), moment, TimeSpan.FromSeconds(1));
        Assert.Equal(10, Wallet.GetEnergy());
    }

    [Theory]
    [InlineData(0, "1", "0 / 150")]
    [InlineData(149, "1", "149 / 150")]
    [InlineData(150, "2", "0 / 250")]
    [InlineData(400, "3", "0 / 300")]
    [InlineData(1_000_000, "21", "")]
    public void The_rank_display_turns_total_xp_into_rank_and_progress(int xp, string level, string progress)
    {
        // Stored before the component is added, because the texts are read straight after with no
        // frame stepped. Each rank's cost is taken off the total: 400 pays 150 and then 250, which
        // gives rank 3 with 0 of 300.
        World.Preferences.SetInt(Zelt_ShowRankInfo.playerXPprefs, xp);
        var rank = new SceneObject("rank").AddComponent<Zelt_ShowRankInfo>();
        Assert.Equal(level, rank.levelText.Text);
        if (progress.Length > 0) Assert.Equal(progress, rank.xpText.Text);
        else Assert.EndsWith(" / " + RankTable.Current!._pointstoRreachLevel[20], rank.xpText.Text);
        // The stored rank counts from zero while the label counts from one, so a label of "3" is
        // stored as 2.
        Assert.Equal(int.Parse(level) - 1, World.Preferences.GetInt(Zelt_ShowRankInfo.XpLevelKey));
    }
}
