namespace Strivo.Engine.Services;

/// <summary>Whether a network adapter of the ad provider finished starting.</summary>
public enum AdapterState { NotReady, Ready }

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
