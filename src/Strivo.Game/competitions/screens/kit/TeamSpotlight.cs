/*
 * Rebuilds the side area on each Fill call: the old children go first, then one fixed-height panel
 * takes the label, crest, name, two figures and stage from top to bottom. Figure draws each pair
 * of label and number. Widths come from the side's size at the time of the call, so that size must
 * be set beforehand.
 */
using System.Globalization;
using System.Numerics;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Competitions.Screens.Kit;

/// <summary>The user's team beside a table: its crest, name, place and points, and the stage in play.</summary>
public static class TeamSpotlight
{
    public static void Fill(UiRect side, StandingLine? own, Caption stage)
    {
        foreach (var old in side.Object.Children.ToList()) old.Destroy();
        // Checked after the clearing, so a null line leaves the side empty instead of showing the
        // previous team.
        if (own == null) return;
        float w = side.Size.X;
        var panel = Panels.Panel(side, "YourTeam", new Vector2(w, 340));
        panel.Rect.Place(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(w, 340), new Vector2(0.5f, 1));
        var p = panel.Rect;
        ScreenBody.InColumn(Panels.SectionLabel(p, "Label", CompetitionTexts.Of("YOUR_TEAM"), w - 40)).Rect.PlaceTopLeft(20, 18, w - 40, 20);
        CrestSlot.Picture(p, "Crest", own.Team, 112).Rect.Place(new Vector2(0.5f, 1), new Vector2(0, -48), new Vector2(112, 112), new Vector2(0.5f, 1));
        var name = Parts.Text(p, "Name", Caption.Literal(own.Team.TeamName), Theme.TileTitle, Theme.Text, TextAlign.Center, TextOverflow.Shrink);
        name.Rect.PlaceTopLeft(12, 170, w - 24, 36);
        // The 56 is two margins of 20 and a gap of 16: a width of 296 gives two columns of 120, at
        // x 20 and 156.
        Figure(p, "Position", CompetitionTexts.Of("POSITION"), own.Rank.ToString(CultureInfo.InvariantCulture), 20, 220, (w - 56) / 2);
        Figure(p, "Points", CompetitionTexts.Of("POINTS"), own.Points.ToString(CultureInfo.InvariantCulture), 36 + (w - 56) / 2, 220, (w - 56) / 2);
        var line = Parts.Text(p, "Stage", stage, Theme.Control, Theme.Accent, TextAlign.Center, TextOverflow.Shrink);
        line.Rect.PlaceTopLeft(12, 296, w - 24, 28);
    }

    static void Figure(UiRect p, string name, Caption label, string value, float x, float y, float width)
    {
        ScreenBody.InColumn(Panels.SectionLabel(p, name + "Label", label, width)).Rect.PlaceTopLeft(x, y, width, 20);
        var number = Parts.Text(p, name, Caption.Literal(value), Theme.Statistic with { Size = 40 }, Theme.Text, TextAlign.Start, TextOverflow.None);
        // With y at 220 the number ends at 220 + 20 + 44 = 284, which leaves 12 above the stage
        // line at 296.
        number.Rect.PlaceTopLeft(x, y + 20, width, 44);
    }
}
