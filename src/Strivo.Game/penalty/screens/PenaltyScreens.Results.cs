/*
 * Builds the results page and wires it to PenaltyResultsPanel, which fills it in when
 * OnInitialized is called. The page runs in two stages: first the score, message and kicks with a
 * continue button, then the reward box, the list of what it paid and the home button. Both stages
 * are built here at once, and the panel switches between them in OpenRewards. KickRow and Stat
 * build the repeated pieces.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Progression.Common;
using Strivo.Game.Progression.Screens;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Penalty;

public static partial class PenaltyScreens
{
    /// <summary>
    /// Returns the panel with its widgets assigned but no match data. The page is left active, so
    /// hiding it until the shoot-out ends is up to the caller.
    /// </summary>
    static PenaltyResultsPanel Results(UiRect canvas, Zelt_PenaltyManager manager)
    {
        var dim = Parts.Shape(canvas, "Results", new ShapeStyle { Fill = 0x050A18CC }, raycast: true);
        dim.Rect.Stretch();
        var panel = dim.Object.AddComponent<PenaltyResultsPanel>();
        var header = Parts.Shape(dim.Rect, "Header", new ShapeStyle { Fill = Theme.PanelTop, FillBottom = Theme.PanelBottom, Radius = Theme.PanelRadius, Slant = Theme.Slant, OutlineWidth = 1, OutlineColor = Theme.Line, Shadow = Theme.Shadow });
        header.Rect.PlaceTopLeft(140, 56, 1000, 112);
        var kicker = Parts.Text(dim.Rect, "Kicker", Caption.Key(Table, "SHOOTOUT_RESULT"), Theme.TileTitle with { Size = 22 }, Theme.Accent, TextAlign.Center);
        kicker.Rect.PlaceTopLeft(440, 24, 400, 32);
        panel.team1LogoImage = Crest(header.Rect, "Logo1");
        panel.team1LogoImage.Rect.PlaceTopLeft(48, 20, 72, 72);
        panel.team1NameText = Parts.Text(header.Rect, "Name1", Caption.Literal(""), Theme.TileTitle, Theme.Text);
        panel.team1NameText.Rect.PlaceTopLeft(136, 36, 240, 40);
        panel.team2LogoImage = Crest(header.Rect, "Logo2");
        // The header mirrors itself about its middle: the first crest starts 48 from the left
        // edge, and this one ends at 880 + 72 = 952, 48 from the right edge of 1000.
        panel.team2LogoImage.Rect.PlaceTopLeft(880, 20, 72, 72);
        panel.team2NameText = Parts.Text(header.Rect, "Name2", Caption.Literal(""), Theme.TileTitle, Theme.Text, TextAlign.End);
        panel.team2NameText.Rect.PlaceTopLeft(624, 36, 240, 40);
        var scoreCard = Parts.Shape(header.Rect, "ScoreCard", new ShapeStyle { Fill = Theme.Card, Slant = Theme.Slant });
        scoreCard.Rect.PlaceTopLeft(400, 0, 200, 112);
        panel.team1ScoreText = Parts.Text(scoreCard.Rect, "Score1", Caption.Literal("0"), Theme.Score, Theme.Ink, TextAlign.End);
        panel.team1ScoreText.Rect.PlaceTopLeft(0, 8, 80, 96);
        var dash = Parts.Text(scoreCard.Rect, "Dash", Caption.Literal("-"), Theme.Score, Theme.Ink, TextAlign.Center);
        dash.Rect.PlaceTopLeft(80, 8, 40, 96);
        panel.team2ScoreText = Parts.Text(scoreCard.Rect, "Score2", Caption.Literal("0"), Theme.Score, Theme.Ink);
        panel.team2ScoreText.Rect.PlaceTopLeft(120, 8, 80, 96);

        var body = Panels.Panel(dim.Rect, "Body", new Vector2(800, 300));
        // Built at the graded height of 300. The panel cuts it to bodyHeight while the pay is
        // still to come, then grows it back to paidBodyHeight.
        body.Rect.PlaceTopLeft(240, 196, 800, 300);
        panel.body = body.Rect;
        panel._winLoseText = Parts.Text(body.Rect, "WinLose", Caption.Literal(""), Theme.Title, Theme.Text, TextAlign.Center);
        panel._winLoseText.Rect.PlaceTopLeft(20, 16, 760, 48);
        var box = Parts.Rect(body.Rect, "Challenge");
        // Shares the rectangle of the win or lose message, since only one of them is shown: a
        // challenge switches this box on and the message off.
        box.PlaceTopLeft(20, 16, 760, 48);
        panel._challengeResultsBox = box.Object;
        panel.objectiveText = Parts.Text(box, "Objective", Caption.Literal(""), Theme.TileTitle, Theme.Text, TextAlign.Center);
        panel.objectiveText.Rect.Stretch();
        box.Object.SetActive(false);
        // The order counts: the panel fills row 0 with the first club's kicks and row 1 with the
        // second's.
        panel.kickRows = [KickRow(body.Rect, "HomeKicks", 76), KickRow(body.Rect, "AwayKicks", 124)];
        // The shared reward box and its wheel open over the score once graded; what they paid stays listed here.
        var rewards = MatchRewardsPanel.Build(canvas);
        // Home in the reward box and home on this page take the same way out.
        rewards.HomePressed += manager.OnQuitBtn;
        panel._rewards = rewards.Rewards;
        panel.RewardsPanel = rewards;
        // What the reward box paid, listed once it has opened.
        var paid = Parts.Rect(body.Rect, "Paid");
        // Starts at 172, below the second kick row, which ends at 124 + 40 = 164, and fills the
        // card down to its graded height of 300.
        paid.PlaceTopLeft(0, 172, 800, 128);
        // The three values are bound to the reward box's own text slots, so they show what was
        // graded without a second calculation. Only the grade passes through a converter, which
        // turns it into its display name.
        Stat(paid, "Grade", Caption.Key(Table, "GRADE"), 20, rewards.Rewards.GradeText, g => MatchRewardsPanel.GradeName(rewards.Rewards, g));
        Stat(paid, "Coins", Caption.Key(Table, "COINS"), 280, rewards.Rewards.CoinsRewardText);
        Stat(paid, "Xp", Caption.Key(Table, "XP"), 540, rewards.Rewards.XpRewardText);
        panel.paidStats = paid.Object;
        paid.Object.SetActive(false);
        // The score stands alone first; continue (or a short wait) opens the reward box, and home takes its place.
        var go = Buttons.Primary(dim.Rect, "ResultsContinue", Caption.Common("CONTINUE"), panel.OpenRewards, width: 260);
        // Continue and home take the same spot, so they must never be active together; the panel
        // switches one off as it switches the other on.
        go.GetComponent<UiRect>()!.PlaceTopLeft(510, 600, 260, Theme.ButtonHeight);
        panel.continueButton = go.Object;
        var home = Buttons.Primary(dim.Rect, "ResultsHome", Caption.Key(Table, "HOME"), manager.OnQuitBtn, PenaltyArt.HomeIcon, 260);
        home.GetComponent<UiRect>()!.PlaceTopLeft(510, 600, 260, Theme.ButtonHeight);
        panel.homeButton = home.Object;
        home.Object.SetActive(false);
        // Continue is hidden by the time the reward box closes, so the selection moves to home;
        // otherwise a pad or keyboard would have no visible button selected.
        rewards.Continued += () => World.Ui.Events.SetSelected(home.Object);
        Presentation.Panels.FullTimeScreen.Footer(dim.Rect, Caption.Common("SELECT"));
        return panel;
    }

    /// <summary>One club's kicks in order, as the score row showed them during play.</summary>
    static PenaltyScoreUI KickRow(UiRect parent, string name, float top)
    {
        var plate = Parts.Shape(parent, name, new ShapeStyle { Fill = Theme.NavyPlate, Radius = Theme.FieldRadius, Slant = Theme.Slant });
        plate.Rect.PlaceTopLeft(120, top, 560, 40);
        var row = plate.Object.AddComponent<PenaltyScoreUI>();
        row.teamLogoImage = Crest(plate.Rect, "Logo");
        row.teamLogoImage.Rect.PlaceTopLeft(12, 6, 28, 28);
        row.teamNameText = Parts.Text(plate.Rect, "Name", Caption.Literal(""), Theme.Control, Theme.Text);
        row.teamNameText.Rect.PlaceTopLeft(48, 0, 70, 40);
        var icons = Parts.Rect(plate.Rect, "Kicks");
        icons.PlaceTopLeft(124, 0, 372, 40);
        row._penaltiesParentUI = icons;
        // Must match the width of the icon holder above, as the row sizes its icons from it.
        // Fourteen icons fit at full size (14 * 26 = 364); a fifteenth shrinks them to 372 / 15 -
        // 4 = 20.8.
        row.rowWidth = 372;
        row.teamScoreText = Parts.Text(plate.Rect, "Score", Caption.Literal("0"), Theme.HudScore with { Size = 28 }, Theme.Accent, TextAlign.Center);
        row.teamScoreText.Rect.PlaceTopLeft(504, 0, 48, 40);
        return row;
    }

    /// <summary>
    /// Builds one column of the pay list, a label over a large value. Columns are 240 wide with
    /// gaps of 20, hence x at 20, 280 and 540. The name also picks the colour: only "Coins" is
    /// drawn in gold.
    /// </summary>
    static void Stat(UiRect parent, string name, Caption label, float x, TextSlot slot, Func<string, string>? shown = null)
    {
        var l = Panels.SectionLabel(parent, name + "Label", label, 240);
        l.Rect.PlaceTopLeft(x, 12, 240, 20);
        l.Align = TextAlign.Center;
        var v = Parts.Text(parent, name, Caption.Literal(""), Theme.Hero with { Size = 48 }, name == "Coins" ? Theme.Gold : Theme.Text, TextAlign.Center);
        v.Rect.PlaceTopLeft(x, 36, 240, 64);
        SlotView.Bind(slot, v, shown);
    }
}
