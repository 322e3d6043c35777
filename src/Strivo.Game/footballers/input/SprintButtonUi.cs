/*
 * Keeps one static sprint flag, set by the button's press and cleared by its release. OnStart and
 * the world reset clear it too, so a held sprint does not carry over.
 */
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Footballers;

/// <summary>The on-screen sprint button; the body sprints while it is held.</summary>
public sealed class SprintButtonUi : Component
{
    public static bool isSprinting;

    static SprintButtonUi() => World.RegisterReset(() => isSprinting = false);

    protected override void OnStart() => isSprinting = false;

    public void OnSprrintButtonPressed()
    {
        isSprinting = true;
        Log.Info("Sprinting");
    }

    public void OnSprrintButtonReleased()
    {
        isSprinting = false;
        Log.Info("Sprinting False");
    }
}
