using System.Globalization;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Storage;
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.Competitions.Featured;

/// <summary>
/// Picks the featured match of the day from the packaged list: the first entry dated today (the local date,
/// compared as text) that has not been played. Playing and being rewarded marks it, so it is offered once.
/// </summary>
public sealed class Zelt_LiveMatchFetcher : SceneObjectSingleton<Zelt_LiveMatchFetcher>
{
    /// <summary>The packaged list, root of the "liveMatches" resource.</summary>
    public sealed class ListOfLiveMatches
    {
        public List<LiveMatchData> _liveMatches = new();
    }

    public const string ResourcePath = "competitions/liveMatches.json";
    public const string DateFormat = "yyyy-MM-dd";
    const string PlayedKeyFormat = "MatchPlayed_{0}";

    public LiveMatchData? todaysMatch;

    protected override void OnStart() => LoadMatchData();

    public static string PlayedKey(int matchId) => string.Format(CultureInfo.InvariantCulture, PlayedKeyFormat, matchId);

    public static string Today() => World.Clock.GetLocalNow().ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>Reads the list and finds today's match; without the list the last pick stays.</summary>
    public void LoadMatchData()
    {
        if (!World.Assets.Exists(ResourcePath))
        {
            Log.Warning("Error loading match data from Resources.");
            return;
        }
        FindTodaysMatch(World.Assets.LoadJson<ListOfLiveMatches>(ResourcePath));
    }

    public void FindTodaysMatch(ListOfLiveMatches list)
    {
        string today = Today();
        Log.Info("Today: " + today);
        todaysMatch = list._liveMatches.Find(m => m.dt == today && !IsMatchPlayed(m.mID));
    }

    public bool IsMatchPlayed(int matchID) => World.Preferences.GetInt(PlayedKey(matchID), 0) == 1;

    /// <summary>Called by the match rewards of a featured match (also after its shoot-out).</summary>
    public void MarkMatchAsPlayed()
    {
        if (todaysMatch == null) return;
        World.Preferences.SetInt(PlayedKey(todaysMatch.mID), 1);
        World.Preferences.Flush();
    }

    public void PlayMatch(LiveMatchData match) => Log.Info($"Playing Match: {match.t1} vs {match.t2}");

    /// <summary>An authoring aid: writes a small sample list into the data folder. The game never calls it.</summary>
    public void SaveSampleMatchData()
    {
        var sample = new ListOfLiveMatches
        {
            _liveMatches =
            [
                new() { mID = 1, t1 = 0, t2 = 1, dt = "2024-06-03" },
                new() { mID = 2, t1 = 3, t2 = 28, dt = "2024-06-04" },
            ],
        };
        string path = Path.Combine(World.DataFolder ?? DataFolder.Default(), "Resources", "liveMatches.json");
        if (SafeFile.WriteText(path, Json.Serialize(sample, indented: true))) Log.Info("Saved sample live match data to " + path);
    }
}
