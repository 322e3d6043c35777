using System.Numerics;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Ui;
using Strivo.Game.Competitions.Entry;
using Strivo.Game.Competitions.League;
using Strivo.Game.Competitions.Screens.Kit;
using Strivo.Game.Competitions.Shared;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Competitions.Screens;

/// <summary>
/// The four-team play-off as a small bracket: qualifier 1 and the eliminator, then qualifier 2, then the grand
/// final; unknown sides read "TBD". Play shows only while the user has a play-off match to play.
/// </summary>
public sealed class LeagueUIPlayOffsPanel : CompetitionView
{
    const float BoxWidth = 360;
    // Column and top of each box: qualifier 1 and the eliminator first, qualifier 2 meets qualifier 1's loser
    // and the eliminator's winner, the final the two winners.
    static readonly Vector2[] Places = [new(0, 36), new(0, 276), new(1, 196), new(2, 116)];
    // Qualifier 1's winner to the final and its loser to qualifier 2, the eliminator's winner to qualifier 2,
    // qualifier 2's winner to the final.
    static readonly (int, int)[] Links = [(0, 3), (0, 2), (1, 2), (2, 3)];

    public UiRect Boxes = null!;
    public MatchBoxCard?[] Matches = new MatchBoxCard?[4];

    static LeagueManager? Manager => LeagueManager.Current;

    public MatchBoxCard? qualifier1MatchInfo => Matches[0];
    public MatchBoxCard? eliminatorMatchInfo => Matches[1];
    public MatchBoxCard? qualifier2MatchInfo => Matches[2];
    public MatchBoxCard? grandFinalMatchInfo => Matches[3];

    public static LeagueUIPlayOffsPanel Create(UiRect parent)
    {
        var view = Create<LeagueUIPlayOffsPanel>(parent, "LeaguePlayoffs", Caption.Literal(""), CompetitionTexts.Of("PLAYOFFS"));
        view.Boxes = UiRect.Create("Bracket", view.Body).Stretch();
        view.SetPlay(view.OnNextBtn);
        return view;
    }

    public override void Refresh()
    {
        RefreshUI();
        UpdateNextButtonState();
    }

    public void RefreshUI()
    {
        if (Manager?.league is not { } league) return;
        CompetitionTexts.CompetitionName(CompetitionEntryKind.League, league.LeagueName).ApplyTo(Frame.Title);
        foreach (var old in Boxes.Object.Children.ToList()) old.Destroy();
        var boxes = CompetitionViews.LeaguePlayoffs(Manager);
        float gap = (ScreenBody.Width - 3 * BoxWidth) / 2;
        var cards = BracketLayout.Place(Boxes, boxes, Places, BoxWidth, BoxWidth + gap, Links);
        for (int i = 0; i < Matches.Length; i++) Matches[i] = i < cards.Count ? cards[i] : null;
    }

    /// <summary>Play shows only when the user has a play-off match (the others of the moment are played first).</summary>
    public void UpdateNextButtonState()
    {
        bool playable = Manager?.GetUsersCurrentPlayoffMatch() != null;
        Frame.PrimaryButton?.Object.SetActive(playable);
    }

    public void OnNextBtn()
    {
        Click();
        var manager = Manager;
        if (manager?.league == null) return;
        manager.SimulateNonUserPlayoffMatchesIfNeeded();
        RefreshUI();
        UpdateNextButtonState();
        var match = manager.GetUsersCurrentPlayoffMatch();
        if (match == null) Log.Info("No user playoff match available.");
        else if (match.Status != MatchStatus.Decided) manager.StartNewmatch(match);
        else Refresh();
    }

    protected override void OnBack()
    {
        Click();
        LeagueUiManager.Current?.OnClosePlayOffsPanel();
        LeagueUiManager.Current?.OnCloseLeagues();
    }
}
