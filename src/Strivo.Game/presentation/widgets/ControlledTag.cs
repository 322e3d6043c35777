using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Footballers;
using Strivo.Game.MatchEngine;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Presentation.Widgets;

/// <summary>
/// Over the head of the footballer the user controls: his stamina bar and a pointer down at him, so he is
/// found at a glance in a crowd of his own colours. Follows the ground marker: shown exactly while it is. While he
/// is off the screen the pointer alone stands at its edge, where the user's arrow indicator is placed, pointing
/// out toward him.
/// </summary>
public sealed class ControlledTag : Component
{
    /// <summary>Metres above the grass of the pointer's tip: just over the figures' heads.</summary>
    public const float HeadHeight = 1.65f;
    const float BarWidth = 52, BarHeight = 7;

    public UiRect Root = null!;
    public ProgressBar Stamina = null!;
    public UiText Pointer = null!;
    public UiRect Edge = null!;
    public UiText EdgeArrow = null!;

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
        var edge = UiRect.Create("EdgePointer", layer);
        edge.Place(Vector2.Zero, Vector2.Zero, new Vector2(EdgeSize, EdgeSize), new Vector2(0.5f, 0.5f));
        var edgeArrow = Parts.Icon(edge, "Arrow", "arrow_drop_down", EdgeSize, Theme.Accent);
        edgeArrow.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(EdgeSize, EdgeSize));
        var tag = layer.Object.AddComponent<ControlledTag>();
        (tag.Root, tag.Stamina, tag.Pointer, tag.Edge, tag.EdgeArrow) = (root, bar, arrow, edge, edgeArrow);
        root.Object.SetActive(false);
        edge.Object.SetActive(false);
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
    const float EdgeSize = 40;

    /// <summary>The glyph pointing nearest the arrow indicator's angle (degrees, 0 to the right, y up).</summary>
    public static string EdgeGlyph(float angle)
    {
        float a = ((angle % 360) + 540) % 360 - 180;
        return a switch
        {
            >= -45 and < 45 => "arrow_right",
            >= 45 and < 135 => "arrow_drop_up",
            >= -135 and < -45 => "arrow_drop_down",
            _ => "arrow_left",
        };
    }

    /// <summary>The user's arrow indicator while it stands at the screen's edge; null while it is over him.</summary>
    static InputPointer? EdgePointer()
    {
        var pointer = MatchManager.Current?.InputPointerRef?.GetComponent<InputPointer>();
        return pointer != null && pointer.Object.ActiveInHierarchy && pointer.Angle != -90 ? pointer : null;
    }

    protected override void OnLateUpdate()
    {
        float scale = Canvas.ScaleFor(World.Input.Devices.WindowSize);
        var edge = Zelt_PlayerMarker.instance?.Target != null && !FakeRefereeYellowCard.OnAir ? EdgePointer() : null;
        if (Edge.Object.ActiveSelf != (edge != null)) Edge.Object.SetActive(edge != null);
        if (edge != null)
        {
            Edge.AnchoredPosition = edge.ScreenPosition / scale;
            EdgeArrow.Literal = World.Ui.Fonts.Icon(EdgeGlyph(edge.Angle));
        }
        var box = edge == null ? Box(scale) : null;
        bool show = box != null;
        if (Root.Object.ActiveSelf != show) Root.Object.SetActive(show);
        if (box is not { } b) return;
        Root.AnchoredPosition = b.At + new Vector2(Size.X / 2, 0);
        Stamina.Set(Math.Clamp(TeamInputListener.StaminaBar.fillAmount, 0, 1), animate: false);
    }
}
