using Strivo.Engine.Input;

namespace Strivo.Game.Ui.Widgets;

/// <summary>
/// One hint of the footer: what it does and the keys and pad buttons that do it.
/// </summary>
public sealed record KeyHint(Caption Label, IReadOnlyList<Key> Keys, IReadOnlyList<PadButton> Pads)
{
    public static KeyHint Of(Caption label, Key key, PadButton pad) => new(label, new[] { key }, new[] { pad });

    /// <summary>The four arrows for "Move".</summary>
    public static KeyHint Move(Caption label) => new(label, new[] { Key.Left, Key.Up, Key.Down, Key.Right },
        new[] { PadButton.DPadLeft, PadButton.DPadUp, PadButton.DPadDown, PadButton.DPadRight });

    /// <summary>Up and down only, for a screen whose left and right step the focused choice instead.</summary>
    public static KeyHint UpDown(Caption label) => new(label, new[] { Key.Up, Key.Down }, new[] { PadButton.DPadUp, PadButton.DPadDown });

    /// <summary>Left and right, for stepping a choice.</summary>
    public static KeyHint Sideways(Caption label) => new(label, new[] { Key.Left, Key.Right }, new[] { PadButton.DPadLeft, PadButton.DPadRight });
}
