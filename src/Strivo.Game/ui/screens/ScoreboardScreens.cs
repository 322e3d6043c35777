/*
 * Builds the two score displays of a match and the template for one scorer line.
 * MatchScreens.Build calls Live first, because the group it gives out is where the radar and match
 * buttons are then built, and Big later on the same canvas. Both start from HudParts.Shell and
 * fill the fields of their panel component, which has the texts and crests to write to from then
 * on. The big board refers to the scorer line only by its template name, so
 * MatchScreens.RegisterTemplates has to register that template before a line can be made.
 */
using System.Numerics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Tables;
using Strivo.Game.Ui.Animators;
using Strivo.Game.Ui.Events;
using Strivo.Game.Ui.MatchThemes;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Ui.Screens;

/// <summary>Builds the live scoreboard (top left, as the look's match picture) and the big score board with its scorer lists.</summary>
public static class ScoreboardScreens
{
    /// <summary>
    /// Used twice, to register the template in ScorerLine and to refer to it in Big. Sharing the
    /// constant keeps the two from drifting apart.
    /// </summary>
    public const string ScorerLineTemplate = "ui/ScorerLine";

    /// <summary>The live board; <paramref name="hud"/> receives the group so the radar and buttons show with it.</summary>
    public static LiveScoreboardPanel Live(UiRect parent, MatchHudLayout l, out UiRect hud)
    {
        var (panel, group) = HudParts.Shell<LiveScoreboardPanel>(parent, "LiveScoreboard");
        hud = group;
        var board = UiRect.Create("Board", group);
        // Anchor and pivot are the top left corner and y runs upwards, so the top margin is
        // negated to move the board down.
        board.Place(new Vector2(0, 1), new Vector2(l.scoreboardLeft, -l.scoreboardTop), new Vector2(440, 68), new Vector2(0, 1));
        panel.boardRect = board;

        var clock = HudParts.Plate(board, "ClockPlate", Theme.Night);
        // The plates of the row overlap a little: clock 0 to 92, home 86 to 210, score 206 to 306,
        // away 300 to 424. Widening one means shifting those to its right.
        clock.Rect.PlaceTopLeft(0, 0, 92, 40);
        panel.timeCounter = HudParts.Text(clock.Rect, "Clock", Theme.Statistic with { Size = 26 }, Theme.Accent);
        panel.timeCounter.Rect.Stretch();

        (panel.hometeamLogo, panel.homeTeamName) = TeamPlate(board, "Home", 86);
        var score = HudParts.Plate(board, "ScorePlate", Theme.Card);
        score.Rect.PlaceTopLeft(206, 0, 100, 44);
        // The home score is aligned to its end and the away score to its start, so both stay next
        // to the dash whether they have one digit or two.
        panel.homeScoreText = HudParts.Text(score.Rect, "HomeScore", Theme.HudScore, Theme.Ink, TextAlign.End);
        panel.homeScoreText.Rect.PlaceTopLeft(4, 0, 38, 44);
        var dash = Parts.Text(score.Rect, "Dash", Caption.Literal("-"), Theme.HudScore, Theme.Ink, TextAlign.Center);
        dash.Rect.PlaceTopLeft(42, 0, 16, 44);
        panel.awayScoreText = HudParts.Text(score.Rect, "AwayScore", Theme.HudScore, Theme.Ink, TextAlign.Start);
        panel.awayScoreText.Rect.PlaceTopLeft(58, 0, 38, 44);
        (panel.awayteamLogo, panel.awayTeamName) = TeamPlate(board, "Away", 300);
        panel.showShrotName = true;

        var titlePlate = HudParts.Plate(board, "TitlePlate", Theme.NavyPlate);
        // Starts at 44, just under the score plate, and ends at 68, the full height of the board.
        titlePlate.Rect.PlaceTopLeft(80, 44, 340, 24);
        panel._matchTitleText = HudParts.Text(titlePlate.Rect, "Title", Theme.Label, Theme.Text);
        panel._matchTitleText.Rect.Stretch(12, 0, 12, 0);
        return panel;
    }

    /// <summary>
    /// Lays out one team's plate and returns the two parts the panel has to fill. Both sides have
    /// the crest left of the name; only the x position differs. The name gets 48 to 116 of the 124
    /// wide plate and shrinks to fit.
    /// </summary>
    static (UiImage, UiText) TeamPlate(UiRect board, string side, float x)
    {
        var plate = HudParts.Plate(board, side + "Plate", Theme.NavyPlate);
        plate.Rect.PlaceTopLeft(x, 0, 124, 40);
        var crest = HudParts.Crest(plate.Rect, side + "Crest", 28);
        crest.Rect.PlaceTopLeft(14, 6, 28, 28);
        var name = HudParts.Text(plate.Rect, side + "Name", Theme.Statistic with { Size = 26 }, Theme.Text, TextAlign.Start);
        name.Rect.PlaceTopLeft(48, 0, 68, 40);
        return (crest, name);
    }

    public static BigScorePanel Big(UiRect parent, MatchHudLayout l)
    {
        var (panel, group) = HudParts.Shell<BigScorePanel>(parent, "BigScoreboard");
        var stage = HudParts.Stage(group);
        // Positions below are on the 1280 wide stage. With the default width of 880 the card
        // starts at x = 200, which leaves the same margin on the right.
        float w = l.bigBoardWidth, x = (1280 - w) / 2;
        var card = Panels.Panel(stage, "Card", new Vector2(w, 132));
        card.Rect.PlaceTopLeft(x, 236, w, 132);
        var clock = HudParts.Plate(stage, "ClockPlate", Theme.Raised);
        // The clock is centred on 640 and ends at 240, overlapping the card's top edge at 236 by
        // 4. It is a child of the stage, not of the card, so moving the card alone would leave it
        // behind.
        clock.Rect.PlaceTopLeft(640 - 70, 210, 140, 30);
        (panel.stage, panel.clockPlate, panel.kickOffLift, panel.Card) = (stage, clock.Object, l.bigBoardKickOffLift, card.Rect);
        panel.timeCounter = HudParts.Text(clock.Rect, "Clock", Theme.Statistic with { Size = 22 }, Theme.Accent);
        panel.timeCounter.Rect.Stretch();

        panel.homeTeamLogo = HudParts.Crest(card.Rect, "HomeCrest", 84);
        panel.homeTeamLogo.Rect.PlaceTopLeft(28, 24, 84, 84);
        panel.homeTeamName = HudParts.Text(card.Rect, "HomeName", Theme.TileTitle, Theme.Text, TextAlign.Start);
        // With w = 880 the name runs from 124 to 320, and the score plate starts at 336, so 16
        // stay free. The away name mirrors this from 560 to 756.
        panel.homeTeamName.Rect.PlaceTopLeft(124, 44, w / 2 - 124 - 120, 44);
        panel.awayTeamLogo = HudParts.Crest(card.Rect, "AwayCrest", 84);
        panel.awayTeamLogo.Rect.PlaceTopLeft(w - 28 - 84, 24, 84, 84);
        panel.awayTeamName = HudParts.Text(card.Rect, "AwayName", Theme.TileTitle, Theme.Text, TextAlign.End);
        panel.awayTeamName.Rect.PlaceTopLeft(w / 2 + 120, 44, w / 2 - 124 - 120, 44);

        var score = HudParts.Plate(card.Rect, "ScorePlate", Theme.Card);
        // Taller than the card on purpose of its numbers: from -8 to 140 against a card of 132, so
        // it stands out by 8 above and below.
        score.Rect.PlaceTopLeft(w / 2 - 104, -8, 208, 148);
        panel.homeScoreText = HudParts.Text(score.Rect, "HomeScore", Theme.Score, Theme.Ink, TextAlign.End);
        // The three parts fill the plate's 208 exactly: 12 margin, 78 home, 28 dash, 78 away, 12
        // margin.
        panel.homeScoreText.Rect.PlaceTopLeft(12, 0, 78, 148);
        var dash = Parts.Text(score.Rect, "Dash", Caption.Literal("-"), Theme.Score, Theme.Ink, TextAlign.Center);
        dash.Rect.PlaceTopLeft(90, 0, 28, 148);
        panel.awayScoreText = HudParts.Text(score.Rect, "AwayScore", Theme.Score, Theme.Ink, TextAlign.Start);
        panel.awayScoreText.Rect.PlaceTopLeft(118, 0, 78, 148);

        // The columns start 16 below the card, whose bottom is at 368, and keep 28 inside its
        // outer edges. With w = 880 each is 300 wide, the same as a scorer line; the line's width
        // is fixed and does not follow bigBoardWidth.
        panel.homeScorerHolder = ScorerColumn(stage, "HomeScorers", x + 28, 384, w / 2 - 140, TextAlign.Start).Transform;
        panel.awayScorerHolder = ScorerColumn(stage, "AwayScorers", x + w / 2 + 112, 384, w / 2 - 140, TextAlign.End).Transform;
        panel.scorerElementAsset = new AssetReference<ObjectTemplate>(ScorerLineTemplate);
        return panel;
    }

    static UiRect ScorerColumn(UiRect stage, string name, float x, float y, float w, TextAlign align)
    {
        var col = UiRect.Create(name, stage);
        col.PlaceTopLeft(x, y, w, 400);
        var layout = col.Object.AddComponent<LinearLayout>();
        layout.Vertical = true;
        layout.Spacing = 4;
        // An x of 1 packs the lines against the right edge and 0 against the left, while y = 1
        // starts them at the top, next to the card.
        layout.Alignment = new Vector2(align == TextAlign.End ? 1 : 0, 1);
        // Lines keep their own width instead of being stretched to the column's.
        layout.StretchCross = false;
        return col;
    }

    /// <summary>A scorer line: ball icon, name and minute on a navy plate, fading in and out.</summary>
    public static ObjectTemplate ScorerLine() => new(ScorerLineTemplate, parent =>
    {
        // A parent is required here, although the template's signature allows null: a line is only
        // meant to be made inside a scorer holder.
        var root = UiRect.Create("ScorerLine", parent!.Object);
        root.Size = new Vector2(300, 32);
        var cg = root.Object.AddComponent<CanvasGroup>();
        var bg = root.Object.AddComponent<UiImage>();
        bg.Style = new ShapeStyle { Fill = Theme.NavyPlate, Radius = Theme.FieldRadius };
        bg.RaycastTarget = false;
        // Holds the two fades, which act on the root's canvas group and so cover the plate, icon
        // and texts together. The member reaches them through TargetElement.
        var element = root.Object.AddComponent<InteractiveUIElement>();
        element.appearAnimation = [UIAnimation.Fade(cg, 1, Theme.ToastIn, from: 0)];
        element.disappearAnimation = [UIAnimation.Fade(cg, 0, Theme.ToastOut)];
        var member = root.Object.AddComponent<ScoreboardScorerMember>();
        member.TargetElement = element;
        var ball = Parts.Icon(root, "Ball", "sports_soccer", 18, Theme.Accent);
        ball.Rect.Place(new Vector2(0, 0.5f), new Vector2(10, 0), new Vector2(18, 18), new Vector2(0, 0.5f));
        // A name too long for its 210 is cut with an ellipsis rather than shrunk, so the names in
        // a list keep one letter size. The name ends at 246, where the minute begins.
        member.scorerNameText = HudParts.Text(root, "Name", Theme.BodyText with { Face = Theme.BodySemiBold }, Theme.Text, TextAlign.Start, TextOverflow.Ellipsis);
        member.scorerNameText.Rect.PlaceTopLeft(36, 0, 210, 32);
        member.minuteText = HudParts.Text(root, "Minute", Theme.Control, Theme.Accent, TextAlign.End);
        member.minuteText.Rect.PlaceTopLeft(246, 0, 44, 32);
        // The line leaves the template inactive, so it is not seen before it has been filled and
        // shown.
        root.Object.SetActive(false);
        return root.Object;
    });
}
