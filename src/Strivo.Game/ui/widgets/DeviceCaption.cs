using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>
/// A hint that names the controls of the device used last (<see cref="Keycaps.HintDevice"/>): its keyboard
/// words, its pad words once the pad was used, or its pointer words if it has them.
/// </summary>
public sealed class DeviceCaption : Component
{
    public UiText Text = null!;
    public Caption Keyboard, Pad;
    public Caption? Pointer;
    DeviceKind? _shownFor;

    public static DeviceCaption On(UiText text, Caption keyboard, Caption pad, Caption? pointer = null)
    {
        var c = text.Object.AddComponent<DeviceCaption>();
        (c.Text, c.Keyboard, c.Pad, c.Pointer) = (text, keyboard, pad, pointer);
        c.Show();
        return c;
    }

    /// <summary>Changes what the hint says and shows it for the device used last at once.</summary>
    public void Set(Caption keyboard, Caption pad, Caption? pointer = null)
    {
        (Keyboard, Pad, Pointer) = (keyboard, pad, pointer);
        _shownFor = null;
        Show();
    }

    protected override void OnLateUpdate() => Show();

    void Show()
    {
        if (Text == null) return;
        var device = Keycaps.HintDevice(Pointer != null);
        if (device == _shownFor) return;
        _shownFor = device;
        (device switch { DeviceKind.Gamepad => Pad, DeviceKind.Mouse => Pointer!.Value, _ => Keyboard }).ApplyTo(Text);
    }
}
