using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>
/// A button on the screen that holds the virtual button of its name while the pointer presses it, and whose face
/// lights while that button is down, whoever holds it (the pointer, a key or the pad).
/// </summary>
public abstract class OnScreenButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public string ButtonName = "";
    /// <summary>
    /// A click latches the button down and the next click lets it go. Sprint is held while the figure runs, and
    /// a mouse has one pointer, which the stick needs: two thumbs hold both, a mouse latches one.
    /// </summary>
    public bool Latches;
    /// <summary>The face and its two looks.</summary>
    public UiImage? Face;
    public ShapeStyle? RestStyle, HeldStyle;

    protected VirtualButton Button => World.Input.Button(ButtonName);

    public void OnPointerDown(PointerEvent e)
    {
        if (Latches) Button.Toggle(this);
        else Button.Press(this);
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (!Latches) Button.Release(this);
    }

    public void OnPointerExit(PointerEvent e)
    {
        if (!Latches) Button.Release(this);
    }

    protected override void OnLateUpdate()
    {
        if (Face != null && RestStyle != null && HeldStyle != null) Face.Style = Button.IsPressed ? HeldStyle : RestStyle;
    }
}
