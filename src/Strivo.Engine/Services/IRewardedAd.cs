namespace Strivo.Engine.Services;

/// <summary>What a rewarded ad grants when it has been watched to the end.</summary>
public readonly record struct AdReward(double Amount, string Type);

/// <summary>One loaded rewarded ad. Events come on the main thread.</summary>
public interface IRewardedAd
{
    string ResponseInfo { get; }

    bool CanShowAd();

    /// <summary>Shows the ad full screen; the callback runs only when the user earned the reward, at most once.</summary>
    void Show(Action<AdReward> onReward);

    /// <summary>The ad earned money for its publisher: value in micros and a currency code.</summary>
    event Action<long, string>? Paid;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? FullScreenOpened;
    event Action? FullScreenClosed;
    event Action<string>? FullScreenFailed;

    void Destroy();
}
