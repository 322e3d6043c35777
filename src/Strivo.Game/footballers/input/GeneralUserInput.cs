using Strivo.Engine.Input;
using Strivo.Game.Foundation.Input;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>The match-wide listener for "Pause"; bound only in the match map, so the menu's own key closes the panel.</summary>
public sealed class GeneralUserInput : InputListener
{
    public GeneralUserInput(string actionMap, int playerIndex, int layer) : base(actionMap, playerIndex, layer) =>
        RegisterAction("Pause", PauseInput);

    bool PauseInput(ActionReport context)
    {
        MatchPause.Pause(true);
        return true;
    }
}
