using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.MatchEngine;
using Strivo.Game.Ui.MatchThemes;
using Strivo.Tests.Journeys;

namespace Strivo.Tests.Sturdy;

/// <summary>The ways back to the main menu that long random runs found closed.</summary>
[Collection("World")]
public sealed class HomeTripTests
{
    [Fact]
    public void Leaving_a_match_from_its_pause_menu_leaves_the_main_menu_on_top()
    {
        using var run = new FrontEndRun();
        var j = run.J;
        Assert.True(j.Until(() => run.MenuShown, 6), "no menu after the splash");
        j.Seconds(1);
        var teams = DatabaseService.LoadTeams();
        MatchEngineLoader.CreateMatch(new MatchCreateRequest(teams[1], teams[8])).Forget("[HomeTripTests] Friendly");
        Assert.True(j.Until(() => run.PreMatchShown, 20), "no line-ups: " + string.Join(" | ", j.Errors));
        j.Seconds(1).Tap(Key.Enter, 3);
        Assert.True(j.Until(() => MatchManager.Current is { MatchFlags: MatchStatus.Playing or MatchStatus.WaitingForKickOff }, 60), "no kick-off");
        j.Seconds(1).Tap(Key.Escape);
        run.Click("Leave");
        Assert.True(j.Until(() => run.MenuShown, 10), "the menu was built but no screen of it was shown");
        j.AssertNoErrors();
    }
}
