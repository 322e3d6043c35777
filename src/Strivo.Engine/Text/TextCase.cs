namespace Strivo.Engine.Text;

/// <summary>
/// Capitals for display. The runtime's culture-free casing leaves the dotless i alone (its capital I would not
/// turn back into it), so names such as "Kılıç" came out as "KıLıÇ"; on screen only the look matters.
/// </summary>
public static class TextCase
{
    public static string Upper(string text)
    {
        var upper = text.ToUpperInvariant();
        return upper.Contains('\u0131') ? upper.Replace('\u0131', 'I') : upper;
    }
}
