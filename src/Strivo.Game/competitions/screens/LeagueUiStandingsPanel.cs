using System.Collections;
using System.Numerics;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Competitions.Entry;
using Strivo.Game.Competitions.League;
using Strivo.Game.Competitions.Screens.Kit;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Competitions.Screens;

/// <summary>
/// The league table: one row per team of the league (the play-off order), the user's in the own-team colour,
/// filled one row a frame as it opens; beside it the user's team with its place and points.
/// </summary>
public sealed class LeagueUiStandingsPanel : CompetitionView
{
    public const float TableWidth = 936;

    public UiRect Rows = null!;
    public UiRect Side = null!;
    public List<UiButton> _standingTeamsUI = new();
    public int id;

    static LeagueManager? Manager => LeagueManager.Current;

    public static LeagueUiStandingsPanel Create(UiRect parent)
    {
        var view = Create<LeagueUiStandingsPanel>(parent, "LeagueTable", Caption.Literal(""), CompetitionTexts.Of("LEAGUE_TABLE"));
        var (table, rows) = StandingsTable.Create(view.Body, "Table", TableWidth, history: false);
        table.PlaceTopLeft(0, 0, TableWidth, 480);
        view.Rows = rows;
        view.Side = UiRect.Create("Side", view.Body);
        view.Side.Place(new Vector2(1, 1), Vector2.Zero, new Vector2(ScreenBody.Width - TableWidth - Theme.Gutter, 472), new Vector2(1, 1));
        view.Frame.SetPrimary(Caption.Common("NEXT"), view.OnNextBtnFromStandingsPanel);
        return view;
    }

    public override void Refresh()
    {
        id = 0;
        var manager = Manager;
        Frame.Title.Localized = null;
        if (manager?.league is not { } league) return;
        CompetitionTexts.CompetitionName(CompetitionEntryKind.League, league.LeagueName).ApplyTo(Frame.Title);
        var lines = CompetitionViews.LeagueTable(manager);
        int teams = manager.currentLeague?.totalRounds ?? lines.Count;
        _standingTeamsUI = StandingsTable.Fill(Rows, lines.Take(teams).ToList(), history: false, shown: 0);
        TeamSpotlight.Fill(Side, lines.FirstOrDefault(l => l.Own), CompetitionTexts.Say(manager.GetCurrentLeagueStageName()));
        StartRoutine(RowByRow());
    }

    // The rows appear one a frame as the table opens.
    IEnumerator RowByRow()
    {
        foreach (var row in _standingTeamsUI)
        {
            row.Object.SetActive(true);
            yield return null;
        }
    }

    public void OnNextBtnFromStandingsPanel()
    {
        Click();
        LeagueUiManager.Current?.OnOpenRoundsPanel();
    }

    protected override void OnBack()
    {
        Click();
        LeagueUiManager.Current?.OnCloseLeagues();
    }
}
