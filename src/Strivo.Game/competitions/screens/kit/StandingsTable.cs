using System.Numerics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Competitions.Screens.Kit;

/// <summary>
/// A league or group table on the themed rows: a header strip, then one card row per team with position,
/// crest, name, played, won, lost, goals for and against, difference and points (no draws column: the records
/// never keep draws), the user's row in the own-team colour; group tables add the three history marks.
/// </summary>
public static class StandingsTable
{
    const float Column = 64, PointsColumn = 64, MarkSize = 12;
    /// <summary>The haze at a tenth: a blue-grey shade on either card colour, under the black points.</summary>
    /// <summary>Column offsets name the column's centre, so its boxes hang from their centres.</summary>
    static readonly Vector2 Centre = new(0.5f, 0.5f);
    const uint PointsShade = (Theme.Haze & 0xFFFFFF00) | 0x1A;
    static readonly string[] Heads = ["COL_P", "COL_W", "COL_L", "COL_GF", "COL_GA", "COL_GD"];

    /// <summary>Builds the header and an empty column for the rows; <see cref="Fill"/> puts the teams in.</summary>
    public static (UiRect Root, UiRect Rows) Create(UiRect parent, string name, float width, bool history)
    {
        var root = UiRect.Create(name, parent);
        root.Size = new Vector2(width, 0);
        var head = Parts.Shape(root, "Header", new ShapeStyle { Fill = Theme.Raised, Radius = 4 });
        head.Rect.PlaceTopLeft(0, 0, width, 32);
        Label(head.Rect, "Pos", CompetitionTexts.Of("COL_POS"), new Vector2(0, 0.5f), 26, 12);
        Label(head.Rect, "Team", CompetitionTexts.Of("COL_TEAM"), new Vector2(0, 0.5f), 76, 240, TextAlign.Start);
        float right = StatsRight(history);
        for (int i = 0; i < Heads.Length; i++)
            Label(head.Rect, Heads[i], CompetitionTexts.Of(Heads[i]), new Vector2(1, 0.5f), -PointsColumn - (Heads.Length - i - 0.5f) * Column, Column);
        Label(head.Rect, "Pts", CompetitionTexts.Of("COL_PTS"), new Vector2(1, 0.5f), -PointsColumn / 2, PointsColumn);
        if (history) Label(head.Rect, "Form", CompetitionTexts.Of("COL_FORM"), new Vector2(1, 0.5f), -right + 36, 72);
        var rows = Rows.Column(root, "Rows", width);
        rows.PlaceTopLeft(0, 36, width, 0);
        return (root, rows);
    }

    /// <summary>Replaces the rows with these lines, the first <paramref name="shown"/> of them active.</summary>
    public static List<UiButton> Fill(UiRect rows, IReadOnlyList<StandingLine> lines, bool history, int shown = int.MaxValue)
    {
        foreach (var old in rows.Object.Children.ToList()) old.Destroy();
        var made = new List<UiButton>();
        float width = rows.Size.X;
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var row = Rows.TableRow(rows, "Row" + i, i, Caption.Literal(CompetitionTexts.Number(line.Rank)), Caption.Literal(line.Team.TeamName),
                Caption.Literal(CompetitionTexts.Number(line.Points)), line.Own, width: width);
            Dress(row, line, history);
            row.Object.SetActive(i < shown);
            made.Add(row);
        }
        return made;
    }

    static void Dress(UiButton row, StandingLine line, bool history)
    {
        var rect = row.Rect!;
        var skin = row.GetComponent<WidgetSkin>()!;
        CrestSlot.Replace(rect, line.Team);
        var team = row.Object.FindChild("Team")!.GetComponent<UiText>()!;
        team.Rect.Size = new Vector2(-team.Rect.AnchoredPosition.X - StatsRight(history) - 8, 0);
        int[] stats = [line.Played, line.Won, line.Lost, line.GoalsFor, line.GoalsAgainst, line.GoalDifference];
        for (int i = 0; i < stats.Length; i++)
        {
            var t = Parts.Text(rect, Heads[i], Caption.Literal(CompetitionTexts.Number(stats[i])), line.Own ? Theme.Control with { Face = Theme.CondensedExtraBold } : Theme.Control,
                Theme.Ink, TextAlign.Center, TextOverflow.None);
            t.Rect.Place(new Vector2(1, 0.5f), new Vector2(-PointsColumn - (stats.Length - i - 0.5f) * Column, 0), new Vector2(Column, Theme.RowHeight), Centre);
            skin.Content.Add(t);
        }
        var points = row.Object.FindChild("Points")!.GetComponent<UiText>()!;
        // The points, what the table is ordered by, stand on a column of their own shade under the row's card.
        var shade = Parts.Shape(rect, "PointsShade", new ShapeStyle { Fill = PointsShade });
        shade.Rect.Place(new Vector2(1, 0.5f), new Vector2(-PointsColumn / 2, 0), new Vector2(PointsColumn, Theme.RowHeight), Centre);
        shade.Object.Transform.SetSiblingIndex(points.Object.Transform.SiblingIndex);
        points.Rect.Place(new Vector2(1, 0.5f), new Vector2(-PointsColumn / 2, 0), new Vector2(PointsColumn, Theme.RowHeight), Centre);
        points.Align = TextAlign.Center;
        if (!history) return;
        for (int k = 0; k < line.History.Length && k < 3; k++)
        {
            var mark = Parts.Shape(rect, "Mark" + k, HistoryMark(line.History[k]));
            mark.Rect.Place(new Vector2(1, 0.5f), new Vector2(-StatsRight(true) + 14 + k * 22, 0), new Vector2(MarkSize, MarkSize));
        }
    }

    /// <summary>A win green, a loss red, a draw grey, a match not yet played an empty ring.</summary>
    public static ShapeStyle HistoryMark(int result) => result switch
    {
        1 => new ShapeStyle { Fill = 0x22B35EFF, Radius = MarkSize / 2 },
        2 => new ShapeStyle { Fill = Theme.Alert, Radius = MarkSize / 2 },
        3 => new ShapeStyle { Fill = 0x8A93A8FF, Radius = MarkSize / 2 },
        _ => new ShapeStyle { Fill = 0x00000000, Radius = MarkSize / 2, OutlineWidth = 2, OutlineColor = 0x8A93A8FF },
    };

    /// <summary>How far from the right edge the statistics (and the history marks) begin.</summary>
    static float StatsRight(bool history) => PointsColumn + Heads.Length * Column + (history ? 80 : 0);

    static void Label(UiRect head, string name, Caption caption, Vector2 anchor, float x, float width, TextAlign align = TextAlign.Center)
    {
        var t = ScreenBody.InColumn(Parts.Text(head, name, caption, Theme.Label, Theme.Muted, align, TextOverflow.Shrink));
        t.Rect.Place(anchor, new Vector2(x, 0), new Vector2(width, 32), align == TextAlign.Start ? new Vector2(0, 0.5f) : Centre);
    }
}
