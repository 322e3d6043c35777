using System.Globalization;
using Strivo.Engine;

namespace Strivo.Game.Ui.Widgets;

/// <summary>
/// The match's title as every screen shows it, in the player's language. The modes store it as the game's own
/// text ("FRIENDLY MATCH", "ROUND 3", "QuarterFinal 2", "Challenge 4", a tournament's name); each of those is an
/// entry of a table, a trailing number read as its argument, and anything no table knows is shown as written.
/// </summary>
public static class MatchTitle
{
    /// <summary>The competitions' table (rounds, stages, the featured match), the menu's (a mode's fixed name), the challenges'.</summary>
    public const string MenuTable = "MainMenu", CompetitionTable = "Competitions", ChallengeTable = "ChallengesTable";
    const string ChallengeEntry = "Challenge";

    public static Caption Of(string? title)
    {
        if (string.IsNullOrEmpty(title)) return Caption.Literal("");
        var competition = InTable(CompetitionTable, title);
        if (competition.Table != null) return competition;
        if (World.Localization.Has(MenuTable, title)) return Caption.Key(MenuTable, title);
        if (NumberAtEnd(title) is ({ } stem, int n) && stem.TrimEnd() == ChallengeEntry) return Caption.Key(ChallengeTable, ChallengeEntry, n);
        return competition;
    }

    /// <summary>A text of the game's own through a table: its entry when the table has it, else its stem with a
    /// trailing number as "#" ("ROUND 3" as "ROUND #" with 3), else the text as it stands.</summary>
    public static Caption InTable(string table, string text)
    {
        if (string.IsNullOrEmpty(text)) return Caption.Literal("");
        if (World.Localization.Has(table, text)) return Caption.Key(table, text);
        if (NumberAtEnd(text) is ({ } stem, int n) && World.Localization.Has(table, stem + "#")) return Caption.Key(table, stem + "#", n);
        return Caption.Literal(text);
    }

    static (string Stem, int Number)? NumberAtEnd(string text)
    {
        int digits = text.Length;
        while (digits > 0 && char.IsAsciiDigit(text[digits - 1])) digits--;
        if (digits == text.Length || text.Length - digits > 9) return null;
        return (text[..digits], int.Parse(text.AsSpan(digits), NumberStyles.None, CultureInfo.InvariantCulture));
    }
}
