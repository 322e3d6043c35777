using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Progression.Common;
using Strivo.Game.Progression.Rewards;

namespace Strivo.Game.Progression.Booster;

/// <summary>
/// The daily rewards panel and its menu button: the calendar cells, the claim button and the countdowns,
/// refreshed four times a real second (so a shown second is never most of a second old). The panel opens by itself (through <see cref="OnOpenpanel"/>) when the menu shows
/// and a reward waits. No key resets the calendar.
/// </summary>
public sealed class DailyRewardsUI : Component
{
    public const string TableName = "DailyReward";

    public List<DailyRewardBtnUi> rewardButtons = new();
    public SceneObject? claimBtn;
    public SceneObject? refreshesobj;
    public SceneObject? _panel;
    public TextSlot nextRewardCountdownText = new();
    public TextSlot NextRewardTimer = new();
    public TextSlot onBtnRewardCountdownText = new();
    public SceneObject? _onBtnHighlight;
    public string tableName = TableName;
    public string entryKey = "reward_available";
    /// <summary>The "day" variable of the reward-available line.</summary>
    public int dayVar;
    public float refreshInterval = 0.25f;
    public float countdownTimer = 1f;

    bool _panelShown;

    /// <summary>Asked before the panel opens by itself; the menu allows it once a day (see its calendar gate).</summary>
    public Func<bool> MayOpenItself = () => true;

    public bool PanelShown => _panel != null ? _panel.ActiveSelf : _panelShown;
    public bool ClaimShown { get; private set; }
    public bool RefreshCaptionShown { get; private set; }
    public bool ButtonHighlighted { get; private set; }

    static Zelt_DailyRewardsManager? Manager => Zelt_DailyRewardsManager.Current;

    protected override void OnEnabled()
    {
        Zelt_DailyRewardsManager.OnRewardClaimed += OnRewardClaimed;
        UpdateDailyRewardBtn(true);
    }

    protected override void OnDisabled() => Zelt_DailyRewardsManager.OnRewardClaimed -= OnRewardClaimed;

    protected override void OnUpdate()
    {
        if (countdownTimer >= refreshInterval)
        {
            if (PanelShown) UpdateCountdown(Manager?.CheckDailyReward() ?? TimeSpan.Zero);
            else UpdateDailyRewardBtn(false);
            countdownTimer = 0;
        }
        // Unscaled: the clock it shows goes on while the game stands still.
        countdownTimer += World.Time.UnscaledDelta;
    }

    public void UpdateDailyRewardBtn(bool OpenPanel)
    {
        var remaining = Manager?.CheckDailyReward() ?? TimeSpan.Zero;
        if (remaining > TimeSpan.Zero)
        {
            SetHighlight(false);
            onBtnRewardCountdownText.Text = GameCalendar.HoursMinutesSeconds(remaining);
            return;
        }
        onBtnRewardCountdownText.Text = "";
        if (OpenPanel && !PanelShown && MayOpenItself()) OnOpenpanel();
        SetHighlight(true);
    }

    void SetHighlight(bool on)
    {
        ButtonHighlighted = on;
        _onBtnHighlight?.SetActive(on);
    }

    void ShowPanel(bool shown)
    {
        _panelShown = shown;
        _panel?.SetActive(shown);
    }

    void ShowClaim(bool shown)
    {
        ClaimShown = shown;
        claimBtn?.SetActive(shown);
    }

    void ShowRefreshCaption(bool shown)
    {
        RefreshCaptionShown = shown;
        refreshesobj?.SetActive(shown);
    }

    public void OnOpenpanel()
    {
        ShowPanel(true);
        SetupRewardButtons(true);
        UpdateCountdown(Manager?.CheckDailyReward() ?? TimeSpan.Zero);
    }

    public void OnClosePanel()
    {
        ProgressionHooks.OpenMainMenu(null);
        ShowPanel(false);
    }

    public void UpdateCountdown(TimeSpan t)
    {
        if (t > TimeSpan.Zero)
        {
            ShowRefreshCaption(true);
            NextRewardTimer.Text = GameCalendar.HoursMinutesSeconds(t);
            NextRewardTimer.Shown = true;
            nextRewardCountdownText.Shown = false;
            return;
        }
        ShowRefreshCaption(false);
        NextRewardTimer.Shown = false;
        OnRewardAvailable(Manager?.getCurrentDay() ?? 0);
    }

    public void OnRewardAvailable(int currentDay)
    {
        UpdateRewardButtons(currentDay);
        SetCurrentDay(currentDay);
        nextRewardCountdownText.Shown = true;
        ShowRefreshCaption(false);
        NextRewardTimer.Shown = false;
        ShowClaim(true);
    }

    public void UpdateRewardButtons(int currentDay)
    {
        for (int i = 0; i < rewardButtons.Count; i++)
            rewardButtons[i].UpdateButton(i < currentDay, i == currentDay);
    }

    public void SetCurrentDay(int currentDay) => dayVar = currentDay + 1;

    public void SetupRewardButtons(bool ignore)
    {
        if (!ignore && !PanelShown) return;
        ShowClaim(false);
        var manager = Manager;
        if (manager == null) return;
        while (rewardButtons.Count < manager.rewards.Count) rewardButtons.Add(new DailyRewardBtnUi());
        int day = manager.getCurrentDay();
        for (int i = 0; i < rewardButtons.Count && i < manager.rewards.Count; i++)
            rewardButtons[i].SetupButton(i, manager.rewards[i], manager.rewards[i].sp, day);
    }

    public void OnClaimBtn()
    {
        ProgressionHooks.PlayClickSound();
        Manager?.ClaimReward();
    }

    public void OnRewardClaimed(Zelt_DailyReward r)
    {
        int count = r.rewardType == Zelt_DailyReward.RewardType.Coins ? r.amount_or_id : -1;
        Zelt_RewardBox.instance?.SetupDisplay(r.sp, r.rewardType.ToString(), count, true);
        SetupRewardButtons(false);
        // The countdown refreshes on the next frame: at the claim instant a full day reads as "0h 0m 0s".
        countdownTimer = refreshInterval;
    }
}
