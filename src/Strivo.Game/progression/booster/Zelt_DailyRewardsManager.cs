using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Game.Foundation.Singletons;
using Strivo.Game.Progression.Common;
using Strivo.Game.Progression.Wallet;

namespace Strivo.Game.Progression.Booster;

/// <summary>
/// The daily reward calendar: one claim at most every 24 hours, walking the calendar and wrapping at its end.
/// The last claim is kept as 64-bit date text and the next day's index as an integer. Nothing but a claim
/// changes them: no key resets the calendar.
/// </summary>
public sealed class Zelt_DailyRewardsManager : SceneObjectSingleton<Zelt_DailyRewardsManager>
{
    public const string LastRewardKey = "LastRewardTime";
    public const string RewardDayKey = "RewardDay";

    public List<Zelt_DailyReward> rewards = new();
    public int boosterSeconds = 3600;

    public static event Action<Zelt_DailyReward> OnRewardClaimed = _ => { };
    /// <summary>Declared for listeners of a reward becoming available; the calendar itself does not raise it.</summary>
    public static event Action<int, Zelt_DailyReward> OnRewardAvailable = (_, _) => { };

    static Zelt_DailyRewardsManager() => World.RegisterReset(() =>
    {
        OnRewardClaimed = _ => { };
        OnRewardAvailable = (_, _) => { };
    });

    protected override void OnCreated()
    {
        if (rewards.Count == 0 && DailyRewardsData.Current is { } data)
        {
            rewards = data.rewards;
            boosterSeconds = data.boosterSeconds;
        }
    }

    protected override void OnStart() => CheckDailyReward();

    static bool TryLastClaim(out DateTime last)
    {
        last = default;
        if (!World.Preferences.HasKey(LastRewardKey)) return false;
        if (GameCalendar.TryParseDateText64(World.Preferences.GetString(LastRewardKey), out last)) return true;
        Log.Warning($"[Zelt_DailyRewardsManager] Unreadable {LastRewardKey}; a reward is ready.");
        return false;
    }

    public bool IsRewardAvailable() => !TryLastClaim(out var last) || GameCalendar.LocalNow > last.AddDays(1);

    /// <summary>Time left until the next claim; zero when a claim is possible.</summary>
    public TimeSpan CheckDailyReward()
    {
        if (!TryLastClaim(out var last)) return TimeSpan.Zero;
        var now = GameCalendar.LocalNow;
        var next = last.AddDays(1);
        return now > next ? TimeSpan.Zero : next - now;
    }

    public Zelt_DailyReward? GetCurrentDayReward(int day) =>
        rewards.Count == 0 ? null : rewards[((day % rewards.Count) + rewards.Count) % rewards.Count];

    public int getCurrentDay() => World.Preferences.GetInt(RewardDayKey);

    /// <summary>Grants today's reward when one is ready; false when none is.</summary>
    public bool ClaimReward()
    {
        if (!IsRewardAvailable()) return false;
        int day = getCurrentDay();
        var reward = GetCurrentDayReward(day);
        if (reward == null) return false;
        GrantDailyReward(reward);
        UpdateLastRewardTime(GameCalendar.LocalNow);
        World.Preferences.SetInt(RewardDayKey, (day + 1) % rewards.Count);
        World.Preferences.Flush();
        OnRewardClaimed(reward);
        return true;
    }

    public void GrantDailyReward(Zelt_DailyReward r)
    {
        switch (r.rewardType)
        {
            case Zelt_DailyReward.RewardType.FootballSkin:
                World.Preferences.SetInt("ballskin" + r.amount_or_id, 1);
                break;
            case Zelt_DailyReward.RewardType.DoubleXP:
                Zelt_2xBoosterManager.ActivateOrExtendBooster(boosterSeconds);
                break;
            case Zelt_DailyReward.RewardType.Coins:
                CurrencyManager.instance?.AddCoins(r.amount_or_id);
                break;
        }
        Log.Info($"Reward: {r.rewardType} Amount/ID: {r.amount_or_id}");
    }

    public void UpdateLastRewardTime(DateTime local)
    {
        World.Preferences.SetString(LastRewardKey, GameCalendar.ToDateText64(local));
        World.Preferences.Flush();
    }

    /// <summary>Starts the calendar again; for tools and tests only, never bound to a key.</summary>
    public void ResetRewards()
    {
        World.Preferences.DeleteKey(LastRewardKey);
        World.Preferences.SetInt(RewardDayKey, 0);
        World.Preferences.Flush();
    }
}
