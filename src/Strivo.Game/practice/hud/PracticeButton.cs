using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Practice;

/// <summary>
/// An on-screen practice button: the pointer holds the virtual button of its name; shown, it lets the keys and
/// pad hold it too (<see cref="PracticeInput"/>); hidden, it lets go and takes nothing. Its face lights while
/// the button is down, whoever holds it.
/// </summary>
public sealed class PracticeButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public string ButtonName = "";
    /// <summary>
    /// A click latches the button down and the next click lets it go. Sprint is held while the figure runs, and
    /// a mouse has one pointer, which the stick needs: two thumbs hold both, a mouse latches one.
    /// </summary>
    public bool Latches;
    public UiImage? Face;
    public ShapeStyle? RestStyle, HeldStyle;

    VirtualButton Button => World.Input.Button(ButtonName);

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

    protected override void OnEnabled()
    {
        if (World.IsStarted) Button.Visible = true;
    }

    protected override void OnDisabled()
    {
        if (World.IsStarted) Button.Visible = false;
    }

    protected override void OnLateUpdate()
    {
        if (Face != null && RestStyle != null && HeldStyle != null) Face.Style = Button.IsPressed ? HeldStyle : RestStyle;
    }
}
