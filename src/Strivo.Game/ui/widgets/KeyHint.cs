using Strivo.Engine.Input;

namespace Strivo.Game.Ui.Widgets;

/// <summary>
/// One hint of the footer: what it does and the keys and pad buttons that do it. Made from an action it shows
/// that action's current bindings.
/// </summary>
public sealed record KeyHint(Caption Label, IReadOnlyList<Key> Keys, IReadOnlyList<PadButton> Pads)
{
    public static KeyHint Of(Caption label, Key key, PadButton pad) => new(label, new[] { key }, new[] { pad });

    public static KeyHint ForAction(Caption label, InputAction action)
    {
        var keys = new List<Key>();
        var pads = new List<PadButton>();
        foreach (var b in action.Bindings)
        {
            if (b is Binding.OfKey k) keys.Add(k.Key);
            else if (b is Binding.OfPad p) pads.Add(p.Button);
            else if (b is Binding.OfKeys ks) keys.AddRange(new[] { ks.Left, ks.Up, ks.Down, ks.Right });
        }
        return new KeyHint(label, keys, pads);
    }

    /// <summary>The four arrows for "Move".</summary>
    public static KeyHint Move(Caption label) => new(label, new[] { Key.Left, Key.Up, Key.Down, Key.Right },
        new[] { PadButton.DPadLeft, PadButton.DPadUp, PadButton.DPadDown, PadButton.DPadRight });
}
