using System.Numerics;
using Strivo.Engine.Scenes;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Scenes;
using Strivo.Game.Progression.Achievements;
using Strivo.Tests.Game.MatchEngine;

namespace Strivo.Tests.Game.Presentation.Scenes;

/// <summary>
/// The staging of a goal: a second in, a home goal struck from beyond 25 m counts as a long-range goal; a second
/// later the scorer's figure stands where he stood, turned to the point the match chose for the celebration.
/// </summary>
[Collection(MatchCollection.Name)]
public sealed class GoalCelebrationStagingTests
{
    [Theory]
    [InlineData(false, 40f, 1)]
    [InlineData(false, 12f, 0)]
    [InlineData(true, 40f, 0)]
    public void A_home_goal_from_beyond_25_m_counts_long_range_and_the_figure_takes_the_scorers_place(bool away, float metres, int counted)
    {
        using var w = new MatchWorld();
        MatchDressing.Install();
        var achievements = new SceneObject("Achievements").AddComponent<AchievementsManager>();
        int Counted() => achievements.Achievements.Where(a => a.Type == AchievementType.LongDistanceGoal).Select(a => a.CurrentProgress).DefaultIfEmpty().Max();
        w.CreateMatch();
        w.UntilKickOff();
        var m = w.Match;
        // Home attacks the goal at the far end in the first half, away the one at x = 0.
        var from = away ? new Vector3(6, 0.5f, 32.8f) : new Vector3(m.fieldEndX - 6, 0.5f, 32.8f);
        var goalMouth = away ? new Vector3(0, 0.5f, 32.8f) : new Vector3(m.fieldEndX, 0.5f, 32.8f);
        var side = away ? m.GameTeam2 : m.GameTeam1;
        // Whoever of the scoring side the goal is given to stands that far from where the ball goes in.
        for (int i = 0; i < side.GamePlayers.Length; i++)
        {
            float a = (i - 5) * 0.08f;
            var dir = new Vector3(away ? MathF.Cos(a) : -MathF.Cos(a), 0, MathF.Sin(a));
            side.GamePlayers[i].PlayerController.SetInstantPosition(goalMouth + dir * metres);
        }
        w.Kick(from, new Vector3(away ? -20 : 20, 0, 0));
        var scene = m.matchSceneManager!.Scenes.OfType<GoalCelebrationScene>().Single();
        Assert.True(w.Journey.Until(() => scene.Celebrator != null, 3), "No goal.");
        var (celebrator, point) = (scene.Celebrator!, scene.CelebrationPoint!.Value);
        var stood = celebrator.Position;
        var figure = GoalScorerCeleberation.Current!;
        Assert.True(w.Journey.Until(() => figure.IsShowing, 3), "The scorer's figure never came.");
        Assert.Equal(counted, Counted());
        var t = figure.celeberator.Transform;
        Assert.True(Vector3.Distance(t.Position, stood) < 2.5f, $"The figure stands at {t.Position}, the scorer stood at {stood}.");
        Assert.Equal(GoalCelebrationStaging.OffPitch, celebrator.Position with { Y = 0 });
        var facing = Vector3.Transform(Vector3.UnitZ, t.Rotation);
        var toPoint = Vector3.Normalize((point - t.Position) with { Y = 0 });
        Assert.True(Vector3.Dot(facing, toPoint) > 0.99f, "The figure does not face the celebration point the match chose.");
        w.Journey.AssertNoErrors();
    }
}
