/*
 * Draws the knockout bracket and decides where Play leads. Refresh destroys the old boxes, places
 * trophy, cards and links anew, then shows the Play button only while the user is still in.
 * OnNextBtn starts the user's open match, redraws when his next round is drawn, or hands over to
 * the elimination panel through TournamentUIManager. The card order from CompetitionViews.Bracket
 * must match Places and Links, which address the boxes by index.
 */
using System.Numerics;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;
using Strivo.Game.Competitions.Screens.Kit;
using Strivo.Game.Competitions.Shared;
using Strivo.Game.Competitions.Tournament;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Competitions.Screens;

/// <summary>
/// The bracket from the quarter-finals to the final: quarter-finals 1 and 2 feed the first semi-final on the
/// left, 3 and 4 the second on the right, the final in the middle. Play shows while the user is still in.
/// </summary>
public sealed class TournamentUIPlayOffsPanel : CompetitionView
{
    /// <summary>
    /// Five columns with four gutters: quarter-finals outermost, semi-finals inside them, the final
    /// in the middle.
    /// </summary>
    const float BoxWidth = (ScreenBody.Width - 4 * Theme.Gutter) / 5;
    // Column and top of each box in bracket order: four quarter-finals, two semi-finals, the final.
    static readonly Vector2[] Places = [new(0, 64), new(0, 304), new(4, 64), new(4, 304), new(1, 184), new(3, 184), new(2, 184)];
    // Each winner's way on: quarter-finals to their semi-final, semi-finals to the final.
    static readonly (int, int)[] Links = [(0, 4), (1, 4), (2, 5), (3, 5), (4, 6), (5, 6)];

    public UiRect Boxes = null!;
    public List<MatchBoxCard> _QuaterFinalMatchesInfo = new(), _SemiFinalMatchesInfo = new();
    public MatchBoxCard? _GrandFinalMatchesInfo;

    static TournamentManager? Manager => TournamentManager.Current;

    public static TournamentUIPlayOffsPanel Create(UiRect parent)
    {
        var view = Create<TournamentUIPlayOffsPanel>(parent, "TournamentBracket", Caption.Literal(""), CompetitionTexts.Of("KNOCKOUT"));
        view.Boxes = UiRect.Create("Bracket", view.Body).Stretch();
        view.SetPlay(view.OnNextBtn);
        return view;
    }

    public override void Refresh()
    {
        initializeAll();
        UpdateNextButtonState();
    }

    public void initializeAll()
    {
        // The trophy and links are children of Boxes too, so clearing all of them keeps a refresh
        // from stacking a second bracket on the first.
        foreach (var old in Boxes.Object.Children.ToList()) old.Destroy();
        _QuaterFinalMatchesInfo.Clear();
        _SemiFinalMatchesInfo.Clear();
        if (Manager == null) return;
        TournamentTitles.Apply(Frame, Manager);
        var trophy = Parts.Shape(Boxes, "Trophy", new ShapeStyle());
        (trophy.Style, trophy.Texture) = (null, CompetitionPictures.Load(CompetitionPictures.TournamentTrophy));
        // Centred in the third column, that of the final: two column steps in, plus half of what
        // 120 leaves of the box width. It ends at 40 + 120 = 160, above the final's top at 184.
        trophy.Rect.PlaceTopLeft(2 * (BoxWidth + Theme.Gutter) + (BoxWidth - 120) / 2, 40, 120, 120);
        var cards = BracketLayout.Place(Boxes, CompetitionViews.Bracket(Manager), Places, BoxWidth, BoxWidth + Theme.Gutter, Links);
        // Cards 0 to 3 are the quarter-finals, 4 and 5 the semi-finals and 6 the final, as in
        // Places.
        _QuaterFinalMatchesInfo.AddRange(cards.Take(4));
        _SemiFinalMatchesInfo.AddRange(cards.Skip(4).Take(2));
        // Null when fewer than seven cards come back.
        _GrandFinalMatchesInfo = cards.ElementAtOrDefault(6);
    }

    public bool IsUserStillInTournament() => Manager != null && CompetitionViews.IsUserStillInTournament(Manager);

    public void UpdateNextButtonState()
    {
        bool still = IsUserStillInTournament();
        Frame.PrimaryButton?.Object.SetActive(still);
        if (!still) Log.Info("User knocked out → Next button disabled");
    }

    public void OnNextBtn()
    {
        Click();
        var manager = Manager;
        var ui = TournamentUIManager.Current;
        if (manager?.tournament is not { } t || ui == null) return;
        Log.Info("[TournamentUIPlayOffsPanel] Stage " + t._currentStage);
        var match = TournamentKnockouts.UserMatch(t);
        // No match for the user at this stage means he is out, so the rest is played out and the
        // champion shown.
        if (match == null)
        {
            ui.ShowEliminationPanel().Forget("[TournamentUIPlayOffsPanel] ShowEliminationPanel");
            return;
        }
        Log.Info(match.Team1 + " vs " + match.Team2);
        // An undecided match is played. A decided one redraws the bracket if the user is already
        // in the next round, and otherwise counts as his exit. A decided final does neither here,
        // since no round follows it.
        if (match.Status != MatchStatus.Decided) manager.StartNewmatch(match);
        else if (GoesOn(t)) Refresh();
        else if (t._currentStage != TournamentStage.Finals) ui.ShowEliminationPanel().Forget("[TournamentUIPlayOffsPanel] ShowEliminationPanel");
    }

    // A decided match the user won, with his next round already drawn.
    static bool GoesOn(TestTournament t) =>
        (t._currentStage == TournamentStage.Quarterfinals && t._semifinalMatches.Exists(m => m.Has(t.userTeam)))
        || (t._currentStage == TournamentStage.Semifinals && t._finalMatch.Has(t.userTeam));

    protected override void OnBack()
    {
        Click();
        var ui = TournamentUIManager.Current;
        Object.SetActive(false);
        // Back goes to the round before the bracket that this tournament has: the last 16, else
        // the group table, else out of the screens.
        if (Manager?.tournament is { hasTop16: true }) ui?.OnShowTop16Panel();
        else if (Manager?.tournament is { hasGroups: true }) ui?.OnShowStandingsPanel();
        else ui?.OnCloseTornament();
    }
}
