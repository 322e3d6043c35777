/*
 * Checks the order in which component hooks run, and how objects, routines and scene loads behave
 * from frame to frame. Probe components write tagged hook names into the shared Calls list, and
 * tests compare the whole list, so a missing, extra or misplaced call fails. Run steps the frames
 * and collects the errors that hooks throw.
 */
using System.Collections;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;

namespace Strivo.Tests.Engine.Core;

public sealed class LifecycleTests : WorldTest
{
    static readonly List<string> Calls = new();

    sealed class Probe : Component
    {
        public string Tag = "";
        public int Updates;
        protected internal override void OnCreated() => Calls.Add($"{Tag}.created");
        protected internal override void OnEnabled() => Calls.Add($"{Tag}.enabled");
        protected internal override void OnStart() => Calls.Add($"{Tag}.start");
        protected internal override void OnUpdate()
        {
            // Only the first update is listed, so the expected lists do not depend on how many
            // frames run; Updates counts them all.
            if (Updates++ == 0) Calls.Add($"{Tag}.update");
        }
        protected internal override void OnDisabled() => Calls.Add($"{Tag}.disabled");
        protected internal override void OnDestroyed() => Calls.Add($"{Tag}.destroyed");
    }

    sealed class Thrower : Component
    {
        protected internal override void OnUpdate() => throw new InvalidOperationException("boom");
    }

    /// <summary>
    /// Calls is static and outlives the instance xUnit makes for each test, so what an earlier test
    /// left must be cleared.
    /// </summary>
    public LifecycleTests() => Calls.Clear();

    [Fact]
    public void Activation_runs_created_then_enabled_parents_first_and_start_once_before_update()
    {
        var parent = new SceneObject("parent");
        // Switched off before the components are added, so that no hook runs until the whole tree
        // is shown at once.
        parent.SetActive(false);
        var child = new SceneObject("child", parent.Transform);
        parent.AddComponent(new Probe { Tag = "p" });
        child.AddComponent(new Probe { Tag = "c" });
        Assert.Empty(Calls);

        parent.SetActive(true);
        Assert.Equal(new[] { "p.created", "p.enabled", "c.created", "c.enabled" }, Calls);

        Run.Frames(2);
        // Both starts come before either update: starting is a pass over all new components, not a
        // step taken just before each one's own update.
        Assert.Equal(new[] { "p.created", "p.enabled", "c.created", "c.enabled", "p.start", "c.start", "p.update", "c.update" }, Calls);

        Calls.Clear();
        parent.SetActive(false);
        parent.SetActive(true);
        Run.Frames(1);
        // Hiding goes child first and showing goes parent first. Created and start do not come
        // again, as they run once in a component's life.
        Assert.Equal(new[] { "c.disabled", "p.disabled", "p.enabled", "c.enabled" }, Calls);

        // Showing what already shows calls nothing.
        Calls.Clear();
        parent.SetActive(true);
        child.SetActive(true);
        Assert.Empty(Calls);
    }

    [Fact]
    public void Destroyed_objects_count_as_missing_and_their_routines_stop()
    {
        var o = new SceneObject("x");
        // The tag is set in the initializer because the object is active, so created and enabled
        // run inside AddComponent.
        var probe = o.AddComponent(new Probe { Tag = "x" });
        int ticks = 0;
        probe.StartRoutine(Count());
        IEnumerator Count()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
        Run.Frames(3);
        // StartRoutine runs to the first yield at once, which makes 1, and each of the three
        // frames adds one more.
        Assert.Equal(4, ticks);

        o.Destroy();
        Run.Frames(3);
        Assert.Equal(4, ticks);
        Assert.False(SceneObject.Exists(o));
        Assert.False(Component.Exists(probe));
        Assert.Equal(new[] { "x.created", "x.enabled", "x.start", "x.update", "x.disabled", "x.destroyed" }, Calls);
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_frame_goes_on()
    {
        // Without this, Frames would throw at the first logged error.
        Run.AllowErrors = true;
        new SceneObject("bad").AddComponent<Thrower>();
        var good = new SceneObject("good").AddComponent(new Probe { Tag = "g" });
        Run.Frames(3);
        // The good component was added after the failing one and still gets all three updates,
        // while the thrower logs one error in each frame.
        Assert.Equal(3, good.Updates);
        Assert.Equal(3, Run.Errors.Count);
        Assert.Contains("boom", Run.Errors[0]);
    }

    [Fact]
    public void Lasting_objects_survive_scene_loads_and_loads_finish_in_request_order()
    {
        var order = new List<string>();
        World.Scenes.Register(new SceneDefinition("A", 1, s => { new SceneObject("inA"); order.Add("A"); }));
        World.Scenes.Register(new SceneDefinition("B", 2, s => { new SceneObject("inB"); order.Add("B"); }));
        var keeper = new SceneObject("keeper");
        keeper.KeepAcrossScenes();
        var loadA = World.Scenes.LoadAsync("A");
        // Asks by the number given to SceneDefinition, where the load above asks by name.
        var loadB = World.Scenes.LoadAsync(2);
        Assert.True(Run.Until(() => loadB.IsDone, 2));
        Assert.True(loadA.IsDone);
        Assert.Equal(new[] { "A", "B" }, order);
        Assert.True(SceneObject.Exists(keeper));
        Assert.Equal("B", World.Scenes.ActiveScene.Name);
        // The one root is inB: inA went with its scene, and the keeper does not count among the
        // active scene's roots.
        Assert.Single(World.Scenes.ActiveScene.Roots);
    }

    [Fact]
    public void Held_back_activation_stops_progress_at_nine_tenths()
    {
        World.Scenes.Register(new SceneDefinition("Menu", 1, _ => { }));
        var load = World.Scenes.LoadAsync("Menu");
        // Set before any frame has run, so the load cannot have finished already.
        load.AllowActivation = false;
        Run.Frames(30);
        Assert.Equal(0.9f, load.Progress, 3);
        Assert.False(load.IsDone);
        load.AllowActivation = true;
        // Everything else was done during the wait, so a single frame completes the load.
        Run.Frames(1);
        Assert.True(load.IsDone);
    }
}
