using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Testing;
using Strivo.Game.Competitions.League;
using Strivo.Game.Competitions.Shared;
using Strivo.Game.Competitions.Tournament;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Competitions;

/// <summary>
/// A headless run over the game's content with a data folder that outlives <see cref="Restart"/>, as the saves
/// outlive a restart of the game; the managers sit on one lasting object beside a stand-in menu.
/// </summary>
public sealed class CompetitionWorld : IDisposable
{
    public readonly string DataFolder = Directory.CreateTempSubdirectory("strivo-comps-").FullName;
    public readonly List<LogEntry> Lines = new();
    Journey _journey = null!;

    public CompetitionWorld(int seed = 1, DateTimeOffset? now = null) => Start(seed, now);

    public Journey Journey => _journey;
    public LeagueManager League { get; private set; } = null!;
    public TournamentManager Tournament { get; private set; } = null!;
    public MenuStub Menu { get; private set; } = null!;

    void Start(int seed, DateTimeOffset? now)
    {
        _journey = new Journey(seed, now, DataFolder);
        Log.Written += Lines.Add;
        var root = new SceneObject("Lasting root");
        root.KeepAcrossScenes();
        Menu = root.AddComponent<MenuStub>();
        League = root.AddComponent<LeagueManager>();
        Tournament = root.AddComponent<TournamentManager>();
    }

    /// <summary>Ends the run and starts the game again on the same data folder.</summary>
    public void Restart(int seed = 2)
    {
        var clock = _journey.Clock.GetUtcNow();
        Log.Written -= Lines.Add;
        _journey.Dispose();
        Start(seed, clock);
    }

    /// <summary>Steps frames until the task is done (continuations run on frames), then gives its result.</summary>
    public T Await<T>(Task<T> task)
    {
        // Saves and loads run their file work off the main thread; on a busy machine that can outlast any
        // fixed number of quick frames, so the bound is wall-clock time.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!task.IsCompleted && watch.Elapsed.TotalSeconds < 30) _journey.Frames(1);
        Assert.True(task.IsCompleted, "The task did not complete.");
        return task.GetAwaiter().GetResult();
    }

    public int Count(string message) => Lines.Count(l => l.Message == message);

    public void Dispose()
    {
        Log.Written -= Lines.Add;
        _journey.Dispose();
        try
        {
            Directory.Delete(DataFolder, true);
        }
        catch (IOException)
        {
        }
    }
}

/// <summary>The menu as the competitions see it: it records what it was asked to open.</summary>
public sealed class MenuStub : Component, ICompetitionMenu
{
    public readonly List<string> Calls = new();
    public CompetitionMatchStart? LastMatch;

    public void PlayClickSound() => Calls.Add("click");
    public void OpenFormationForMatch(CompetitionMatchStart start)
    {
        LastMatch = start;
        Calls.Add("formation");
    }
    public void OnOpenLeaguessPanels() => Calls.Add("open leagues panels");
    public void OnCloseLeaguesPanel() => Calls.Add("close leagues panel");
    public void OpenNewLeaguesPanel() => Calls.Add("league entry");
    public void OnOpenTournamentPanels() => Calls.Add("open tournament panels");
    public void OnCloseTournamentPanel() => Calls.Add("close tournament panel");
    public void OpenNewTournamentPanel() => Calls.Add("tournament entry");
    public void OpenLeagues() => Calls.Add("league team step");
    public void OpenTournament() => Calls.Add("tournament team step");
    public void OpenLiveMatch() => Calls.Add("featured team step");
    public void OpenMainMenu(object screen) => Calls.Add("main menu");
}

