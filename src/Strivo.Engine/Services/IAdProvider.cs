namespace Strivo.Engine.Services;

/// <summary>Whether a network adapter of the ad provider finished starting.</summary>
public enum AdapterState { NotReady, Ready }

/// <summary>What a rewarded ad grants when it has been watched to the end.</summary>
public readonly record struct AdReward(double Amount, string Type);

/// <summary>
/// A source of rewarded ads. The game asks it to start, to load one ad per unit id, and shows the loaded ad;
/// everything else about where ads come from stays behind this interface.
/// </summary>
public interface IAdProvider
{
    /// <summary>True when the provider can serve ads right now (a local provider needs no network).</summary>
    bool IsReachable { get; }

    /// <summary>Starts the provider; completion reports each adapter's state.</summary>
    void Initialize(Action<IReadOnlyDictionary<string, AdapterState>> completed);

    /// <summary>Loads a rewarded ad: completion gives the ad, or null with the reason.</summary>
    void LoadRewarded(string unitId, Action<IRewardedAd?, string?> completed);

    /// <summary>A readable account of the provider's true state, for the ad inspector.</summary>
    string DescribeState();
}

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
