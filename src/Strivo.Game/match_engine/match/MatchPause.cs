using Strivo.Engine;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Events;

namespace Strivo.Game.MatchEngine;

/// <summary>
/// The one switch that stops and resumes a match: game time stops (scale 0) and resumes at the normal 1.2,
/// optionally with the pause menu.
/// </summary>
public static class MatchPause
{
    public static bool IsPaused { get; private set; }

    static MatchPause() => World.RegisterReset(() => IsPaused = false);

    /// <summary>Toggles the pause; <paramref name="PausePannl"/> shows or hides the pause menu with it.</summary>
    public static void Pause(bool PausePannl)
    {
        bool was = IsPaused;
        IsPaused = !was;
        if (!was)
        {
            if (PausePannl) EventManager.Trigger(new MatchPauseEvent());
            World.Time.Scale = 0;
        }
        else
        {
            World.Time.Scale = GameTime.NormalScale;
            if (PausePannl) EventManager.Trigger<MatchPauseEvent>(null!);
        }
    }

    /// <summary>
    /// The pause menu's hide hook. It resumes only a paused match: when the menu hides because the match was just
    /// resumed, nothing happens, so either road resumes exactly once.
    /// </summary>
    public static void OnPauseMenuClosed()
    {
        if (IsPaused) Pause(true);
    }

    /// <summary>Leaving a match always leaves it running at normal speed.</summary>
    public static void Reset()
    {
        IsPaused = false;
        World.Time.Scale = GameTime.NormalScale;
    }
}
