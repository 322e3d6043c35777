/*
 * Runs the match loader against a presentation that records its calls, and checks the order of the
 * steps and the loader's state after a good and a failed build. Each test sets the presentation
 * hook once its world exists, subscribes to the events it watches, and only then starts the build.
 * The build is a task, so the test steps the journey until it completes instead of blocking on it.
 */
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.MatchEngine;
using Strivo.Game.Ui.Events;

namespace Strivo.Tests.Game.MatchEngine;

[Collection(MatchCollection.Name)]
public sealed class LoaderTests
{
    /// <summary>A presentation that records what the loader asks of it, in order.</summary>
    sealed class Recorder : IMatchPresentation
    {
        public readonly List<string> Calls = new();
        public bool FailStadium;

        public Task LoadStadium(int stadiumType)
        {
            Calls.Add("stadium");
            // The failure comes back as a faulted task, not as a throw at the call, so it surfaces
            // where the task is awaited.
            return FailStadium ? Task.FromException(new InvalidOperationException("no stadium")) : StadiumScene.Load();
        }

        public Task LoadRandomBall(Transform ballAssetPoint)
        {
            Calls.Add("ball");
            return Task.CompletedTask;
        }
    }

    static (MatchEngineLoader loader, UpcomingMatchEvent request) Lasting()
    {
        var root = new SceneObject("Lasting", null, World.Scenes.Lasting);
        var loader = root.AddComponent<MatchEngineLoader>();
        var teams = DatabaseService.LoadTeams();
        return (loader, new UpcomingMatchEvent(new MatchCreateRequest(teams[2], teams[3])));
    }

    [Fact]
    public void The_ball_is_loaded_and_the_cover_lifted_before_the_intro_plays()
    {
        using var w = new MatchWorld();
        var presentation = new Recorder();
        MatchPresentationHooks.Presentation = presentation;
        var (loader, request) = Lasting();
        // A null event is what lifts the cover, so one subscription records both ends of it.
        EventManager.Subscribe<BigLoadingEvent>(e => presentation.Calls.Add(e == null ? "cover off" : "cover on"));
        EventManager.Subscribe<MatchInitializationCompletedEvent>(_ => presentation.Calls.Add("intro over"));
        var build = loader.StartMatchEngine(request, true, true);
        Assert.True(w.Journey.Until(() => presentation.Calls.Contains("cover off"), 5));
        // The skip is asked for only after the cover is off; asked earlier, the test could not
        // show that the intro waits for the cover.
        Assert.False(MatchManager.Current!.skipNow);
        MatchManager.Current!.skipNow = true;
        Assert.True(w.Journey.Until(() => build.IsCompleted, 5));
        // Only the first five calls are compared, so anything recorded later does not matter here.
        Assert.Equal(["cover on", "stadium", "ball", "cover off", "intro over"], presentation.Calls.Take(5));
        Assert.True(loader.isLoaded);
        Assert.False(loader.isLoading);
        w.Journey.AssertNoErrors();
    }

    [Fact]
    public void A_failed_build_gives_the_menu_back_and_a_later_start_works()
    {
        using var w = new MatchWorld();
        // The stadium failure is expected to be reported, and exactly one error is asserted below.
        w.Journey.AllowErrors = true;
        var presentation = new Recorder { FailStadium = true };
        MatchPresentationHooks.Presentation = presentation;
        var (loader, request) = Lasting();
        int menus = 0;
        bool coverUp = false;
        EventManager.Subscribe<MainMenuEvent>(_ => menus++);
        EventManager.Subscribe<BigLoadingEvent>(e => coverUp = e != null);
        var build = loader.StartMatchEngine(request, true, true);
        Assert.True(w.Journey.Until(() => build.IsCompleted, 5));
        Assert.Equal(1, menus);
        Assert.False(coverUp);
        Assert.False(loader.isLoading);
        Assert.Single(w.Journey.Errors);
        presentation.FailStadium = false;
        // The same loader and request serve again, so a loading state left over from the failure
        // would block this start.
        var again = loader.StartMatchEngine(request, true, true);
        Assert.True(w.Journey.Until(() => MatchManager.Current != null, 5));
        MatchManager.Current!.skipNow = true;
        Assert.True(w.Journey.Until(() => again.IsCompleted, 5));
        Assert.True(loader.isLoaded);
    }
}
