using System.Drawing;
using System.Numerics;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Ui;

/// <summary>
/// The rectangle of an interface object, placed in its parent's rectangle on the reference canvas (y up, origin
/// bottom left). Anchors are fractions of the parent; <see cref="AnchoredPosition"/> moves the pivot from the
/// anchor point; <see cref="Size"/> is added to the span between the anchors, so with both anchors together it is
/// the size. The object's local scale scales it and its children about the pivot.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 AnchorMin = new(0.5f, 0.5f);
    public Vector2 AnchorMax = new(0.5f, 0.5f);
    public Vector2 Pivot = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition;
    public Vector2 Size = new(100, 100);
    /// <summary>Clips the drawing and pointer hits of its children to its rectangle.</summary>
    public bool ClipChildren;
    /// <summary>Left out of its parent's layout group.</summary>
    public bool IgnoreLayout;

    /// <summary>In a mirrored layout this rectangle takes its mirrored place, but what is inside it keeps its
    /// left-to-right order: a row of arrow keycaps still reads left, up, down, right.</summary>
    public bool KeepsOrderWhenMirrored;

    /// <summary>The laid-out rectangle in reference units before scaling (y up; X, Y is the bottom-left corner).</summary>
    public RectangleF Rect { get; internal set; }
    /// <summary>The rectangle as drawn, after the scales of it and its parents, in reference units.</summary>
    public RectangleF DrawnRect => Transformed(Rect);
    /// <summary>Preferred size from the last layout (text, layout group or layout element).</summary>
    public Vector2 PreferredSize { get; internal set; }

    internal float _scale = 1;
    internal Vector2 _offset;
    internal float _alpha = 1;
    internal bool _blocks = true;
    internal bool _interactable = true;
    internal RectangleF? _clip;
    internal Canvas? _canvas;
    internal RectangleF? _driven;
    internal long _laidOutFrame = -1;
    internal bool _mirrored;

    /// <summary>Laid out mirrored for a right-to-left reader (see <see cref="Canvas.MirrorsRightToLeft"/>):
    /// "start" is then the right-hand side, and horizontal fills and drags run from the right.</summary>
    public bool IsMirrored => _mirrored;

    /// <summary>The alpha this object is drawn with: its canvas groups multiplied.</summary>
    public float EffectiveAlpha => _alpha;
    public bool EffectiveInteractable => _interactable;
    public bool BlocksPointer => _blocks;
    public Canvas? Canvas => _canvas;
    /// <summary>Laid out in the last interface step (active under a canvas).</summary>
    public bool IsLaidOut => _canvas != null && _laidOutFrame == World.Ui.Frame;

    public RectangleF Transformed(RectangleF r) =>
        new(r.X * _scale + _offset.X, r.Y * _scale + _offset.Y, r.Width * _scale, r.Height * _scale);

    public Vector2 TransformPoint(Vector2 p) => p * _scale + _offset;

    /// <summary>The drawn centre in reference units.</summary>
    public Vector2 Center
    {
        get
        {
            var r = DrawnRect;
            return new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        }
    }

    // Placement helpers for builders.

    /// <summary>Fills the parent, inset by the given margins (left, bottom, right, top).</summary>
    public UiRect Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        Size = new Vector2(-left - right, -bottom - top);
        AnchoredPosition = new Vector2((left - right) / 2, (bottom - top) / 2);
        return this;
    }

    /// <summary>Anchors and pivots at one point of the parent (0..1 each, y up) and sets position and size.</summary>
    public UiRect Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        AnchorMin = AnchorMax = anchor;
        Pivot = pivot ?? anchor;
        AnchoredPosition = position;
        Size = size;
        return this;
    }

    /// <summary>Places by the look's top-left coordinates (x right, y down from the parent's top-left corner).</summary>
    public UiRect PlaceTopLeft(float x, float y, float width, float height) =>
        Place(new Vector2(0, 1), new Vector2(x, -y), new Vector2(width, height), new Vector2(0, 1));

    public static UiRect Create(string name, SceneObject parent)
    {
        var o = new SceneObject(name, parent.Transform);
        return o.AddComponent<UiRect>();
    }

    public static UiRect Create(string name, UiRect parent) => Create(name, parent.Object);

    internal RectangleF Compute(RectangleF parent)
    {
        if (_driven is { } d) return new RectangleF(parent.X + d.X, parent.Y + d.Y, d.Width, d.Height);
        var min = new Vector2(parent.X + parent.Width * AnchorMin.X, parent.Y + parent.Height * AnchorMin.Y);
        var max = new Vector2(parent.X + parent.Width * AnchorMax.X, parent.Y + parent.Height * AnchorMax.Y);
        var size = max - min + Size;
        var pivot = Vector2.Lerp(min, max, Pivot) + AnchoredPosition;
        var origin = pivot - size * Pivot;
        return new RectangleF(origin.X, origin.Y, MathF.Max(0, size.X), MathF.Max(0, size.Y));
    }
}
