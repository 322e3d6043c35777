namespace Strivo.Game.Progression.Common;

/// <summary>
/// What a text label of these screens shows: its text, colour and whether it is shown. The logic writes it and
/// the themed widget that draws it reads it, so the rules run and are tested with no window.
/// </summary>
public sealed class TextSlot
{
    string _text = "";
    bool _shown = true;

    public TextSlot() { }

    public TextSlot(string text) => _text = text;

    public string Text
    {
        get => _text;
        set
        {
            if (_text == (value ?? "")) return;
            _text = value ?? "";
            Changed?.Invoke();
        }
    }

    public bool Shown
    {
        get => _shown;
        set
        {
            if (_shown == value) return;
            _shown = value;
            Changed?.Invoke();
        }
    }

    /// <summary>RGBA colour, or null for the widget's own.</summary>
    public uint? Color { get; set; }

    public event Action? Changed;

    public override string ToString() => _shown ? _text : $"({_text})";
}
