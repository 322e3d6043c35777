using System.Globalization;
using Strivo.Game.Progression.Common;

namespace Strivo.Game.Progression.Booster;

/// <summary>One calendar cell: " 01" and so on, the reward's picture, title and amount, claimed mark and highlight.</summary>
public sealed class DailyRewardBtnUi
{
    public TextSlot rewardDayText = new();
    public string rewardImage = "";
    public TextSlot rewardAmountText = new();
    public bool claimedIndicator;
    public bool HighlightImg;
    public int rewardDay;
    public Zelt_DailyReward? reward;
    /// <summary>Localised title: table and entry (the reward type's name).</summary>
    public string titleTable = "";
    public string titleEntry = "";

    public void SetupButton(int day, Zelt_DailyReward dailyReward, string rewardSprite, int currentDay)
    {
        reward = dailyReward;
        rewardDay = day;
        rewardDayText.Text = string.Format(CultureInfo.InvariantCulture, " 0{0}", day + 1);
        rewardImage = rewardSprite;
        SetTitleKey(dailyReward.rewardType.ToString(), DailyRewardsUI.TableName);
        // Only coins are a quantity: a skin's id or the booster's hour would read as a count.
        rewardAmountText.Text = dailyReward.ShowsAmount && dailyReward.amount_or_id >= 2 ? "x " + dailyReward.amount_or_id.ToString(CultureInfo.InvariantCulture) : "";
        UpdateButton(day < currentDay, day == currentDay);
    }

    public void SetTitleKey(string entryKey, string table)
    {
        titleTable = table;
        titleEntry = entryKey;
    }

    public void UpdateButton(bool isClaimed, bool isCurrentday)
    {
        claimedIndicator = isClaimed;
        HighlightImg = isCurrentday;
    }
}
