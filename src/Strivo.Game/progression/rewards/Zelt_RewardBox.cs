using System.Globalization;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Progression.Common;

namespace Strivo.Game.Progression.Rewards;

/// <summary>The one reward pop-up that every reward, claim and purchase shows, with its no-ad and no-cash panels.</summary>
public sealed class Zelt_RewardBox : Component
{
    public static Zelt_RewardBox? instance;

    public TextSlot _itemNameText = new();
    public TextSlot _itemCountText = new();
    public TextSlot _rewarddescText = new();
    /// <summary>Content key of the picture shown.</summary>
    public string _itemImg = "";
    public SceneObject? _panel;
    public SceneObject? _noAdPanel;
    public SceneObject? _noCashPanel;
    public string dailyrewardDesc = "You have recieved";
    public string shopitemDesc = "You have purchased";

    /// <summary>Which of the three the box shows now, for screens and tests that have no panels.</summary>
    public RewardBoxState State { get; private set; }

    /// <summary>Raised whenever the box shows something.</summary>
    public static event Action<Zelt_RewardBox>? Shown;

    static Zelt_RewardBox() => World.RegisterReset(() =>
    {
        instance = null;
        Shown = null;
    });

    protected override void OnCreated()
    {
        if (!Exists(instance)) instance = this;
    }

    /// <summary>Shows an item: a gift says "You have recieved", a purchase "You have purchased"; a count of 0 or less shows none.</summary>
    public void SetupDisplay(string _sp, string _itemName, int _itemCount, bool isdailyreward)
    {
        _itemCountText.Text = _itemCount > 0 ? _itemCount.ToString(CultureInfo.InvariantCulture) : "";
        _itemNameText.Text = _itemName;
        _itemImg = _sp;
        _rewarddescText.Text = isdailyreward ? dailyrewardDesc : shopitemDesc;
        Switch(RewardBoxState.Box);
    }

    public void ShowNoAdPanel() => Switch(RewardBoxState.NoAd);

    public void ShowNoCashPanel() => Switch(RewardBoxState.NoCash);

    public void Close() => Switch(RewardBoxState.Closed);

    void Switch(RewardBoxState state)
    {
        State = state;
        _panel?.SetActive(state == RewardBoxState.Box);
        _noAdPanel?.SetActive(state == RewardBoxState.NoAd);
        _noCashPanel?.SetActive(state == RewardBoxState.NoCash);
        if (state != RewardBoxState.Closed) Shown?.Invoke(this);
    }
}

public enum RewardBoxState { Closed, Box, NoAd, NoCash }
