using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>
/// Shows its object's drawing and hits only while the mouse or a touch was the device used last: a control
/// only the pointer needs (the match's stick) stays off the picture of a keyboard or pad player.
/// </summary>
public sealed class ShownForPointer : Component
{
    CanvasGroup _group = null!;

    public static bool PointerLast => World.Input.LastDevice is DeviceKind.Mouse or DeviceKind.Touch;

    protected override void OnCreated() => _group = GetComponent<CanvasGroup>() ?? Object.AddComponent<CanvasGroup>();

    protected override void OnLateUpdate()
    {
        bool shown = PointerLast;
        _group.Alpha = shown ? 1 : 0;
        _group.BlocksPointer = shown;
    }
}
