/*
 * Lays out the team header and the statistics rows in fixed units, and hands back the texts and
 * fillers that are written to later. Header calls Team once for each side, then gives each team
 * its score text, which sits on the plate between the two blocks. Row builds one line of a card,
 * and Card the panel it can stand on. No state is kept here: figures arrive through
 * MatchStatisticsTeam.SetTeam or through the references Row returns.
 */
using System.Numerics;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Screens;
using Strivo.Game.Ui.Utilities;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Presentation.Panels;

/// <summary>The pieces the half-time and full-time pages share: the team header and the statistics rows.</summary>
public static class StatPieces
{
    /// <summary>
    /// Both the height of a row and the step between rows, so they stack without gaps: row 2 starts
    /// at 4 + 2 * 42 = 88.
    /// </summary>
    public const float RowPitch = 42;

    /// <summary>The slanted header across the top: both teams with crest, name and overall bar, the score between.</summary>
    public static (MatchStatisticsTeam Home, MatchStatisticsTeam Away) Header(UiRect stage, Caption kicker)
    {
        var band = HudParts.Plate(stage, "TeamsBand", Theme.PanelTop, radius: 6, outline: Theme.Line);
        // The copy changes the lower colour alone, so the radius and outline given to the plate
        // are kept.
        band.Style = band.Style! with { FillBottom = Theme.PanelBottom };
        band.Rect.PlaceTopLeft(140, 56, 1000, 112);
        // The blocks cover 40 to 390 and 610 to 960 of the band, which is 180 to 530 and 750 to
        // 1100 on the stage; the score plate, 540 to 744, fits in the gap.
        var home = Team(band.Rect, "Home", 0);
        var away = Team(band.Rect, "Away", 1);
        var tab = HudParts.Plate(stage, "KickerTab", Theme.Raised, radius: 4);
        tab.Rect.PlaceTopLeft(560, 24, 188, 34);
        var kick = Parts.Text(tab.Rect, "Kicker", kicker, Theme.TileTitle with { Size = 22 }, Theme.Accent, TextAlign.Center);
        kick.Rect.Stretch();
        var score = HudParts.Plate(stage, "ScorePlate", Theme.Card, radius: 2);
        score.Rect.PlaceTopLeft(540, 56, 204, 112);
        // Home digits align to the end and away digits to the start, so both stay next to the dash
        // when a score reaches two digits.
        var h = HudParts.Text(score.Rect, "HomeScore", Theme.Score, Theme.Ink, TextAlign.End);
        h.Rect.PlaceTopLeft(10, 0, 74, 112);
        var dash = Parts.Text(score.Rect, "Dash", Caption.Literal("-"), Theme.Score, Theme.Ink, TextAlign.Center);
        dash.Rect.PlaceTopLeft(84, 0, 36, 112);
        var a = HudParts.Text(score.Rect, "AwayScore", Theme.Score, Theme.Ink, TextAlign.Start);
        a.Rect.PlaceTopLeft(120, 0, 74, 112);
        // SetTeam writes the score to the texts listed here; the array starts empty, so without
        // this the score would stay blank.
        home.scoreTexts = [h];
        away.scoreTexts = [a];
        return (home, away);
    }

    /// <summary>
    /// Side 0 is home and any other value away. The away block runs the other way round: its crest
    /// at 258 ends 12 short of the 350 width, as the home crest starts at 12.
    /// </summary>
    static MatchStatisticsTeam Team(UiRect band, string name, int side)
    {
        var block = UiRect.Create(name, band);
        bool home = side == 0;
        block.PlaceTopLeft(home ? 40 : 610, 0, 350, 112);
        var team = block.Object.AddComponent<MatchStatisticsTeam>();
        var crest = HudParts.Crest(block, "Crest", 80);
        crest.Rect.PlaceTopLeft(home ? 12 : 258, 16, 80, 80);
        var title = HudParts.Text(block, "Name", Theme.TileTitle, Theme.Text, home ? TextAlign.Start : TextAlign.End);
        title.Rect.PlaceTopLeft(home ? 108 : 0, 24, 240, 36);
        var label = Parts.Text(block, "OverallLabel", Caption.Key(MatchStatistics.Table, "OVERALL"), Theme.Label, Theme.Muted, home ? TextAlign.Start : TextAlign.End);
        label.Rect.PlaceTopLeft(home ? 108 : 168, 66, 80, 20);
        var overall = HudParts.Text(block, "Overall", Theme.Control, Theme.Text);
        overall.Rect.PlaceTopLeft(home ? 186 : 134, 64, 30, 24);
        var track = HudParts.Plate(block, "OverallTrack", Theme.Night, radius: 2);
        track.Rect.PlaceTopLeft(home ? 222 : 26, 70, 104, Theme.BarHeight);
        var fill = HudParts.Plate(track.Rect, "Fill", home ? Theme.Accent : Theme.Card, radius: 2);
        fill.Rect.Stretch();
        fill.Fill = FillMethod.Horizontal;
        // Each bar grows away from its number: the home track starts at 222, just after it, while
        // the away track ends at 130, just before it, and so fills from its end.
        fill.FillFromEnd = !home;
        var filler = fill.Object.AddComponent<ImageFiller>();
        filler.fillerImage = fill;
        team.teamLogoImages = [crest];
        team.teamNameTexts = [title];
        team.overallText = overall;
        team.overallFiller = filler;
        return team;
    }

    /// <summary>A row: both values, the label and, when asked, the bar of the home share under the label.</summary>
    public static (UiText Home, UiText Away, ImageFiller? Bar) Row(UiRect card, int index, string entry, bool bar, float width)
    {
        var row = UiRect.Create("Row" + entry, card);
        row.PlaceTopLeft(0, 4 + index * RowPitch, width, RowPitch);
        // The divider lies on the row's top edge, so the first row goes without one.
        if (index > 0)
        {
            var line = Parts.Shape(row, "Divider", new ShapeStyle { Fill = Theme.Raised });
            line.Rect.PlaceTopLeft(20, 0, width - 40, 1);
        }
        // Values hug the card's edges in every language: a value with a unit ("45.68 km" in Arabic) would
        // otherwise take its direction from its letters and sit at the other side of its box from the bare numbers.
        var home = HudParts.Text(row, "Home", Theme.Statistic, Theme.Text, TextAlign.Start);
        home.Rect.PlaceTopLeft(24, 0, 150, RowPitch);
        home.Direction = TextDirection.LeftToRight;
        var away = HudParts.Text(row, "Away", Theme.Statistic, Theme.Text, TextAlign.End);
        away.Rect.PlaceTopLeft(width - 174, 0, 150, RowPitch);
        away.Direction = TextDirection.LeftToRight;
        var label = Parts.Text(row, "Label", Caption.Key(MatchStatistics.Table, entry), Theme.Label, Theme.Muted, TextAlign.Center);
        // With a bar the label takes 6 to 26 and leaves 28 to 34 to the track; without one it has
        // the full height. Its box overlaps each value box by 30 (144 against 174), so long texts
        // can meet.
        label.Rect.PlaceTopLeft(144, bar ? 6 : 0, width - 288, bar ? 20 : RowPitch);
        if (!bar) return (home, away, null);
        var track = Parts.Shape(row, "Track", new ShapeStyle { Fill = Theme.CardAlt, Slant = Theme.Slant });
        track.Rect.PlaceTopLeft(144, 28, width - 288, 6);
        var fill = Parts.Shape(track.Rect, "Fill", new ShapeStyle { Fill = Theme.Accent, Slant = Theme.Slant });
        fill.Rect.Stretch();
        fill.Fill = FillMethod.Horizontal;
        var filler = fill.Object.AddComponent<ImageFiller>();
        filler.fillerImage = fill;
        // Half full reads as an even split until the real share is set.
        filler.SetFloat(0.5f);
        return (home, away, filler);
    }

    public static UiImage Card(UiRect stage, string name, float x, float y, float w, float h)
    {
        // The full name is needed: inside this namespace a bare Panels means the namespace itself,
        // not the widget class.
        var card = Strivo.Game.Ui.Widgets.Panels.Panel(stage, name, new Vector2(w, h));
        card.Rect.PlaceTopLeft(x, y, w, h);
        return card;
    }
}
