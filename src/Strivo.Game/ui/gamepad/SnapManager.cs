/*
 * Keeps a static table of target layers and one scene component that moves a cursor over them.
 * Registering and unregistering change the table and recompute the active layer; input callbacks
 * only store the stick direction or press something, and OnUpdate turns a held direction into
 * moves. Stick moves and AutoSnap both end in SnapTo, which updates the pointed target, its layer,
 * the scroll view to follow and the wait before the next move. Target positions are in canvas
 * units while the pointer is kept in window pixels, so code that mixes them converts by the
 * interface scale.
 */
using System.Globalization;
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Input;
using Strivo.Game.Foundation.Singletons;
using Strivo.Game.Foundation.Startup;
using Strivo.Game.Ui.Navigation;
using Strivo.Game.Ui.Utilities;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Ui.GamepadInput;

/// <summary>
/// The keyboard and gamepad cursor. Panels register their targets on layers 0 to 31; the highest registered
/// layer is the active one, so a dialog captures the cursor while the screens below keep their last target.
/// The stick (or arrows) moves to the target best aligned with it and nearest; submit presses it; Escape or
/// the pad's east button presses the top screen's Back. Its clocks are real time, so it works while a match
/// is paused. The pointed target carries the interface's one focus mark, and a control the mouse points at
/// becomes the pointed target, so mouse and cursor never disagree. While it has targets it owns the arrow
/// keys; screens without snap layers keep the interface's own focus navigation.
/// </summary>
public sealed class SnapManager : SceneObjectSingleton<SnapManager>
{
    public const int MAX_LAYERS = 32;
    public const float SNAP_FOR_SECONDS = 2;
    public const float SNAP_SPEED = 10;
    public const float CURSOR_SNAP_SPEED = 10;
    /// <summary>The control schemes under which the cursor shows; any other (touch) hides it.</summary>
    public static readonly string[] CursorSchemes = ["XBoxController", "Gamepad", "Joystick", "Keyboard&Mouse"];

    /// <summary>
    /// Holds a record for every key from 0 to 31 once Clear has run, so lookups by layer need no
    /// check, but a layer number of 32 or more throws.
    /// </summary>
    static readonly Dictionary<byte, SnapLayerRecord> layers = new();

    public bool isAllowed = true;
    bool m_isEnabled;
    ISnappable? currentPointed;
    byte currentPointedLayer;
    /// <summary>
    /// Window pixels. It is where the next stick search starts, and it keeps its last value when
    /// the pointed target goes away.
    /// </summary>
    Vector2 currentPointerPosition;
    public bool debugActiveLayer;
    public bool debugger;
    public SceneObject? gamepadCursorPanel;
    public UiRect? gamepadCursor;
    Vector2 currentPointerDirection;
    /// <summary>
    /// Seconds of wait per pixel jumped, despite the name; the two limits below are seconds too.
    /// </summary>
    public float snapFrequencyByDistance = 0.00015f;
    public float minSnapFrequency = 0.1f;
    public float maxSnapFrequency = 0.5f;
    public float minInputMagnitude = 0.2f;
    /// <summary>
    /// Weight of the angle against the distance. At 0.5 a target 100 pixels away at 20 degrees
    /// scores 60 and one 60 pixels away at 50 degrees scores 55, so the second wins.
    /// </summary>
    public float distanceOrAnglePower = 0.5f;
    /// <summary>
    /// Used as the widest accepted angle: a target more than this many degrees off the stick is not
    /// considered.
    /// </summary>
    public float minSnapAngle = 60;
    InputListener? inputListener;
    /// <summary>
    /// Real time before which a held stick makes no further move.
    /// </summary>
    double nextSnap;
    byte activeLayer;
    UiScrollView? scrollRect;
    Vector2 snappingTarget;
    double snapFor;
    /// <summary>
    /// True while SnapTo runs a target's OnSnap, so that a focus change it causes is not taken for
    /// one made by the mouse.
    /// </summary>
    bool _adopting;
    bool _ownsKeys;

    static SnapManager()
    {
        Clear();
        World.RegisterReset(Clear);
    }

    public bool IsEnabled
    {
        get => m_isEnabled;
        set
        {
            m_isEnabled = value;
            // The cursor graphic follows the flag. OnUpdate rewrites the flag every frame, so a
            // lasting switch-off goes through isAllowed.
            gamepadCursorPanel?.SetActive(value);
        }
    }

    public ISnappable? CurrentPointed => currentPointed;
    public Vector2 PointerPosition => currentPointerPosition;
    public static IReadOnlyDictionary<byte, SnapLayerRecord> Layers => layers;

    public bool isActivateable => CursorSchemes.Contains(GameInput.ActiveSchema);
    public bool IsInLayer(ISnappable snappable) => layers[activeLayer].List.Contains(snappable);
    public bool IsActiveLayer(int layerId) => layerId == activeLayer;

    /// <summary>
    /// Sets a plain flag, not a count: one Enable ends any number of Disable calls. Without a
    /// manager it does nothing.
    /// </summary>
    public static void Enable()
    {
        if (Current is { } m) m.isAllowed = true;
    }

    public static void Disable()
    {
        if (Current is { } m) m.isAllowed = false;
    }

    /// <summary>
    /// Replaces the records rather than emptying them, so a record fetched earlier no longer
    /// belongs to the table.
    /// </summary>
    public static void Clear()
    {
        if (_current is { } m)
        {
            m.activeLayer = 0;
            m.currentPointed = null;
        }
        layers.Clear();
        for (int i = 0; i < MAX_LAYERS; i++) layers[(byte)i] = new SnapLayerRecord(i);
    }

    static SnapManager? _current;

    protected override void OnCreated()
    {
        // Set before Clear, which resets the active layer and pointed target through this field.
        _current = this;
        Clear();
        inputListener = new InputListener(GameInputMaps.UI, 0);
        inputListener.RegisterAction("Navigate", OnNavigate);
        inputListener.RegisterAction("Submit", OnSubmit);
        // Registered first, so any screen's own Back listener is asked before this fallback.
        inputListener.RegisterAction("Approve", OnApprove);
        World.Ui.Events.SelectionChanged += OnSelectionChanged;
    }

    protected override void OnDestroyed()
    {
        inputListener?.Clear();
        if (World.IsStarted)
        {
            World.Ui.Events.SelectionChanged -= OnSelectionChanged;
            // Hands the arrow keys back, since no later update will do it.
            if (_ownsKeys) World.Ui.Events.KeyNavigation = true;
        }
    }

    bool OnNavigate(ActionReport context)
    {
        if (!isAllowed) return false;
        // The direction is stored, not acted on, so one report keeps the cursor stepping while the
        // stick is held. An active InteractiveInput holds it at zero.
        currentPointerDirection = InteractiveInput.Current != null ? Vector2.Zero : context.Vector;
        // Letting go cancels the wait, so a quick second push moves at once.
        if (currentPointerDirection.Length() < minInputMagnitude) nextSnap = 0;
        return false;
    }

    bool OnSubmit(ActionReport context)
    {
        if (!isAllowed || context.Value < 1) return false;
        Log.Write(LogLevel.Debug, string.Format(CultureInfo.InvariantCulture, "Submit {0}", World.Time.Now));
        // The layer check keeps submit from pressing a target left behind on a lower layer after a
        // dialog has opened but before the cursor has moved into it.
        if (currentPointed != null && activeLayer == currentPointedLayer && _ownsKeys) currentPointed.OnClick();
        return false;
    }

    bool OnApprove(ActionReport context)
    {
        if (!_ownsKeys || !context.IsPressed || InteractiveInput.Current != null) return false;
        return BackStack.PressTop();
    }

    /// <summary>The mouse moved the focus mark onto a target of the active layer: it becomes the pointed one.</summary>
    void OnSelectionChanged(SceneObject? old, SceneObject? now)
    {
        // Moves made by SnapTo are already recorded there.
        if (_adopting || now == null) return;
        foreach (var member in layers[activeLayer].List)
        {
            if (member == currentPointed || member.gObject != now) continue;
            // Only the bookkeeping changes: OnSnap and OnSnapLeft are not called and no wait
            // starts.
            if (currentPointed != null) layers[currentPointedLayer].LastPointed = currentPointed;
            currentPointed = member;
            currentPointedLayer = activeLayer;
            return;
        }
    }

    /// <summary>Window pixels, y up, of a point on the interface canvas.</summary>
    static Vector2 ToScreen(Vector2 canvasPoint) => canvasPoint * World.Ui.Scale;

    protected override void OnUpdate()
    {
        IsEnabled = isAllowed && isActivateable;
        if (debugActiveLayer) LogActiveLayer();
        double t = World.Time.RealNow;
        // Runs before the enabled check, so a scroll already under way finishes even if the cursor
        // is switched off.
        FollowScrollView(t);
        bool hasTargets = layers[activeLayer].List.Count > 0;
        // Also ahead of the early return, so that disabling the cursor gives the arrow keys back
        // in the same frame.
        SetOwnsKeys(IsEnabled && hasTargets);
        if (!IsEnabled) return;
        UpdateCursor();
        if (t < nextSnap || activeLayer >= MAX_LAYERS) return;
        var v = currentPointerDirection;
        // For targets that keep left and right to themselves: a push of (1, 0) becomes zero and
        // moves nothing, while (0.6, 0.8) still moves vertically.
        if (currentPointed is { blockHorizontalNavigation: true }) v.X = 0;
        if (v.Length() < minInputMagnitude) return;
        // The pointed target has to be left out: at no distance from the pointer its angle counts
        // as 0, so it would score 0 and win.
        var members = layers[activeLayer].List.Where(m => m != null && m.isSnappable && m != currentPointed).ToList();
        if (debugger)
        {
            Log.Info(v.ToString());
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Searching snap point, current snapped {0}", currentPointed?.gObject?.Name));
            Log.Info(layers[activeLayer].List.Count + " avail: " + members.Count);
        }
        int pick = SnapScoring.Pick(members.Select(m => ToScreen(m.position)).ToList(), currentPointerPosition, v, minSnapAngle, distanceOrAnglePower);
        if (pick >= 0) SnapTo(members[pick], t);
    }

    // The interface's own arrow-key focus steps aside while the cursor has targets, and comes back after.
    void SetOwnsKeys(bool owns)
    {
        // Writes the shared setting only on a change, not every frame.
        if (owns == _ownsKeys) return;
        _ownsKeys = owns;
        World.Ui.Events.KeyNavigation = !owns;
    }

    void LogActiveLayer()
    {
        debugActiveLayer = false;
        Log.Info("active layer: " + activeLayer);
        Log.Info("active snapped: " + currentPointed?.gObject?.Name);
        foreach (var m in layers[activeLayer].List) Log.Info(m.gObject?.Name + " is interactable: " + (m.isSnappable ? "True" : "False"));
    }

    void UpdateCursor()
    {
        if (currentPointed?.gObject is not { } o || !SceneObject.Exists(o)) return;
        // The logical pointer jumps at once; only the drawn cursor below glides after it.
        currentPointerPosition = ToScreen(currentPointed.position);
        if (gamepadCursor != null)
        {
            var target = currentPointerPosition / World.Ui.Scale;
            // Share of the remaining way covered this frame: 0.2 at a 0.02 second frame, and the
            // whole way from 0.1 seconds up, so a slow frame cannot overshoot.
            float k = Math.Clamp(World.Time.UnscaledDelta * CURSOR_SNAP_SPEED, 0, 1);
            gamepadCursor.AnchoredPosition += (target - gamepadCursor.AnchoredPosition) * k;
        }
        // Nested targets measure from their enclosing target.
        for (var p = o.Transform.Parent; p != null; p = p.Parent)
        {
            var outer = p.Object.Components.OfType<ISnappable>().FirstOrDefault();
            if (outer == null) continue;
            currentPointerPosition = ToScreen(outer.position);
            break;
        }
    }

    void SnapTo(ISnappable target, double t)
    {
        if (currentPointed != null)
        {
            // Remembered under the layer it was pointed on, which may not be the active one, so
            // that closing a dialog can return to it.
            layers[currentPointedLayer].LastPointed = currentPointed;
            currentPointed.OnSnapLeft();
        }
        currentPointedLayer = activeLayer;
        Log.Write(LogLevel.Debug, "Snapped: " + target.gObject?.Name);
        currentPointed = target;
        _adopting = true;
        UiScrollView? scroll;
        try
        {
            scroll = target.OnSnap();
        }
        finally
        {
            // In a finally block because a flag left set after an exception would make mouse
            // changes be ignored from then on.
            _adopting = false;
        }
        if (scroll != null)
        {
            scrollRect = scroll;
            snapFor = t + SNAP_FOR_SECONDS;
        }
        // The pointer still holds the old place until the next UpdateCursor, so this is the length
        // of the jump.
        float distance = (currentPointerPosition - ToScreen(target.position)).Length();
        // With the default values 1000 pixels give 0.15 seconds, 400 give 0.06 raised to 0.1, and
        // 5000 give 0.75 cut to 0.5.
        nextSnap = t + SnapScoring.WaitAfter(distance, snapFrequencyByDistance, minSnapFrequency, maxSnapFrequency);
    }

    void FollowScrollView(double t)
    {
        if (scrollRect == null || currentPointed == null) return;
        // Following stops for good when the view is destroyed, its time is up or the user drags
        // it, so the drag wins.
        if (!Exists(scrollRect) || t > snapFor || scrollRect.IsDragging)
        {
            scrollRect = null;
            return;
        }
        var fits = scrollRect.BarSize;
        // A bar that nearly fills its track means the content fits, so there is nothing to scroll.
        if ((scrollRect.Vertical && fits.Y > 0.998f) || (scrollRect.Horizontal && fits.X > 0.998f)) return;
        snappingTarget = NavigationScrollSnapper.CalculateSnapPosition(scrollRect, currentPointed.position, scrollRect.Horizontal);
        var at = scrollRect.Content.AnchoredPosition;
        var target = snappingTarget;
        // At an end of the range the content is not pushed further out: near 1 a lower Y is
        // refused, near 0 a higher one. The next line does the same for X.
        if (scrollRect.Vertical && ((scrollRect.VerticalValue > 0.998f && target.Y < at.Y) || (scrollRect.VerticalValue < 0.002f && target.Y > at.Y))) target.Y = at.Y;
        if (scrollRect.Horizontal && ((scrollRect.HorizontalValue > 0.998f && target.X < at.X) || (scrollRect.HorizontalValue < 0.002f && target.X > at.X))) target.X = at.X;
        float k = Math.Clamp(World.Time.UnscaledDelta * SNAP_SPEED, 0, 1);
        scrollRect.Content.AnchoredPosition = at + (target - at) * k;
    }

    /// <summary>
    /// Scans from the top down, so with layers 0 and 5 enabled it picks 5, and 0 again once 5 is
    /// closed. Layer 0 is also the answer when none is enabled.
    /// </summary>
    public void UpdateActiveLayer()
    {
        activeLayer = 0;
        for (int i = MAX_LAYERS - 1; i >= 0; i--)
            if (layers[(byte)i].IsEnabled)
            {
                activeLayer = (byte)i;
                return;
            }
    }

    /// <summary>
    /// The targets are on the layer when this returns, because an async method runs on the caller's
    /// thread up to its first unfinished await.
    /// </summary>
    public static void Register(IReadOnlyList<ISnappable> snappables, byte layer, IReadOnlyList<ISnappable> snapRightAway) =>
        RegisterAsync(snappables, layer, snapRightAway).Forget("[SnapManager] Register");

    public static async Task RegisterAsync(IReadOnlyList<ISnappable> snappables, byte layer, IReadOnlyList<ISnappable> snapRightAway)
    {
        Log.Write(LogLevel.Debug, string.Format(CultureInfo.InvariantCulture, "[SnapManager] Register snap right away count {0}", snapRightAway.Count));
        var record = layers[layer];
        // Enabling, adding and recomputing the active layer come before the snap, since AutoSnap
        // accepts only targets found on the active layer. Preferred targets of a layer under an
        // open dialog are therefore refused.
        record.IsEnabled = true;
        foreach (var s in snappables)
            if (!record.List.Contains(s)) record.List.Add(s);
        FixNulls();
        Current?.UpdateActiveLayer();
        foreach (var s in snapRightAway)
        {
            Log.Write(LogLevel.Debug, "[Trying To Snap] " + s.gObject?.Name);
            // Tried in the given order until one is accepted. With none given or accepted, the
            // cursor stays where it was until the stick moves.
            if (await AutoSnap(s, false)) break;
        }
    }

    public static void UnRegister(IReadOnlyList<ISnappable> snappables, byte layer, bool updateSnap) =>
        UnRegisterAsync(snappables, layer, updateSnap).Forget("[SnapManager] UnRegister");

    public static async Task UnRegisterAsync(IReadOnlyList<ISnappable> snappables, byte layer, bool updateSnap)
    {
        var record = layers[layer];
        // Lets the last line tell a layer that lost its targets from one that was already empty,
        // which must not move the cursor.
        int before = record.List.Count;
        var m = Current;
        foreach (var s in snappables)
        {
            if (m != null && m.currentPointed == s) m.currentPointed = null;
            record.List.Remove(s);
        }
        // Comes before the count check, so destroyed leftovers do not hold the layer open.
        if (updateSnap) FixNulls();
        if (record.List.Count == 0) record.IsEnabled = false;
        // Once the layer is closed the highest one left takes over, and the AutoSnap below works
        // on that one.
        m?.UpdateActiveLayer();
        if (before > 0 && updateSnap && m is { IsEnabled: true }) await AutoSnap(null, false);
    }

    /// <summary>Snaps without the stick: to <paramref name="snapTo"/> when accepted, else back to the layer's last target or the nearest.</summary>
    public static async Task<bool> AutoSnap(ISnappable? snapTo, bool force)
    {
        var m = Current;
        if (m == null) return false;
        var record = layers[m.activeLayer];
        if (record.List.Count == 0) return false;
        if (snapTo != null)
        {
            // Force lifts only the snappable test; the target must still be on the active layer.
            if (!((force || snapTo.isSnappable) && record.List.Contains(snapTo))) return false;
        }
        else if (m.currentPointed?.gObject is { ActiveInHierarchy: true } && m.currentPointedLayer == m.activeLayer) return false;

        // Kept after the field is cleared, so the search for the nearest can skip it.
        var leaving = m.currentPointed;
        if (leaving?.gObject != null)
        {
            Log.Info("[SnapManager] Old pointed leaving.");
            layers[m.currentPointedLayer].LastPointed = leaving;
            leaving.OnSnapLeft();
        }
        // Cleared so that SnapTo does not record and notify the leaving target a second time.
        m.currentPointed = null;
        var target = snapTo ?? (record.LastPointed is { } last && record.List.Contains(last) ? last : null);
        for (int attempt = 0; attempt < 1000; attempt++)
        {
            // Checked on each pass because the manager may be destroyed during the delay.
            if (!Exists(m)) return false;
            if (target != null)
            {
                m.SnapTo(target, World.Time.RealNow);
                return true;
            }
            // The pointer is turned back into canvas units to match the targets. A target found
            // here is snapped on the next pass; when none is snappable yet, the loop waits 2 ms
            // and looks again.
            target = Nearest(record, m.currentPointerPosition / World.Ui.Scale, leaving);
            if (target == null) await World.Delay(2);
        }
        return true;
    }

    /// <summary>
    /// Measures straight distance without regard to direction. Squared lengths are enough for
    /// comparing, equal ones go to the earlier registered target, and null means none qualifies.
    /// </summary>
    static ISnappable? Nearest(SnapLayerRecord record, Vector2 pointer, ISnappable? except)
    {
        ISnappable? best = null;
        float bestD = float.MaxValue;
        foreach (var s in record.List)
        {
            if (s == null || !s.isSnappable || s == except) continue;
            float d = (s.position - pointer).LengthSquared();
            if (d < bestD)
            {
                bestD = d;
                best = s;
            }
        }
        return best;
    }

    /// <summary>
    /// Goes through every layer, not just the one being changed, and leaves IsEnabled alone even
    /// when a list ends up empty.
    /// </summary>
    public static void FixNulls()
    {
        foreach (var record in layers.Values)
        {
            try
            {
                record.List.RemoveAll(s => s == null || s.gObject == null || !SceneObject.Exists(s.gObject));
                if (record.LastPointed != null && !record.List.Contains(record.LastPointed)) record.ForgetLastPointed();
            }
            catch (Exception)
            {
                // A target that throws while being examined costs its layer the remembered target,
                // and the remaining layers are still cleaned.
                record.ForgetLastPointed();
            }
        }
    }
}
