namespace Strivo.Game.Practice;

/// <summary>The practice mode's localisation table (content/texts/&lt;locale&gt;/Practice.json).</summary>
public static class PracticeTexts
{
    public const string Table = "Practice";
}
