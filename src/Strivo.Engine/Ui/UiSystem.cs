using System.Drawing;
using System.Numerics;
using Strivo.Engine.Maths;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;

namespace Strivo.Engine.Ui;

/// <summary>
/// The interface: canvases of anchored rectangles on the 1280 x 720 reference canvas, laid out, animated by
/// tweens, driven by pointer, keys and pad, and drawn into <see cref="DrawList"/> (window pixels, back to front)
/// once a frame. Everything here runs headless; the window only shows the list.
/// </summary>
public sealed class UiSystem
{
    readonly Dictionary<Canvas, List<UiRect>> _nodes = new();
    readonly List<Canvas> _canvases = new();
    readonly List<(UiText Text, string Value)> _visibleTexts = new();
    readonly UiPainter _painter;
    TextRenderer? _text;

    public UiSystem()
    {
        Events = new EventSystem(this);
        _painter = new UiPainter(this);
    }

    public UiDrawList DrawList { get; } = new();
    public Tweener Tweens { get; } = new();
    public EventSystem Events { get; }
    public ShapeCache Shapes { get; } = new();
    /// <summary>Text shaping, measuring and rasterising, with the faces of content/fonts.</summary>
    public TextRenderer Text => _text ??= new TextRenderer(FontLibrary.Load(World.Assets));
    public FontLibrary Fonts => Text.Fonts;
    /// <summary>Interface steps so far.</summary>
    public long Frame { get; private set; }
    public Vector2 WindowSize { get; private set; } = new(1280, 720);
    /// <summary>Window pixels per reference pixel.</summary>
    public float Scale { get; private set; } = 1;
    /// <summary>The window in reference units: 1280 x 720 at 16:9, wider at 21:9, taller at 4:3.</summary>
    public Vector2 CanvasSize => WindowSize / Scale;
    /// <summary>Canvases in drawing order (last on top).</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;
    /// <summary>Texts drawn in the last step, in drawing order.</summary>
    public IReadOnlyList<(UiText Text, string Value)> VisibleTexts => _visibleTexts;

    internal List<UiRect> NodesOf(Canvas c) => _nodes.TryGetValue(c, out var l) ? l : NoNodes;

    static readonly List<UiRect> NoNodes = new();

    public Vector2 WindowToCanvas(Vector2 px) => new(px.X / Scale, (WindowSize.Y - px.Y) / Scale);
    public Vector2 CanvasToWindow(Vector2 p) => new(p.X * Scale, WindowSize.Y - p.Y * Scale);

    internal void Step(float realDelta)
    {
        Frame++;
        var devices = World.Input.Devices;
        Tweens.Step(realDelta, World.Time.FrameDelta);
        Layout();
        bool fieldBusy = Events.Selected?.GetComponent<UiInputField>() is { IsEditing: true };
        Events.Step(devices, realDelta, fieldBusy);
        foreach (var c in _canvases)
            foreach (var n in NodesOf(c))
                foreach (var comp in n.Object._components)
                {
                    if (!comp.IsActiveAndEnabled) continue;
                    if (comp is UiInputField f) f.Tick(devices, realDelta);
                    else if (comp is UiScrollView s) s.Glide(realDelta);
                    if (comp is UiSelectable sel) sel.Tick(realDelta);
                }
        Layout();
        Draw();
        _text?.EndFrame();
        Shapes.EndFrame();
    }

    /// <summary>Lays out and draws again now, without input or tweens (tools taking a picture after a change).</summary>
    public void Refresh()
    {
        Frame++;
        Layout();
        Layout();
        Draw();
    }

    // Layout: preferred sizes bottom up, then rectangles, scales, alphas and clips top down.

    void Layout()
    {
        WindowSize = World.Input.Devices.WindowSize is { X: > 0, Y: > 0 } w ? w : new Vector2(1280, 720);
        Scale = Canvas.ScaleFor(WindowSize);
        _painter.Scale = Scale;
        _painter.Window = WindowSize;
        foreach (var l in _nodes.Values) l.Clear();
        _canvases.Clear();
        _allCanvases.Clear();
        _allCanvases.AddRange(_enabledCanvases);
        var canvasRect = new RectangleF(0, 0, CanvasSize.X, CanvasSize.Y);
        foreach (var root in _allCanvases)
        {
            if (root.IsNested) continue;
            var rect = root.GetComponent<UiRect>();
            if (rect == null) continue;
            Measure(rect);
            rect._driven = canvasRect;
            float? mirror = root.MirrorsRightToLeft && World.Localization.RightToLeft ? CanvasSize.X : null;
            Place(rect, new RectangleF(0, 0, 0, 0), 1, Vector2.Zero, 1, true, true, null, root, mirror);
        }
        foreach (var c in _allCanvases)
            if (_nodes.TryGetValue(c, out var list) && list.Count > 0) _canvases.Add(c);
        DropUnplacedCanvases();
        StableSort.SortStable(_canvases, static (a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a._registration.CompareTo(b._registration));
    }

    // Layout runs twice a frame over the whole tree: its working lists are lent from here and handed back, and the
    // walks go over the objects' own lists (not their read-only views, whose enumerators are garbage), so a
    // laid-out frame makes no garbage.
    readonly List<Canvas> _allCanvases = new();
    // Enabled canvases in the order they were enabled (the order a search of active components gives), kept by
    // the canvases themselves rather than searched for among every component twice a frame.
    readonly List<Canvas> _enabledCanvases = new();
    readonly List<Canvas> _unplaced = new();

    /// <summary>
    /// A canvas that placed nothing this frame (destroyed, or asleep) gives up its entry: a key kept for a
    /// destroyed canvas would hold its whole tree, and each menu or match screen set built anew brings new ones.
    /// </summary>
    void DropUnplacedCanvases()
    {
        foreach (var (canvas, list) in _nodes)
            if (list.Count == 0) _unplaced.Add(canvas);
        foreach (var canvas in _unplaced)
        {
            Return(_nodes[canvas]);
            _nodes.Remove(canvas);
        }
        _unplaced.Clear();
    }

    internal void CanvasEnabled(Canvas c) => _enabledCanvases.Add(c);
    internal void CanvasDisabled(Canvas c) => _enabledCanvases.Remove(c);
    readonly Stack<List<UiRect>> _spareLists = new();

    List<UiRect> Rent() => _spareLists.Count > 0 ? _spareLists.Pop() : new List<UiRect>();

    void Return(List<UiRect> list)
    {
        list.Clear();
        _spareLists.Push(list);
    }

    List<UiRect> ChildrenOf(UiRect r)
    {
        var list = Rent();
        foreach (var t in r.Object.Transform._children)
        {
            var o = t.Object;
            if (!o.ActiveSelf || o.IsDestroyed) continue;
            var cr = o.GetComponent<UiRect>();
            if (cr == null || !cr.Enabled) continue;
            list.Add(cr);
        }
        return list;
    }

    void Measure(UiRect r)
    {
        var children = ChildrenOf(r);
        foreach (var c in children) Measure(c);
        var group = r.GetComponent<LayoutGroup>();
        Vector2 pref;
        if (group is { IsActiveAndEnabled: true })
        {
            var laid = Rent();
            foreach (var c in children)
                if (!c.IgnoreLayout) laid.Add(c);
            pref = group.Preferred(laid);
            Return(laid);
        }
        else
        {
            pref = r.AnchorMin == r.AnchorMax ? r.Size : new Vector2(r.Rect.Width, r.Rect.Height);
            foreach (var comp in r.Object._components)
                if (comp is UiGraphic { IsActiveAndEnabled: true } g && g.Preferred(r.Rect.Width > 0 ? r.Rect.Width : r.Size.X) is { } p)
                {
                    pref = p;
                    break;
                }
        }
        Return(children);
        r.PreferredSize = pref;
        if (r.GetComponent<ContentSizeFitter>() is { IsActiveAndEnabled: true } fit)
        {
            if (fit.FitWidth) r.Size.X = pref.X;
            if (fit.FitHeight) r.Size.Y = pref.Y;
        }
    }

    // Children are placed in the unmirrored frame; only the stored rectangle is reflected (about the canvas
    // width given in `mirror`), which reflects every level at once.
    void Place(UiRect r, RectangleF parent, float pScale, Vector2 pOffset, float pAlpha, bool pBlocks, bool pInter, RectangleF? pClip, Canvas canvas, float? mirror)
    {
        var own = r.Compute(parent);
        if (r.GetComponent<Canvas>() is { IsActiveAndEnabled: true } nested) canvas = nested;
        var shown = mirror is { } width ? new RectangleF(width - own.Right, own.Y, own.Width, own.Height) : own;
        r.Rect = shown;
        r._mirrored = mirror != null;
        float s = r.Transform.LocalScale.X;
        if (!float.IsFinite(s)) s = 1;
        var pivot = new Vector2(shown.X + shown.Width * (mirror != null ? 1 - r.Pivot.X : r.Pivot.X), shown.Y + shown.Height * r.Pivot.Y);
        r._scale = pScale * s;
        r._offset = pivot * (1 - s) * pScale + pOffset;
        float alpha = pAlpha;
        bool blocks = pBlocks, inter = pInter;
        if (r.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } g)
        {
            alpha *= g.Alpha;
            blocks &= g.BlocksPointer;
            inter &= g.Interactable;
        }
        r._alpha = alpha;
        r._blocks = blocks;
        r._interactable = inter;
        r._clip = pClip;
        r._canvas = canvas;
        r._laidOutFrame = Frame;
        if (!_nodes.TryGetValue(canvas, out var list)) _nodes[canvas] = list = Rent();
        list.Add(r);

        var clip = pClip;
        if (r.ClipChildren)
        {
            var d = r.DrawnRect;
            clip = clip is { } c ? RectangleF.Intersect(c, d) : d;
        }
        var children = ChildrenOf(r);
        var group = r.GetComponent<LayoutGroup>();
        // A run that keeps its order (a row of keycaps, digits) moves to its mirrored place as a whole, and its
        // children are laid out inside it unmirrored.
        var frame = own;
        if (mirror != null && r.KeepsOrderWhenMirrored) (frame, mirror) = (shown, null);
        if (group is { IsActiveAndEnabled: true })
        {
            var laid = Rent();
            foreach (var c in children)
                if (!c.IgnoreLayout) laid.Add(c);
            foreach (var c in children) c._driven = null;
            group.Arrange(frame, laid);
            Return(laid);
        }
        else
            foreach (var c in children) c._driven = null;
        foreach (var c in children) Place(c, frame, r._scale, r._offset, alpha, blocks, inter, clip, canvas, mirror);
        Return(children);
    }

    void Draw()
    {
        DrawList.Clear();
        DrawList.WindowSize = WindowSize;
        _visibleTexts.Clear();
        _painter.List = DrawList;
        foreach (var c in _canvases)
        {
            foreach (var n in NodesOf(c))
            {
                if (n._alpha <= 0.001f) continue;
                _painter.Current = n;
                _painter.Clip = n._clip is { } clip ? _painter.ToWindow(clip) : null;
                foreach (var comp in n.Object._components)
                {
                    if (comp is not UiGraphic { IsActiveAndEnabled: true } g) continue;
                    try
                    {
                        g.Emit(_painter);
                    }
                    catch (Exception e)
                    {
                        Diagnostics.Log.Error(e, $"[UiSystem] Drawing {n.Name}");
                    }
                }
            }
        }
    }

    internal void NoteText(UiText text, string value)
    {
        if (value.Length > 0 && text.Rect._alpha > 0.001f) _visibleTexts.Add((text, value));
    }

    /// <summary>
    /// The controls the focus may move among: those of the topmost canvas that has any, in drawing order
    /// (so an open dialog keeps the focus to itself), joined by those of any canvas above it that
    /// <see cref="Canvas.JoinsFocusBelow"/>.
    /// </summary>
    public List<UiSelectable> FocusScope()
    {
        var joining = new List<UiSelectable>();
        for (int c = _canvases.Count - 1; c >= 0; c--)
        {
            var list = new List<UiSelectable>();
            foreach (var n in NodesOf(_canvases[c]))
            {
                if (n._alpha <= 0.001f || !n._blocks) continue;
                foreach (var comp in n.Object._components)
                    if (comp is UiSelectable { CanFocus: true } s) list.Add(s);
            }
            if (list.Count == 0) continue;
            if (_canvases[c].JoinsFocusBelow)
            {
                joining.InsertRange(0, list);
                continue;
            }
            list.AddRange(joining);
            return list;
        }
        return joining;
    }
}
