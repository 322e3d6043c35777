using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Events;
using Strivo.Game.MatchEngine;
using Strivo.Game.Ui.MatchThemes;
using Strivo.Game.Ui.Screens;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Presentation.Widgets;

/// <summary>
/// Every restart the user's side takes waits for his pass: without a word on screen a newcomer stands at the
/// centre spot not knowing the game is waiting for him. While it waits, a plate beside the ball names the restart
/// and shows the pass key (or pad button) of the device used last; the plate itself is the mouse's pass button,
/// so a click takes the restart. It is drawn over the match's boards and pop-up, which keep clear of it, and
/// under the broadcast's panels (it is down whenever they are up).
/// </summary>
public sealed class RestartPrompt : Component
{
    public const string Table = "Broadcast";
    public static readonly Vector2 Size = new(252, 40);
    /// <summary>Canvas pixels from the ball's point on the screen to the plate's near end: clear of the taker.</summary>
    public const float BesideBall = 36;
    /// <summary>How close to the canvas edge the plate may come.</summary>
    public const float EdgeMargin = 12;

    public UiRect Root = null!;
    public UiText Title = null!;
    /// <summary>The restart being waited for: null for a kick-off.</summary>
    public SetPieceType? Kind { get; private set; }

    /// <summary>Whether the plate is up this frame.</summary>
    public bool Shown => Root.Object.ActiveSelf;

    /// <summary>The plate's box this frame (bottom-left corner in canvas pixels, y up), or null while it is down:
    /// the statistics pop-up keeps clear of it.</summary>
    public static (Vector2 At, Vector2 Size)? Box { get; private set; }

    static RestartPrompt() => World.RegisterReset(() => Box = null);

    /// <summary>Over the match screens, under the broadcast's own canvas.</summary>
    public const int SortOrder = Scenes.MatchDressing.SortOrder - 1;

    public static RestartPrompt Build(Transform? parent)
    {
        var layer = Canvas.CreateRoot("RestartPromptUI", SortOrder);
        layer.Transform.SetParent(parent);
        var root = UiRect.Create("RestartPrompt", layer);
        root.Place(Vector2.Zero, Vector2.Zero, Size, Vector2.Zero);
        var back = Parts.Shape(root, "Back", new ShapeStyle { Fill = Theme.NavyPlate, Radius = Theme.FieldRadius, Slant = Theme.Slant, OutlineWidth = 2, OutlineColor = Theme.Accent }, raycast: true);
        back.Rect.Stretch();
        var title = HudParts.Text(back.Rect, "Title", Theme.Label, Theme.Accent, TextAlign.Start);
        title.Rect.PlaceTopLeft(16, 0, 104, Size.Y);
        var caps = UiRect.Create("Keycap", back.Rect);
        caps.PlaceTopLeft(124, 0, 52, Size.Y);
        var action = Parts.Text(back.Rect, "Action", Caption.Key(MatchHudScreen.Table, "PASS"), Theme.Control, Theme.Text, TextAlign.Start, TextOverflow.Shrink);
        action.Rect.PlaceTopLeft(180, 0, Size.X - 180 - 12, Size.Y);
        var (name, _, _, key, pad, _) = MatchHudScreen.Buttons[0];
        var button = back.Object.AddComponent<MatchButton>();
        (button.ButtonName, button.Key, button.Pad, button.KeycapHolder, button.PointerIcon) = (name, key, pad, caps, "mouse");
        var prompt = layer.Object.AddComponent<RestartPrompt>();
        (prompt.Root, prompt.Title) = (root, title);
        root.Object.SetActive(false);
        return prompt;
    }

    protected override void OnDisabled() => Box = null;

    /// <summary>The restart the ball stands for, read from the taker and the spot (a kick-off is null): the
    /// set-piece banner is not raised for every restart, so it cannot be relied on to name this one.</summary>
    public static SetPieceType? KindOf(MatchManager m, Footballers.PlayerBase taker)
    {
        if (taker.IsThrowHolder) return SetPieceType.ThrowIn;
        if (taker.IsGoalKickHolder) return SetPieceType.GoalKick;
        if (taker.IsCornerHolder) return SetPieceType.CornerKick;
        var b = m.ball.Position;
        return new Vector2(b.X - m.fieldEndX / 2f, b.Z - m.fieldEndY / 2f).Length() < CentreSpotRadius ? null : SetPieceType.FreeKick;
    }

    /// <summary>Metres from the centre spot that still make a kick-off.</summary>
    const float CentreSpotRadius = 1.5f;

    /// <summary>The caption entry that names a restart.</summary>
    public static string CaptionFor(SetPieceType? kind) => kind switch
    {
        SetPieceType.Foul or SetPieceType.FreeKick => "RESTART_FREE_KICK",
        SetPieceType.CornerKick => "RESTART_CORNER",
        SetPieceType.GoalKick => "RESTART_GOAL_KICK",
        SetPieceType.ThrowIn => "RESTART_THROW_IN",
        _ => "RESTART_KICK_OFF",
    };

    /// <summary>The user's side holds a dead ball and the match waits for his pass, with the controls his.</summary>
    public static bool Waiting(MatchManager? m) =>
        m != null && m.MatchFlags == MatchStatus.WaitingForKickOff && m.UserTeam != null
        && m.ball is { } ball && ball.HolderTeam == m.UserTeam
        && !MatchPause.IsPaused && ControlsWhilePlaying.Live;

    protected override void OnLateUpdate()
    {
        var m = MatchManager.Current;
        var at = Waiting(m) ? Place(m!.ball.Position) : null;
        bool show = at != null;
        if (Root.Object.ActiveSelf != show) Root.Object.SetActive(show);
        Box = at is { } a ? (a, Size) : null;
        if (at is not { } p) return;
        Root.AnchoredPosition = p;
        Kind = KindOf(m!, m!.ball.HolderPlayer!);
        var entry = CaptionFor(Kind);
        if (Title.Localized?.Entry != entry) Title.SetLocalized(Table, entry);
    }

    /// <summary>Where the plate goes for a ball at <paramref name="ball"/>: level with it on its right, or on its
    /// left where the right has no room, kept on the canvas.</summary>
    static Vector2? Place(Vector3 ball)
    {
        var cam = Camera.Main;
        if (cam == null) return null;
        var screen = cam.WorldToScreen(ball);
        if (screen.Z <= 0) return null;
        var window = World.Input.Devices.WindowSize;
        float s = Canvas.ScaleFor(window);
        return Beside(new Vector2(screen.X / s, screen.Y / s), window / s);
    }

    /// <summary>The plate's corner for a ball at canvas point <paramref name="ball"/> (y up).</summary>
    public static Vector2 Beside(Vector2 ball, Vector2 canvas)
    {
        float x = ball.X + BesideBall + Size.X <= canvas.X - EdgeMargin ? ball.X + BesideBall : ball.X - BesideBall - Size.X;
        return Clamp(new Vector2(x, ball.Y - Size.Y / 2), Size, canvas, EdgeMargin);
    }

    /// <summary>A box's bottom-left corner moved the least way that keeps the whole box <paramref name="margin"/>
    /// inside a canvas of <paramref name="canvas"/> (y up).</summary>
    public static Vector2 Clamp(Vector2 at, Vector2 size, Vector2 canvas, float margin) => new(
        Math.Clamp(at.X, margin, MathF.Max(margin, canvas.X - margin - size.X)),
        Math.Clamp(at.Y, margin, MathF.Max(margin, canvas.Y - margin - size.Y)));
}
