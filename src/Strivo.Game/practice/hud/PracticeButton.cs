using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;

namespace Strivo.Game.Practice;

/// <summary>
/// An on-screen practice button: the pointer holds the virtual button of its name; shown, it lets the keys and
/// pad hold it too (<see cref="PracticeInput"/>); hidden, it lets go and takes nothing.
/// </summary>
public sealed class PracticeButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public string ButtonName = "";

    VirtualButton Button => World.Input.Button(ButtonName);

    public void OnPointerDown(PointerEvent e) => Button.Press(this);
    public void OnPointerUp(PointerEvent e) => Button.Release(this);
    public void OnPointerExit(PointerEvent e) => Button.Release(this);

    protected override void OnEnabled()
    {
        if (World.IsStarted) Button.Visible = true;
    }

    protected override void OnDisabled()
    {
        if (World.IsStarted) Button.Visible = false;
    }
}
