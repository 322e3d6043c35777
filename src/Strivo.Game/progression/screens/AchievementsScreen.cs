using System.Globalization;
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Progression.Achievements;
using Strivo.Game.Progression.Rewards;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Progression.Screens;

/// <summary>
/// The achievements list: claimable ones first, then open, then claimed, each row with its number, title,
/// description with progress, bar and reward. A claimable row is lit and a press on it claims (the claim is
/// saved at once); every row takes the focus, so the list reads by keys and pad as well as by wheel and drag.
/// The header carries the rank, recomputed each time the screen shows.
/// </summary>
public sealed class AchievementsScreen : Component
{
    const float RowHeight = 84, RowGap = 8, Width = ScreenFrame.BodyWidth, Inset = 8;

    public ScreenFrame Frame { get; private set; } = null!;
    public List<AchievementRow> Rows { get; } = new();
    UiText _total = null!;
    UiRect _content = null!;
    /// <summary>The user's rank in the header: shown with the screen, it also sets the rank achievements' progress.</summary>
    public RankBadge Rank { get; private set; } = null!;

    public static AchievementsScreen Build(UiRect layer)
    {
        var frame = ScreenFrame.Create(layer, "Achievements", Caption.Key(EconomyOverlay.Table, "achievements"), Caption.Key(EconomyOverlay.Table, "achievements_kicker"));
        frame.AddBackdrop();
        var screen = frame.Object.AddComponent<AchievementsScreen>();
        screen.Frame = frame;
        screen.Rank = RankBadge.Build(frame.HeaderRight);
        screen._total = Parts.Text(frame.HeaderRight, "Total", Caption.Literal(""), Theme.Coins, Theme.Text, TextAlign.End, TextOverflow.None);
        screen._total.Rect.Size = new Vector2(160, 40);
        var body = frame.Body(fillHeight: true);
        ScrollingList.Create(body, "List", out screen._content).Rect!.Stretch();
        frame.BackPressed += screen.Close;
        frame.Object.SetActive(false);
        return screen;
    }

    public void Open()
    {
        Frame.Show();
        Refresh();
        if (Rows.Count > 0) World.Ui.Events.SetSelected(Rows[0].Button.Object);
    }

    public void Close()
    {
        Frame.Hide();
        ProgressionHooks.OpenMainMenu(null);
    }

    /// <summary>Sorts (and so saves) the list and binds the rows to it, making rows once.</summary>
    public void Refresh()
    {
        var manager = AchievementsManager.Current;
        if (manager == null) return;
        manager.SortAchievements();
        var list = manager.Achievements;
        while (Rows.Count < list.Count) Rows.Add(AchievementRow.Create(this, _content, Rows.Count, Width - 2 * Inset));
        _content.Place(new Vector2(0, 1), _content.AnchoredPosition, new Vector2(Width, 2 * Inset + list.Count * (RowHeight + RowGap)), new Vector2(0, 1));
        for (int i = 0; i < Rows.Count; i++)
        {
            Rows[i].Button.Object.SetActive(i < list.Count);
            if (i < list.Count) Rows[i].Bind(list[i]);
        }
        _total.Literal = manager.GetClaimedAchievementsCount().ToString(CultureInfo.InvariantCulture) + "/" + list.Count.ToString(CultureInfo.InvariantCulture);
    }

    internal void Claim(AchievementRow row)
    {
        var a = row.Achievement;
        var manager = AchievementsManager.Current;
        if (a == null || manager == null) return;
        ProgressionHooks.PlayClickSound();
        if (!manager.Claim(a)) return;
        int count = a.RewardType == AchievementRewardType.AvatarUnlock ? -1 : a.RewardAmountorID;
        Zelt_RewardBox.instance?.SetupDisplay(RewardSprite(a), a.RewardType.ToString(), count, true);
        // XP moves the rank at once, and the rank's own achievements with it.
        if (a.RewardType == AchievementRewardType.XP) Rank.Rank.CheckRank();
        row.Bind(a);
        _total.Literal = manager.GetClaimedAchievementsCount().ToString(CultureInfo.InvariantCulture) + "/" + manager.Achievements.Count.ToString(CultureInfo.InvariantCulture);
    }

    public static string RewardSprite(Achievement a) => a.RewardType switch
    {
        AchievementRewardType.XP => Art.Xp,
        AchievementRewardType.Energy => Art.Energy,
        AchievementRewardType.AvatarUnlock => Art.Avatar(a.RewardAmountorID),
        _ => Art.Coins,
    };

    internal static float RowTop(int index) => Inset + index * (RowHeight + RowGap);

    internal const float Height = RowHeight;
}
