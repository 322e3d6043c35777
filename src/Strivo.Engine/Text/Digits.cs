namespace Strivo.Engine.Text;

/// <summary>Digit shapes: the Eastern Arabic digits some Arabic readers prefer.</summary>
public static class Digits
{
    /// <summary>Replaces 0-9 with the Eastern Arabic digits.</summary>
    public static string ToEasternArabic(string text)
    {
        if (!text.Any(char.IsAsciiDigit)) return text;
        var chars = text.ToCharArray();
        for (int i = 0; i < chars.Length; i++)
            if (char.IsAsciiDigit(chars[i])) chars[i] = (char)('\u0660' + (chars[i] - '0'));
        return new string(chars);
    }
}
