using System.Numerics;
using Strivo.Engine.Input;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>
/// A row of keycaps for one control, showing the keyboard keys or, once the pad was used last, the pad's
/// button (the trigger and the stick, which have no button, by their printed names).
/// </summary>
public sealed class ControlCaps : Component
{
    public UiRect Row = null!;
    public Key[] Keys = [];
    public PadButton[] Pads = [];
    /// <summary>Printed pad controls that are no button ("RT", "L-stick").</summary>
    public string[] PadNames = [];
    public float Spacing = 6;
    DeviceKind? _shownFor;

    protected override void OnLateUpdate()
    {
        var device = Keycaps.HintDevice();
        if (device == _shownFor) return;
        _shownFor = device;
        foreach (var c in Row.Object.Children.ToList()) c.Destroy();
        var caps = new List<UiRect>();
        int i = 0;
        if (device == DeviceKind.Gamepad)
        {
            foreach (var p in Pads) caps.Add(Keycaps.Pad(Row, "Cap" + i++, p));
            foreach (var n in PadNames) caps.Add(Keycaps.Key(Row, "Cap" + i++, n));
        }
        else foreach (var k in Keys) caps.Add(Keycaps.Key(Row, "Cap" + i++, Keycaps.KeyLabel(k)));
        float width = caps.Sum(c => c.Size.X) + Spacing * Math.Max(0, caps.Count - 1);
        float x = -width / 2;
        foreach (var c in caps)
        {
            c.Place(new Vector2(0.5f, 0.5f), new Vector2(x + c.Size.X / 2, 0), c.Size);
            x += c.Size.X + Spacing;
        }
    }

    public static ControlCaps Build(UiRect parent, string name, Key[] keys, PadButton[] pads, params string[] padNames)
    {
        var row = UiRect.Create(name, parent);
        // W A S D and the arrows read in the keyboard's order in every language.
        row.KeepsOrderWhenMirrored = true;
        var caps = row.Object.AddComponent<ControlCaps>();
        caps.Row = row;
        caps.Keys = keys;
        caps.Pads = pads;
        caps.PadNames = padNames;
        return caps;
    }
}
