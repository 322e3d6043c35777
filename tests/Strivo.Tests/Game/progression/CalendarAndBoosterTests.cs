/*
 * Checks the daily reward calendar and the timed booster against a clock that the tests control.
 * Clock.Advance moves time within a run, Restart can begin a new run a given span later, and
 * SetZone changes the local time zone. Claims go through the calendar manager or its menu, and
 * their effects are read from the wallet, the reward box and the preferences.
 */
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Game.Progression.Booster;
using Strivo.Game.Progression.Common;
using Strivo.Game.Progression.Rewards;
using Strivo.Game.Progression.Wallet;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Progression;

[Collection(WorldCollection.Name)]
public sealed class CalendarAndBoosterTests : IDisposable
{
    /// <summary>
    /// The fixed start at 20:00 UTC makes local times predictable, such as 23:00 in the UTC+3 test.
    /// </summary>
    readonly EconomyRun _run = new(new DateTimeOffset(2026, 6, 1, 20, 0, 0, TimeSpan.Zero));

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Accepts a difference of up to one second either way.
    /// </summary>
    static void Near(TimeSpan expected, TimeSpan actual) => Assert.InRange((actual - expected).Duration().TotalSeconds, 0, 1);

    static Zelt_DailyRewardsManager Calendar => Zelt_DailyRewardsManager.Current!;

    DailyRewardsUI OpenMenu()
    {
        var panel = new SceneObject("daily panel");
        panel.SetActive(false);
        var button = new SceneObject("daily button");
        // The button stays inactive until its panel is assigned, so the component is first
        // activated with _panel in place; the two frames afterwards let it start and fill the
        // menu.
        button.SetActive(false);
        var ui = button.AddComponent<DailyRewardsUI>();
        ui._panel = panel;
        button.SetActive(true);
        _run.Journey.Frames(2);
        return ui;
    }

    [Fact]
    public void The_first_run_opens_the_calendar_at_day_01_and_a_claim_is_a_gift_with_a_day_long_countdown()
    {
        var ui = OpenMenu();
        Assert.True(ui.PanelShown);
        Assert.True(ui.ClaimShown);
        Assert.Equal(1, ui.dayVar);
        Assert.Equal(" 01", ui.rewardButtons[0].rewardDayText.Text);
        Assert.True(ui.rewardButtons[0].HighlightImg);
        Assert.Equal("x 50", ui.rewardButtons[0].rewardAmountText.Text);
        // Ids and the booster are not quantities.
        Assert.Equal("", ui.rewardButtons[2].rewardAmountText.Text);
        Assert.Equal("", ui.rewardButtons[4].rewardAmountText.Text);

        ui.OnClaimBtn();
        Assert.Equal(550, CurrencyManager.instance!.GetCoins());
        Assert.Equal("You have recieved", Zelt_RewardBox.instance!._rewarddescText.Text);
        Assert.Equal("50", Zelt_RewardBox.instance._itemCountText.Text);
        Assert.False(ui.ClaimShown);
        _run.Journey.Seconds(0.9f);
        // 0.9 s after the claim 23:59:59.1 remain, and the label drops the fraction.
        Assert.Equal("23h 59m 59s", ui.NextRewardTimer.Text);
        Assert.True(ui.rewardButtons[0].claimedIndicator);

        // Escape is the back key, and it must never hand the day back.
        _run.Journey.Tap(Key.Escape);
        Assert.False(Calendar.IsRewardAvailable());
        Assert.False(Calendar.ClaimReward());
        // The day still stands at 1, so neither Escape nor the refused claim moved the calendar.
        Assert.Equal(1, Calendar.getCurrentDay());
    }

    [Fact]
    public void The_next_claim_comes_strictly_after_24_hours_and_the_calendar_wraps_after_seven_days()
    {
        for (int day = 0; day < 7; day++)
        {
            Assert.True(Calendar.ClaimReward());
            _run.Clock.Advance(TimeSpan.FromDays(1));
            // Exactly 24 hours is still too early; the extra second below opens the next claim.
            // After the seventh round the day index is back at 0.
            Assert.False(Calendar.IsRewardAvailable());
            _run.Clock.Advance(TimeSpan.FromSeconds(1));
        }
        Assert.Equal(0, Calendar.getCurrentDay());
        // The skin day sets the same preference that buying this skin in the shop sets.
        Assert.Equal(1, World.Preferences.GetInt("ballskin3"));
        // The starting 500 plus the coin gifts of four days; the other three days pay no coins.
        Assert.Equal(500 + 50 + 100 + 150 + 200, CurrencyManager.instance!.GetCoins());
    }

    [Fact]
    public void The_claim_time_is_saved_as_negative_64_bit_date_text_and_reads_back_in_the_zone_of_the_reader()
    {
        var plus3 = TimeZoneInfo.CreateCustomTimeZone("Plus3", TimeSpan.FromHours(3), "Plus3", "Plus3");
        _run.SetZone(plus3);
        Assert.True(Calendar.ClaimReward());
        var text = World.Preferences.GetString(Zelt_DailyRewardsManager.LastRewardKey);
        // In .NET's 64-bit date form a local time has its top bit set, so the signed number is
        // negative.
        Assert.StartsWith("-", text);
        Assert.True(GameCalendar.TryParseDateText64(text, out var local));
        Assert.Equal(new DateTime(2026, 6, 1, 23, 0, 0), local, TimeSpan.FromSeconds(1));
        _run.Restart(TimeSpan.FromHours(12));
        Assert.False(Calendar.IsRewardAvailable());
        // 12 of the 24 hours passed while the game was closed, so 12 remain.
        Near(TimeSpan.FromHours(12), Calendar.CheckDailyReward());
    }

    [Fact]
    public void The_booster_extends_reads_in_total_hours_and_keeps_its_wall_clock_end_across_a_restart_in_another_zone()
    {
        Zelt_2xBoosterManager.ActivateOrExtendBooster(1800);
        Zelt_2xBoosterManager.ActivateOrExtendBooster(3600);
        // The second call extends the first: 1800 s + 3600 s = 90 minutes.
        Near(TimeSpan.FromMinutes(90), Zelt_2xBoosterManager.GetRemainingTime());
        // Tops the 90 minutes up to exactly 25 hours, more than a day, so a label that wrapped its
        // hours at 24 would show 01:00:00 instead.
        Zelt_2xBoosterManager.ActivateOrExtendBooster(3600 * 25 - 5400);
        var label = new SceneObject("booster label").AddComponent<Zelt_2xBoosUiDisplay>();
        label.UpdateBoosterTimerUI();
        Assert.Equal("25:00:00", label.boosterTimerText.Text);
        var end = Zelt_2xBoosterManager.boosterEndTime;

        _run.SetZone(TimeZoneInfo.CreateCustomTimeZone("Minus2", TimeSpan.FromHours(-2), "Minus2", "Minus2"));
        _run.Restart();
        Assert.Equal(end, Zelt_2xBoosterManager.boosterEndTime, TimeSpan.FromSeconds(1));
        // The stored end keeps its wall-clock reading, while the new zone sets the local clock two
        // hours back, so 25 hours become 27.
        Near(TimeSpan.FromHours(27), Zelt_2xBoosterManager.GetRemainingTime());

        _run.Restart(TimeSpan.FromHours(28));
        Assert.False(Zelt_2xBoosterManager.IsBoosterActive());
        Zelt_2xBoosterManager.ActivateOrExtendBooster(3600);
        // The old end is an hour past by now. A new hour must count from the present; added to the
        // old end it would leave nothing.
        Near(TimeSpan.FromHours(1), Zelt_2xBoosterManager.GetRemainingTime());
    }
}
