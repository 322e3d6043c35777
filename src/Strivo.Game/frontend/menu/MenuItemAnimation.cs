using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Frontend.Menu;

/// <summary>A menu item's entry: it fades in after its place in the 40 ms stagger.</summary>
public sealed class MenuItemAnimation : Component
{
    public float Delay;
    CanvasGroup? _group;

    public void Play()
    {
        var rect = GetComponent<UiRect>();
        if (rect == null || !Object.ActiveInHierarchy) return;
        _group ??= GetComponent<CanvasGroup>() ?? Object.AddComponent<CanvasGroup>();
        World.Ui.Tweens.KillTarget(_group);
        _group.Alpha = 0;
        World.Ui.Tweens.Fade(_group, 1, Theme.ScreenIn).Delay(Delay).SetEase(Theme.Motion);
    }
}
