/*
 * Answers ad calls inside the call itself: loading hands over a new ad with no error, and showing
 * raises its events before returning. Tests therefore need no waiting between load, show and
 * reward.
 */
using Strivo.Engine.Services;

namespace Strivo.Tests.Game.Competitions;

/// <summary>An ad source whose every ad is watched to the end at once, or closed early when told to.</summary>
sealed class InstantAds : IAdProvider
{
    /// <summary>
    /// Read when an ad is shown, not when it is loaded, so a test can still change it in between.
    /// </summary>
    public bool CloseEarly;

    public bool IsReachable => true;
    public void Initialize(Action<IReadOnlyDictionary<string, AdapterState>> completed) => completed(new Dictionary<string, AdapterState>());
    public void LoadRewarded(string unitId, Action<IRewardedAd?, string?> completed) => completed(new Ad(this), null);
    public string DescribeState() => "instant";

    sealed class Ad(InstantAds source) : IRewardedAd
    {
        public string ResponseInfo => "instant ad";
        public bool CanShowAd() => true;
        /// <summary>
        /// The reward comes between opened and closed, so a close handler can already tell whether
        /// it was earned.
        /// </summary>
        public void Show(Action<AdReward> onReward)
        {
            FullScreenOpened?.Invoke();
            if (!source.CloseEarly) onReward(new AdReward(1, "unlock"));
            FullScreenClosed?.Invoke();
        }
        /// <summary>
        /// Empty accessors accept handlers and drop them, as this ad does not raise these events.
        /// </summary>
        public event Action<long, string>? Paid { add { } remove { } }
        public event Action? ImpressionRecorded { add { } remove { } }
        public event Action? Clicked { add { } remove { } }
        public event Action? FullScreenOpened;
        public event Action? FullScreenClosed;
        public event Action<string>? FullScreenFailed { add { } remove { } }
        public void Destroy() { }
    }
}
