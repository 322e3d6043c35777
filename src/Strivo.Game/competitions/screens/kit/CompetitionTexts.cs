using System.Globalization;
using Strivo.Engine;
using Strivo.Game.Competitions.Entry;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Competitions.Screens.Kit;

/// <summary>
/// What the competition screens say. The records and panels keep the game's own texts ("LEAGUE WINNER!",
/// "QuarterFinal 2"); the screens show them through the "Competitions" table, whose entries are those very
/// texts (a trailing number becomes "#"), so every language reads them in its own words.
/// </summary>
public static class CompetitionTexts
{
    public const string Table = MatchTitle.CompetitionTable;

    public static Caption Of(string entry, params object?[] args) => Caption.Key(Table, entry, args);

    /// <summary>A text of the game's own, in the player's language when the table knows it, else as it stands.</summary>
    public static Caption Say(string text) => MatchTitle.InTable(Table, text);

    /// <summary>A league's or tournament's display name through its panel's table.</summary>
    public static Caption CompetitionName(CompetitionEntryKind kind, string name) =>
        Caption.Key(kind.Table, kind.KeyMap.TryGetValue(name, out var entry) ? entry : kind.FallbackEntry);

    public static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
