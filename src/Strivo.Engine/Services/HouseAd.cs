using Strivo.Engine.Timing;

namespace Strivo.Engine.Services;

/// <summary>
/// One house-ad card, loaded and shown: opened and impression at once, the reward when the real-time countdown
/// ends, closed when the user closes it. Closing before the end earns nothing.
/// </summary>
public sealed class HouseAd : IRewardedAd
{
    readonly HouseAdProvider _provider;
    Action<AdReward>? _onReward;
    CancellationTokenSource? _countdown;
    RealStopwatch _shown;

    internal HouseAd(HouseAdProvider provider, HouseAdCard card, string unitId)
    {
        _provider = provider;
        Card = card;
        UnitId = unitId;
    }

    public HouseAdCard Card { get; }
    public string UnitId { get; }
    public bool IsShowing { get; private set; }
    public bool WasShown { get; private set; }
    public bool Earned { get; private set; }
    public bool IsDestroyed { get; private set; }
    /// <summary>Real seconds left on the countdown while showing; 0 once the reward is earned.</summary>
    public float RemainingSeconds => IsShowing && !Earned ? (float)Math.Max(0, _provider.CountdownSeconds - _shown.ElapsedSeconds) : 0;

    public string ResponseInfo => $"house ad \"{Card.id}\" for unit \"{UnitId}\"";

    /// <summary>House ads are the game's own: they never earn money, so this never fires.</summary>
    public event Action<long, string>? Paid
    {
        add { }
        remove { }
    }
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? FullScreenOpened;
    public event Action? FullScreenClosed;
    public event Action<string>? FullScreenFailed;

    public bool CanShowAd() => !IsDestroyed && !WasShown && _provider.Showing == null;

    public void Show(Action<AdReward> onReward)
    {
        if (!CanShowAd())
        {
            FullScreenFailed?.Invoke(IsDestroyed ? "the ad was destroyed" : WasShown ? "the ad was already shown" : "another ad is on screen");
            return;
        }
        _onReward = onReward;
        WasShown = true;
        IsShowing = true;
        _provider.Showing = this;
        _shown = RealStopwatch.StartNew();
        _countdown = new CancellationTokenSource();
        FullScreenOpened?.Invoke();
        ImpressionRecorded?.Invoke();
        RunCountdown(_countdown.Token).Forget("[HouseAd] Countdown");
    }

    async Task RunCountdown(CancellationToken token)
    {
        await _shown.WaitUntil(_provider.CountdownSeconds, token);
        if (!IsShowing || Earned) return;
        Earned = true;
        var reward = _onReward;
        _onReward = null;
        reward?.Invoke(new AdReward(1, "house"));
    }

    /// <summary>The card's call to action was pressed.</summary>
    public void Click() => Clicked?.Invoke();

    /// <summary>The close button: ends the show; before the countdown ends nothing is earned.</summary>
    public void Close()
    {
        if (!IsShowing) return;
        IsShowing = false;
        _onReward = null;
        _countdown?.Cancel();
        _countdown = null;
        if (_provider.Showing == this) _provider.Showing = null;
        FullScreenClosed?.Invoke();
    }

    public void Destroy()
    {
        if (IsShowing) Close();
        IsDestroyed = true;
        _provider.ClearLoaded(this);
    }
}
