using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Services;

namespace Strivo.Game.Progression.Ads;

/// <summary>
/// The advertising and analytics service: the loading screen's start gate, the ad provider's start and the
/// rewarded load, the ad-break panel, and every analytics event of the game. One instance lives for the run.
/// The desktop's provider serves the game's own cards and needs no network, so it always starts.
/// </summary>
public sealed partial class AdsManager : Component
{
    public static AdsManager? instance;
    /// <summary>Where ads come from; the services object sets it before the manager starts.</summary>
    public static IAdProvider? Provider;
    /// <summary>Where analytics events go.</summary>
    public static IAnalyticsSink? Analytics;

    public bool canStartGame;
    public bool showTestAds;
    public SceneObject? AdPanelWithLoad;
    public FakeLoading? fakeLoading;
    public int CrntInterToShow = 1;
    public bool ShowAdOnLoad;
    public bool IsInterCalled;

    /// <summary>The inspector's text, filled by <see cref="SHowAdinspector"/>.</summary>
    public string InspectorText { get; private set; } = "";
    public bool Initialized { get; private set; }

    static AdsManager() => World.RegisterReset(() =>
    {
        instance = null;
        Provider = null;
        Analytics = null;
    });

    protected override void OnCreated()
    {
        if (Exists(instance) && instance != this)
        {
            Destroy();
            return;
        }
        instance = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        if (Provider?.IsReachable == true) InitializeAds();
        canStartGame = true;
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void InitializeAds()
    {
        if (Provider == null) return;
        Provider.Initialize(states =>
        {
            foreach (var (name, state) in states)
                Log.Info(state == AdapterState.Ready ? $"Adapter: {name} is initialized." : $"Adapter: {name} not ready.");
            Initialized = true;
            if (Exists(this)) Invoke(LoadRewardedAd, 2f);
        });
    }

    public void LoadRewardedAd() => RewardedAdController._instance?.LoadAd();

    /// <summary>An ad break: the panel with its timed bar; a second request while it shows only updates slot and flag.</summary>
    public void ShowNewLoadInter(int InterNum, bool ShowAd)
    {
        ShowAdOnLoad = ShowAd;
        CrntInterToShow = InterNum;
        if (fakeLoading != null) fakeLoading.waitForResume = false;
        AdPanelWithLoad?.SetActive(true);
    }

    /// <summary>The ad inspector: the provider's true state.</summary>
    public void SHowAdinspector()
    {
        InspectorText = Provider?.DescribeState() ?? "No ad provider.";
        Log.Info("[AdsManager] " + InspectorText);
    }
}
