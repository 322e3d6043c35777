/*
 * Draws the groups as a grid of boxes, four to a row, and leads on to the group table. Refresh
 * destroys the old boxes and rebuilds them from the current tournament, so nothing drawn is kept
 * between openings. Without a tournament the view is left empty.
 */
using System.Numerics;
using Strivo.Engine.Ui;
using Strivo.Game.Competitions.Entry;
using Strivo.Game.Competitions.Screens.Kit;
using Strivo.Game.Competitions.Tournament;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Competitions.Screens;

/// <summary>The groups of the draw, A to H, each with its four teams in draw order; Next opens the group table.</summary>
public sealed class TournamentUIGroupsPanel : CompetitionView
{
    const int Columns = 4;
    /// <summary>
    /// Four columns and the three gutters between them fill the body width exactly.
    /// </summary>
    const float BoxWidth = (ScreenBody.Width - (Columns - 1) * Theme.Gutter) / Columns;

    public UiRect Boxes = null!;
    public List<UiRect> _grroups = new();

    static TournamentManager? Manager => TournamentManager.Current;

    public static TournamentUIGroupsPanel Create(UiRect parent)
    {
        var view = Create<TournamentUIGroupsPanel>(parent, "TournamentGroups", Caption.Literal(""), CompetitionTexts.Of("GROUPS"));
        view.Boxes = UiRect.Create("Groups", view.Body).Stretch();
        view.Frame.SetPrimary(Caption.Common("NEXT"), view.OnGroupsNextBtn);
        return view;
    }

    public override void Refresh() => UpdateUI();

    public void UpdateUI()
    {
        // ToList takes a snapshot, so the loop does not walk the child list while its members are
        // being destroyed.
        foreach (var old in Boxes.Object.Children.ToList()) old.Destroy();
        _grroups.Clear();
        if (Manager?.tournament is not { } t) return;
        TournamentTitles.Apply(Frame, Manager);
        float height = MatchBoxCard.LabelHeight + 4 * (Theme.RowHeight + Theme.RowGap) + 10;
        // Rounds up: 8 groups give (8 + 3) / 4 = 2 rows, and 5 groups also give 2.
        int rows = (t.Groups.Count + Columns - 1) / Columns;
        // Half the height left over by the rows and their gutters goes above, which centres the
        // grid.
        float top = (ScreenBody.Height - rows * height - (rows - 1) * Theme.Gutter) / 2;
        for (int g = 0; g < t.Groups.Count; g++)
        {
            var panel = Panels.Panel(Boxes, "Group" + CompetitionViews.GroupLetter(g), new Vector2(BoxWidth, height));
            // Groups run left to right, then down: g = 5 lands in column 5 % 4 = 1 of row 5 / 4 =
            // 1.
            panel.Rect.PlaceTopLeft(g % Columns * (BoxWidth + Theme.Gutter), top + g / Columns * (height + Theme.Gutter), BoxWidth, height);
            var label = ScreenBody.InColumn(Parts.Text(panel.Rect, "Name", CompetitionTexts.Of("GROUP", CompetitionViews.GroupLetter(g)), Theme.Label, Theme.Muted));
            label.Rect.PlaceTopLeft(12, 6, BoxWidth - 24, MatchBoxCard.LabelHeight - 8);
            var column = Rows.Column(panel.Rect, "Teams", BoxWidth - 12);
            column.PlaceTopLeft(6, MatchBoxCard.LabelHeight, BoxWidth - 12, 0);
            // The box height has room for four rows, so further teams are not drawn.
            for (int k = 0; k < t.Groups[g].Teams.Count && k < 4; k++)
            {
                var team = Manager.allteams[t.Groups[g].Teams[k].TeamId];
                var row = Rows.TableRow(column, "Team" + k, k, default, Caption.Literal(team.TeamName), Caption.Literal(""), team == Manager.allteams[t.userTeam], width: BoxWidth - 12);
                CrestSlot.Replace(row.Rect!, team, 28);
            }
            _grroups.Add(panel.Rect);
        }
    }

    public void OnGroupsNextBtn()
    {
        Click();
        TournamentUIManager.Current?.OnShowStandingsPanel();
    }

    protected override void OnBack()
    {
        Click();
        TournamentUIManager.Current?.OnCloseTornament();
    }
}
