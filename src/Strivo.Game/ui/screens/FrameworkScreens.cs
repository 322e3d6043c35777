/*
 * Builds the one canvas that lives as long as the lasting root and carries the loading, error and
 * gamepad cursor objects. InterfaceRoot.Install calls Build, which makes the canvas and then hands
 * it to one helper per child. The three panel helpers start from HudParts.Shell, so each gets a
 * component on an object that stays enabled and a hidden group for its content. The helpers only
 * create objects and fill the panels' fields; showing, hiding and message texts are left to the
 * panel components.
 */
using System.Numerics;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Animators;
using Strivo.Game.Ui.GamepadInput;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Ui.Screens;

/// <summary>
/// The screens of the lasting root, above both screen sets: the loading panel, the full-screen loading cover,
/// the error panel and the gamepad cursor's layer.
/// </summary>
public static class FrameworkScreens
{
    /// <summary>
    /// The caption table for the fixed words here. The wordmark, loading label, error title and
    /// close button look up their keys in it, while the message texts start as empty literals.
    /// </summary>
    public const string Table = "Loading";
    /// <summary>
    /// Must stay above MatchScreens.SortOrder (100), or the match canvas would no longer lie under
    /// these panels.
    /// </summary>
    public const int SortOrder = 900;
    public const byte ErrorLayer = 30;

    public static UiRect Build(Engine.Scenes.SceneObject lastingRoot)
    {
        var canvas = Canvas.CreateRoot("FrameworkCanvas", SortOrder);
        Canvas.MirrorForRightToLeft(canvas);
        canvas.Transform.SetParent(lastingRoot.Transform);
        Cover(canvas);
        Loading(canvas);
        Error(canvas);
        Cursor(canvas);
        return canvas;
    }

    static void Cover(UiRect canvas)
    {
        // Shell returns the group already inactive, so all that follows is built hidden and
        // appears only when the panel shows it.
        var (panel, group) = HudParts.Shell<BigLoadingPanel>(canvas, "BigLoading");
        // Raycast is on and the shape fills the group, so while the cover is up it takes the
        // pointer instead of what lies beneath.
        var bg = Parts.Shape(group, "Cover", new ShapeStyle { Fill = Theme.Navy, FillBottom = Theme.Night }, raycast: true);
        bg.Rect.Stretch();
        var mark = Parts.Text(group, "Wordmark", Caption.Key(Table, "WORDMARK"), Theme.Hero, Theme.Text, TextAlign.Center);
        // Offsets count from the centre with y upwards: the wordmark sits at 24, the label at -28
        // and the dots at -64. Moving one means checking the other two.
        mark.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0, 24), new Vector2(600, 64));
        var label = Parts.Text(group, "Label", Caption.Key(Table, "LOADING"), Theme.Label, Theme.Muted, TextAlign.Center);
        label.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0, -28), new Vector2(400, 20));
        Spinner(group, new Vector2(0, -64));
        _ = panel;
    }

    static void Loading(UiRect canvas)
    {
        var (panel, group) = HudParts.Shell<LoadingPanel>(canvas, "Loading");
        var dim = Parts.Shape(group, "Dim", ShapeStyle.Solid(Theme.Dim), raycast: true);
        dim.Rect.Stretch();
        var info = Parts.Shape(group, "Info", new ShapeStyle { Fill = Theme.Raised, Radius = Theme.FieldRadius, Shadow = Theme.Shadow });
        info.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(360, 72));
        // The panel is given the box, not the dim behind it, so it can address the box separately
        // from the backdrop.
        panel.infoPanel = info.Object;
        panel.loadingText = Parts.Text(info.Rect, "Message", Caption.Literal(""), Theme.Control, Theme.Text, TextAlign.Center, TextOverflow.Shrink);
        panel.loadingText.Rect.PlaceTopLeft(20, 10, 320, 32);
        var bar = Parts.Shape(info.Rect, "Bar", new ShapeStyle { Fill = Theme.Night, Slant = Theme.Slant });
        bar.Rect.PlaceTopLeft(60, 48, 240, Theme.BarHeight);
        var run = Parts.Shape(bar.Rect, "Run", new ShapeStyle { Fill = Theme.Accent, Slant = Theme.Slant });
        // Anchor and pivot are both the middle of the left edge, so an x offset of 0 puts the run
        // flush with the bar's left end.
        run.Rect.Place(new Vector2(0, 0.5f), Vector2.Zero, new Vector2(60, Theme.BarHeight), new Vector2(0, 0.5f));
        // The target of 180 is the bar's 240 less the run's 60, which brings the run's right end
        // flush with the bar's. Change either width and this number must follow, or the run stops
        // short or leaves the bar.
        Engine.World.Ui.Tweens.Move(run.Rect, new Vector2(180, 0), 0.9f).SetEase(Ease.SineInOut).Loop(-1, LoopType.PingPong);
    }

    static void Spinner(UiRect group, Vector2 at)
    {
        var row = UiRect.Create("Dots", group);
        row.Place(new Vector2(0.5f, 0.5f), at, new Vector2(64, 12));
        // Dots of 10 start at 0, 26 and 52, so the last ends at 62 inside the 64 wide row. Each
        // has its own canvas group because the fade works on a group, and the delays of 0, 0.2 and
        // 0.4 make the pulse travel along the row.
        for (int i = 0; i < 3; i++)
        {
            var dot = Parts.Shape(row, "Dot" + i, new ShapeStyle { Fill = Theme.Accent, Radius = 5 });
            dot.Rect.PlaceTopLeft(i * 26, 1, 10, 10);
            var cg = dot.Object.AddComponent<CanvasGroup>();
            Engine.World.Ui.Tweens.Fade(cg, 0.25f, 0.6f).Delay(i * 0.2f).SetEase(Ease.SineInOut).Loop(-1, LoopType.PingPong);
        }
    }

    static void Error(UiRect canvas)
    {
        var (panel, group) = HudParts.Shell<ErrorPanel>(canvas, "Error");
        var dim = Parts.Shape(group, "Dim", ShapeStyle.Solid(Theme.Dim), raycast: true);
        dim.Rect.Stretch();
        var card = Panels.Panel(group, "Card", new Vector2(520, 220));
        card.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(520, 220));
        var title = Parts.Text(card.Rect, "Title", Caption.Key(Table, "ERROR_TITLE"), Theme.Title with { Size = 32 }, Theme.Alert);
        title.Rect.PlaceTopLeft(24, 20, 472, 40);
        panel.errorMessageText = Parts.Text(card.Rect, "Message", Caption.Literal(""), Theme.BodyText, Theme.Muted, TextAlign.Start, TextOverflow.Wrap);
        panel.errorMessageText.VerticalAlign = TextVerticalAlign.Top;
        // The text box ends at 140 of the card's 220, which leaves the bottom strip to the close
        // button. Longer messages wrap inside these 72.
        panel.errorMessageText.Rect.PlaceTopLeft(24, 68, 472, 72);
        var close = Buttons.Primary(card.Rect, "Close", Caption.Key(Table, "CLOSE"), null, "close", 200);
        close.Rect!.Place(new Vector2(1, 0), new Vector2(-20, 20), new Vector2(200, Theme.ButtonHeight), new Vector2(1, 0));
        // The panel knows its close button through this component, so it has to sit on the
        // button's own object.
        panel.closeButton = close.Object.AddComponent<InteractiveUIElement>();
        // The snap layer ties the panel to the gamepad cursor, with the close button as its
        // target. It sits on the panel's object, which stays enabled while the group inside it is
        // hidden.
        var snap = panel.Object.AddComponent<SnapLayer>();
        snap.targetPanel = panel;
        snap.layer = ErrorLayer;
        snap.SetSnapTarget(close.Object);
    }

    /// <summary>The cursor's layer: full screen, anchored bottom left, so the cursor is placed by its position on the canvas.</summary>
    static void Cursor(UiRect canvas)
    {
        var panel = UiRect.Create("GamepadCursorPanel", canvas).Stretch();
        var cursor = UiRect.Create("GamepadCursor", panel);
        cursor.Place(Vector2.Zero, Vector2.Zero, new Vector2(2, 2), new Vector2(0.5f, 0.5f));
        // The manager goes on the canvas and not on the cursor's panel, so switching that panel
        // off does not disable the manager too.
        var manager = canvas.Object.AddComponent<SnapManager>();
        manager.gamepadCursorPanel = panel.Object;
        manager.gamepadCursor = cursor;
    }
}
