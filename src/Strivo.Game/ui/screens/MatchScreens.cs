using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.MatchThemes;

namespace Strivo.Game.Ui.Screens;

/// <summary>
/// The match screen set: the upcoming-match panel, the live board with the radar and match buttons, the big
/// board, the statistics pop-up and the final-whistle sequence. Every panel stays enabled, its canvas group on
/// a child, so each keeps hearing its records while hidden.
/// </summary>
public static class MatchScreens
{
    public const string Template = "ui/Match";
    public const int SortOrder = 100;

    public static SceneObject Build(Transform? parent)
    {
        var layout = MatchHudLayout.Load();
        var canvas = Canvas.CreateRoot("MatchUI", SortOrder);
        Canvas.MirrorForRightToLeft(canvas);
        if (parent != null) canvas.Transform.SetParent(parent);
        var live = ScoreboardScreens.Live(canvas, layout, out var hud);
        MatchHudScreen.Build(hud, layout);
        StatisticsPopupScreen.Build(canvas, layout);
        ScoreboardScreens.Big(canvas, layout);
        UpcomingMatchScreen.Build(canvas, layout);
        canvas.Object.AddComponent<FinalWhistlePanel>();
        // A cut scene (the referee's card) has the picture to itself: the board and pop-up wait behind it.
        var clear = canvas.Object.AddComponent<ControlsWhilePlaying>();
        clear.Group = canvas.Object.AddComponent<CanvasGroup>();
        clear.CutScenesOnly = true;
        _ = live;
        return canvas.Object;
    }

    /// <summary>Registers the match set and its line templates with the asset store.</summary>
    public static void RegisterTemplates()
    {
        var layout = MatchHudLayout.Load();
        World.Assets.RegisterTemplate(new ObjectTemplate(Template, Build));
        World.Assets.RegisterTemplate(UpcomingMatchScreen.SquadLine(layout));
        World.Assets.RegisterTemplate(ScoreboardScreens.ScorerLine());
    }
}
