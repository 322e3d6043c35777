namespace Strivo.Engine.Text;

/// <summary>A named argument of a localised text: {name} in the table is replaced by the value.</summary>
public readonly record struct TextArg(string Name, object? Value)
{
    public static TextArg Named(string name, object? value) => new(name, value);
}
