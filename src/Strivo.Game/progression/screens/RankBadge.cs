using System.Numerics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Progression.Energy;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Progression.Screens;

/// <summary>
/// The user's rank: the level in an accent badge, the XP inside the level over its cost, and the bar filling
/// over a second. It recomputes from the stored XP each time it is shown.
/// </summary>
public sealed class RankBadge : Component
{
    const float MinWidthWithNumbers = 220;
    public Zelt_ShowRankInfo Rank { get; private set; } = null!;
    ProgressBar _bar = null!;

    public static RankBadge Build(UiRect parent, string name = "Rank", float width = 260)
    {
        var root = UiRect.Create(name, parent);
        root.Size = new Vector2(width, 44);
        var plate = root.Object.AddComponent<UiImage>();
        plate.Style = new ShapeStyle { Fill = Theme.NavyPlate, OutlineWidth = 1, OutlineColor = Theme.Line, Radius = Theme.ButtonRadius, Slant = Theme.Slant };
        plate.RaycastTarget = false;
        var xpIcon = Art.Picture(root, "XpIcon", Art.Xp, new Vector2(32, 32));
        xpIcon.Rect.Place(new Vector2(0, 0.5f), new Vector2(14, 0), new Vector2(32, 32), new Vector2(0, 0.5f));
        var level = Parts.Text(root, "Level", Caption.Literal("1"), Theme.Coins, Theme.Text, TextAlign.Start, TextOverflow.Shrink);
        // The level ends where the bar ends, clear of the plate's slanted far edge (the near one in a mirrored
        // header), so a longer word for "level" shrinks rather than crowding the outline.
        level.Rect.PlaceTopLeft(52, 2, width - 76, 24);
        var xp = Parts.Text(root, "Xp", Caption.Literal(""), Theme.Label with { Caps = false, Tracking = 0 }, Theme.Muted, TextAlign.End, TextOverflow.Shrink);
        xp.Rect.PlaceTopLeft(52, 4, width - 72, 20);
        // A narrow badge (the menu's header) has no room for the numbers beside the level: the bar tells it.
        if (width < MinWidthWithNumbers) xp.Object.SetActive(false);
        var bar = ProgressBar.Create(root, "XpBar", 0, width - 76);
        bar.GetComponent<UiRect>()!.PlaceTopLeft(52, 30, width - 76, Theme.BarHeight);

        var badge = root.Object.AddComponent<RankBadge>();
        badge._bar = bar;
        badge.Rank = root.Object.AddComponent<Zelt_ShowRankInfo>();
        SlotView.Bind(badge.Rank.levelText, level, l => Engine.World.Localization.Get(EconomyOverlay.Table, "rank", l));
        SlotView.Bind(badge.Rank.xpText, xp);
        return badge;
    }

    protected override void OnLateUpdate() => _bar.Set(Rank.xpBarFill, animate: false);
}
