using Strivo.Engine;
using Strivo.Engine.Ui;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Practice;

/// <summary>The practice mode's localisation table (content/texts/&lt;locale&gt;/Practice.json).</summary>
public static class PracticeTexts
{
    public const string Table = "Practice";

    /// <summary>
    /// Shows an entry in the words of the device used last: an entry that names controls has a pad version
    /// (entry + "_PAD") and a version for the mouse's on-screen controls (entry + "_MOUSE"); one without them
    /// reads the same on every device.
    /// </summary>
    public static void Show(UiText text, string entry)
    {
        var keys = Caption.Key(Table, entry);
        var pad = World.Localization.Has(Table, entry + "_PAD") ? Caption.Key(Table, entry + "_PAD") : keys;
        Caption? pointer = World.Localization.Has(Table, entry + "_MOUSE") ? Caption.Key(Table, entry + "_MOUSE") : null;
        if (text.GetComponent<DeviceCaption>() is { } caption) caption.Set(keys, pad, pointer);
        else DeviceCaption.On(text, keys, pad, pointer);
    }
}
