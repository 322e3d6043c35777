/*
 * Copies the graded texts and the wheel's offers to the screen's labels in every late update, so
 * the reward code needs no knowledge of these labels. Without rewards nothing is drawn, and
 * without a wheel only the two offers are left out.
 */
using System.Globalization;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Progression.Rewards;

namespace Strivo.Game.Penalty;

/// <summary>Draws the graded rewards: grade in its colour, coins, XP, and the wheel's take and watch offers.</summary>
public sealed class PenaltyRewardsView : Component
{
    public Zelt_MatchRewards? rewards;
    public DoubleRewardManager? wheel;
    public UiText? grade, coins, xp, take, watch;

    protected override void OnLateUpdate()
    {
        if (rewards == null) return;
        Set(grade, rewards.GradeText.Text);
        if (grade != null && rewards.GradeText.Color is { } c) grade.Color = UiImage.Unpack(c);
        Set(coins, rewards.CoinsRewardText.Text);
        Set(xp, rewards.XpRewardText.Text);
        if (wheel == null) return;
        Set(take, "TAKE " + wheel.normalReward.Text);
        Set(watch, "WATCH  \u00D7" + wheel.rewardmultiplier.ToString(CultureInfo.InvariantCulture) + "  " + wheel.rewardText.Text);
        wheel.Object.SetActive(!wheel.Paid);
    }

    /// <summary>
    /// Writes only when the text differs, so an unchanged label is not set again each frame; a null
    /// label is skipped.
    /// </summary>
    static void Set(UiText? t, string s)
    {
        if (t != null && t.Literal != s) t.Literal = s;
    }
}
