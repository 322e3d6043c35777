using Strivo.Engine.Text;
using Strivo.Engine.Ui;

namespace Strivo.Game.Ui.Widgets;

/// <summary>What a widget says: a localised entry (the usual case) or a literal such as a typed name or a number.</summary>
public readonly record struct Caption(string? Table, string Text, object?[]? Args = null)
{
    public static Caption Key(string table, string entry, params object?[] args) => new(table, entry, args);
    public static Caption Literal(string text) => new(null, text);
    public static Caption Common(string entry, params object?[] args) => new("Common", entry, args);

    public bool IsEmpty => Table == null && string.IsNullOrEmpty(Text);

    public void ApplyTo(UiText t)
    {
        if (Table != null) t.Localized = new LocalizedString(Table, Text, Args ?? Array.Empty<object?>());
        else
        {
            t.Localized = null;
            t.Literal = Text;
        }
    }
}
