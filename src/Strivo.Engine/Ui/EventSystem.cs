using System.Numerics;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Ui;

/// <summary>
/// Pointer and focus for the interface: real hit testing against the drawn tree (top canvas first, canvas groups
/// honoured), enter, exit, down, up, click, drag and scroll to the handlers on the hit object or above it, and
/// the one selected object that keys and the gamepad move and press. The game's own navigation may take over
/// moving the selection by switching <see cref="KeyNavigation"/> off.
/// </summary>
public sealed class EventSystem
{
    const float DragThreshold = 6f;
    const float RepeatDelay = 0.4f, RepeatInterval = 0.12f;

    readonly UiSystem _ui;
    readonly List<SceneObject> _hovered = new();
    SceneObject? _pressed, _pressClick, _dragTarget;
    Vector2 _pressPos, _lastPointer;
    bool _dragging;
    Vector2 _heldDir;
    float _repeatTimer;

    internal EventSystem(UiSystem ui) => _ui = ui;

    public SceneObject? Selected { get; private set; }
    /// <summary>The graphic under the pointer last frame.</summary>
    public SceneObject? PointerOver { get; private set; }
    /// <summary>Pointer in reference units (y up).</summary>
    public Vector2 PointerPosition { get; private set; }
    /// <summary>Pointing at a control selects it, so hover and focus are one mark.</summary>
    public bool HoverSelects = true;
    /// <summary>Arrows, d-pad and stick move the selection; Enter or south submits; Escape or east cancels.</summary>
    public bool KeyNavigation = true;

    public event Action<SceneObject?, SceneObject?>? SelectionChanged;

    /// <summary>The selected control is a text field being typed in.</summary>
    public bool IsEditingText => Selected?.GetComponent<UiInputField>() is { IsEditing: true };
    /// <summary>Escape or the pad's east button with nothing else taking it: screens press their Back.</summary>
    public event Action? Cancelled;
    /// <summary>A direction the selection could not move in (edges), for the game to use.</summary>
    public event Action<Vector2>? NavigationBlocked;

    public void SetSelected(SceneObject? target)
    {
        if (target == Selected) return;
        var old = Selected;
        Selected = target;
        if (old != null && SceneObject.Exists(old))
            foreach (var h in Handlers<IDeselectHandler>(old, false)) h.OnDeselect();
        if (target != null)
            foreach (var h in Handlers<ISelectHandler>(target, false)) h.OnSelect();
        SelectionChanged?.Invoke(old, target);
    }

    /// <summary>The topmost graphic hit at a point in window pixels, or null.</summary>
    public UiGraphic? Raycast(Vector2 windowPixel)
    {
        var p = _ui.WindowToCanvas(windowPixel);
        for (int c = _ui.Canvases.Count - 1; c >= 0; c--)
        {
            var nodes = _ui.NodesOf(_ui.Canvases[c]);
            for (int i = nodes.Count - 1; i >= 0; i--)
            {
                var n = nodes[i];
                if (!n._blocks || !SceneObject.Exists(n.Object)) continue;
                if (n._clip is { } clip && !Contains(clip, p)) continue;
                if (!Contains(n.DrawnRect, p)) continue;
                var comps = n.Object.Components;
                for (int k = comps.Count - 1; k >= 0; k--)
                    if (comps[k] is UiGraphic { RaycastTarget: true, IsActiveAndEnabled: true } g) return g;
            }
        }
        return null;
    }

    static bool Contains(System.Drawing.RectangleF r, Vector2 p) => p.X >= r.Left && p.X <= r.Right && p.Y >= r.Top && p.Y <= r.Bottom;

    /// <summary>The first handler of a kind on the object or, going up, its parents.</summary>
    public static T? Handler<T>(SceneObject? o) where T : class
    {
        foreach (var h in Handlers<T>(o, true)) return h;
        return null;
    }

    static IEnumerable<T> Handlers<T>(SceneObject? o, bool walkUp) where T : class
    {
        for (var t = o?.Transform; t != null; t = walkUp ? t.Parent : null)
        {
            foreach (var c in t.Object.Components)
                if (c is T h && c.IsActiveAndEnabled) yield return h;
            if (!walkUp) yield break;
        }
    }

    static SceneObject? OwnerOf<T>(SceneObject? o) where T : class => (Handler<T>(o) as Component)?.Object;

    internal void Step(DeviceState d, float dt, bool fieldBusy)
    {
        if (Selected != null && !SceneObject.Exists(Selected)) Selected = null;
        PointerStep(d);
        if (KeyNavigation && !fieldBusy) KeyStep(d, dt);
    }

    void PointerStep(DeviceState d)
    {
        var window = d.MousePosition;
        var pos = _ui.WindowToCanvas(window);
        var delta = pos - PointerPosition;
        PointerPosition = pos;
        var hit = Raycast(window)?.Object;
        PointerOver = hit;
        bool moved = (window - _lastPointer).LengthSquared() > 0.01f;
        _lastPointer = window;

        // Enter and exit follow the chain of handlers above the hit; only a moving pointer enters (a still mouse
        // does not take the focus back from the keyboard).
        var chain = new List<SceneObject>();
        for (var t = hit?.Transform; t != null; t = t.Parent)
            if (t.Object.Components.Any(c => c is IPointerEnterHandler or IPointerExitHandler && c.IsActiveAndEnabled)) chain.Add(t.Object);
        var ev = new PointerEvent { Position = pos, Delta = delta, Hit = hit, PressTarget = _pressed };
        foreach (var o in _hovered.ToArray())
        {
            if (chain.Contains(o)) continue;
            _hovered.Remove(o);
            if (SceneObject.Exists(o)) foreach (var h in Handlers<IPointerExitHandler>(o, false)) h.OnPointerExit(ev);
        }
        if (moved || d.WasPressed(MouseButton.Left))
        {
            for (int i = chain.Count - 1; i >= 0; i--)
            {
                if (_hovered.Contains(chain[i])) continue;
                _hovered.Add(chain[i]);
                foreach (var h in Handlers<IPointerEnterHandler>(chain[i], false)) h.OnPointerEnter(ev);
            }
        }

        // A release and a press in one frame with the button down at its end: the release ended the last press
        // (the pointer let go of the stick and went down on a button), so it goes first; otherwise the two are
        // one quick click, pressed then released.
        bool releaseFirst = d.WasPressed(MouseButton.Left) && d.WasReleased(MouseButton.Left) && d.IsDown(MouseButton.Left);
        if (releaseFirst) PointerRelease(d, window, hit);
        if (d.WasPressed(MouseButton.Left)) PointerPress(d, window, hit);
        if (d.IsDown(MouseButton.Left) && _dragTarget != null && SceneObject.Exists(_dragTarget))
        {
            var drag = Handler<IDragHandler>(_dragTarget);
            var de = new PointerEvent { Position = pos, Delta = delta, Hit = hit, PressTarget = _pressed, Button = MouseButton.Left };
            if (!_dragging && (pos - _pressPos).Length() * _ui.Scale >= DragThreshold)
            {
                _dragging = true;
                drag?.OnBeginDrag(de);
            }
            else if (_dragging && delta != Vector2.Zero) drag?.OnDrag(de);
        }
        if (d.WasReleased(MouseButton.Left) && !releaseFirst) PointerRelease(d, window, hit);
        if (d.MouseWheel != 0)
            Handler<IScrollHandler>(hit)?.OnScroll(new PointerEvent { Position = pos, Hit = hit, Scroll = d.MouseWheel });
    }

    void PointerPress(DeviceState d, Vector2 window, SceneObject? hit)
    {
        // Pressed where the button went down: in a slow picture the pointer may already have moved on.
        var pressWindow = d.PressPosition(MouseButton.Left);
        var pressHit = pressWindow == window ? hit : Raycast(pressWindow)?.Object;
        _pressPos = _ui.WindowToCanvas(pressWindow);
        _dragging = false;
        _pressed = OwnerOf<IPointerDownHandler>(pressHit);
        _pressClick = OwnerOf<IPointerClickHandler>(pressHit);
        _dragTarget = OwnerOf<IDragHandler>(pressHit);
        var down = new PointerEvent { Position = _pressPos, Hit = pressHit, PressTarget = _pressed, Button = MouseButton.Left };
        Handler<IPointerDownHandler>(pressHit)?.OnPointerDown(down);
    }

    void PointerRelease(DeviceState d, Vector2 window, SceneObject? hit)
    {
        var releaseWindow = d.ReleasePosition(MouseButton.Left);
        var releaseHit = releaseWindow == window ? hit : Raycast(releaseWindow)?.Object;
        var up = new PointerEvent { Position = _ui.WindowToCanvas(releaseWindow), Hit = releaseHit, PressTarget = _pressed, Button = MouseButton.Left };
        if (_pressed != null && SceneObject.Exists(_pressed)) Handler<IPointerUpHandler>(_pressed)?.OnPointerUp(up);
        // A press that became a drag is no click (a list dragged by its button does not press the button).
        bool dragOwnsIt = _dragging;
        if (_dragging && _dragTarget != null && SceneObject.Exists(_dragTarget)) Handler<IDragHandler>(_dragTarget)?.OnEndDrag(up);
        if (!dragOwnsIt && _pressClick != null && _pressClick == OwnerOf<IPointerClickHandler>(releaseHit))
            Handler<IPointerClickHandler>(_pressClick)?.OnPointerClick(up);
        _pressed = _pressClick = _dragTarget = null;
        _dragging = false;
    }

    void KeyStep(DeviceState d, float dt)
    {
        var dir = Vector2.Zero;
        if (d.IsDown(Key.Left) || d.IsDown(PadButton.DPadLeft)) dir.X -= 1;
        if (d.IsDown(Key.Right) || d.IsDown(PadButton.DPadRight)) dir.X += 1;
        if (d.IsDown(Key.Up) || d.IsDown(PadButton.DPadUp)) dir.Y += 1;
        if (d.IsDown(Key.Down) || d.IsDown(PadButton.DPadDown)) dir.Y -= 1;
        // Pads report stick down as positive y; the interface is y up.
        var stick = new Vector2(d.Axis(PadAxis.LeftX), -d.Axis(PadAxis.LeftY));
        if (dir == Vector2.Zero && stick.Length() > 0.5f)
            dir = MathF.Abs(stick.X) > MathF.Abs(stick.Y) ? new Vector2(MathF.Sign(stick.X), 0) : new Vector2(0, MathF.Sign(stick.Y));
        if (dir.X != 0 && dir.Y != 0) dir.Y = 0;

        bool fire = false;
        if (dir != _heldDir)
        {
            _heldDir = dir;
            _repeatTimer = RepeatDelay;
            fire = dir != Vector2.Zero;
        }
        else if (dir != Vector2.Zero && (_repeatTimer -= dt) <= 0)
        {
            _repeatTimer = RepeatInterval;
            fire = true;
        }
        if (fire) Move(dir);

        if (d.WasPressed(Key.Enter) || d.WasPressed(PadButton.South))
        {
            if (Selected == null || !SceneObject.Exists(Selected)) SelectFirst();
            else Handler<ISubmitHandler>(Selected)?.OnSubmit();
        }
        if (d.WasPressed(Key.Escape) || d.WasPressed(PadButton.East)) Cancelled?.Invoke();
    }

    /// <summary>Moves the selection one step in a direction, as an arrow key would.</summary>
    public void Move(Vector2 dir)
    {
        if (Selected != null && SceneObject.Exists(Selected) && Handler<IMoveHandler>(Selected) is { } mover && mover.OnMove(dir)) return;
        var scope = _ui.FocusScope();
        var current = Selected != null ? Selected.GetComponent<UiSelectable>() : null;
        if (current == null || !scope.Contains(current))
        {
            SelectFirst();
            return;
        }
        var next = current.Across is { } across && dir.Y == 0 && scope.Contains(across) && (across.Center.X - current.Center.X) * dir.X > 0
            ? across
            : Best(current, dir, scope);
        if (next != null) SetSelected(next.Object);
        else NavigationBlocked?.Invoke(dir);
    }

    /// <summary>Selects the first focusable control of the top screen, if nothing is selected there.</summary>
    public void SelectFirst()
    {
        var scope = _ui.FocusScope();
        if (scope.Count > 0) SetSelected(scope[0].Object);
    }

    // A control "in line" (overlapping the focus across the arrow's way) beats any control off to a side, as a
    // player reading a grid expects: down from a wide tile goes to the tile beneath it, not to a nearer centre
    // half a column over. Among those in line, the nearest row first, then the one most covered by the focus's
    // span, then the one whose leading edge (the left, or the right when mirrored; the top for sideways moves)
    // lines up with the focus's: a wide tile's first neighbour below is the one under its start.
    const float CoverWeight = 200, LeadWeight = 0.25f;

    static UiSelectable? Best(UiSelectable from, Vector2 dir, List<UiSelectable> scope)
    {
        var origin = from.Center;
        var box = from.Rect?.DrawnRect ?? new System.Drawing.RectangleF(origin.X, origin.Y, 0, 0);
        bool mirrored = from.Rect?.IsMirrored == true;
        UiSelectable? best = null;
        bool bestInLine = false;
        float bestScore = float.MaxValue;
        foreach (var s in scope)
        {
            if (s == from) continue;
            var v = s.Center - origin;
            float along = Vector2.Dot(v, dir);
            if (along <= 1f) continue;
            var other = s.Rect?.DrawnRect ?? new System.Drawing.RectangleF(s.Center.X, s.Center.Y, 0, 0);
            // Spans across the arrow's way (low to high: x, or y with y up) and along it.
            var (a0, a1, b0, b1) = dir.X != 0 ? (box.Y, box.Y + box.Height, other.Y, other.Y + other.Height) : (box.X, box.X + box.Width, other.X, other.X + other.Width);
            var (f0, f1, o0, o1) = dir.X != 0 ? (box.X, box.X + box.Width, other.X, other.X + other.Width) : (box.Y, box.Y + box.Height, other.Y, other.Y + other.Height);
            float overlap = MathF.Min(a1, b1) - MathF.Max(a0, b0);
            bool inLine = overlap > 0;
            if (!inLine && bestInLine) continue;
            float score;
            if (inLine)
            {
                float gap = (dir.X + dir.Y) > 0 ? o0 - f1 : f0 - o1;
                float cover = overlap / MathF.Max(1, MathF.Min(a1 - a0, b1 - b0));
                // Sideways the leading edge is the top (y up: the larger one); up and down it is the reading start.
                float lead = dir.X != 0 ? MathF.Abs(a1 - b1) : mirrored ? MathF.Abs(a1 - b1) : MathF.Abs(a0 - b0);
                score = MathF.Max(0, gap) + (1 - cover) * CoverWeight + lead * LeadWeight;
            }
            else
            {
                float across = MathF.Abs(dir.X != 0 ? v.Y : v.X);
                if (across > along * 2.75f) continue;
                score = along + across * 2f;
            }
            if ((inLine && !bestInLine) || score < bestScore)
            {
                bestScore = score;
                bestInLine = inLine;
                best = s;
            }
        }
        return best;
    }
}
