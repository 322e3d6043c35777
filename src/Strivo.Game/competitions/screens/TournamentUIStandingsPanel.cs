/*
 * Shows one group's table at a time above the user's next group match. Refresh returns to the
 * first group, hides the tabs beyond the groups drawn and rebuilds the match box; choosing a tab
 * calls OnUpdateUI, which refills the table and records the group in id. Play starts the group
 * match while there is one, and afterwards opens the first knockout view or the elimination panel.
 */
using System.Collections;
using System.Numerics;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;
using Strivo.Game.Competitions.Screens.Kit;
using Strivo.Game.Competitions.Shared;
using Strivo.Game.Competitions.Tournament;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Ui.Navigation;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Competitions.Screens;

/// <summary>
/// One group's table in qualification order, with each team's three results as marks; the group tabs cycle
/// A, B, ... and back. Below it the user's next group match; Play starts it, or moves on once the groups end.
/// </summary>
public sealed class TournamentUIStandingsPanel : CompetitionView
{
    public UiRect Rows = null!;
    public UiRect Next = null!;
    public NavigationManager Tabs = null!;
    public List<UiButton> _groupTeams = new();
    /// <summary>
    /// Index of the group on show, from 0. Step counts from it, so it has to follow each table
    /// change.
    /// </summary>
    public int id;

    static TournamentManager? Manager => TournamentManager.Current;

    public static TournamentUIStandingsPanel Create(UiRect parent)
    {
        var view = Create<TournamentUIStandingsPanel>(parent, "TournamentTable", Caption.Literal(""), CompetitionTexts.Of("GROUP_TABLE"));
        var letters = CompetitionViews.GroupLetters.Select(l => Caption.Literal(l)).ToList();
        view.Tabs = Ui.Widgets.Tabs.Strip(view.Body, "GroupTabs", letters, g => view.OnUpdateUI(g), 56);
        // Room for eight tabs of 56 with the seven gaps between them.
        view.Tabs.GetComponent<UiRect>()!.PlaceTopLeft(0, 0, 8 * 56 + 7 * Theme.Grid, Theme.CompactHeight);
        var (table, rows) = StandingsTable.Create(view.Body, "Table", ScreenBody.Width, history: true);
        table.PlaceTopLeft(0, 52, ScreenBody.Width, 220);
        view.Rows = rows;
        view.Next = UiRect.Create("NextMatch", view.Body);
        view.Next.Place(new Vector2(0.5f, 0), new Vector2(0, 8), new Vector2(560, MatchBoxCard.HeightFor(true)), new Vector2(0.5f, 0));
        view.SetPlay(view.OnNextBtnFromGroupsPanel);
        return view;
    }

    public override void Refresh()
    {
        id = 0;
        if (Manager?.tournament is not { } t) return;
        TournamentTitles.Apply(Frame, Manager);
        // The first tab is made current before the others hide: a tab hidden while current would stay marked.
        Tabs.SetIndexSilent(0);
        // With 4 groups, tabs 0 to 3 stay and the rest are hidden.
        for (int i = 0; i < Tabs.Length; i++) Tabs.Members[i].Object.SetActive(i < t.Groups.Count);
        OnUpdateUI(0);
        ShowNextMatch(t);
    }

    public void OnUpdateUI(int g)
    {
        id = g;
        if (Manager == null) return;
        // The first group starts with no rows visible because RowByRow switches them on; the
        // others have no such routine and must show all rows at once.
        _groupTeams = StandingsTable.Fill(Rows, CompetitionViews.GroupTable(Manager, g), history: true, shown: g == 0 ? 0 : int.MaxValue);
        // Only the first group fills row by row, as the table opens.
        if (g == 0) StartRoutine(RowByRow());
    }

    IEnumerator RowByRow()
    {
        foreach (var row in _groupTeams)
        {
            row.Object.SetActive(true);
            // Waits a frame before the next row.
            yield return null;
        }
    }

    void ShowNextMatch(TestTournament t)
    {
        foreach (var old in Next.Object.Children.ToList()) old.Destroy();
        if (Manager?.getUsersGroupMatch() is not { } fixture) return;
        // MatchBox.Of gives "0" for an undecided match, so the scores are blanked to keep an
        // unplayed fixture from reading as 0-0.
        var box = MatchBox.Of(KnockoutMatch.Between(fixture.Team1id, fixture.Team2id), Manager.allteams, t.userTeam, "Groups") with { ScoreA = "", ScoreB = "" };
        MatchBoxCard.Create(Next, "Box", box, 560).GetComponent<UiRect>()!.Stretch();
    }

    public void OnNextGroupBtn() => Step(1);
    public void OnBackGroupBtn() => Step(-1);

    // Cycles through the groups the tournament has, not every tab the strip holds.
    void Step(int by)
    {
        // At least 1, since a count of zero would make the remainder below divide by zero.
        int groups = Math.Max(1, Manager?.tournament?.Groups.Count ?? 1);
        // Adding groups before the second remainder keeps a step back from going negative: with 4
        // groups, from 0 by -1 gives (-1 + 4) % 4 = 3, and from 3 by 1 gives 0.
        Tabs.SetIndex(((id + by) % groups + groups) % groups);
        Click();
    }

    public void OnNextBtnFromGroupsPanel()
    {
        Click();
        var manager = Manager;
        var ui = TournamentUIManager.Current;
        if (manager?.tournament is not { } t || ui == null) return;
        if (manager.getUsersGroupMatch() is { } fixture)
        {
            // The group fixture holds only the two ids used here, so it is wrapped as a
            // KnockoutMatch, the type StartNewmatch is given.
            manager.StartNewmatch(KnockoutMatch.Between(fixture.Team1id, fixture.Team2id));
            return;
        }
        bool inNextRound = TournamentKnockouts.UserMatch(t) != null;
        // The first knockout round depends on the format: the last 16 if the tournament has one,
        // else the quarter-finals. The user must also have a match in it; in all other cases he
        // goes to the elimination panel.
        if (t.hasTop16 && t._currentStage == TournamentStage.Top16 && inNextRound) ui.OnShowTop16Panel();
        else if (!t.hasTop16 && t._currentStage == TournamentStage.Quarterfinals && inNextRound) ui.OnShowPlayOffsPanel();
        else ui.ShowEliminationPanel().Forget("[TournamentUIStandingsPanel] ShowEliminationPanel");
    }

    protected override void OnBack()
    {
        Click();
        var ui = TournamentUIManager.Current;
        Object.SetActive(false);
        if (Manager?.tournament is { hasGroups: true }) ui?.OnShowGroupsPanel();
        else ui?.OnCloseTornament();
    }
}
