using System.Numerics;
using Strivo.Engine.Input;
using Strivo.Engine.Text;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>Keycaps and pad buttons as the hints show them: light caps with night lettering, 24 high.</summary>
public static class Keycaps
{
    /// <summary>
    /// The device a hint names: the pad once it was used last, else the keyboard. The mouse counts as the
    /// keyboard, as the key-hint footer has it, unless the hint has words of its own for a pointer (on-screen
    /// controls a key hint would misname).
    /// </summary>
    public static DeviceKind HintDevice(bool hasPointerWords = false) => Strivo.Engine.World.Input.LastDevice switch
    {
        DeviceKind.Gamepad => DeviceKind.Gamepad,
        DeviceKind.Mouse or DeviceKind.Touch when hasPointerWords => DeviceKind.Mouse,
        _ => DeviceKind.Keyboard,
    };

    public static UiRect Key(UiRect parent, string name, string label) =>
        Cap(parent, name, label, Theme.KeycapHeight, Theme.ButtonRadius, roundIcon: false);

    /// <summary>A pad button: round for a letter or an arrow, a pill as wide as its name for "View" or "Start".</summary>
    public static UiRect Pad(UiRect parent, string name, PadButton button)
    {
        float round = Theme.KeycapHeight + 2;
        return Cap(parent, name, PadLabel(button), round, round / 2, roundIcon: true);
    }

    /// <summary>A light cap at least as wide as it is round and 14 wider than its label; a label that is one icon
    /// glyph is drawn in the icon font (kept round, with <paramref name="roundIcon"/>, whatever its glyph measures).</summary>
    static UiRect Cap(UiRect parent, string name, string label, float height, float radius, bool roundIcon)
    {
        var root = UiRect.Create(name, parent);
        bool icon = label.Length == 1 && label[0] >= '\uE000';
        float measured = icon && roundIcon ? 0 : Strivo.Engine.World.Ui.Text.Measure(label, Theme.Keycap).Width;
        root.Size = new Vector2(MathF.Max(Theme.KeycapHeight + 2, MathF.Ceiling(measured) + 14), height);
        var bg = root.Object.AddComponent<UiImage>();
        bg.Style = new ShapeStyle { Fill = Theme.CardAlt, Radius = radius };
        bg.RaycastTarget = false;
        var t = Parts.Text(root, "Label", Caption.Literal(label), icon ? Theme.Icon(18) : Theme.Keycap, Theme.Night, TextAlign.Center, TextOverflow.None);
        t.Rect.Stretch();
        return root;
    }

    /// <summary>What a key's cap reads.</summary>
    public static string KeyLabel(Key key) => key switch
    {
        Engine.Input.Key.Enter => "Enter",
        Engine.Input.Key.Escape => "Esc",
        Engine.Input.Key.Space => "Space",
        Engine.Input.Key.Backspace => "Bksp",
        Engine.Input.Key.LeftShift or Engine.Input.Key.RightShift => "Shift",
        Engine.Input.Key.Left => Strivo.Engine.World.Ui.Fonts.Icon("arrow_back"),
        Engine.Input.Key.Right => Strivo.Engine.World.Ui.Fonts.Icon("arrow_forward"),
        Engine.Input.Key.Up => Strivo.Engine.World.Ui.Fonts.Icon("arrow_upward"),
        Engine.Input.Key.Down => Strivo.Engine.World.Ui.Fonts.Icon("arrow_downward"),
        >= Engine.Input.Key.Digit0 and <= Engine.Input.Key.Digit9 => ((char)('0' + (key - Engine.Input.Key.Digit0))).ToString(),
        _ => key.ToString(),
    };

    /// <summary>Face buttons by position as the usual pad prints them (south is A).</summary>
    public static string PadLabel(PadButton b) => b switch
    {
        PadButton.South => "A",
        PadButton.East => "B",
        PadButton.West => "X",
        PadButton.North => "Y",
        PadButton.LeftShoulder => "LB",
        PadButton.RightShoulder => "RB",
        PadButton.Start => "Start",
        PadButton.Select => "View",
        PadButton.DPadLeft => Strivo.Engine.World.Ui.Fonts.Icon("arrow_back"),
        PadButton.DPadRight => Strivo.Engine.World.Ui.Fonts.Icon("arrow_forward"),
        PadButton.DPadUp => Strivo.Engine.World.Ui.Fonts.Icon("arrow_upward"),
        PadButton.DPadDown => Strivo.Engine.World.Ui.Fonts.Icon("arrow_downward"),
        _ => b.ToString(),
    };
}
