namespace Strivo.Game.Competitions.Entry;

/// <summary>The wallet as the unlocks use it: spend coins, or refuse and spend nothing.</summary>
public interface ICoinWallet
{
    bool SubtractCoins(int coins);
}

/// <summary>
/// The rewarded advertisement: showing one replaces the previous offer's handler with this one, which runs only
/// when the user has earned the reward.
/// </summary>
public interface IRewardedAds
{
    void ShowAd(Action onReward);
}

/// <summary>The shared reward pop-up; a count of 0 or less shows none.</summary>
public interface IRewardDisplay
{
    void SetupDisplay(string picture, string name, int count, bool gift);
}
