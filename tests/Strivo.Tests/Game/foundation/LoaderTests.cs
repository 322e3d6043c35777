/*
 * Checks the loading of scenes through lookup tables and of a screen template through a loader
 * that keeps a single instance. Loads return tasks that advance only as the world steps, so the
 * tests start a load, step until its task is done and then look at the active scene, the log or
 * the build count. The constructor registers the scenes and the template before any test asks for
 * them.
 */
using Strivo.Engine;
using Strivo.Engine.Assets;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Startup;
using Strivo.Game.Foundation.Tables;

namespace Strivo.Tests.Game.Foundation;

[Collection(WorldCollection.Name)]
public sealed class LoaderTests : IDisposable
{
    enum Stadium { Small, Big }

    readonly FoundationWorld _world = new();
    /// <summary>
    /// Counts how often the template was really built, which tells a reused instance from a new
    /// one.
    /// </summary>
    int _built;

    public LoaderTests()
    {
        foreach (var (name, index) in new[] { ("DefaultScene", 1), ("SmallStadium", 10), ("BigStadium", 11) })
            World.Scenes.Register(new SceneDefinition(name, index, s => new SceneObject(name + " root")));
        World.Assets.RegisterTemplate(new ObjectTemplate("Screens", parent =>
        {
            _built++;
            return new SceneObject("Screens", parent);
        }));
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_missing_stadium_falls_back_to_the_first_entry_and_says_so()
    {
        // Holds only the small stadium, so asking for the big one must take the fallback path: a
        // warning naming the missing key, then a normal load.
        var table = new SerializableSceneCollection<Stadium>(new SceneEntry<Stadium>(Stadium.Small, "SmallStadium"));
        var load = table.Load(Stadium.Big);
        FoundationWorld.StepUntil(() => load.IsCompleted);
        Assert.True(load.IsCompletedSuccessfully);
        Assert.Equal("SmallStadium", World.Scenes.ActiveScene.Name);
        Assert.Equal(1, _world.Count("[SerializableSceneCollection] Scene with Big is not found."));
        Assert.Equal(1, _world.Count("[AssetCollectionBase] Scene loaded SmallStadium"));
    }

    [Fact]
    public void An_empty_scene_table_is_a_content_error_that_names_the_key()
    {
        var load = new SerializableSceneCollection<Stadium>().Load(Stadium.Big);
        // The error arrives in the returned task, not as a throw from Load, and the task has
        // already failed before any step. Task wraps it in an AggregateException, hence
        // InnerException.
        var error = Assert.IsType<ContentException>(load.Exception?.InnerException);
        Assert.Contains("Big", error.Message);
    }

    [Fact]
    public void Scene_loads_finish_in_the_order_they_were_asked_for()
    {
        var table = new SerializableSceneCollection<Stadium>(new SceneEntry<Stadium>(Stadium.Small, "SmallStadium"), new SceneEntry<Stadium>(Stadium.Big, "BigStadium"));
        var finished = new List<string>();
        // Notes a name when that load's task completes, so the list shows the order of finishing.
        async Task Track(Task t, string name)
        {
            await t;
            finished.Add(name);
        }
        // All three are started without waiting in between, so they compete and only the loader's
        // queueing can keep them in order.
        var big = Track(table.Load(Stadium.Big), "big");
        var small = Track(table.Load(Stadium.Small), "small");
        var menu = Track(SceneLoader.LoadDefaultScene(), "menu");
        // Waits for the last request only; had it overtaken the others, their names would be
        // missing or out of place.
        FoundationWorld.StepUntil(() => menu.IsCompleted, 200);
        Assert.Equal(["big", "small", "menu"], finished);
        Assert.Equal("DefaultScene", World.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void Single_loader_makes_one_instance_however_often_it_is_asked()
    {
        var loader = new SingleAddressableLoader(new AssetReference<ObjectTemplate>("Screens"));
        // Not awaited, so that the second request arrives while this one is still under way.
        var first = loader.Load();
        var second = loader.Load(); // same frame, during the load: waits for that load
        Assert.True(loader.isLoading);
        Assert.False(second.IsCompleted);
        FoundationWorld.StepUntil(() => second.IsCompleted);
        Assert.True(first.IsCompletedSuccessfully);
        Assert.NotNull(loader.Instance);

        var third = loader.Load(); // a live instance: nothing to do
        Assert.True(third.IsCompleted);
        // Gives a wrongly started extra load time to build before the count is read.
        World.Step(3);
        Assert.Equal(1, _built);

        // Unload drops the reference, so the next Load has to build a second instance.
        loader.Unload();
        Assert.Null(loader.currentInstantiatedTheme);
        var again = loader.Load();
        FoundationWorld.StepUntil(() => again.IsCompleted);
        Assert.Equal(2, _built);
    }

    [Fact]
    public void Unloading_an_instance_destroyed_elsewhere_changes_nothing()
    {
        var loader = new SingleAddressableLoader(new AssetReference<ObjectTemplate>("Screens"));
        var load = loader.Load();
        FoundationWorld.StepUntil(() => load.IsCompleted);
        var instance = loader.currentInstantiatedTheme!;
        // Destroyed behind the loader's back: its field still points at the dead object, and
        // Unload leaves that field as it is.
        instance.Destroy();
        loader.Unload();
        Assert.Same(instance, loader.currentInstantiatedTheme);
        var reload = loader.Load(); // a destroyed instance counts as missing
        FoundationWorld.StepUntil(() => reload.IsCompleted);
        // One build from the first load and one from the reload.
        Assert.Equal(2, _built);
    }
}
