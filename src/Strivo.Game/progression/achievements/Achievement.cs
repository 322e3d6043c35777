using System.Text.Json.Serialization;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Game.Progression.Energy;
using Strivo.Game.Progression.Wallet;

namespace Strivo.Game.Progression.Achievements;

/// <summary>One long-term goal with its progress; saved in "achievements.json" with these field names, in this order.</summary>
public sealed class Achievement
{
    public int ID;
    public AchievementType Type;
    public string Name = "";
    public string DescKey = "";
    public string Description = "";
    public AchievementRewardType RewardType;
    public int RewardAmountorID;
    public int CurrentProgress;
    public int _Target;
    public bool IsUnlocked;
    public bool RewardClaimed;

    [JsonIgnore]
    public int Target => _Target;

    [JsonIgnore]
    public bool IsClaimable => IsUnlocked && !RewardClaimed;

    /// <summary>Adds (or, with over, sets) progress; unlocks at the target. An unlocked achievement no longer moves.</summary>
    public void AddProgress(int progressToAdd, bool _over)
    {
        if (IsUnlocked) return;
        CurrentProgress = _over ? progressToAdd : CurrentProgress + progressToAdd;
        if (CurrentProgress >= Target) Unlock();
    }

    public void Unlock()
    {
        IsUnlocked = true;
        Log.Info("Achievement unlocked: " + Name);
    }

    /// <summary>Pays the reward of an unlocked, unclaimed achievement; false when there is nothing to claim.</summary>
    public bool ClaimReward()
    {
        if (!IsClaimable) return false;
        switch (RewardType)
        {
            case AchievementRewardType.XP:
                Zelt_ShowRankInfo.increaseRankXp(RewardAmountorID);
                break;
            case AchievementRewardType.Coins:
                CurrencyManager.instance?.AddCoins(RewardAmountorID);
                break;
            case AchievementRewardType.Energy:
                CurrencyManager.instance?.AddEnergy(RewardAmountorID);
                break;
            case AchievementRewardType.AvatarUnlock:
                World.Preferences.SetInt("avatar" + RewardAmountorID, 1);
                World.Preferences.Flush();
                break;
        }
        RewardClaimed = true;
        Log.Info("Reward claimed for achievement: " + Name);
        return true;
    }

    public Achievement Copy() => (Achievement)MemberwiseClone();
}
