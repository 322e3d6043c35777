/*
 * Checks which animator triggers a full-time result sets: the score is written straight onto a
 * created match, the whistle animations are requested, and the triggers left on all footballers
 * are counted.
 */
using Strivo.Engine.Animation;
using Strivo.Game.MatchEngine;

namespace Strivo.Tests.Game.MatchEngine;

[Collection(MatchCollection.Name)]
public sealed class FinalWhistleTests
{
    [Theory]
    [InlineData(1, 1, 0, 0)]
    [InlineData(2, 1, 11, 11)]
    [InlineData(0, 3, 11, 11)]
    public void Winners_celebrate_losers_hang_their_heads_and_a_draw_leaves_both_idle(int home, int away, int winners, int losers)
    {
        using var w = new MatchWorld();
        w.CreateMatch();
        foreach (var p in MatchManager.AllPlayers)
        {
            var pa = p.PlayerController.Animator;
            // Added only where a footballer has no animator yet, since the counts below
            // dereference it for each man.
            pa.animator ??= p.PlayerController.BodyObject.AddComponent<Animator>();
        }
        w.Match.homeTeamScore = home;
        w.Match.awayTeamScore = away;
        // At 1-1 the argument is false, just as in an away win, so the draw must be told from the
        // scores.
        w.Match.PlayFinalWhistleAnimations(home > away);
        int won = MatchManager.AllPlayers.Count(p => p.PlayerController.Animator.animator!.IsTriggerSet("MatchWon"));
        int lost = MatchManager.AllPlayers.Count(p => p.PlayerController.Animator.animator!.IsTriggerSet("MatchLost"));
        Assert.Equal((winners, losers), (won, lost));
        var winningSide = home > away ? w.Match.GameTeam1 : w.Match.GameTeam2;
        if (winners > 0) Assert.All(winningSide.GamePlayers, p => Assert.True(p.PlayerController.Animator.animator!.IsTriggerSet("MatchWon")));
    }
}
