using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Rendering;
using Strivo.Game.Presentation.Graphics;
using Strivo.Game.Ui.Graphics;

namespace Strivo.Tests.Sturdy;

/// <summary>What a long run of many matches must give back: club images and kit textures once nothing shows them.</summary>
[Collection("World")]
public sealed class LeakTests
{
    const string Kit = "textures/kits/003-home.png";

    [Fact]
    public void A_crest_is_shared_while_shown_and_let_go_when_nothing_shows_it()
    {
        World.Start(new WorldOptions { Seed = 1 });
        int withIt = ShowCrest();
        EngineCounts.Take();
        Assert.True(Texture.Live.Count < withIt, "the crest outlived every picture that showed it");
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static int ShowCrest()
    {
        var shown = UiTextures.Get("textures/crests/003.png");
        Assert.NotNull(shown);
        Assert.Same(shown, UiTextures.Get("textures/crests/003.png"));
        return Texture.Live.Count;
    }

    [Fact]
    public void The_match_kits_are_released_when_the_match_set_goes()
    {
        World.Start(new WorldOptions { Seed = 1 });
        var kits = InGameKitMaterial.Current!;
        int before = World.Assets.LoadedCount;
        var home = kits.GetMaterial(Kit);
        var again = kits.GetMaterial(Kit);
        World.Step(3);
        Assert.Same(home.MainTexture, again.MainTexture);
        Assert.Equal(before + 1, World.Assets.LoadedCount);
        // A kit whose material nobody keeps by the time the set goes (dropped, or collected) is released too.
        RequestAndDrop(kits, "textures/kits/004-away.png");
        World.Step(3);
        EngineCounts.Take();
        Assert.Equal(before + 2, World.Assets.LoadedCount);
        kits.ReleaseAll();
        Assert.Equal(before, World.Assets.LoadedCount);
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static void RequestAndDrop(InGameKitMaterial kits, string key) => kits.GetMaterial(key);

    [Fact]
    public void A_destroyed_body_is_not_kept_by_the_physics_ignore_pairs_or_its_spare_contacts()
    {
        // As a match's ball goes: resting on the grass (a contact pair), told to ignore a body that stays.
        World.Start(new WorldOptions { Seed = 1 });
        var gone = RestIgnoreAndDestroy();
        World.Step(3);
        EngineCounts.Take();
        Assert.False(gone.TryGetTarget(out _), "the physics kept a destroyed body and its scene");
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference<Strivo.Engine.Scenes.SceneObject> RestIgnoreAndDestroy()
    {
        var floor = new Strivo.Engine.Scenes.SceneObject("Floor");
        floor.Transform.Position = new System.Numerics.Vector3(0, -0.5f, 0);
        floor.AddComponent<Strivo.Engine.Physics.BoxCollider>().Size = new System.Numerics.Vector3(20, 1, 20);
        var stays = new Strivo.Engine.Scenes.SceneObject("Stays");
        stays.Transform.Position = new System.Numerics.Vector3(5, 1, 0);
        var other = stays.AddComponent<Strivo.Engine.Physics.SphereCollider>();
        var ball = new Strivo.Engine.Scenes.SceneObject("Ball");
        ball.Transform.Position = new System.Numerics.Vector3(0, 0.2f, 0);
        ball.AddComponent<Strivo.Engine.Physics.Rigidbody>();
        var collider = ball.AddComponent<Strivo.Engine.Physics.SphereCollider>();
        collider.Radius = 0.11f;
        World.Physics.IgnoreCollision(collider, other);
        World.Step(30);
        ball.Destroy();
        return new(ball);
    }

    [Fact]
    public void A_destroyed_screen_set_is_not_kept_by_the_interface_or_the_menu_screens()
    {
        World.Start(new WorldOptions { Seed = 1 });
        var (canvas, screen) = BuildShowAndDestroy();
        World.Step(2);
        EngineCounts.Take();
        Assert.False(canvas.TryGetTarget(out _), "the interface kept a destroyed canvas");
        Assert.False(screen.TryGetTarget(out _), "the menu's screen list kept a destroyed screen");
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static (WeakReference<Strivo.Engine.Scenes.SceneObject> Canvas, WeakReference<Strivo.Engine.Scenes.SceneObject> Screen) BuildShowAndDestroy()
    {
        // As the menu is built anew after each match: a canvas laid out, a screen shown and opened by an opener.
        var canvas = Strivo.Engine.Ui.Canvas.CreateRoot("Menu");
        var screen = Strivo.Engine.Ui.UiRect.Create("Screen", canvas).Object;
        Strivo.Game.Frontend.Menu.Screens.Show(screen);
        Strivo.Game.Frontend.Menu.Screens.OpensWith(screen, () => { });
        World.Step(2);
        canvas.Object.Destroy();
        World.Step(1);
        // The next menu's screens come in after the old ones went.
        var next = Strivo.Engine.Ui.UiRect.Create("Screen", Strivo.Engine.Ui.Canvas.CreateRoot("Menu")).Object;
        Strivo.Game.Frontend.Menu.Screens.Show(next);
        Strivo.Game.Frontend.Menu.Screens.OpensWith(next, () => { });
        return (new(canvas.Object), new(screen));
    }

    [Theory]
    [InlineData(100, 110, false)]   // ten per cent more is still within
    [InlineData(100, 125, true)]
    [InlineData(10, 14, false)]     // a few more of a small count is noise, not a leak
    [InlineData(10, 30, true)]
    public void Counts_that_grew_past_a_tenth_are_named(int then, int now, bool grown)
    {
        var baseline = new EngineCounts(1 << 26, then, 0, 0, 0, 0, 0);
        var later = baseline with { SceneObjects = now };
        Assert.Equal(grown, later.GrownSince(baseline).Any(g => g.StartsWith("sceneObjects", StringComparison.Ordinal)));
    }
}
