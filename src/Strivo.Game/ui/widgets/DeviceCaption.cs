using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>
/// A hint that names the controls of the device used last: its keyboard words, or its pad words once the pad
/// was used. The mouse counts as the keyboard, as the key-hint footer has it, unless the hint has words of its own
/// for a pointer (on-screen controls a key hint would misname).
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
        var device = World.Input.LastDevice switch
        {
            DeviceKind.Gamepad => DeviceKind.Gamepad,
            DeviceKind.Mouse or DeviceKind.Touch when Pointer != null => DeviceKind.Mouse,
            _ => DeviceKind.Keyboard,
        };
        if (device == _shownFor) return;
        _shownFor = device;
        (device switch { DeviceKind.Gamepad => Pad, DeviceKind.Mouse => Pointer!.Value, _ => Keyboard }).ApplyTo(Text);
    }
}
