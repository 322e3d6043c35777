using Strivo.Engine.Maths;

namespace Strivo.Game.Competitions.Shared;

/// <summary>
/// The order of a table. Sorts are stable, so teams level on every key stay in their draw (or group) order:
/// the same rows always give the same table, on screen and in qualification.
/// </summary>
public static class Standings
{
    /// <summary>Points, then goal difference: the league's table and its top four.</summary>
    public static List<T> ByPoints<T>(IEnumerable<T> rows) where T : TableRow => Sorted(rows, ComparePointsThenDifference);

    /// <summary>Points, goal difference, then goals scored: a group's qualification order, and its table on screen.</summary>
    public static List<T> ForQualification<T>(IEnumerable<T> rows) where T : TableRow => Sorted(rows, CompareWithGoalsScored);

    static List<T> Sorted<T>(IEnumerable<T> rows, Comparison<TableRow> comparison) where T : TableRow
    {
        var list = new List<T>(rows);
        list.SortStable((a, b) => comparison(a, b));
        return list;
    }

    static int ComparePointsThenDifference(TableRow a, TableRow b)
    {
        int c = b.Points.CompareTo(a.Points);
        return c != 0 ? c : b.GoalDifference.CompareTo(a.GoalDifference);
    }

    static int CompareWithGoalsScored(TableRow a, TableRow b)
    {
        int c = ComparePointsThenDifference(a, b);
        return c != 0 ? c : b.GoalsFor.CompareTo(a.GoalsFor);
    }
}
