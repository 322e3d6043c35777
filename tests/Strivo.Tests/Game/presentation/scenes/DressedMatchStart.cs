using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Testing;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Intro;
using Strivo.Game.Presentation.Scenes;
using Strivo.Game.Ui;
using Strivo.Game.Ui.Events;
using Strivo.Game.Ui.Screens;

namespace Strivo.Tests.Game.Presentation.Scenes;

/// <summary>
/// A three-minute friendly started through the loader as the game starts one, dressed (stadium, screens, a main
/// camera), with nobody at the controls, and waited for until its intro plays.
/// </summary>
public static class DressedMatchStart
{
    public static Task Start(Journey j)
    {
        MatchDressing.Install();
        var root = new SceneObject("Lasting", null, World.Scenes.Lasting);
        var loader = root.AddComponent<MatchEngineLoader>();
        root.AddComponent<FinalWhistlePanel>();
        MatchScreens.RegisterTemplates();
        MatchScreens.Build(root.Transform);
        var eye = new SceneObject("Main Camera", root.Transform) { Tag = Camera.MainTag };
        eye.AddComponent<Camera>();
        Zelt_GameManager._matchLength = MatchLength._3Min;
        Zelt_GameManager.gameMode = 0;
        var teams = DatabaseService.LoadTeams();
        var record = new UpcomingMatchEvent(new MatchCreateRequest(teams[2], teams[6]) { userTeam = MatchCreateRequest.UserTeam.None });
        EventManager.Trigger(record);
        var build = loader.StartMatchEngine(record, true, false);
        Assert.True(j.Until(() => MatchManager.Current != null && Zelt_StartAnimation.Current != null, 5), "The intro never began.");
        return build;
    }
}
