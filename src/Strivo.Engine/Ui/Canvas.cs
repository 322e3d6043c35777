using System.Numerics;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Ui;

/// <summary>
/// The root of an interface tree, drawn over the 3D picture. A 1280 x 720 reference canvas is scaled to the
/// window uniformly by the smaller of the two ratios, so nothing leaves the screen; the canvas then spans the
/// window in reference units (wider than 1280 at 21:9, taller than 720 at 4:3). A canvas inside another is laid
/// out by its parent but drawn and hit in its own sort order (dialogs, drop-down lists).
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>Higher draws later (on top) and is hit first.</summary>
    public int SortOrder;

    /// <summary>
    /// A root canvas laid out as its mirror image while the selected language reads right to left: every
    /// rectangle is reflected about the canvas's vertical centre line, so rows, back buttons and bars run from
    /// the right as such a reader expects, while texts and pictures inside them keep their own shapes.
    /// </summary>
    public bool MirrorsRightToLeft;

    /// <summary>
    /// A canvas of side controls, not a dialog (a card in a corner of a screen): its controls join the focus
    /// scope of the canvas below, so the arrows still reach that screen while it shows.
    /// </summary>
    public bool JoinsFocusBelow;

    internal int _registration;
    static int _nextRegistration;

    public bool IsNested => Object.Transform.Parent?.Object.GetComponentInParent<Canvas>() != null;

    protected internal override void OnEnabled()
    {
        _registration = ++_nextRegistration;
        World.Ui.CanvasEnabled(this);
    }

    protected internal override void OnDisabled() => World.Ui.CanvasDisabled(this);

    /// <summary>Reference pixels to window pixels.</summary>
    public static float ScaleFor(Vector2 window) =>
        MathF.Max(0.01f, MathF.Min(window.X / ReferenceSize.X, window.Y / ReferenceSize.Y));

    /// <summary>Creates a root canvas object with its full-window rectangle.</summary>
    public static UiRect CreateRoot(string name, int sortOrder = 0, Scene? scene = null)
    {
        var o = new SceneObject(name, null, scene);
        var rect = o.AddComponent<UiRect>();
        o.AddComponent<Canvas>().SortOrder = sortOrder;
        return rect;
    }

    /// <summary>Lays a root canvas out as its mirror image while the language reads right to left (see
    /// <see cref="MirrorsRightToLeft"/>); every screen set of the game asks for it.</summary>
    public static void MirrorForRightToLeft(UiRect root)
    {
        if (root.GetComponent<Canvas>() is { } c) c.MirrorsRightToLeft = true;
    }

    /// <summary>A nested canvas filling its parent, drawn at its own sort order.</summary>
    public static UiRect CreateLayer(string name, UiRect parent, int sortOrder)
    {
        var rect = UiRect.Create(name, parent).Stretch();
        rect.Object.AddComponent<Canvas>().SortOrder = sortOrder;
        return rect;
    }
}
