/*
 * Fills and empties the side's user slots in inputListeners, where null means no user; Behave
 * updates the filled ones and IsPlayerInputControlled reads their active footballers. An index
 * outside 0..3 is logged and ignored.
 */
using System.Globalization;
using Strivo.Engine.Diagnostics;
using Strivo.Game.Footballers;

namespace Strivo.Game.MatchEngine;

// The four user slots of a side.
public partial class GameTeam
{
    public void AddInputListener(int playerIndex)
    {
        if (playerIndex < 0 || playerIndex >= InputSlots)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "[GameTeam] AddInputListener failed. Player Index cannot be bigger than {0}, but given is {1}", InputSlots - 1, playerIndex));
            return;
        }
        // Clears whatever listener holds the slot before the new one is made, so two never share
        // it.
        RemoveInputListener(playerIndex);
        inputListeners[playerIndex] = new TeamInputListener(playerIndex, this);
        Log.Info("[GameTeam] Input listener added to the team.");
    }

    public void RemoveInputListener(int playerIndex)
    {
        if (playerIndex < 0 || playerIndex >= InputSlots)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "[GameTeam] RemoveInputListener failed. Player Index cannot be bigger than {0}, but given is {1}", InputSlots - 1, playerIndex));
            return;
        }
        // An empty slot passes through unharmed, which lets ClearAllInputListeners run over all of
        // them.
        inputListeners[playerIndex]?.Clear();
        inputListeners[playerIndex] = null;
    }

    public void ClearAllInputListeners()
    {
        for (int i = 0; i < InputSlots; i++) RemoveInputListener(i);
    }
}
