namespace Strivo.Engine.Text;

/// <summary>A language the game is written in: its code ("ar"), English name, own name and writing direction.</summary>
public sealed class LocaleInfo
{
    public string code = "en";
    public string englishName = "English";
    public string nativeName = "English";
    public bool rightToLeft;
    /// <summary>Show digits as Eastern Arabic digits.</summary>
    public bool easternDigits;
    /// <summary>Keep the Arabic vowel marks written in the tables; false drops them from every localised text.</summary>
    public bool vowelMarks = true;

    public override string ToString() => code;
}
