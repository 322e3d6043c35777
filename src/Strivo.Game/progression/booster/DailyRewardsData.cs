using Strivo.Engine.Assets;
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.Progression.Booster;

/// <summary>The reward calendar in order, and what one DoubleXP day gives.</summary>
public sealed class DailyRewardsData : SerializedSingletonScriptable<DailyRewardsData>
{
    public List<Zelt_DailyReward> rewards = new();
    public int boosterSeconds = 3600;

    protected override void OnLoaded()
    {
        if (rewards.Count is 0 or > 9) throw new ContentException($"[DailyRewardsData] {ContentPath}: the calendar needs 1 to 9 days, not {rewards.Count}.");
    }
}
