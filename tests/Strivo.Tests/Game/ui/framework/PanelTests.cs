/*
 * Drives panels through simulated time and checks what is active, how opaque it is and what is
 * reported. The first test finds two panels by type and steers them only by events triggered on
 * EventManager; the second builds a bare Panel by hand and gives it its own fades. Both create a
 * UiWorld before anything else, since the lookups, canvases and frames depend on it, and both let
 * time run before they read the end of a fade.
 */
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Ui;
using Strivo.Game.Ui.Animators;
using Strivo.Game.Ui.Events;

namespace Strivo.Tests.Game.Ui.Framework;

[Collection("World")]
public class PanelTests
{
    [Fact]
    public void Event_panels_show_on_a_record_hide_on_null_and_all_close_together()
    {
        using var w = new UiWorld();
        var loading = World.FindObjectOfType<LoadingPanel>()!;
        var error = World.FindObjectOfType<ErrorPanel>()!;

        EventManager.Trigger(new LoadingEvent("PREPARING_MATCH"));
        EventManager.Trigger(new ErrorEvent { Error = "Disk full" });
        UiWorld.Seconds(0.5f);
        Assert.True(loading.IsActive && loading.canvasGroup!.Alpha > 0.99f);
        Assert.Equal("Preparing match", loading.loadingText!.Resolved);
        Assert.Equal("Disk full", error.errorMessageText!.Resolved);

        // The type argument has to be written out, because a bare null gives the compiler nothing
        // to infer the event type from.
        EventManager.Trigger<ErrorEvent?>(null);
        UiWorld.Seconds(0.5f);
        Assert.False(error.IsActive);
        Assert.False(error.canvasGroup!.Object.ActiveSelf);
        Assert.True(loading.IsActive);

        EventManager.Trigger(new ErrorEvent { Error = "Again" });
        EventManager.Trigger(new CloseAllPanelsEvent());
        UiWorld.Seconds(0.5f);
        Assert.False(loading.IsActive || error.IsActive);
        Assert.False(loading.canvasGroup!.Object.ActiveSelf);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void Appeared_comes_once_after_the_last_of_several_fades_and_a_new_appearance_abandons_a_disappearance()
    {
        using var w = new UiWorld();
        var root = Canvas.CreateRoot("Test");
        var panel = root.Object.AddComponent<Panel>();
        var group = UiRect.Create("Group", root).Object.AddComponent<CanvasGroup>();
        panel.canvasGroup = group;
        // The fades end after about 0.1, 0.3 and 0.1 + 0.2 = 0.3 seconds. The check at 0.2
        // therefore falls after the first end but before the last, and the one at 0.5 after all
        // three.
        panel.appearAnimation = [UIAnimation.Fade(group, 1, 0.1f, 0), UIAnimation.Fade(group, 1, 0.3f), UIAnimation.Fade(group, 1, 0.2f, delay: 0.1f)];
        panel.disappearAnimation = [UIAnimation.Fade(group, 0, 0.3f)];
        int appeared = 0, disappeared = 0;
        panel.AppearedEvent.AddListener(() => appeared++);
        panel.DisappearEvent.AddListener(() => disappeared++);

        panel.Appear();
        UiWorld.Seconds(0.2f);
        Assert.Equal(0, appeared);
        UiWorld.Seconds(0.3f);
        Assert.Equal(1, appeared);

        panel.Disappear();
        UiWorld.Seconds(0.1f);
        // This comes 0.1 seconds into a 0.3 second fade-out. The full second that follows outlasts
        // both that fade and the new appearance, so a disappearance reported late would still be
        // counted.
        panel.Appear();
        UiWorld.Seconds(1);
        Assert.Equal(0, disappeared);
        Assert.True(group.Object.ActiveSelf);
        Assert.Equal(2, appeared);
    }
}
