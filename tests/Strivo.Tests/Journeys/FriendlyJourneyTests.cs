using System.Text.RegularExpressions;
using Strivo.Engine;
using Strivo.Engine.Input;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Frontend;
using Strivo.Game.Frontend.Menu;
using Strivo.Game.Frontend.Scenery;

namespace Strivo.Tests.Journeys;

[Collection("World")]
public sealed class FriendlyJourneyTests
{
    [Fact]
    public void A_new_user_goes_from_the_splash_to_a_friendly_request_and_back_to_the_menu()
    {
        using var run = new FrontEndRun();
        var j = run.J;
        string? loadingLine = null;
        Assert.True(j.Until(() => (loadingLine = UiProbe.VisibleTexts().FirstOrDefault(t => t.StartsWith("Loading: ", StringComparison.Ordinal))) != null, 3));
        Assert.Matches(new Regex(@"^Loading: \d{1,3}\.\d%$"), loadingLine!);

        float start = (float)World.Time.RealNow;
        Assert.True(j.Until(() => run.MenuShown, 4), "the menu did not show within 4 s");
        Assert.True(World.Time.RealNow - start < 4);
        // First run: the language list, once, with the focus on it; by keys alone to the friendly match.
        Assert.True(Screens.IsShown(Zelt_MainMenu.current!.LanguagePanel));
        j.Seconds(0.4f);
        Assert.Equal("Language0", World.Ui.Events.Selected?.Name);
        j.Tap(Key.Enter).Tap(Key.Down).Tap(Key.Down).Tap(Key.Right);
        Assert.Equal("Primary", World.Ui.Events.Selected?.Name);
        j.Tap(Key.Enter);
        Assert.True(j.Until(() => !Screens.IsShown(Zelt_MainMenu.current!.LanguagePanel), 2));
        Assert.Contains(UiProbe.VisibleTexts(), t => t.Equals("Guest", StringComparison.OrdinalIgnoreCase));
        j.Seconds(0.3f);
        Assert.Equal("Friendly", World.Ui.Events.Selected?.Name);
        j.Tap(PadButton.South);
        Assert.Equal("FRIENDLY MATCH", Zelt_GameManager.matchTitle);
        Assert.Equal(1, Zelt_TeamPlayerLoader.Current!.Framing);
        run.Click("Primary");                                // Play: to the formation step
        Assert.True(j.Until(() => Screens.IsShown(Zelt_MainMenu.current!._formationPanel), 2));
        Assert.Equal(30, FrontendServices.Progression.Energy);
        run.Click("Primary");                                // Next: to the stadium, 5 energy
        Assert.Equal(25, FrontendServices.Progression.Energy);
        j.Seconds(0.4f).Tap(Key.Escape);                     // close the stadium step: back on the formation step
        Assert.True(j.Until(() => !Screens.IsShown(Zelt_MainMenu.current!._StadiumSelPanel), 2));
        run.Click("Primary");
        Assert.Equal(25, FrontendServices.Progression.Energy);
        run.Click("Primary");                                // stadium Next
        run.Click("Primary");                                // weather Next
        Assert.True(j.Until(() => Screens.IsShown(Zelt_MainMenu.current!._FootballSelectionPanel), 2));
        float launch = (float)World.Time.RealNow;
        run.Click("Primary");                                // the ball step's Play launches
        Assert.True(j.Until(() => run.Requests.Count == 1, 3));
        var request = run.Requests[0];
        Assert.Equal(Enumerable.Range(0, 11), request.homeTeam.Players.Select(p => p.id));
        Assert.Equal(Zelt_GameManager.homeTeamFormation, request.homeTeam.Formation);

        Assert.True(j.Until(() => run.MenuShown, 3), "the menu did not come back");
        Assert.True(World.Time.RealNow - launch < 3);
        Assert.Equal(0, Zelt_TeamPlayerLoader.Current!.Framing);
        Assert.True(Zelt_TeamPlayerLoader.Current._playerHomeTeamm.Object.ActiveSelf);
        Assert.Single(World.FindObjectsOfType<LastingRoot>());
        j.AssertNoErrors();
    }
}
