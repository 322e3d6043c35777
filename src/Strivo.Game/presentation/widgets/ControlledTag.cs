using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Footballers;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Presentation.Widgets;

/// <summary>
/// Over the head of the footballer the user controls: his stamina bar and a pointer down at him, so he is
/// found at a glance in a crowd of his own colours. Follows the ground marker: shown exactly while it is.
/// </summary>
public sealed class ControlledTag : Component
{
    /// <summary>Metres above the grass of the pointer's tip: just over the figures' heads.</summary>
    public const float HeadHeight = 1.65f;
    const float BarWidth = 52, BarHeight = 7;

    public UiRect Root = null!;
    public ProgressBar Stamina = null!;

    /// <summary>In a layer of its own just above the name plates, so a plate never hides the tag.</summary>
    public static ControlledTag Build(UiRect plates, int platesOrder)
    {
        var layer = Canvas.CreateLayer("ControlledTagLayer", plates, platesOrder + 1);
        var root = UiRect.Create("ControlledTag", layer);
        root.Place(Vector2.Zero, Vector2.Zero, new Vector2(BarWidth + 4, 30), new Vector2(0.5f, 0));
        var bar = ProgressBar.Create(root, "Stamina", 1, BarWidth);
        bar.Object.GetComponent<UiRect>()!.Place(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(BarWidth, BarHeight), new Vector2(0.5f, 1));
        var arrow = Parts.Icon(root, "Pointer", "arrow_drop_down", 28, Theme.Accent);
        arrow.Rect.Place(new Vector2(0.5f, 1), new Vector2(0, -BarHeight + 4), new Vector2(28, 28), new Vector2(0.5f, 1));
        var tag = layer.Object.AddComponent<ControlledTag>();
        (tag.Root, tag.Stamina) = (root, bar);
        root.Object.SetActive(false);
        return tag;
    }

    protected override void OnLateUpdate()
    {
        var target = Zelt_PlayerMarker.instance?.Target;
        var cam = Camera.Main;
        var screen = target is { } t && cam != null ? cam.WorldToScreen(t + new Vector3(0, HeadHeight, 0)) : new Vector3(0, 0, -1);
        bool show = screen.Z > 0;
        if (Root.Object.ActiveSelf != show) Root.Object.SetActive(show);
        if (!show) return;
        float s = Canvas.ScaleFor(World.Input.Devices.WindowSize);
        Root.AnchoredPosition = new Vector2(screen.X / s, screen.Y / s);
        Stamina.Set(Math.Clamp(TeamInputListener.StaminaBar.fillAmount, 0, 1), animate: false);
    }
}
