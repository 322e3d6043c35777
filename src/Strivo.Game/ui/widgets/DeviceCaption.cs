using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>
/// A hint that names the controls of the device used last: its keyboard words, or its pad words once the pad
/// was used (the mouse counts as the keyboard, as the key-hint footer has it).
/// </summary>
public sealed class DeviceCaption : Component
{
    public UiText Text = null!;
    public Caption Keyboard, Pad;
    DeviceKind? _shownFor;

    public static DeviceCaption On(UiText text, Caption keyboard, Caption pad)
    {
        var c = text.Object.AddComponent<DeviceCaption>();
        (c.Text, c.Keyboard, c.Pad) = (text, keyboard, pad);
        c.Show();
        return c;
    }

    protected override void OnLateUpdate() => Show();

    void Show()
    {
        if (Text == null) return;
        var device = World.Input.LastDevice == DeviceKind.Gamepad ? DeviceKind.Gamepad : DeviceKind.Keyboard;
        if (device == _shownFor) return;
        _shownFor = device;
        (device == DeviceKind.Gamepad ? Pad : Keyboard).ApplyTo(Text);
    }
}
