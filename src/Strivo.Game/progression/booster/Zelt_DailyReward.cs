namespace Strivo.Game.Progression.Booster;

/// <summary>One day of the reward calendar.</summary>
public sealed class Zelt_DailyReward
{
    public enum RewardType
    {
        Coins = 0,
        DoubleXP = 1,
        FootballSkin = 2,
    }

    public RewardType rewardType;
    /// <summary>Coins for Coins, the ball skin id for FootballSkin; unused for DoubleXP.</summary>
    public int amount_or_id = 10;
    /// <summary>Content key of the reward's picture.</summary>
    public string sp = "";

    /// <summary>Whether the number is a quantity worth showing ("x 50"); ids and the booster show none.</summary>
    public bool ShowsAmount => rewardType == RewardType.Coins;
}
