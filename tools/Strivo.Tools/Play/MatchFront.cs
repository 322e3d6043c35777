using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend;
using Strivo.Game.MatchEngine;
using Strivo.Game.Ui;
using Strivo.Game.Ui.GamepadInput;

namespace Strivo.Tools.Play;

/// <summary>
/// Opens a friendly's line-ups from the booted game as the menu's start button does: the real match loader, its
/// screens and the menu's way back. Where the lasting root already holds them (the front end wires them there)
/// they are used as they are; a build whose front end does not yet gets them added here.
/// </summary>
static class MatchFront
{
    sealed class MenuWay : IMatchNeighbours
    {
        public Task LoadMatchScreens() => UILoader.Current!.MatchUILoader.Load();
        public void UnloadMatchScreens() => UILoader.Current!.MatchUILoader.Unload();
        public Task LoadMenuScreens() => LastingRoot.Current?.LoadGeneralInterface() ?? Task.CompletedTask;
        public void UnloadMenuScreens() => LastingRoot.Current?.UnloadGeneralInterface();
        public void ClearSnapping() => SnapManager.Clear();
    }

    public static bool Ready => LastingRoot.Current != null;

    public static void Ensure()
    {
        var root = LastingRoot.Current!.Object;
        if (UILoader.Current == null) InterfaceRoot.Install(root);
        if (MatchEngineLoader.Current == null) root.AddComponent<MatchEngineLoader>();
        if (MatchPresentationHooks.Neighbours.GetType().Name == "Nothing") MatchPresentationHooks.Neighbours = new MenuWay();
    }

    /// <summary>A friendly between two teams of the database (by index), the user on the home side.</summary>
    public static Task OpenFriendly(int home, int away)
    {
        Ensure();
        var teams = DatabaseService.LoadTeams();
        Zelt_GameManager.gameMode = 0;
        Zelt_GameManager.matchTitle = "FRIENDLY MATCH";
        var request = new MatchCreateRequest(teams[home % teams.Length], teams[away % teams.Length]);
        return MatchEngineLoader.CreateMatch(request);
    }
}
