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

/// <summary>Whole matches through the loader: request, kick-off, play, half time, final whistle, unload, and again.</summary>
[Collection(MatchCollection.Name)]
public sealed class MatchJourneyTests
{
    static int Subscribers() =>
        EventManager.CountOf<GoalEvent>() + EventManager.CountOf<OutEvent>() + EventManager.CountOf<ThrowInEvent>() +
        EventManager.CountOf<KickOffEvent>() + EventManager.CountOf<HalfTimeEvent>() + EventManager.CountOf<PlayerControlBallEvent>() +
        EventManager.CountOf<PlayerPassEvent>() + EventManager.CountOf<FinalWhistleEvent>() + EventManager.CountOf<CornerEvent>();

    static void PlayOne(MatchWorld w, MatchEngineLoader loader, UpcomingMatchEvent request)
    {
        var j = w.Journey;
        var build = loader.StartMatchEngine(request, true, false);
        Assert.True(j.Until(() => MatchManager.Current != null, 5));
        var m = MatchManager.Current!;
        m.skipNow = true;
        Assert.True(j.Until(() => build.IsCompleted && m.MatchFlags == MatchStatus.WaitingForKickOff, 8), "No kick-off.");
        // Real play: the computer on both sides.
        Assert.True(j.Until(() => m.MatchFlags == MatchStatus.Playing, 10), "Nobody kicked off.");
        j.Seconds(20);
        // Jump the clock to the end of the half; half time comes once the ball is in the middle.
        m.minutes = 44.9f;
        Assert.True(j.Until(() => Zelt_GameManager.halftime, 120), "No half time.");
        j.Seconds(2);
        m.ResetBallOnHalf();
        m.OnHalfCont();
        Assert.True(j.Until(() => m.MatchFlags == MatchStatus.Playing, 15), "The second half did not start.");
        j.Seconds(10);
        int finals = 0;
        Action<FinalWhistleEvent> count = _ => finals++;
        EventManager.Subscribe(count);
        m.minutes = 89.9f;
        Assert.True(j.Until(() => finals == 1, 120), "No final whistle.");
        Assert.Equal(MatchStatus.Special, m.MatchFlags);
        EventManager.UnSubscribe(count);
        var unload = loader.UnloadMatch(false);
        Assert.True(j.Until(() => unload.IsCompleted, 5));
    }

    /// <summary>A computer-only request: nobody at the keys would have to take the user's kick-offs.</summary>
    static UpcomingMatchEvent ComputerOnly(TeamEntry home, TeamEntry away)
    {
        var r = new MatchCreateRequest(home, away) { userTeam = MatchCreateRequest.UserTeam.None, aiLevel = AILevel.Legendary };
        return new UpcomingMatchEvent(r);
    }

    [Fact]
    public void Two_matches_in_a_row_leave_nothing_of_the_first_behind()
    {
        using var w = new MatchWorld(seed: 5);
        var root = new SceneObject("Lasting", null, World.Scenes.Lasting);
        var loader = root.AddComponent<MatchEngineLoader>();
        var teams = DatabaseService.LoadTeams();
        Zelt_GameManager._matchLength = MatchLength._3Min;
        int before = Subscribers();
        int routinesBefore = World.Routines.Count;
        PlayOne(w, loader, ComputerOnly(teams[0], teams[1]));
        w.Journey.Frames(3);
        Assert.Null(MatchManager.Current);
        Assert.Empty(World.FindObjectsOfType<CodeBasedController>());
        Assert.Null(World.FindObjectOfType<Ball>());
        Assert.False(MatchPause.IsPaused);
        Assert.Equal(GameTime.NormalScale, World.Time.Scale);
        Assert.Equal(routinesBefore, World.Routines.Count);
        int afterFirst = Subscribers();
        PlayOne(w, loader, ComputerOnly(teams[4], teams[5]));
        w.Journey.Frames(3);
        Assert.Equal(afterFirst, Subscribers());
        Assert.Equal(before, afterFirst);
        Assert.Equal(routinesBefore, World.Routines.Count);
        Assert.Empty(World.FindObjectsOfType<CodeBasedController>());
        w.Journey.AssertNoErrors();
    }
}
