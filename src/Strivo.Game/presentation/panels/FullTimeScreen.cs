/*
 * Builds the widget tree of the full-time panel and wires it to the MatchStatistics component that
 * later fills it. Build lays a backdrop, a stage with the team header, and two pages on that
 * stage: the statistics, visible first, and the result page, built hidden until CalculateScore
 * swaps them. Text and bar widgets go into the panel's fields, where its Initialize writes the
 * figures; the reward figures follow their slots through Bind instead. The class keeps no state,
 * so each Build gives a separate tree. Backdrop and Footer are shared with the half-time panel.
 */
using System.Numerics;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Progression.Rewards;
using Strivo.Game.Progression.Screens;
using Strivo.Game.Ui.GamepadInput;
using Strivo.Game.Ui.Screens;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Presentation.Panels;

/// <summary>Builds the full-time panel after the look: header, nine statistics rows, Continue; and the result page.</summary>
public static class FullTimeScreen
{
    public const byte SnapLayerNumber = 3;
    /// <summary>The reward box's layer above the broadcast canvas (its wheel goes ten above that).</summary>
    const int BoxAboveCanvas = 20;
    /// <summary>
    /// The position in this list is a contract with Build: Pair(0) to Pair(8) and the five fills
    /// pick rows by index. The bars wanted here, at 0, 2, 4, 5 and 7, are the same indices whose
    /// Item3 goes into a fill field. Moving an entry without moving its index below would put a
    /// figure under the wrong label.
    /// </summary>
    static readonly (string Entry, bool Bar)[] RowsOrder =
    [
        ("POSSESSION", true), ("PASSES", false), ("SUCCESSFUL_PASSES", true), ("PASS_ACCURACY", false), ("ATTEMPTS", true),
        ("ATTEMPTS_ON_TARGET", true), ("DISTANCE_COVERED", false), ("CORNERS", true), ("BALLS_WON", false),
    ];

    public static MatchStatistics Build(UiRect parent)
    {
        var (panel, group) = HudParts.Shell<MatchStatistics>(parent, "FullTime");
        Backdrop(group);
        var stage = HudParts.Stage(group);
        // The statistics get a page of their own so that CalculateScore can hide them while the
        // header, which sits on the stage, stays up for the result page.
        var statsPage = UiRect.Create("StatsPage", stage).Stretch();
        (panel.homeTeam, panel.awayTeam) = StatPieces.Header(stage, Caption.Key(MatchStatistics.Table, "FULL_TIME"));
        const float w = 800;
        // The card is centred on x = 640 (240 + 800 / 2); the Continue button (500 + 280 / 2) and
        // the result card (340 + 600 / 2) share that axis.
        var card = StatPieces.Card(statsPage, "Statistics", 240, 184, w, 392);
        var rows = new (UiText, UiText, Ui.Utilities.ImageFiller?)[RowsOrder.Length];
        for (int i = 0; i < RowsOrder.Length; i++) rows[i] = StatPieces.Row(card.Rect, i, RowsOrder[i].Entry, RowsOrder[i].Bar, w);
        // Item1 lands at index 0 and Item2 at index 1, the order in which MatchStatistics writes
        // home and away.
        UiText[] Pair(int i) => [rows[i].Item1, rows[i].Item2];
        panel.possessionText = Pair(0);
        panel.passingCount = Pair(1);
        panel.succesfulPassingCountText = Pair(2);
        panel.passingPercentageText = Pair(3);
        panel.attemptCountText = Pair(4);
        panel.succesfulAttemptCountText = Pair(5);
        panel.totalDistanceText = Pair(6);
        panel.cornersCountText = Pair(7);
        panel.ballWinningCountText = Pair(8);
        (panel.possessionFill, panel.successfullPassingFill, panel.attemptsCountFill, panel.successfullAttemptFill, panel.cornerFill) =
            (rows[0].Item3, rows[2].Item3, rows[4].Item3, rows[5].Item3, rows[7].Item3);

        var cont = Buttons.Primary(statsPage, "Continue", Caption.Key(MatchStatistics.Table, "CONTINUE"), panel.OnContinueBtn, "chevron_right", 280, 56);
        cont.Rect!.PlaceTopLeft(500, 596, 280, 56);
        // The label is found by child name. If either name stops matching, the field is null and a
        // drawn match keeps the plain Continue caption instead of the one for penalties.
        panel.ContinueButtonTxt = cont.Object.FindChild("Content")?.FindChild("Label")?.GetComponent<UiText>();
        // The panel's quitMatchButton is this Continue button: the final whistle shows it and
        // CalculateScore hides it.
        panel.quitMatchButton = cont.Object;
        panel._statsPanel = statsPage.Object;
        // The footer has to come before ResultPage, because it puts the KeyHintBar on the group
        // and ResultPage looks that bar up from the stage to hand it to the gate.
        Footer(group, Caption.Common("CONTINUE"));

        panel.rewardsPanel = ResultPage(parent, stage, panel).Object;
        panel.rewardsPanel.SetActive(false);
        var snap = panel.Object.AddComponent<SnapLayer>();
        snap.targetPanel = panel;
        snap.layer = SnapLayerNumber;
        snap.SetSnapTarget(cont.Object);
        // Focus is taken on each appearance, not here, since the panel is not yet on screen while
        // it is being built.
        panel.AppearedEvent.AddListener(() => SnapTargets.TakeFocus(cont.Object));
        return panel;
    }

    /// <summary>
    /// The backdrop takes raycasts, so pointer input stops at it instead of reaching what lies
    /// underneath.
    /// </summary>
    public static void Backdrop(UiRect group)
    {
        var backdrop = Parts.Shape(group, "Backdrop", new ShapeStyle { Fill = 0x0A1A2EF2, FillBottom = 0x050A18F8 }, raycast: true);
        backdrop.Rect.Stretch();
    }

    public static void Footer(UiRect group, Caption action, params KeyHint[] more)
    {
        var footer = Parts.Shape(group, "Footer", new ShapeStyle { Fill = Theme.Night });
        // The strip is 48 high at the bottom edge, and the hint row below is centred at 24, half
        // of that. The 4000 width lets it run well past the stage on both sides.
        footer.Rect.Place(new Vector2(0.5f, 0), Vector2.Zero, new Vector2(4000, 48), new Vector2(0.5f, 0));
        var line = Parts.Shape(footer.Rect, "Line", new ShapeStyle { Fill = Theme.Line });
        line.Rect.Place(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(4000, 1), new Vector2(0.5f, 1));
        var row = UiRect.Create("Hints", group);
        row.Place(new Vector2(0, 0), new Vector2(Theme.SideMargin, 24), new Vector2(600, 24), new Vector2(0, 0.5f));
        var layout = row.Object.AddComponent<LinearLayout>();
        layout.Spacing = 24;
        layout.Alignment = new Vector2(0, 0.5f);
        layout.StretchCross = false;
        var hints = group.Object.AddComponent<KeyHintBar>();
        hints.Row = row;
        // The main action comes first, on Enter and the pad's south button; extra hints follow in
        // the order given.
        hints.Set([KeyHint.Of(action, Key.Enter, PadButton.South), .. more]);
    }

    /// <summary>The result page: the result line or the challenge's objectives, what the reward box paid, and the way home.</summary>
    static UiRect ResultPage(UiRect canvas, UiRect stage, MatchStatistics panel)
    {
        var page = UiRect.Create("ResultPage", stage).Stretch();
        var card = StatPieces.Card(page, "Result", 340, 196, 600, 332);
        panel._winLoseText = Parts.Text(card.Rect, "ResultLine", Caption.Literal(""), Theme.Title, Theme.Text, TextAlign.Center);
        panel._winLoseText.Rect.PlaceTopLeft(0, 24, 600, 48);
        // The objectives start at the same height as the result line, so only one of the two may
        // show. This box starts hidden, and ChallengeResult shows it and hides the line.
        var challenge = UiRect.Create("Challenge", card.Rect);
        challenge.PlaceTopLeft(40, 24, 520, 80);
        Bind(Parts.Text(challenge, "Objective1", Caption.Literal(""), Theme.Control, Theme.Text, TextAlign.Start), panel.box1.challengetext).Rect.PlaceTopLeft(0, 0, 520, 36);
        var second = Parts.Text(challenge, "Objective2", Caption.Literal(""), Theme.Control, Theme.Text, TextAlign.Start);
        second.Rect.PlaceTopLeft(0, 40, 520, 36);
        Bind(second, panel.box2.challengetext);
        // Kept apart from the text so that a challenge without a second objective can hide this
        // line alone.
        panel.box2Object = second.Object;
        panel._challengeResultsBox = challenge.Object;
        challenge.Object.SetActive(false);

        // The shared reward box and its wheel open over the page once graded; what they paid stays listed here.
        int over = (canvas.Object.GetComponentInParent<Canvas>()?.SortOrder ?? 0) + BoxAboveCanvas;
        // The box hangs under the canvas, not the page, with its own sort order: a canvas at 5
        // gives 25, and no canvas counts as 0 and gives 20.
        var box = MatchRewardsPanel.Build(canvas, over);
        box.HomePressed += panel.OnHomeBtn;
        // Without this assignment CalculateScore would grade nothing, and RewardsSettled would be
        // true from the start.
        panel.Rewards = box;
        var rewards = box.Rewards;
        // The grade slot's text goes through GradeName before it is shown; coins and XP are shown
        // as the slot holds them.
        Figure(card.Rect, "GRADE", rewards.GradeText, 100, Theme.Accent, g => MatchRewardsPanel.GradeName(rewards, g));
        Figure(card.Rect, "COINS", rewards.CoinsRewardText, 168, Theme.Gold);
        Figure(card.Rect, "XP", rewards.XpRewardText, 236, Theme.Text);

        var home = Buttons.Secondary(page, "Home", Caption.Key(MatchStatistics.Table, "HOME"), panel.OnHomeBtn, "home", 200, 56);
        home.Rect!.PlaceTopLeft(420, 596, 200, 56);
        var again = Buttons.Primary(page, "PlayAgain", Caption.Key(MatchStatistics.Table, "PLAY_AGAIN"), panel.OnPlayAgainBtn, "replay", 240, 56);
        again.Rect!.PlaceTopLeft(640, 596, 240, 56);
        var gate = page.Object.AddComponent<RewardGate>();
        (gate.Box, gate.Home, gate.PlayAgain) = (box, home.Object, again.Object);
        gate.Hints = stage.Object.GetComponentInParent<KeyHintBar>(true);
        return page;
    }

    /// <summary>A label at the card's left and its value at the right, in every language (as the statistics rows).</summary>
    static void Figure(UiRect card, string entry, Progression.Common.TextSlot slot, float y, uint colour, Func<string, string>? shown = null)
    {
        var label = Parts.Text(card, entry + "Label", Caption.Key(MatchStatistics.Table, entry), Theme.Label, Theme.Muted, TextAlign.Start);
        // The label is 24 high beside a value of 52, so 14 down centres it: (52 - 24) / 2. The
        // value ends at 280 + 260 = 540, which leaves the same 60 margin as the label has on the
        // left of the 600 card.
        label.Rect.PlaceTopLeft(60, y + 14, 200, 24);
        label.Direction = TextDirection.LeftToRight;
        var value = HudParts.Text(card, entry, Theme.Title, colour, TextAlign.End);
        value.Rect.PlaceTopLeft(280, y, 260, 52);
        value.Direction = TextDirection.LeftToRight;
        Bind(value, slot, shown);
    }

    /// <summary>
    /// Keeps a text equal to a slot: Show runs on each Changed and once straight away, so a value
    /// set before binding is not missed. Returning the text lets the caller place it in the same
    /// statement.
    /// </summary>
    static UiText Bind(UiText text, Progression.Common.TextSlot slot, Func<string, string>? shown = null)
    {
        void Show()
        {
            text.Literal = shown != null ? shown(slot.Text) : slot.Text;
            // A slot without a colour leaves the text in the colour it was built with.
            if (slot.Color is { } c) text.Color = UiImage.Unpack(c);
        }
        slot.Changed += Show;
        Show();
        return text;
    }
}
