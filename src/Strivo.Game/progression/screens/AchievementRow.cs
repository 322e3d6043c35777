/*
 * Builds one row of the achievements list and fills it with whichever achievement the list puts
 * there. Create lays out the widgets once, with empty texts, and ties the button to the screen's
 * Claim; Bind then writes an achievement into them and can be called again at any time.
 * AchievementsScreen rebinds its rows after each sort and after a claim, so a row keeps its place
 * while its achievement changes. The press handler and the AchievementRowLook both read the
 * Achievement field when they run, which keeps them in step with the last Bind.
 */
using System.Globalization;
using System.Numerics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Progression.Achievements;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Progression.Screens;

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

    /// <summary>
    /// The index fixes only the row's position and first object name; the row has no achievement
    /// until Bind runs, and a press before that does nothing because Claim returns on null.
    /// </summary>
    internal static AchievementRow Create(AchievementsScreen screen, UiRect content, int index, float width)
    {
        var row = new AchievementRow();
        var size = new Vector2(width, AchievementsScreen.Height);
        var (root, button, skin) = SkinnedControl.Create<UiButton>(content, "Row" + index, size, WidgetKind.Tile, Theme.PanelRadius);
        // The offset is negative because the row hangs down from the top of the content: index 2
        // gives 8 + 2 * 92 = 192, so y is -192.
        root.Place(new Vector2(0, 1), new Vector2(8, -AchievementsScreen.RowTop(index)), size, new Vector2(0, 1));
        row.Button = button;
        // Captures the row, not an achievement, so a press claims what the row shows now, even
        // after a new sort.
        row.Button.Clicked += () => screen.Claim(row);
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
        // Only these three texts go to the skin's content; the bar, count and claim button are
        // recoloured by AchievementRowLook below.
        skin.Content.Add(row._number);
        skin.Content.Add(row._title);
        skin.Content.Add(row._desc);

        var claim = Parts.Shape(root, "Claim", new ShapeStyle { Fill = Theme.Accent, Radius = Theme.ButtonRadius, Slant = Theme.Slant }, raycast: true);
        claim.Rect.Place(new Vector2(1, 0.5f), new Vector2(-16, 0), new Vector2(120, Theme.CompactHeight), new Vector2(1, 0.5f));
        var claimText = Parts.Text(claim.Rect, "Label", Caption.Key(EconomyOverlay.Table, "claim"), Theme.Control, Theme.Night, TextAlign.Center);
        claimText.Rect.Stretch();
        row._claim = claim.Object;
        // Takes the same spot as the claim button; Bind switches each of the two by its own flag.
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
        row._look.Background = skin.Background;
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
        // At least 1, so that a target of 0 cannot divide by zero in the bar's fraction.
        int target = Math.Max(a.Target, 1);
        // Progress past the target reads as the target, so 7 of 5 shows 5. Target must not be
        // negative, as Math.Clamp throws when its maximum is below its minimum.
        int shown = Math.Clamp(a.CurrentProgress, 0, a.Target);
        // IDs count from 0 and the label from 1. The number belongs to the achievement, so sorted
        // rows need not read 1, 2, 3.
        _number.Literal = (a.ID + 1).ToString(CultureInfo.InvariantCulture);
        _title.SetLocalized("AchivementPanelTable", a.Name);
        _desc.SetLocalized("AchivementPanelTable", a.DescKey, shown, a.Target);
        _bar.Set(Math.Clamp(a.CurrentProgress, 0, target) / (float)target, animate: false);
        Art.Show(_reward, AchievementsScreen.RewardSprite(a));
        // For an avatar this field holds the avatar's index, not an amount, so no count is shown.
        _count.Literal = a.RewardType == AchievementRewardType.AvatarUnlock ? "" : Parts.Thousands(a.RewardAmountorID);
        _claim.SetActive(a.IsClaimable);
        _claimed.SetActive(a.RewardClaimed);
        // The skin goes first and the look second: the look adds the gold outline to the
        // background's style but has no step that removes it.
        _skin.RestFill = Theme.Raised;
        _skin.Apply(force: true);
        _look.Apply();
    }
}
