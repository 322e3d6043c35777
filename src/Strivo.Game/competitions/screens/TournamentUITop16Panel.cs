/*
 * Shows the last-16 matches in a four-column grid and takes the user onward from his own match.
 * Refresh refills the grid from the current tournament. Play starts the match while it is
 * undecided; after that it opens the bracket if he is through, or the elimination panel if not.
 */
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;
using Strivo.Game.Competitions.Screens.Kit;
using Strivo.Game.Competitions.Shared;
using Strivo.Game.Competitions.Tournament;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Competitions.Screens;

/// <summary>The eight matches of the last 16; the user's side is marked in whichever box holds him.</summary>
public sealed class TournamentUITop16Panel : CompetitionView
{
    const int Columns = 4;
    public UiRect Boxes = null!;
    public List<MatchBoxCard> _knockoutMatchesInfo = new();

    static TournamentManager? Manager => TournamentManager.Current;

    public static TournamentUITop16Panel Create(UiRect parent)
    {
        var view = Create<TournamentUITop16Panel>(parent, "TournamentLast16", Caption.Literal(""), CompetitionTexts.Of("LAST_16"));
        view.Boxes = UiRect.Create("Matches", view.Body).Stretch();
        view.SetPlay(view.OnNextBtn);
        return view;
    }

    public override void Refresh()
    {
        if (Manager == null) return;
        TournamentTitles.Apply(Frame, Manager);
        _knockoutMatchesInfo = BoxGrid.Fill(Boxes, CompetitionViews.Top16(Manager), Columns, (ScreenBody.Width - (Columns - 1) * Theme.Gutter) / Columns);
    }

    public void OnNextBtn()
    {
        Click();
        var manager = Manager;
        var ui = TournamentUIManager.Current;
        if (manager?.tournament is not { } t || ui == null) return;
        // Searches the last-16 list itself, not the current stage's matches, so the user's match
        // is still found after the stage has moved to the quarter-finals.
        var match = t._top16KnockoutMatches.Find(m => m.Has(t.userTeam));
        if (match == null) return;
        // Being through takes both the quarter-final stage and a match of the user's in it.
        if (match.Status != MatchStatus.Decided) manager.StartNewmatch(match);
        else if (t._currentStage == TournamentStage.Quarterfinals && TournamentKnockouts.UserMatch(t) != null) ui.OnShowPlayOffsPanel();
        else ui.ShowEliminationPanel().Forget("[TournamentUITop16Panel] ShowEliminationPanel");
    }

    protected override void OnBack()
    {
        Click();
        var ui = TournamentUIManager.Current;
        Object.SetActive(false);
        // A tournament without groups has no earlier view, so Back closes the screens.
        if (Manager?.tournament is { hasGroups: true }) ui?.OnShowStandingsPanel();
        else ui?.OnCloseTornament();
    }
}
