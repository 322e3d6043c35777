using Strivo.Engine;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Foundation.Startup;
using Strivo.Game.MatchEngine;
using Strivo.Game.Ui;
using Strivo.Game.Ui.GamepadInput;

namespace Strivo.Game.Frontend.Framework;

/// <summary>
/// The match framework's own minimal menu: two team pickers and a play button that creates a match of the two.
/// An event panel of the main-menu event, so it would show wherever an interface holds it; the game's interface
/// holds none (it would rise over the real menu after every match).
/// </summary>
public sealed class MainMenuPanel : EventPanel<MainMenuEvent>
{
    public TeamSelectionTeam homeTeam = null!, awayTeam = null!;

    protected override void OnEventCalled(MainMenuEvent? eventObject)
    {
        if (eventObject == null)
        {
            Disappear();
            return;
        }
        Appear();
        SnapManager.Enable();
        GameInput.SwitchToUI();
    }

    public async Task Play()
    {
        if (homeTeam.SelectedTeam is not { } home || awayTeam.SelectedTeam is not { } away) return;
        await MatchEngineLoader.CreateMatch(new MatchCreateRequest(home, away));
    }
}
