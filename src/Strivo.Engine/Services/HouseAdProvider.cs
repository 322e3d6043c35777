using Strivo.Engine.Assets;
using Strivo.Engine.Diagnostics;

namespace Strivo.Engine.Services;

/// <summary>
/// The desktop's ad provider: it serves the game's own cards, packaged in content, so every offer that sits
/// behind an ad works with no network and nothing leaves the machine. A card is shown full screen with a
/// real-time countdown and a close button; staying to the end earns the reward once. It never reports a payment.
/// </summary>
public sealed class HouseAdProvider : IAdProvider
{
    public const string DefaultFolder = "progression/ads";

    readonly AssetStore _assets;
    readonly string _folder;
    readonly List<HouseAdCard> _cards = new();
    bool _initialized;
    int _next;

    public HouseAdProvider(AssetStore assets, float countdownSeconds = 5f, string folder = DefaultFolder)
    {
        _assets = assets;
        _folder = folder;
        CountdownSeconds = countdownSeconds;
    }

    public float CountdownSeconds { get; }
    public IReadOnlyList<HouseAdCard> Cards => _cards;
    /// <summary>The ad on screen now, or null; the full-screen view draws it.</summary>
    public HouseAd? Showing { get; internal set; }
    public HouseAd? Loaded { get; private set; }
    public string? LastError { get; private set; }

    public bool IsReachable => true;

    public void Initialize(Action<IReadOnlyDictionary<string, AdapterState>> completed)
    {
        _initialized = true;
        LoadCards();
        completed(new Dictionary<string, AdapterState> { ["HouseAds"] = _cards.Count > 0 ? AdapterState.Ready : AdapterState.NotReady });
    }

    public void LoadRewarded(string unitId, Action<IRewardedAd?, string?> completed)
    {
        if (_cards.Count == 0) LoadCards();
        if (_cards.Count == 0)
        {
            Loaded = null;
            completed(null, LastError ?? $"No house-ad cards in {_folder}.");
            return;
        }
        var card = _cards[_next % _cards.Count];
        _next++;
        Loaded = new HouseAd(this, card, unitId);
        completed(Loaded, null);
    }

    public string DescribeState()
    {
        var cards = _cards.Count == 0 ? $"no cards ({LastError ?? "none read yet"})" : $"{_cards.Count} cards";
        var state = $"{(_initialized ? "started" : "not started")}, {cards}";
        var loaded = Loaded is { IsDestroyed: false } ad ? $"loaded \"{ad.Card.id}\"" : "nothing loaded";
        var showing = Showing != null ? $", showing \"{Showing.Card.id}\" ({Showing.RemainingSeconds:0.0} s left)" : "";
        return $"House ads (local, no network): {state}; {loaded}{showing}; no payments are ever reported.";
    }

    internal void ClearLoaded(HouseAd ad)
    {
        if (Loaded == ad) Loaded = null;
    }

    void LoadCards()
    {
        _cards.Clear();
        try
        {
            foreach (var (_, path) in _assets.ListFolder(_folder, ".json"))
                _cards.Add(_assets.LoadJson<HouseAdCard>(path));
            LastError = _cards.Count == 0 ? $"No house-ad cards in {_folder}." : null;
        }
        catch (Exception e) when (e is ContentException or IOException or UnauthorizedAccessException)
        {
            _cards.Clear();
            LastError = e.Message;
            Log.Warning($"[HouseAdProvider] Cards could not be read: {e.Message}");
        }
    }
}
