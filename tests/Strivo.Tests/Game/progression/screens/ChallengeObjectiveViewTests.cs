/*
 * Checks the banner that tells the player the goal of a challenge match. Attach reads the static
 * current challenge and game mode, so each test sets what it needs before calling it. The banner
 * is then followed by its visible texts through hiding, showing and the destruction of the match
 * object it was attached to.
 */
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.Progression.Challenges;
using Strivo.Game.Progression.Screens;
using Strivo.Tests.Game.Foundation;

namespace Strivo.Tests.Game.Progression.Screens;

[Collection(WorldCollection.Name)]
public sealed class ChallengeObjectiveViewTests : IDisposable
{
    readonly EconomyRun _run = new();

    public void Dispose() => _run.Dispose();

    UiRect Hud() => Canvas.CreateRoot("Hud", 10).GetComponent<UiRect>()!;

    [Fact]
    public void A_challenge_match_shows_its_name_and_objective_and_slides_them_away_and_back_and_they_go_with_the_match()
    {
        var challenge = ChallengesCatalog.Current!.challengesList.First(c => c._type == ChallengeType._matchWinWithGoals);
        // The displayed number is the id plus one, so id 3 must read "Challenge 4".
        challenge.id = 3;
        ChallengesUIManager._currentChallenge = challenge;
        Zelt_GameManager.gameMode = 2;
        var match = new SceneObject("Match");
        Assert.NotNull(ChallengeObjectiveView.Attach(match, Hud()));
        var j = _run.Journey.Frames(30);
        Assert.Contains("Challenge 4", j.VisibleTexts);
        Assert.Contains($"Win the match and score at least {challenge._target} goals", j.VisibleTexts);

        j.Click("HideObjective").Frames(30);
        Assert.DoesNotContain("Challenge 4", j.VisibleTexts);
        j.Click("ShowObjective").Frames(30);
        Assert.Contains("Challenge 4", j.VisibleTexts);

        // Only the match object is destroyed, not the HUD, so the banner must follow its match.
        match.Destroy();
        j.Frames(2);
        Assert.DoesNotContain("Challenge 4", j.VisibleTexts);
    }

    [Fact]
    public void Any_other_match_has_no_objective()
    {
        Zelt_GameManager.gameMode = 0;
        Assert.Null(ChallengeObjectiveView.Attach(new SceneObject("Match"), Hud()));
    }
}
