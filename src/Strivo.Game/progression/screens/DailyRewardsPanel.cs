/*
 * Shows the daily rewards by copying the state of DailyRewardsUI into cells drawn here; the claim
 * and close rules stay in that component. Build creates the dialog and, beside it, a controller
 * object carrying both this panel and the DailyRewardsUI, then hands the logic the objects it
 * works with. From then on data flows one way: while the dialog is open, each late update reads
 * rewardButtons and repaints the cells, and button presses go straight to the logic's handlers.
 */
using System.Globalization;
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Progression.Booster;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Progression.Screens;

/// <summary>
/// The daily rewards calendar over the menu: one cell per day (" 01" and on, the reward's picture, name and
/// amount, a tick once claimed, the accent ring on today's), the claim button while a reward waits and the
/// countdown to the next one. It opens by itself when the menu shows and a reward is ready.
/// </summary>
public sealed class DailyRewardsPanel : Component
{
    const float CellWidth = 136, CellHeight = 196, CellGap = 12;

    public Dialog Modal { get; private set; } = null!;
    public DailyRewardsUI Calendar { get; private set; } = null!;
    public UiButton Claim { get; private set; } = null!;
    /// <summary>
    /// Position in the list is the day's index and must match rewardButtons, which OnLateUpdate
    /// reads with the same index.
    /// </summary>
    readonly List<(UiImage Plate, UiImage Picture, UiText Day, UiText Title, UiText Amount, UiText Tick)> _cells = new();

    /// <summary>Builds the calendar over a layer of the menu. <see cref="DailyRewardsUI"/> opens it through its panel object.</summary>
    public static DailyRewardsPanel Build(UiRect layer)
    {
        // The number of cells is fixed here: the manager's list first, then the data's, and 7 only
        // when neither exists. A list that exists but is empty counts as 0, not 7.
        int days = Zelt_DailyRewardsManager.Current?.rewards.Count ?? DailyRewardsData.Current?.rewards.Count ?? 7;
        // Cells, the gaps between them and a margin of 28 on both sides: 7 days give 952 + 72 + 56
        // = 1080.
        float width = days * CellWidth + (days - 1) * CellGap + 2 * 28;
        var m = Dialog.Create(layer, "DailyRewards", new Vector2(width, 420), 60);
        var host = new SceneObject("DailyRewardsController", layer.Transform);
        // The host stays inactive while it is wired, so neither component starts before _panel and
        // claimBtn are set.
        host.SetActive(false);
        var panel = host.AddComponent<DailyRewardsPanel>();
        panel.Modal = m;
        panel.Calendar = host.AddComponent<DailyRewardsUI>();
        panel.Calendar._panel = m.Object;
        m.Title(Caption.Key(EconomyOverlay.Table, "daily_rewards"));
        // Cells step by 148: day 1 starts at 28 and day 7 at 916, ending at 1052 with the right
        // margin of 28 left.
        for (int i = 0; i < days; i++) panel.Cell(i, 28 + i * (CellWidth + CellGap));

        var ready = m.Line("Ready", Caption.Literal(""), 284, 28, Theme.Control, Theme.Accent);
        // The slot's own text is ignored; the sentence is built from entryKey and dayVar, so it
        // comes out in the chosen language.
        SlotView.Bind(panel.Calendar.nextRewardCountdownText, ready, _ => World.Localization.Get(DailyRewardsUI.TableName, panel.Calendar.entryKey, TextArg.Named("day", panel.Calendar.dayVar)));
        var next = m.Line("NextReward", Caption.Literal(""), 284, 28, Theme.Control, Theme.Text);
        SlotView.Bind(panel.Calendar.NextRewardTimer, next, t => World.Localization.Get(EconomyOverlay.Table, "next_reward") + " " + t);

        m.Back = panel.Calendar.OnClosePanel;
        var buttons = m.ButtonRow(("Claim", Caption.Key(EconomyOverlay.Table, "claim"), panel.Calendar.OnClaimBtn, true),
            ("Close", Caption.Key(EconomyOverlay.Table, "close"), panel.Calendar.OnClosePanel, false));
        // Relies on Claim being the first entry of the row above; reordering the entries would
        // hand the logic the wrong button.
        panel.Claim = buttons[0];
        panel.Calendar.claimBtn = panel.Claim.Object;
        host.SetActive(true);
        return panel;
    }

    /// <summary>
    /// Needs Modal to be set already, and must be called in day order because it appends to _cells.
    /// </summary>
    void Cell(int i, float x)
    {
        var plate = Parts.Shape(Modal.Card, "Day" + (i + 1), new ShapeStyle { Fill = Theme.Navy, Radius = Theme.PanelRadius, OutlineWidth = 1, OutlineColor = Theme.Line });
        plate.Rect.PlaceTopLeft(x, 72, CellWidth, CellHeight);
        var day = Parts.Text(plate.Rect, "DayLabel", Caption.Literal(""), Theme.Label, Theme.Muted, TextAlign.Center);
        day.Rect.PlaceTopLeft(0, 10, CellWidth, 20);
        var pic = Art.Picture(plate.Rect, "Picture", "", new Vector2(72, 72));
        pic.Rect.PlaceTopLeft((CellWidth - 72) / 2, 36, 72, 72);
        var title = Parts.Text(plate.Rect, "Title", Caption.Literal(""), Theme.Control, Theme.Text, TextAlign.Center, TextOverflow.Shrink);
        title.Rect.PlaceTopLeft(8, 116, CellWidth - 16, 28);
        var amount = Parts.Text(plate.Rect, "Amount", Caption.Literal(""), Theme.Coins, Theme.Gold, TextAlign.Center);
        amount.Rect.PlaceTopLeft(8, 148, CellWidth - 16, 30);
        var tick = Parts.Icon(plate.Rect, "Claimed", "check_circle", 32, Theme.Accent);
        tick.Rect.Place(new Vector2(1, 1), new Vector2(-6, -6), new Vector2(32, 32), new Vector2(1, 1));
        _cells.Add((plate, pic, day, title, amount, tick));
    }

    protected override void OnLateUpdate()
    {
        if (!Modal.IsOpen) return;
        var buttons = Calendar.rewardButtons;
        for (int i = 0; i < _cells.Count; i++)
        {
            var c = _cells[i];
            // A cell without a button or a reward is skipped and keeps its last look.
            if (i >= buttons.Count || buttons[i].reward == null) continue;
            var b = buttons[i];
            Set(c.Day, b.rewardDayText.Text);
            Art.Show(c.Picture, b.rewardImage);
            Set(c.Title, World.Localization.Get(b.titleTable, b.titleEntry));
            Set(c.Amount, b.rewardAmountText.Text);
            c.Tick.Object.SetActive(b.claimedIndicator);
            // The copy keeps the radius set in Cell. Claimed wins over highlighted for the fill
            // only: a claimed cell that is highlighted turns Night yet keeps the ring of 3 and the
            // glow.
            c.Plate.Style = c.Plate.Style! with
            {
                OutlineWidth = b.HighlightImg ? 3 : 1,
                OutlineColor = b.HighlightImg ? Theme.Accent : Theme.Line,
                Fill = b.claimedIndicator ? Theme.Night : b.HighlightImg ? Theme.Raised : Theme.Navy,
                Glow = b.HighlightImg ? Theme.FocusGlow : null,
            };
        }
    }

    static void Set(UiText t, string s)
    {
        // Runs for three texts per cell in each late update, so an unchanged string is not
        // assigned again.
        if (t.Literal != s) t.Literal = s;
    }

    /// <summary>
    /// Takes a zero-based index: 0 gives " 01" and 6 gives " 07", with the leading space part of
    /// the result.
    /// </summary>
    public static string Day(int index) => string.Format(CultureInfo.InvariantCulture, " 0{0}", index + 1);
}
