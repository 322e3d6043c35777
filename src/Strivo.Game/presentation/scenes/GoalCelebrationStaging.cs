using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.MatchEngine;
using Strivo.Game.Progression.Achievements;

namespace Strivo.Game.Presentation.Scenes;

/// <summary>
/// Stages the goal celebration the match keeps the score of: a second after the goal the long-range goal is
/// judged, a second later the scorer's figure takes his place (his body is moved off the pitch), and 0.3 s
/// after that the action camera hands the picture to the figure's own camera. When the match restores
/// kick-off, the figure and its cameras go.
/// </summary>
public sealed class GoalCelebrationStaging : Component
{
    public const float LongDistanceMetres = 25;
    public const int FigureAfterMs = 1000, CameraAfterMs = 300;
    public static readonly Vector3 OffPitch = new(-20, 0, -20);

    public GoalScorerCeleberation Celebration = null!;
    bool _staged;

    protected override void OnEnabled() => EventManager.Subscribe<GoalEvent>(OnGoal);

    protected override void OnDisabled() => EventManager.UnSubscribe<GoalEvent>(OnGoal);

    void OnGoal(GoalEvent e) => Stage(e).Forget("[GoalCelebration] Staging");

    async Task Stage(GoalEvent e)
    {
        var m = MatchManager.Current;
        if (m == null) return;
        var life = m.MatchLifetime;
        var d = MatchManager.CurrentMatchDetails;
        var scorer = m.GoalScorer((e.HomeOrAway ? m.GameTeam2 : m.GameTeam1).TeamId);
        if (d != null) Celebration.celeberator.Dress(e.HomeOrAway ? d.awayTeam : d.homeTeam, e.HomeOrAway ? Zelt_GameManager.awayTeamKit : Zelt_GameManager.homeTeamKit, scorer?.MatchPlayer.Player);
        await World.Delay(1000, life);
        // The match chose the celebrator and his point of the pitch at the goal; the figure takes both over.
        var scene = m.matchSceneManager?.Scenes.OfType<GoalCelebrationScene>().FirstOrDefault();
        if (scene?.Celebrator is not { } celebrator)
        {
            Log.Warning("[GoalCelebration] No celebrator to stage.");
            return;
        }
        if (!e.HomeOrAway && Vector3.Distance(celebrator.Position, e.goalpos) > LongDistanceMetres)
            AchievementsManager.Current?.AddProgressToAchievementsOfType(AchievementType.LongDistanceGoal, 1, false);
        await World.Delay(FigureAfterMs, life);
        Celebration.SetPlayerForCeleberation(celebrator.PlayerController.BodyObject.Transform, scene.CelebrationPoint ?? celebrator.Position);
        celebrator.PlayerController.SetInstantPosition(OffPitch);
        _staged = true;
        await World.Delay(CameraAfterMs, life);
        if (_staged) m.ActivateActionCam(Celebration.FOLLOWObj, -1);
    }

    protected override void OnLateUpdate()
    {
        if (!_staged) return;
        // The match's restore clears the celebration (and its special status) in one step: the figure goes with it.
        var m = MatchManager.Current;
        bool celebrating = m?.matchSceneManager?.Scenes.OfType<GoalCelebrationScene>().FirstOrDefault()?.IsCelebrating == true;
        if (celebrating) return;
        _staged = false;
        Celebration.FinishCceleberation();
    }
}
