/*
 * Exercises the services around the economy: the remote switch, reminders, the rating prompt, the
 * offline panel and rewarded ads. Most cases add a component to a scene object, step frames so
 * that it starts, act on it and then read its public state, the preferences or the analytics file.
 * Game time moves only as frames are stepped or the clock is advanced; the HTTP case also has to
 * wait in real time. Where persistence matters, the run is restarted or killed and the state read
 * again from the same folder.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Services;
using Strivo.Game.Progression.Ads;
using Strivo.Game.Progression.Rewards;
using Strivo.Game.Progression.Services;
using Strivo.Game.Progression.Shop;
using Strivo.Game.Progression.Wallet;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Progression;

[Collection(WorldCollection.Name)]
public sealed class ServicesTests : IDisposable
{
    readonly EconomyRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Read afresh at each use, so it shows what has been written so far; before the first event
    /// there is no file and the result is empty. The file lies in the run's folder and so carries
    /// over a restart.
    /// </summary>
    string AnalyticsText => File.Exists(Path.Combine(_run.Folder, JsonLinesAnalytics.FileName)) ? File.ReadAllText(Path.Combine(_run.Folder, JsonLinesAnalytics.FileName)) : "";

    [Fact]
    public void With_no_host_nothing_is_requested_and_the_switch_stays_on()
    {
        Assert.Null(_run.Services.RemoteConfig.Address);
        Assert.Null(_run.Services.RemoteConfig.Request);
        Assert.True(Zelt_ConfigApp.addshow);
    }

    [Fact]
    public void With_a_host_the_page_is_fetched_off_the_loop_and_a_1_in_it_clears_the_switch()
    {
        // HttpListener needs a definite port, so a listener on port 0 first lets the system choose
        // a free one, which is then released for it.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        using var listener = new HttpListener();
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        listener.Start();
        var served = listener.GetContextAsync().ContinueWith(t =>
        {
            var c = t.Result;
            // Only the path built from id 7 answers 1. A request to any other path gets 0, which
            // would leave the switch on and fail the last check.
            var bytes = Encoding.UTF8.GetBytes(c.Request.Url!.AbsolutePath == "/app/config7.html" ? "1" : "0");
            c.Response.OutputStream.Write(bytes);
            c.Response.Close();
        }, TaskScheduler.Default);

        var config = new SceneObject("config").AddComponent<Zelt_ConfigApp>();
        (config.host, config.id) = ($"http://127.0.0.1:{port}", 7);
        // Host and id are set before this first frame, because the component starts its request
        // then.
        _run.Journey.Frames(1);
        Assert.NotNull(config.Request);
        var limit = System.Diagnostics.Stopwatch.StartNew();
        while (!config.Request!.IsCompleted && limit.Elapsed < TimeSpan.FromSeconds(10))
        {
            _run.Journey.Frames(1);
            // Stepped frames take almost no real time, so each turn waits 5 real milliseconds to
            // let the request proceed. The stopwatch ends the loop after 10 seconds if no answer
            // comes.
            SpinWait.SpinUntil(() => false, 5);
        }
        Assert.True(served.IsCompletedSuccessfully);
        Assert.False(Zelt_ConfigApp.addshow);
    }

    [Fact]
    public void Reminders_are_replaced_at_each_start_and_only_a_click_on_a_due_one_reports_it_once()
    {
        _run.Journey.Seconds(2);
        _run.Restart(TimeSpan.FromMinutes(30));
        _run.Journey.Seconds(2);
        var scheduled = Zelt_NotificationManager.Schedule!.Scheduled;
        // Three entries and not six: the second start replaced the first start's reminders. The 48
        // hours count from the new start, and the 3-second tolerance covers the 2 seconds already
        // stepped.
        Assert.Equal(new[] { "1st", "2nd", "3rd" }, scheduled.Select(n => n.tag));
        Assert.Equal(_run.Clock.GetUtcNow() + TimeSpan.FromHours(48), scheduled[2].due, TimeSpan.FromSeconds(3));

        _run.Clock.Advance(TimeSpan.FromHours(1));
        _run.Journey.Seconds(1.5f);
        var toast = GameToasts.Showing.Single();
        // Gaining focus with a due reminder on screen but not clicked must not count as opening
        // from it.
        World.SetFocus(true);
        Assert.DoesNotContain("openfromnotification", AnalyticsText);
        GameToasts.Click(toast);
        // The second click and the later focus must not add another line to the analytics.
        GameToasts.Click(toast);
        World.SetFocus(true);
        Assert.Single(AnalyticsText.Split('\n'), l => l.Contains("\"openfromnotification\"") && l.Contains("\"notification\":\"1st\""));
        Assert.Equal("1st", _run.Services.Reminders.introText.Text);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(2, false)]
    public void A_rating_is_stored_and_thanked_and_three_stars_or_more_say_there_is_no_store_page(int stars, bool notice)
    {
        var rate = new SceneObject("rate us").AddComponent<RateUs>();
        rate.StarRating(stars);
        Assert.Equal(stars, World.Preferences.GetInt(RateUs.StarRatingKey));
        _run.Journey.Seconds(1);
        Assert.True(rate.ThanksShown);
        Assert.Equal(stars, rate.StarsShown);
        Assert.False(rate.StoreOpened);
        // The toast depends on the threshold of three stars: 5 shows it and 2 does not. In neither
        // case does a store page open.
        Assert.Equal(notice, GameToasts.Showing.Any(t => t.Text == StoreLink.NoStoreText));

        _run.Kill();
        var again = new SceneObject("rate us").AddComponent<RateUs>();
        _run.Journey.Seconds(1);
        // The rating has to survive the kill for the prompt to know it. After 2 stars it shows the
        // changed-mind text; after 5 the message stays empty.
        Assert.Equal(stars <= 4 ? RateUs.ChangedMindText : "", again.messageText.Text);
    }

    /// <summary>
    /// An ad that opens, reports a payment and closes, all inside Show, without ever calling
    /// onReward. The events with empty accessors satisfy the interface and are never raised.
    /// </summary>
    sealed class PayingButSkippedAd : IRewardedAd
    {
        public string ResponseInfo => "test ad";
        public bool CanShowAd() => true;
        public void Show(Action<AdReward> onReward)
        {
            FullScreenOpened?.Invoke();
            Paid?.Invoke(1000, "USD");
            FullScreenClosed?.Invoke();
        }
        public event Action<long, string>? Paid;
        public event Action? ImpressionRecorded { add { } remove { } }
        public event Action? Clicked { add { } remove { } }
        public event Action? FullScreenOpened;
        public event Action? FullScreenClosed;
        public event Action<string>? FullScreenFailed { add { } remove { } }
        public void Destroy() { }
    }

    /// <summary>
    /// Completes both callbacks before returning, so the ad is ready as soon as LoadAd comes back
    /// and no frames are needed in between.
    /// </summary>
    sealed class PayingProvider : IAdProvider
    {
        public bool IsReachable => true;
        public void Initialize(Action<IReadOnlyDictionary<string, AdapterState>> completed) => completed(new Dictionary<string, AdapterState>());
        public void LoadRewarded(string unitId, Action<IRewardedAd?, string?> completed) => completed(new PayingButSkippedAd(), null);
        public string DescribeState() => "test";
    }

    [Fact]
    public void A_payment_report_without_the_reward_callback_pays_nothing_and_shows_the_skipped_panel()
    {
        AdsManager.Provider = new PayingProvider();
        var controller = _run.Services.RewardedAd;
        controller.AdSkippedPanel = new SceneObject("skipped");
        controller.AdSkippedPanel.SetActive(false);
        // Loads after the provider is swapped, so that the controller holds the test ad when
        // ShowAd is called.
        controller.LoadAd();
        bool rewarded = false;
        controller.RemoveAllRewardListeners();
        controller.OnReward += () => rewarded = true;
        controller.ShowAd();
        // Just past the one-second delay after which the skipped panel appears.
        _run.Journey.Seconds(1.1f);
        Assert.False(rewarded);
        Assert.False(controller.userEarned);
        Assert.True(controller.AdSkippedPanel.ActiveSelf);
    }

    [Fact]
    public void The_offline_panel_opens_only_when_asked_freezes_time_and_its_retry_resumes_and_starts_the_ads()
    {
        var checker = new SceneObject("offline").AddComponent<InternetChecker>();
        checker.noInternetPanel = new SceneObject("panel");
        checker.noInternetPanel.SetActive(false);
        // Three seconds with nothing asked show that the panel does not open by itself.
        _run.Journey.Seconds(3);
        Assert.False(checker.noInternetPanel.ActiveSelf);
        checker.ShowNoInternetUI();
        Assert.Equal(0, World.Time.Scale);
        checker.Retry();
        Assert.Equal(1.2f, World.Time.Scale);
        Assert.False(checker.noInternetPanel.ActiveSelf);
        Assert.True(AdsManager.instance!.Initialized);
    }

    [Fact]
    public void A_house_ad_covers_the_window_counts_down_and_its_close_button_ends_it_early_with_no_reward()
    {
        bool rewarded = false;
        var controller = _run.Services.RewardedAd;
        controller.RemoveAllRewardListeners();
        controller.OnReward += () => rewarded = true;
        controller.ShowAd();
        // Only a few frames in, so the countdown is still running when Close is clicked and no
        // reward can have been earned.
        _run.Journey.Frames(3);
        Assert.Contains(_run.Journey.VisibleTexts, t => t.StartsWith("Reward in "));
        Assert.Contains("A message from Strivo", _run.Journey.VisibleTexts);
        _run.Journey.Click("Close");
        _run.Journey.Frames(2);
        Assert.Null(_run.Services.HouseAds.Showing);
        Assert.False(rewarded);
        Assert.DoesNotContain("A message from Strivo", _run.Journey.VisibleTexts);
    }

    [Fact]
    public void A_watched_ad_keeps_the_keys_over_the_reward_box_beneath_it_and_the_paid_coins_outlive_a_kill()
    {
        var offer = new SceneObject("FreeCoins").AddComponent<Zelt_FreeCoinsMultipleTier>();
        _run.Journey.Frames(2);
        int coins = CurrencyManager.instance!.GetCoins();
        offer.ShowRewardedAd();
        Assert.True(_run.Journey.Until(() => _run.Journey.VisibleTexts.Contains("Reward earned"), 10));
        // The box opened beneath the ad at the reward: the first Enter is the ad's close, not the unseen box's.
        _run.Journey.Frames(2).Tap(Key.Enter).Frames(3);
        Assert.Null(_run.Services.HouseAds.Showing);
        Assert.Equal(RewardBoxState.Box, _run.Services.RewardBox.State);
        Assert.Contains("You have recieved", _run.Journey.VisibleTexts);
        // Once the ad is gone, the selection has to be on the box's own button, so the next Enter
        // continues from there.
        Assert.Equal("Continue", World.Ui.Events.Selected?.Name);

        _run.Kill();
        Assert.Equal(coins + 100, CurrencyManager.instance!.GetCoins());
        // The first tier paid 100 coins and the stored tier moved on to 2, so both the payment and
        // the progress were on disk before the kill.
        Assert.Equal(2, World.Preferences.GetInt(Zelt_FreeCoinsMultipleTier.TierKey));
    }
}
