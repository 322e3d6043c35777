namespace Strivo.Engine.Text;

/// <summary>
/// A reference to a localised text: table, entry and arguments that can be changed at run time. Reading
/// <see cref="Value"/> looks the text up in the selected language each time, so a label refreshes by reading again.
/// </summary>
public sealed class LocalizedString
{
    object?[] _arguments;

    public LocalizedString(string table, string entry, params object?[] arguments)
    {
        Table = table;
        Entry = entry;
        _arguments = arguments;
    }

    public string Table { get; set; }
    public string Entry { get; set; }
    public IReadOnlyList<object?> Arguments => _arguments;

    /// <summary>Raised when the table, entry or arguments are set through this object, or on <see cref="Refresh"/>.</summary>
    public event Action<LocalizedString>? Changed;

    public void Set(string table, string entry, params object?[] arguments)
    {
        Table = table;
        Entry = entry;
        _arguments = arguments;
        Changed?.Invoke(this);
    }

    public void SetArguments(params object?[] arguments)
    {
        _arguments = arguments;
        Changed?.Invoke(this);
    }

    /// <summary>Tells listeners to read the text again (an argument object changed inside).</summary>
    public void Refresh() => Changed?.Invoke(this);

    public string Value => World.Localization.Get(Table, Entry, _arguments);

    public override string ToString() => $"{Table}/{Entry}";
}
