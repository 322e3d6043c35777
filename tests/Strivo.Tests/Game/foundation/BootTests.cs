/*
 * Runs the Boot component in a fresh world and checks the order of its startup work. The screen
 * template, the default scene and the main menu handler each add a word to one shared list, so the
 * list shows the sequence. All three must be registered before Boot is added, since the steps that
 * follow let it run.
 */
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Startup;
using Strivo.Game.Foundation.Tables;

namespace Strivo.Tests.Game.Foundation;

[Collection(WorldCollection.Name)]
public sealed class BootTests : IDisposable
{
    readonly FoundationWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Boot_loads_the_screens_then_the_default_scene_then_asks_for_the_main_menu()
    {
        var order = new List<string>();
        var root = new SceneObject("Interface root");
        root.KeepAcrossScenes();
        World.Assets.RegisterTemplate(new ObjectTemplate("GeneralScreens", parent =>
        {
            order.Add("screens");
            return new SceneObject("GeneralScreens", parent);
        }));
        World.Scenes.Register(new SceneDefinition("DefaultScene", 3, _ => order.Add("default scene")));
        var screens = new SingleAddressableLoader(new AssetReference<ObjectTemplate>("GeneralScreens"), root.Transform);
        EventManager.Subscribe<MainMenuEvent>(_ => order.Add("main menu"));

        var canvas = new SceneObject("Boot canvas");
        // Hidden first, so finding it active after one step shows that Boot turned it on.
        canvas.SetActive(false);
        new SceneObject("Boot").AddComponent(new Boot { _canvas = canvas, GeneralUILoader = screens });
        World.Step();
        Assert.True(canvas.ActiveSelf);

        // Loading spreads over frames, so the test waits for three entries and fails if they take
        // more than 60.
        FoundationWorld.StepUntil(() => order.Count == 3, 60);
        Assert.Equal(["screens", "default scene", "main menu"], order);
        Assert.NotNull(screens.Instance); // kept under the lasting root through the scene load
    }
}
