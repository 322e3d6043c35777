using System.Numerics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Competitions.Screens.Kit;

/// <summary>
/// One match of a fixture list or bracket: its label over a panel holding two themed rows (crest, name, goals),
/// a marker on the side that won, and the user's side in the own-team colour with its mark (the highlighters).
/// </summary>
public sealed class MatchBoxCard : Component
{
    public const float LabelHeight = 26;
    public static float HeightFor(bool label) => (label ? LabelHeight : 0) + 2 * Theme.RowHeight + Theme.RowGap + 12;

    public MatchBox Box { get; private set; } = null!;
    public UiButton TeamA = null!, TeamB = null!;
    /// <summary>The user's mark on team A's row, and on team B's; null on a side he does not hold.</summary>
    public SceneObject? Highlighter, Highlighter2;

    public static MatchBoxCard Create(UiRect parent, string name, MatchBox box, float width)
    {
        bool labelled = !string.IsNullOrEmpty(box.Label);
        float height = HeightFor(labelled);
        var panel = Panels.Panel(parent, name, new Vector2(width, height));
        var card = panel.Object.AddComponent<MatchBoxCard>();
        card.Box = box;
        float top = 6;
        if (labelled)
        {
            var label = ScreenBody.InColumn(Parts.Text(panel.Rect, "Label", CompetitionTexts.Say(box.Label), Theme.Label, Theme.Muted, TextAlign.Start, TextOverflow.Shrink));
            label.Rect.PlaceTopLeft(12, 6, width - 24, LabelHeight - 8);
            top = LabelHeight;
        }
        var rows = Rows.Column(panel.Rect, "Rows", width - 12);
        rows.PlaceTopLeft(6, top, width - 12, 0);
        card.TeamA = Side(rows, "TeamA", 0, box.TeamA, box.NameA, box.ScoreA, box.TeamAWon, box.HighlightA, width - 12);
        card.TeamB = Side(rows, "TeamB", 1, box.TeamB, box.NameB, box.ScoreB, box.TeamBWon, box.HighlightB, width - 12);
        card.Highlighter = box.HighlightA ? card.TeamA.Object.FindChild("OwnMark") : null;
        card.Highlighter2 = box.HighlightB ? card.TeamB.Object.FindChild("OwnMark") : null;
        return card;
    }

    static UiButton Side(UiRect rows, string name, int index, Foundation.Database.TeamEntry? team, string teamName, string score, bool won, bool own, float width)
    {
        var shown = team == null ? CompetitionTexts.Say(MatchBox.ToBeDecided) : Caption.Literal(teamName);
        var row = Rows.TableRow(rows, name, index, default, shown, Caption.Literal(score), own, width: width);
        CrestSlot.Replace(row.Rect!, team, 28);
        var label = row.Object.FindChild("Team")!.GetComponent<UiText>()!;
        label.Rect.Size = new Vector2(-label.Rect.AnchoredPosition.X - 64, 0);
        if (won)
        {
            var mark = Parts.Icon(row.Rect!, "Won", "emoji_events", 18, Theme.AccentPressed);
            mark.Rect.Place(new Vector2(1, 0.5f), new Vector2(-48, 0), new Vector2(18, 18), new Vector2(1, 0.5f));
        }
        return row;
    }
}
