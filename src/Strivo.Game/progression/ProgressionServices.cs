using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Services;
using Strivo.Game.Progression.Achievements;
using Strivo.Game.Progression.Ads;
using Strivo.Game.Progression.Booster;
using Strivo.Game.Progression.Energy;
using Strivo.Game.Progression.Rewards;
using Strivo.Game.Progression.Services;
using Strivo.Game.Progression.Wallet;

namespace Strivo.Game.Progression;

/// <summary>
/// The lasting services object of the economy: wallet, energy clock, achievements, calendar, ads with their
/// ad-break panel, reminders, the remote switch and the reward box, with the desktop's outside services behind
/// them. <see cref="Ensure"/> makes it once per run, whichever scene starts first, and never twice. Preferences
/// are flushed at every scene change (and by the world when the window closes).
/// </summary>
public sealed class ProgressionServices : Component
{
    public static ProgressionServices? Instance { get; private set; }

    public CurrencyManager Wallet { get; private set; } = null!;
    public AdsManager Ads { get; private set; } = null!;
    public RewardedAdController RewardedAd { get; private set; } = null!;
    public Zelt_EnergySystem Energy { get; private set; } = null!;
    public AchievementsManager Achievements { get; private set; } = null!;
    public Zelt_DailyRewardsManager Calendar { get; private set; } = null!;
    public Zelt_NotificationManager Reminders { get; private set; } = null!;
    public Zelt_ConfigApp RemoteConfig { get; private set; } = null!;
    public Zelt_RewardBox RewardBox { get; private set; } = null!;
    public FakeLoading AdBreak { get; private set; } = null!;
    public HouseAdProvider HouseAds { get; private set; } = null!;
    public Screens.HouseAdScreen AdScreen { get; private set; } = null!;
    /// <summary>The panels any scene may raise: reward box, ad notices, energy, offline, ad break, toasts.</summary>
    public Screens.EconomyOverlay Overlay { get; private set; } = null!;

    static ProgressionServices() => World.RegisterReset(() => Instance = null);

    /// <summary>The services of this run, made on first call.</summary>
    public static ProgressionServices Ensure()
    {
        if (Exists(Instance)) return Instance!;
        var root = new SceneObject("ProgressionServices");
        root.KeepAcrossScenes();
        return root.AddComponent<ProgressionServices>();
    }

    protected override void OnCreated()
    {
        Instance = this;
        InstallOutsideServices();
        Zelt_2xBoosterManager.Initialize();

        Wallet = Object.AddComponent<CurrencyManager>();
        Achievements = Object.AddComponent<AchievementsManager>();
        Energy = Object.AddComponent<Zelt_EnergySystem>();
        Calendar = Object.AddComponent<Zelt_DailyRewardsManager>();
        RewardBox = Object.AddComponent<Zelt_RewardBox>();
        RewardedAd = Object.AddComponent<RewardedAdController>();
        Ads = Object.AddComponent<AdsManager>();
        BuildAdBreak();
        Reminders = Object.AddComponent<Zelt_NotificationManager>();
        RemoteConfig = Object.AddComponent<Zelt_ConfigApp>();
        AdScreen = Screens.HouseAdScreen.Create(HouseAds);
        Overlay = Screens.EconomyOverlay.Create(this);

        World.Scenes.SceneLoaded += FlushOnSceneChange;
        World.Scenes.SceneUnloading += FlushOnSceneChange;
    }

    protected override void OnDestroyed()
    {
        if (!World.IsStarted) return;
        World.Scenes.SceneLoaded -= FlushOnSceneChange;
        World.Scenes.SceneUnloading -= FlushOnSceneChange;
        if (Instance == this) Instance = null;
        (Zelt_ConfigApp.Fetcher as IDisposable)?.Dispose();
    }

    static void FlushOnSceneChange(Scene _) => World.Preferences.Flush();

    void InstallOutsideServices()
    {
        var settings = ServiceSettings.Current ?? new ServiceSettings();
        HouseAds = new HouseAdProvider(World.Assets, settings.adCountdownSeconds);
        AdsManager.Provider = HouseAds;
        AdsManager.Analytics = new JsonLinesAnalytics(World.DataFolder, World.Clock, settings.analyticsMaxBytes);
        Zelt_ConfigApp.Fetcher = new HttpConfigFetcher(TimeSpan.FromSeconds(settings.configTimeoutSeconds), settings.configMaxBytes);
        Zelt_NotificationManager.Schedule = new FileNotificationSchedule(World.DataFolder, World.Clock);
        StoreLink.Page = new BrowserStorePage(settings.storeBaseAddress);
    }

    // The ad break's panel and its bar are one object: hiding the panel at 100 % is what ends the break.
    void BuildAdBreak()
    {
        var panel = new SceneObject("AdPanelWithLoad", Transform);
        panel.SetActive(false);
        AdBreak = panel.AddComponent<FakeLoading>();
        AdBreak.rootPanel = panel;
        Ads.AdPanelWithLoad = panel;
        Ads.fakeLoading = AdBreak;
    }
}
