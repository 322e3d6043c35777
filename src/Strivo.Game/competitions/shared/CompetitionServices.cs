using Strivo.Engine;
using Strivo.Engine.Diagnostics;

namespace Strivo.Game.Competitions.Shared;

/// <summary>The analytics event a competition sends when it starts.</summary>
public interface ICompetitionAnalytics
{
    void LogTournamentStart(string competitionKey);
}

/// <summary>
/// Finds the services a competition calls among the open scenes' components (the lasting root holds the menu,
/// the wallet, the advertising service). A missing one is reported once per call site, and the call does nothing.
/// </summary>
public static class CompetitionServices
{
    public static T? Find<T>(string caller, string what) where T : class
    {
        var found = World.FindObjectOfType<T>();
        if (found == null) Log.Warning($"[{caller}] No {what} is open; {typeof(T).Name} skipped.");
        return found;
    }

    public static ICompetitionMenu? Menu(string caller) => Find<ICompetitionMenu>(caller, "menu");

    public static void LogStart(string caller, string? competitionKey)
    {
        if (competitionKey == null) return;
        World.FindObjectOfType<ICompetitionAnalytics>()?.LogTournamentStart(competitionKey);
    }
}
