using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.MatchEngine;
using Strivo.Game.Ui.MatchThemes;
using Strivo.Game.Ui.Screens;

namespace Strivo.Game.Presentation.Widgets;

/// <summary>
/// Keeps the statistics pop-up off the ball. It has two places, the lower third above the radar and a band under
/// the top row (the live board and the kick-off overlay); it comes up in the lower one unless the ball (or the restart prompt beside it) is there
/// and the upper one is clear (of the ball, and of the big board, which has the top band at a kick-off), and
/// moves over when the play runs under it and the other place is clear. A statistic is worth a glance; the ball
/// is the game.
/// </summary>
public sealed class PopupPlacement : Component
{
    /// <summary>Canvas pixels kept clear around the ball's point on the screen.</summary>
    public const float BallClearance = 36;

    public float LowerBottom = 180, UpperTop = 116;
    UiRect? _plate;
    bool _wasShown;

    /// <summary>The pop-up's place now: true for the band at the top.</summary>
    public bool Upper { get; private set; }

    /// <summary>The pop-up's box while it shows (bottom-left corner in canvas pixels, y up), else null: the name
    /// plates, drawn under it, keep clear of it.</summary>
    public static (Vector2 At, Vector2 Size)? Box { get; private set; }

    static PopupPlacement() => World.RegisterReset(() => Box = null);

    protected override void OnDisabled() => Box = null;

    public static PopupPlacement Build(SceneObject on, MatchHudLayout l)
    {
        var p = on.AddComponent<PopupPlacement>();
        (p.LowerBottom, p.UpperTop) = (l.popupBottom, l.popupUpperTop);
        return p;
    }

    protected override void OnLateUpdate()
    {
        if (!Exists(_plate)) _plate = World.FindObjectOfType<LiveStatistics>(true)?.canvasGroup?.Object.FindChild("Plate")?.GetComponent<UiRect>();
        if (_plate == null) return;
        bool shown = _plate.Object.ActiveInHierarchy;
        if (!shown)
        {
            _wasShown = false;
            Box = null;
            return;
        }
        var window = World.Input.Devices.WindowSize;
        float s = Canvas.ScaleFor(window);
        var canvas = window / s;
        var avoid = Avoid(s);
        bool upper = Choose(_wasShown ? Upper : null, Slot(false, canvas), Slot(true, canvas), avoid);
        _wasShown = true;
        Box = upper ? Slot(true, canvas) : Slot(false, canvas);
        if (upper == Upper && _placed) return;
        Upper = upper;
        _placed = true;
        var size = _plate.Size;
        if (upper) _plate.Place(new Vector2(0.5f, 1), new Vector2(0, -UpperTop), size, new Vector2(0.5f, 1));
        else _plate.Place(new Vector2(0.5f, 0), new Vector2(0, LowerBottom), size, new Vector2(0.5f, 0));
    }

    bool _placed;

    (Vector2 At, Vector2 Size) Slot(bool upper, Vector2 canvas)
    {
        var size = _plate!.Size;
        float x = (canvas.X - size.X) / 2;
        return upper ? (new Vector2(x, canvas.Y - UpperTop - size.Y), size) : (new Vector2(x, LowerBottom), size);
    }

    readonly List<(Vector2 At, Vector2 Size)> _avoid = new();

    BigScorePanel? _board;

    List<(Vector2 At, Vector2 Size)> Avoid(float s)
    {
        _avoid.Clear();
        var cam = Camera.Main;
        if (MatchManager.Current?.ball is { } ball && cam != null)
        {
            var p = cam.WorldToScreen(ball.Position);
            if (p.Z > 0) _avoid.Add((new Vector2(p.X / s, p.Y / s) - new Vector2(BallClearance), new Vector2(2 * BallClearance)));
        }
        if (RestartPrompt.Box is { } prompt) _avoid.Add(prompt);
        if (!Exists(_board)) _board = World.FindObjectOfType<BigScorePanel>(true);
        if (_board?.canvasGroup is { } g && g.Object.ActiveInHierarchy && g.Alpha > 0.01f && _board.Card is { } card)
        {
            var r = card.DrawnRect;
            _avoid.Add((new Vector2(r.X, r.Y), new Vector2(r.Width, r.Height)));
        }
        return _avoid;
    }

    /// <summary>
    /// The place to take: with none yet (<paramref name="current"/> null) the lower one unless it meets what must
    /// stay clear and the upper one does not; once placed, a move only to a place that is clear, from one that
    /// is not. True for the upper place.
    /// </summary>
    public static bool Choose(bool? current, (Vector2 At, Vector2 Size) lower, (Vector2 At, Vector2 Size) upper, IReadOnlyList<(Vector2 At, Vector2 Size)> avoid)
    {
        bool lowerClear = Clear(lower, avoid), upperClear = Clear(upper, avoid);
        if (current is not { } now) return !lowerClear && upperClear;
        bool hereClear = now ? upperClear : lowerClear, thereClear = now ? lowerClear : upperClear;
        return !hereClear && thereClear ? !now : now;
    }

    static bool Clear((Vector2 At, Vector2 Size) slot, IReadOnlyList<(Vector2 At, Vector2 Size)> avoid)
    {
        foreach (var (at, size) in avoid)
            if (slot.At.X < at.X + size.X && at.X < slot.At.X + slot.Size.X && slot.At.Y < at.Y + size.Y && at.Y < slot.At.Y + slot.Size.Y) return false;
        return true;
    }
}
