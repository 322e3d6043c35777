/*
 * Builds the statistics pop-up and wires its texts and faces into the LiveStatistics component,
 * which also receives the list of statistics it may show. Build makes the plate and title and then
 * calls Side once for home and once for away. Both calls use the same measures, mirrored about the
 * middle of the plate, so a change to one side's sums needs its counterpart on the other.
 */
using System.Numerics;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.MatchThemes;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Ui.Screens;

/// <summary>Builds the live statistics pop-up: a title, and per side a value with the player's face when it is a player statistic.</summary>
public static class StatisticsPopupScreen
{
    /// <summary>
    /// The rates add up to 28, so they are not percentages; possession has the highest with 4. A
    /// statistic missing from this list is not offered to the panel.
    /// </summary>
    public static readonly StatisticsOption[] Options =
    [
        new() { SType = StatisticsType.TeamPossession, PickRate = 4 },
        new() { SType = StatisticsType.TeamAttempts, PickRate = 3 },
        new() { SType = StatisticsType.TeamPassing, PickRate = 3 },
        new() { SType = StatisticsType.PlayerBestRunDistance, PickRate = 2 },
        new() { SType = StatisticsType.PlayerBestDribblingDistance, PickRate = 2 },
        new() { SType = StatisticsType.PlayerAttemps, PickRate = 2 },
        new() { SType = StatisticsType.PlayerPassing, PickRate = 2 },
        new() { SType = StatisticsType.PlayerRating, PickRate = 2 },
        new() { SType = StatisticsType.PlayerBallWinning, PickRate = 2 },
        new() { SType = StatisticsType.TeamBallWinning, PickRate = 2 },
        new() { SType = StatisticsType.TeamBallLosing, PickRate = 2 },
        new() { SType = StatisticsType.PlayerToWatch, PickRate = 2 },
    ];

    public static LiveStatistics Build(UiRect parent, MatchHudLayout l)
    {
        var (panel, group) = HudParts.Shell<LiveStatistics>(parent, "LiveStatistics");
        panel.options = Options;
        var plate = Parts.Shape(group, "Plate", new ShapeStyle { Fill = Theme.NavyPlate, Radius = Theme.FieldRadius, OutlineWidth = 1, OutlineColor = Theme.Line });
        // Anchor and pivot are the middle of the bottom edge, so popupBottom is the gap between
        // the canvas's bottom and the plate's.
        plate.Rect.Place(new Vector2(0.5f, 0), new Vector2(0, l.popupBottom), new Vector2(l.popupWidth, 92), new Vector2(0.5f, 0));
        panel.infoText = HudParts.Text(plate.Rect, "Title", Theme.Label, Theme.Accent);
        panel.infoText.Rect.PlaceTopLeft(0, 8, l.popupWidth, 20);
        // Index 0 is home and 1 is away. The panel must already have both entries in sides, each
        // with its generalFace, since Side only fills their fields.
        for (int side = 0; side < 2; side++) Side(plate.Rect, panel.sides[side], side, l.popupWidth);
        return panel;
    }

    /// <summary>Each side's value ("179 cm", "10.12 km", "%54") and the gap between the two faces.</summary>
    const float ValueWidth = 112, FaceGap = 16;

    static void Side(UiRect plate, LiveStatistics.Team team, int side, float w)
    {
        bool home = side == 0;
        var align = home ? TextAlign.Start : TextAlign.End;
        // Values keep their units as written (" cm", " m"), so no capitals here.
        team.stats = HudParts.Text(plate, home ? "HomeValue" : "AwayValue", Theme.Statistic with { Caps = false }, Theme.Text, align);
        // With w = 560 the home value takes 20 to 132 and the away value 428 to 540, each 20 in
        // from its edge.
        team.stats.Rect.PlaceTopLeft(home ? 20 : w - 20 - ValueWidth, 34, ValueWidth, 44);
        // The faces take the middle up to a small gap at the centre: a full name ("5 LOGAN DONNELLY") fits.
        float faceWidth = w / 2 - 20 - ValueWidth - 12 - FaceGap / 2;
        var face = UiRect.Create(home ? "HomeFace" : "AwayFace", plate);
        // With w = 560 a face is 280 - 20 - 112 - 12 - 8 = 128 wide. Home runs from 144 to 272 and
        // away from 288 to 416, which leaves FaceGap (16) in the middle and 12 beside each value.
        face.PlaceTopLeft(home ? 20 + ValueWidth + 12 : w / 2 + FaceGap / 2, 32, faceWidth, 50);
        // Name, badge and overall are all children of this object, so the face can be shown or
        // hidden as one for player and team statistics.
        team.faceHolder = face.Object;
        var f = team.generalFace;
        f.playerName = HudParts.Text(face, "Name", Theme.Compact, Theme.Text, align, TextOverflow.Shrink);
        f.playerName.Rect.PlaceTopLeft(0, 0, faceWidth, 24);
        var badge = HudParts.Plate(face, "Position", Theme.Night, 0, 3, Theme.Line);
        // The second row mirrors too. In a face of 128, home has the badge at 0 to 44 and the
        // overall at 52 to 96; away has the badge at 84 to 128 and the overall at 32 to 76.
        badge.Rect.PlaceTopLeft(home ? 0 : faceWidth - 44, 26, 44, 22);
        f.squadPosition = badge.Object.AddComponent<SquadPosition>();
        f.squadPosition.positionText = HudParts.Text(badge.Rect, "Text", Theme.Label with { Tracking = 0.04f }, Theme.Accent);
        f.squadPosition.positionText.Rect.Stretch();
        f.overallText = HudParts.Text(face, "Overall", Theme.Control, Theme.Muted, align);
        f.overallText.Rect.PlaceTopLeft(home ? 52 : faceWidth - 96, 26, 44, 22);
        // Only the badge is listed here; the name and overall are reached through their own
        // fields.
        f.playerHolders = [badge.Object];
    }
}
