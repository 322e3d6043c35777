using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Competitions.Screens.Kit;

namespace Strivo.Game.Competitions.Screens;

/// <summary>
/// Builds one competition's screens into a canvas: the main panel with its views, the champion and elimination
/// panels beside it (components on the always-active host, their screens outside the main panel), and the
/// controller that switches them. The league and the tournament differ only in the views and their names.
/// </summary>
public static class CompetitionScreens
{
    /// <param name="name">"League" or "Tournament": it names the result screens and picks their reset button.</param>
    public static TUi Build<TUi, TChampion, TElimination>(UiRect canvas, SceneObject host, string name, string mainName,
        params Func<UiRect, CompetitionView>[] views)
        where TUi : CompetitionUiManager, new()
        where TChampion : CompetitionResultPanel, new()
        where TElimination : CompetitionResultPanel, new()
    {
        var main = Backdrop.MainPanel(canvas, mainName);
        TUi? ui = null;
        var built = views.Select(create => create(main).Object).ToArray();
        bool league = name == "League";
        var champion = CompetitionResultScreen.Create<TChampion>(canvas, host, name + "Champion", league, () => ui!.ResetCompetition(), () => ui!.CloseCompetition());
        var elimination = CompetitionResultScreen.Create<TElimination>(canvas, host, name + "Elimination", league, () => ui!.ResetCompetition(), () => ui!.CloseCompetition());
        main.Object.SetActive(false);
        ui = new SceneObject(typeof(TUi).Name, host.Transform).AddComponent<TUi>();
        ui.Wire(main.Object, built, champion, elimination);
        return ui;
    }
}
