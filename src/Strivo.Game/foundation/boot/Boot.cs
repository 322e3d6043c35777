using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Events;

namespace Strivo.Game.Foundation.Startup;

/// <summary>
/// Start-up of the menu scene: shows its canvas, loads the general screens and the default scenery, then asks
/// for the main menu. A failing step ends the sequence there (logged), and the main menu is not asked for.
/// </summary>
public sealed class Boot : Component
{
    public required SceneObject _canvas;
    /// <summary>The general screens' loader of the interface root.</summary>
    public required SingleAddressableLoader GeneralUILoader;

    /// <summary>The running start-up, for whoever must wait for the menu.</summary>
    public Task? Sequence { get; private set; }

    protected override void OnStart()
    {
        Sequence = Run();
        Sequence.Forget("[Boot] Start-up");
    }

    async Task Run()
    {
        _canvas.SetActive(true);
        BootTimeline.Mark("boot scene");
        await GeneralUILoader.Load();
        BootTimeline.Mark("general interface");
        await SceneLoader.LoadDefaultScene();
        Log.Info("[Boot] Ready");
        EventManager.Trigger(new MainMenuEvent());
        BootTimeline.Mark(BootTimeline.MenuReady);
    }
}
