using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Input;

namespace Strivo.Game.Foundation.Input;

/// <summary>
/// Binds handlers to named actions of one action map. Every listener of the run shares one handler list per
/// action name; a report is offered to the newest handler first and goes no further once a handler returns
/// true, so a dialog's listener can take a button from the screen under it.
/// </summary>
public class InputListener
{
    /// <summary>A handler: reads the report and returns true to consume it.</summary>
    public delegate bool InputEntry(ActionReport context);

    public const int MAX_CONTROLLER = 4;

    static readonly Dictionary<string, List<InputEntry>> registeredActions = new(StringComparer.Ordinal);

    readonly InputSystem? userInput;
    readonly string actionMap;
    readonly Dictionary<string, InputEntry> myRegistrations = new(StringComparer.Ordinal);

    static InputListener() => World.RegisterReset(() =>
    {
        // A new world has new actions: the hooks and lists of the old one are gone with it.
        registeredActions.Clear();
        SprintStopped = null;
    });

    /// <summary>Raised when "Sprint" is released; the team input listener drops its stamina-bar footballer.</summary>
    public static event Action? SprintStopped;

    public InputListener(string actionMap, int playerIndex, int layer = 0)
    {
        _ = layer;
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "[InputListener] Player: {0}", playerIndex));
        if (playerIndex > MAX_CONTROLLER)
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "[InputListener] Maximum {0} players allowed to join the game.", MAX_CONTROLLER));
        this.actionMap = actionMap;
        // One user plays this game: index 0 is the world's input, any other has none.
        if (playerIndex == 0)
        {
            GameInputMaps.EnsureInstalled();
            userInput = World.Input;
        }
    }

    public void RegisterAction(string actionId, InputEntry callback)
    {
        if (userInput == null) return;
        var action = userInput.Map(actionMap)?.Find(actionId);
        if (action == null)
        {
            Log.Warning($"[InputListener] Action Id is not found {actionId}");
            return;
        }
        if (myRegistrations.ContainsKey(actionId)) throw new InvalidOperationException($"[InputListener] {actionId} is already registered by this listener.");
        if (!registeredActions.TryGetValue(actionId, out var list))
        {
            registeredActions[actionId] = list = new List<InputEntry>();
            action.Reported += InputCallback;
            Log.Info("[" + actionId + "] Listening...");
        }
        list.Add(callback);
        myRegistrations[actionId] = callback;
    }

    /// <summary>Takes this listener's handlers out of the shared lists.</summary>
    public void Clear()
    {
        if (userInput == null) return;
        foreach (var (id, callback) in myRegistrations)
            if (registeredActions.TryGetValue(id, out var list)) list.Remove(callback);
        myRegistrations.Clear();
    }

    static void InputCallback(ActionReport context)
    {
        if (context.Name == "Sprint" && context.Value <= 0) SprintStop();
        if (!registeredActions.TryGetValue(context.Name, out var list)) return;
        // A copy, so handlers may register or clear listeners while the report goes round.
        var handlers = list.ToArray();
        for (int i = handlers.Length - 1; i >= 0; i--)
            if (handlers[i](context)) return;
    }

    static void SprintStop()
    {
        Log.Write(LogLevel.Debug, "YHesssss");
        SprintStopped?.Invoke();
    }
}
