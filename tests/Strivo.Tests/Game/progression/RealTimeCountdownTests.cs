using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Progression.Ads;
using Strivo.Game.Progression.Booster;
using Strivo.Game.Progression.Energy;
using Strivo.Game.Progression.Wallet;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Progression;

/// <summary>
/// Every countdown a player reads against a watch follows the clock, not the frames: a loaded machine draws few
/// pictures, and the window then runs far fewer logic frames than the seconds that pass. Each case moves the clock
/// by the whole length while the game stands still (time scale 0, as under the stamina offer or a pause) and steps
/// only a few frames: a labels' once-a-second refresh gets one second of them, an event far less than its length.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class RealTimeCountdownTests : IDisposable
{
    readonly EconomyRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>Start begins the countdown and returns what it shows; what it shows starts with <paramref name="Over"/> once done
    /// (the harness moves the clock a frame's time each frame too, so a label is a second or two further on).</summary>
    sealed record Countdown(Func<EconomyRun, Func<string>> Start, TimeSpan Length, string Over, int Frames = 10);

    static readonly Dictionary<string, Countdown> Cases = new()
    {
        ["a house ad's reward"] = new(run =>
        {
            bool rewarded = false;
            run.Services.RewardedAd.RemoveAllRewardListeners();
            run.Services.RewardedAd.OnReward += () => rewarded = true;
            run.Services.RewardedAd.ShowAd();
            return () => $"rewarded {rewarded}, {run.Services.HouseAds.Showing?.RemainingSeconds} s left";
        }, TimeSpan.FromSeconds(5), "rewarded True, 0 s left"),
        ["the skipped panel after an ad closed early"] = new(run =>
        {
            var controller = run.Services.RewardedAd;
            controller.AdSkippedPanel = new SceneObject("skipped");
            controller.AdSkippedPanel.SetActive(false);
            controller.ShowAd();
            run.Journey.Frames(2);
            run.Services.HouseAds.Showing!.Close();
            return () => controller.AdSkippedPanel.ActiveSelf ? "skipped panel" : "nothing";
        }, TimeSpan.FromSeconds(1), "skipped panel"),
        ["the ad break's loading bar"] = new(_ =>
        {
            var holder = new SceneObject("ad break");
            holder.SetActive(false);
            var bar = holder.AddComponent<FakeLoading>();
            bar.totalDuration = 5;
            bool complete = false;
            bar.onComplete = () => complete = true;
            holder.SetActive(true);
            return () => complete ? "complete" : bar.LoadingPercAge.Text;
        }, TimeSpan.FromSeconds(5), "complete"),
        ["the energy refill"] = new(_ =>
        {
            Zelt_EnergySystem.Current!.DeductEnergy(5);
            return () => CurrencyManager.instance!.GetEnergy().ToString(System.Globalization.CultureInfo.InvariantCulture);
        }, TimeSpan.FromHours(3), "30", 62),
        ["the booster's label"] = new(_ =>
        {
            Zelt_2xBoosterManager.ActivateOrExtendBooster(3600);
            var label = new SceneObject("booster label").AddComponent<Zelt_2xBoosUiDisplay>();
            return () => label.boosterTimerText.Text;
        }, TimeSpan.FromMinutes(30), "00:29:5", 62),
        ["the next daily reward's countdown"] = new(run =>
        {
            var panel = new SceneObject("daily panel");
            panel.SetActive(false);
            var button = new SceneObject("daily button");
            button.SetActive(false);
            var ui = button.AddComponent<DailyRewardsUI>();
            ui._panel = panel;
            button.SetActive(true);
            run.Journey.Frames(2);
            ui.OnClaimBtn();
            return () => ui.NextRewardTimer.Text;
        }, TimeSpan.FromHours(1), "22h 59m 5", 62),
    };

    public static TheoryData<string> Names => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void Runs_its_length_on_the_clock_with_few_frames_and_the_game_standing_still(string name)
    {
        var countdown = Cases[name];
        World.Time.Scale = 0;
        var shows = countdown.Start(_run);
        var early = countdown.Length - TimeSpan.FromSeconds(Math.Min(2, countdown.Length.TotalSeconds / 2));
        _run.Clock.Advance(early);
        _run.Journey.Frames(countdown.Frames);
        Assert.False(shows().StartsWith(countdown.Over, StringComparison.Ordinal), $"{name} is over before its length: {shows()}");
        _run.Clock.Advance(countdown.Length - early);
        _run.Journey.Frames(countdown.Frames);
        Assert.StartsWith(countdown.Over, shows());
    }
}
