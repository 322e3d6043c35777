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
        root.Place(Vector2.Zero, Vector2.Zero, Size, new Vector2(0.5f, 0));
        var bar = ProgressBar.Create(root, "Stamina", 1, BarWidth);
        bar.Object.GetComponent<UiRect>()!.Place(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(BarWidth, BarHeight), new Vector2(0.5f, 1));
        var arrow = Parts.Icon(root, "Pointer", "arrow_drop_down", 28, Theme.Accent);
        arrow.Rect.Place(new Vector2(0.5f, 1), new Vector2(0, -BarHeight + 4), new Vector2(28, 28), new Vector2(0.5f, 1));
        var tag = layer.Object.AddComponent<ControlledTag>();
        (tag.Root, tag.Stamina) = (root, bar);
        root.Object.SetActive(false);
        return tag;
    }

    /// <summary>The tag's box this frame in canvas pixels (bottom-left corner, y up), or null while it is hidden.
    /// The name plates keep clear of it, so they need it whichever of the two lays out first.</summary>
    public static (Vector2 At, Vector2 Size)? Box(float canvasScale)
    {
        var target = Zelt_PlayerMarker.instance?.Target;
        var cam = Camera.Main;
        if (target is not { } t || cam == null || FakeRefereeYellowCard.OnAir) return null;
        var screen = cam.WorldToScreen(t + new Vector3(0, HeadHeight, 0));
        if (screen.Z <= 0) return null;
        return (new Vector2(screen.X / canvasScale - Size.X / 2, screen.Y / canvasScale), Size);
    }

    static readonly Vector2 Size = new(BarWidth + 4, 30);

    protected override void OnLateUpdate()
    {
        var box = Box(Canvas.ScaleFor(World.Input.Devices.WindowSize));
        bool show = box != null;
        if (Root.Object.ActiveSelf != show) Root.Object.SetActive(show);
        if (box is not { } b) return;
        Root.AnchoredPosition = b.At + new Vector2(Size.X / 2, 0);
        Stamina.Set(Math.Clamp(TeamInputListener.StaminaBar.fillAmount, 0, 1), animate: false);
    }
}
