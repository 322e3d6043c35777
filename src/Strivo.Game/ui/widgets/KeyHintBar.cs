using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>
/// The key-hint footer: keycaps for the keyboard, or pad buttons once the pad was used last, each followed by
/// what it does. It rebuilds itself when the device changes.
/// </summary>
public sealed class KeyHintBar : Component
{
    readonly List<KeyHint> _hints = new();
    DeviceKind? _shownFor;

    public UiRect Row = null!;
    /// <summary>Shows this device's hints whatever was used last (the gallery).</summary>
    public DeviceKind? Force;

    public void Set(params KeyHint[] hints)
    {
        _hints.Clear();
        _hints.AddRange(hints);
        Rebuild();
    }

    protected override void OnLateUpdate()
    {
        if (Device != _shownFor) Rebuild();
    }

    DeviceKind Device
    {
        get
        {
            var d = Force ?? World.Input.LastDevice;
            return d == DeviceKind.Mouse ? DeviceKind.Keyboard : d;
        }
    }

    void Rebuild()
    {
        _shownFor = Device;
        foreach (var c in Row.Object.Children.ToList()) c.Destroy();
        bool pad = _shownFor == DeviceKind.Gamepad;
        int i = 0;
        foreach (var hint in _hints)
        {
            var group = UiRect.Create("Hint" + i++, Row);
            var layout = group.Object.AddComponent<LinearLayout>();
            layout.Spacing = 6;
            layout.Alignment = new Vector2(0, 0.5f);
            layout.StretchCross = false;
            group.Object.AddComponent<ContentSizeFitter>();
            int k = 0;
            // The caps sit in a run of their own that keeps its order when the layout mirrors: arrows read left,
            // up, down, right in every language, while the hint's label still follows them in reading order.
            var caps = UiRect.Create("Caps", group);
            caps.KeepsOrderWhenMirrored = true;
            var capsLayout = caps.Object.AddComponent<LinearLayout>();
            capsLayout.Spacing = 6;
            capsLayout.Alignment = new Vector2(0, 0.5f);
            capsLayout.StretchCross = false;
            caps.Object.AddComponent<ContentSizeFitter>();
            if (pad)
            {
                foreach (var p in hint.Pads.Distinct()) Keycaps.Pad(caps, "Pad" + k++, p);
            }
            else
            {
                foreach (var key in hint.Keys.Distinct()) Keycaps.Key(caps, "Key" + k++, Keycaps.KeyLabel(key));
            }
            var label = Parts.Text(group, "Label", hint.Label, Theme.BodyText, Theme.Muted, TextAlign.Start, TextOverflow.None);
            label.Rect.Size = new Vector2(0, Theme.KeycapHeight);
        }
    }
}
