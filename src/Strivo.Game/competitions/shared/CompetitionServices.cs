using Strivo.Engine;
using Strivo.Engine.Diagnostics;

namespace Strivo.Game.Competitions.Shared;

/// <summary>
/// Finds the menu among the open scenes' components (the lasting root holds it). A missing one is reported at
/// each call, and the call does nothing.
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

    public static void LogStart(string? competitionKey)
    {
        if (competitionKey == null) return;
        Progression.Ads.AdsManager.LogTournamentStart(competitionKey);
    }
}
