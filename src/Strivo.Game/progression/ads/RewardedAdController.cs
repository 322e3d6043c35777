using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Services;
using Strivo.Engine.Timing;

namespace Strivo.Game.Progression.Ads;

/// <summary>
/// The rewarded ad behind every offer. A caller removes every reward listener, adds its own and asks for the
/// ad; its handler runs only when the ad's reward callback fires (a payment report never counts as earned).
/// One real second after an ad closes without a reward the skipped panel shows, also while the game is paused.
/// While the ad is on screen no input reaches the game; the time scale is left alone.
/// </summary>
public sealed class RewardedAdController : Component
{
    public static RewardedAdController? _instance;

    public string _RewardedAdId = "house-rewarded";
    public string testRewardedId = "house-rewarded-test";
    public IRewardedAd? _rewardedAd;
    public SceneObject? AdSkippedPanel;
    public SceneObject? AdNotAvailablePanel;
    public bool shouldWaitBeforeLoading;
    public bool userEarned;

    /// <summary>The current caller's reward handler.</summary>
    public event Action? OnReward;
    /// <summary>Raised when a shown ad failed to open.</summary>
    public event Action? OnAdFailed;
    /// <summary>Raised when the skipped or the not-available panel shows (for views without the panel objects).</summary>
    public event Action<AdNotice>? NoticeShown;

    string? _blockedMap;
    bool _blocking;

    static RewardedAdController() => World.RegisterReset(() => _instance = null);

    public bool IsShowing { get; private set; }

    protected override void OnCreated()
    {
        if (!Exists(_instance)) _instance = this;
    }

    protected override void OnStart()
    {
        if (!shouldWaitBeforeLoading) LoadAd();
    }

    protected override void OnDestroyed()
    {
        Unblock();
        if (_instance == this) _instance = null;
    }

    public void RemoveAllRewardListeners() => OnReward = null;

    public void LoadAd()
    {
        // The ad on screen stays: its close loads the next one.
        if (IsShowing) return;
        if (_rewardedAd != null) DestroyAd();
        var provider = AdsManager.Provider;
        if (provider == null)
        {
            Log.Error("Rewarded ad failed to load an ad with error : no ad provider");
            return;
        }
        var unit = AdsManager.instance is { showTestAds: true } ? testRewardedId : _RewardedAdId;
        Log.Info("Loading rewarded ad.");
        provider.LoadRewarded(unit, (ad, error) =>
        {
            if (error != null)
            {
                Log.Error("Rewarded ad failed to load an ad with error : " + error);
                return;
            }
            if (ad == null)
            {
                Log.Error("Unexpected error: Rewarded load event fired with null ad and null error.");
                return;
            }
            Log.Info("Rewarded ad loaded with response : " + ad.ResponseInfo);
            _rewardedAd = ad;
            Register(ad);
        });
    }

    public void DestroyAd()
    {
        if (_rewardedAd == null) return;
        Log.Info("Destroying rewarded ad.");
        _rewardedAd.Destroy();
        _rewardedAd = null;
    }

    public void LogResponseInfo()
    {
        if (_rewardedAd != null) Log.Info(_rewardedAd.ResponseInfo);
    }

    void Register(IRewardedAd ad)
    {
        ad.Paid += (value, currency) => Log.Info($"Rewarded ad paid {value} {currency}.");
        ad.ImpressionRecorded += () => Log.Info("Rewarded ad recorded an impression.");
        ad.Clicked += () => Log.Info("Rewarded ad was clicked.");
        ad.FullScreenOpened += () =>
        {
            Log.Info("Rewarded ad full screen content opened.");
            IsShowing = true;
            Block();
        };
        ad.FullScreenClosed += () =>
        {
            Log.Info("Rewarded ad full screen content closed.");
            IsShowing = false;
            Unblock();
            CheckSkippedAfterARealSecond().Forget("[RewardedAdController] Skipped check");
            LoadAd();
        };
        ad.FullScreenFailed += error =>
        {
            Log.Error("Rewarded ad failed to open full screen content with error : " + error);
            IsShowing = false;
            Unblock();
            LoadAd();
            OnAdFailed?.Invoke();
        };
    }

    public void ShowAd()
    {
        userEarned = false;
        if (_rewardedAd != null && _rewardedAd.CanShowAd())
        {
            Log.Info("Showing rewarded ad.");
            _rewardedAd.Show(reward =>
            {
                userEarned = true;
                OnReward?.Invoke();
                Log.Info($"Rewarded ad granted a reward: {reward.Amount} {reward.Type}");
            });
            return;
        }
        AdNotAvailablePanel?.SetActive(true);
        NoticeShown?.Invoke(AdNotice.NotAvailable);
        LoadAd();
        Log.Warning("Rewarded ad is not ready yet.");
    }

    async Task CheckSkippedAfterARealSecond()
    {
        // Real time: the stamina offer runs its ad at time scale 0, and the panel must not wait for play.
        await RealStopwatch.StartNew().WaitUntil(1);
        CHECKSKIPPED();
    }

    public void CHECKSKIPPED()
    {
        if (userEarned) return;
        AdSkippedPanel?.SetActive(true);
        NoticeShown?.Invoke(AdNotice.Skipped);
    }

    // While the ad is on screen the game's action maps are switched off; the ad's own view reads the devices.
    void Block()
    {
        if (_blocking) return;
        _blocking = true;
        _blockedMap = World.Input.ActiveMap?.Name;
        World.Input.SwitchMap(null);
    }

    void Unblock()
    {
        if (!_blocking) return;
        _blocking = false;
        if (World.IsStarted && World.Input.ActiveMap == null && _blockedMap != null) World.Input.SwitchMap(_blockedMap);
        _blockedMap = null;
    }
}

/// <summary>The panels the rewarded ad raises by itself.</summary>
public enum AdNotice { NotAvailable, Skipped }
