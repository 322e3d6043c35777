namespace Strivo.Engine.Text;

/// <summary>
/// A face the interface names ("condensed-bold"): a chain of font files tried in order for each character,
/// so Latin, accented Latin, Arabic and icons all draw from one style.
/// </summary>
public sealed class FontFace
{
    public FontFace(string name, IReadOnlyList<FontFile> chain)
    {
        if (chain.Count == 0) throw new ArgumentException($"Face {name} has no font files.");
        Name = name;
        Chain = chain;
    }

    public string Name { get; }
    public IReadOnlyList<FontFile> Chain { get; }
    public FontFile Primary => Chain[0];

    /// <summary>True when some file of the chain has a glyph for the character.</summary>
    public bool Covers(int codepoint)
    {
        foreach (var file in Chain)
            if (file.Covers(codepoint)) return true;
        return false;
    }

    /// <summary>The first file of the chain that has a glyph for the character; the first file when none has.</summary>
    public int FileFor(int codepoint, int preferred)
    {
        if (preferred >= 0 && Chain[preferred].Covers(codepoint)) return preferred;
        for (int i = 0; i < Chain.Count; i++)
            if (Chain[i].Covers(codepoint)) return i;
        return preferred >= 0 ? preferred : 0;
    }

    public override string ToString() => Name;
}
