using System.Numerics;
using Strivo.Engine.Ui;
using Strivo.Game.Competitions.Entry;
using Strivo.Game.Competitions.League;
using Strivo.Game.Competitions.Screens.Kit;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Competitions.Screens;

/// <summary>The fixtures of the match day to be played, the user's first; Play starts his match.</summary>
public sealed class LeagueUiRoundsPanel : CompetitionView
{
    public const int Columns = 2;
    public UiRect Boxes = null!;
    public List<MatchBoxCard> _knockoutMatchesInfo = new();

    static LeagueManager? Manager => LeagueManager.Current;

    public static LeagueUiRoundsPanel Create(UiRect parent)
    {
        // The kicker is the match day, set on every refresh; the frame needs one from the start to keep the
        // title clear of it.
        var view = Create<LeagueUiRoundsPanel>(parent, "LeagueFixtures", Caption.Literal(""), CompetitionTexts.Say("ROUND 1"));
        view.Boxes = UiRect.Create("Fixtures", view.Body).Stretch(0, 0, 0, 0);
        view.SetPlay(view.OnNextBtn);
        return view;
    }

    public override void Refresh()
    {
        if (Manager?.league is not { } league) return;
        CompetitionTexts.CompetitionName(CompetitionEntryKind.League, league.LeagueName).ApplyTo(Frame.Title);
        CompetitionTexts.Say("ROUND " + CompetitionTexts.Number(league._currentRoundNum)).ApplyTo(Frame.Kicker);
        // A fixture has no score until it is played, and then the match day has moved on.
        var fixtures = CompetitionViews.LeagueFixtures(Manager).Select(b => b with { ScoreA = "", ScoreB = "" }).ToList();
        _knockoutMatchesInfo = BoxGrid.Fill(Boxes, fixtures, Columns, 560);
    }

    public void OnNextBtn()
    {
        Click();
        var manager = Manager;
        if (manager?.league is not { } league) return;
        if (league.playoffsStarted)
        {
            LeagueUiManager.Current?.OnShowPlayOffsPanel();
            return;
        }
        if (manager.GetUsersNextMatch() is { } next) manager.StartNewmatch(next);
    }

    protected override void OnBack()
    {
        Click();
        LeagueUiManager.Current?.OnCloseRoundsPanel();
    }
}
