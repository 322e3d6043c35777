/*
 * Interrupts a slide, a text field and a button press halfway, then checks the state each one
 * settles in. Every test makes its own UiWorld, steps a few frames to get into the middle of the
 * action, cuts it short, and steps long enough for the animation or any delayed work to finish.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Animators;
using Strivo.Game.Ui.Utilities;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Tests.Game.Ui.Framework;

/// <summary>The framework's faults that were mended, each as a player would run into it.</summary>
[Collection("World")]
public class MendedFaultTests
{
    [Fact]
    public void A_slide_cut_short_by_disabling_slides_in_again_on_the_next_enabling()
    {
        using var w = new UiWorld();
        var o = new SceneObject("Scenery");
        var slide = o.AddComponent<LocalZSlide>();
        World.Step(10);
        Assert.True(slide.IsPlaying);
        // Switched off and on within one frame, while the slide is still under way. It must then
        // run to its end at Z 0 and switch itself off.
        slide.Enabled = false;
        slide.Enabled = true;
        UiWorld.Seconds(1.2f);
        Assert.Equal(0, o.Transform.LocalPosition.Z, 3);
        Assert.False(slide.Enabled);
    }

    [Fact]
    public void Ending_one_field_does_not_clear_the_field_typed_in_since()
    {
        using var w = new UiWorld();
        var root = Canvas.CreateRoot("Profile");
        var a = TextFields.Field(root, "A", "", Caption.Literal("Name"));
        var b = TextFields.Field(root, "B", "", Caption.Literal("Club"));
        var wa = a.Object.AddComponent<InteractiveInput>();
        var wb = b.Object.AddComponent<InteractiveInput>();
        World.Step(2);
        wa.OnClick();
        World.Step(2);
        Assert.Same(wa, InteractiveInput.Current);
        // A second click ends field A, and B is started in the same frame. The wait that follows
        // gives any delayed clean-up of A time to run, and it must leave B as the current field.
        wa.OnClick();
        wb.OnClick();
        UiWorld.Seconds(0.3f);
        Assert.Same(wb, InteractiveInput.Current);
        wb.OnClick();
        UiWorld.Seconds(0.3f);
        Assert.Null(InteractiveInput.Current);
    }

    [Fact]
    public void A_button_switched_off_mid_press_comes_back_at_its_own_size()
    {
        using var w = new UiWorld();
        var root = Canvas.CreateRoot("Menu");
        var rect = UiRect.Create("Play", root);
        rect.Object.AddComponent<UiImage>();
        var button = rect.Object.AddComponent<UiButton>();
        // A size other than 1 is used so that falling back to the default scale would be noticed.
        // It is set before the animator is added, which has to take it as its base.
        button.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1);
        var anim = button.Object.AddComponent<UIButtonTweenAnimator>();
        UiWorld.Seconds(0.5f);
        anim.OnPointerDown(null!);
        World.Step(2);
        button.Object.SetActive(false);
        button.Object.SetActive(true);
        UiWorld.Seconds(0.5f);
        Assert.Equal(1.5f, button.Transform.LocalScale.X, 3);
        // The base must not have been taken again from the pressed size when the button was
        // re-enabled, or each interrupted press would shift it.
        Assert.Equal(1.5f, anim.BaseScale.X, 3);
    }
}
