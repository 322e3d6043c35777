using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;

namespace Strivo.Game.Penalty;

/// <summary>
/// An on-screen control held by the pointer: down presses its named virtual button, up releases it. Keys and
/// pad press the same button (<see cref="PenaltyInput"/>), which takes them only while this control is shown
/// and can be used. It is not a focus stop, so keys never wander onto it.
/// </summary>
public sealed class OnScreenButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public string buttonName = "";
    public UiImage? face;
    public uint restFill = Ui.Widgets.Theme.NavyPlate, pressedFill = Ui.Widgets.Theme.AccentPressed;

    public VirtualButton Button => World.Input.Button(buttonName);

    protected override void OnUpdate()
    {
        var rect = GetComponent<UiRect>();
        Button.Visible = Object.ActiveInHierarchy;
        Button.Interactable = rect?.EffectiveInteractable ?? true;
        if (face?.Style is { } s)
        {
            uint want = Button.IsPressed ? pressedFill : restFill;
            if (s.Fill != want) face.Style = s with { Fill = want };
        }
    }

    protected override void OnDisabled()
    {
        if (World.IsStarted) Button.Visible = false;
    }

    public void OnPointerDown(PointerEvent e) => Button.Press(this);

    public void OnPointerUp(PointerEvent e) => Button.Release(this);
}
