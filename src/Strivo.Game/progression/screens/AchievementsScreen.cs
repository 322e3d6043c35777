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
    const float RowHeight = 84, RowGap = 8, Width = ScreenBackdrop.BodyWidth, Inset = 8;

    public ScreenFrame Frame { get; private set; } = null!;
    public List<AchievementRow> Rows { get; } = new();
    UiText _total = null!;
    UiRect _content = null!;
    /// <summary>The user's rank in the header: shown with the screen, it also sets the rank achievements' progress.</summary>
    public RankBadge Rank { get; private set; } = null!;

    public static AchievementsScreen Build(UiRect layer)
    {
        var frame = ScreenFrame.Create(layer, "Achievements", Caption.Key(EconomyOverlay.Table, "achievements"), Caption.Key(EconomyOverlay.Table, "achievements_kicker"));
        ScreenBackdrop.Add(frame);
        var screen = frame.Object.AddComponent<AchievementsScreen>();
        screen.Frame = frame;
        screen.Rank = RankBadge.Build(frame.HeaderRight);
        screen._total = Parts.Text(frame.HeaderRight, "Total", Caption.Literal(""), Theme.Coins, Theme.Text, TextAlign.End, TextOverflow.None);
        screen._total.Rect.Size = new Vector2(160, 40);
        var body = ScreenBackdrop.Body(frame);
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

/// <summary>One achievement row and the achievement it shows now.</summary>
public sealed class AchievementRow
{
    public UiButton Button = null!;
    public Achievement? Achievement;
    UiText _number = null!, _title = null!, _desc = null!, _count = null!;
    UiImage _reward = null!;
    ProgressBar _bar = null!;
    SceneObject _claim = null!, _claimed = null!;
    WidgetSkin _skin = null!;
    AchievementRowLook _look = null!;

    internal static AchievementRow Create(AchievementsScreen screen, UiRect content, int index, float width)
    {
        var row = new AchievementRow();
        var root = UiRect.Create("Row" + index, content);
        root.Place(new Vector2(0, 1), new Vector2(8, -AchievementsScreen.RowTop(index)), new Vector2(width, AchievementsScreen.Height), new Vector2(0, 1));
        var bg = root.Object.AddComponent<UiImage>();
        row.Button = root.Object.AddComponent<UiButton>();
        row.Button.Clicked += () => screen.Claim(row);
        var skin = root.Object.AddComponent<WidgetSkin>();
        skin.Kind = WidgetKind.Tile;
        skin.Background = bg;
        skin.Radius = Theme.PanelRadius;
        skin.SlantDegrees = 0;
        row._skin = skin;

        row._number = Parts.Text(root, "Number", Caption.Literal(""), Theme.Statistic, Theme.Muted, TextAlign.Center);
        row._number.Rect.PlaceTopLeft(12, 0, 48, AchievementsScreen.Height);
        row._title = Parts.Text(root, "Title", Caption.Literal(""), Theme.Control, Theme.Text, TextAlign.Start, TextOverflow.Shrink);
        row._title.Rect.PlaceTopLeft(72, 12, 560, 26);
        row._desc = Parts.Text(root, "Description", Caption.Literal(""), Theme.BodyText, Theme.Muted, TextAlign.Start, TextOverflow.Shrink);
        row._desc.Rect.PlaceTopLeft(72, 40, 560, 22);
        row._bar = ProgressBar.Create(root, "Progress", 0, 240);
        row._bar.GetComponent<UiRect>()!.PlaceTopLeft(660, 38, 240, Theme.BarHeight);
        row._reward = Art.Picture(root, "Reward", "", new Vector2(48, 48));
        row._reward.Rect.PlaceTopLeft(924, 18, 48, 48);
        row._count = Parts.Text(root, "RewardCount", Caption.Literal(""), Theme.Coins, Theme.Gold, TextAlign.Start, TextOverflow.Shrink);
        row._count.Rect.PlaceTopLeft(978, 0, 64, AchievementsScreen.Height);
        skin.Content.Add(row._number);
        skin.Content.Add(row._title);
        skin.Content.Add(row._desc);

        var claim = Parts.Shape(root, "Claim", new ShapeStyle { Fill = Theme.Accent, Radius = Theme.ButtonRadius, Slant = Theme.Slant }, raycast: true);
        claim.Rect.Place(new Vector2(1, 0.5f), new Vector2(-16, 0), new Vector2(120, Theme.CompactHeight), new Vector2(1, 0.5f));
        var claimText = Parts.Text(claim.Rect, "Label", Caption.Key(EconomyOverlay.Table, "claim"), Theme.Control, Theme.Night, TextAlign.Center);
        claimText.Rect.Stretch();
        row._claim = claim.Object;
        var claimed = UiRect.Create("Claimed", root);
        claimed.Place(new Vector2(1, 0.5f), new Vector2(-16, 0), new Vector2(120, Theme.CompactHeight), new Vector2(1, 0.5f));
        var tick = Parts.Icon(claimed, "Tick", "check_circle", 22, Theme.Accent);
        tick.Rect.Place(new Vector2(0, 0.5f), Vector2.Zero, new Vector2(22, 22), new Vector2(0, 0.5f));
        var claimedText = Parts.Text(claimed, "Label", Caption.Key(EconomyOverlay.Table, "claimed"), Theme.Control, Theme.Accent);
        claimedText.Rect.Place(new Vector2(0, 0.5f), new Vector2(28, 0), new Vector2(92, 28), new Vector2(0, 0.5f));
        skin.Accents.Add(tick);
        skin.Accents.Add(claimedText);
        row._claimed = claimed.Object;

        var highlighter = Parts.Shape(root, "Highlighter", new ShapeStyle { Fill = Theme.Gold, Radius = 2 });
        highlighter.Rect.Place(new Vector2(0, 0.5f), new Vector2(4, 0), new Vector2(4, AchievementsScreen.Height - 24), new Vector2(0, 0.5f));
        row._look = root.Object.AddComponent<AchievementRowLook>();
        row._look.Button = row.Button;
        row._look.Background = bg;
        row._look.Highlighter = highlighter;
        row._look.BarFill = row._bar.Fill;
        row._look.Count = row._count;
        row._look.ClaimPill = claim;
        row._look.ClaimLabel = claimText;
        row._look.Shown = () => row.Achievement;
        return row;
    }

    public void Bind(Achievement a)
    {
        Achievement = a;
        Button.Object.GetComponent<UiRect>()!.Object.Name = "Achievement" + a.ID.ToString(CultureInfo.InvariantCulture);
        _claim.Name = "Claim" + a.ID.ToString(CultureInfo.InvariantCulture);
        int target = Math.Max(a.Target, 1);
        int shown = Math.Clamp(a.CurrentProgress, 0, a.Target);
        _number.Literal = (a.ID + 1).ToString(CultureInfo.InvariantCulture);
        _title.SetLocalized("AchivementPanelTable", a.Name);
        _desc.SetLocalized("AchivementPanelTable", a.DescKey, shown, a.Target);
        _bar.Set(Math.Clamp(a.CurrentProgress, 0, target) / (float)target, animate: false);
        Art.Show(_reward, AchievementsScreen.RewardSprite(a));
        _count.Literal = a.RewardType == AchievementRewardType.AvatarUnlock ? "" : Parts.Thousands(a.RewardAmountorID);
        _claim.SetActive(a.IsClaimable);
        _claimed.SetActive(a.RewardClaimed);
        _skin.RestFill = Theme.Raised;
        _skin.Apply(force: true);
        _look.Apply();
    }
}
