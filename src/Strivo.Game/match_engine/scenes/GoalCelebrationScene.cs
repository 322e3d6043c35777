using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Timing;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Startup;
using Strivo.Game.Ui.Events;

namespace Strivo.Game.MatchEngine;

/// <summary>
/// A goal: counts it, freezes play, lets the scorer's side celebrate for 8 s of game time, then puts the ball on
/// the centre spot for the conceding side's kick-off. The celebration's staging (model, cameras) belongs to the
/// presentation; this is the part that keeps the score and restarts play.
/// </summary>
public sealed class GoalCelebrationScene : IMatchScene
{
    const float CelebrationSeconds = 8;
    const int ScoreboardShowMs = 4000;
    /// <summary>The animator layer of joy and dejection over the running and kicking.</summary>
    public const int EmotionLayer = 1;

    List<PlayerBase> celebrators = [];
    Strivo.Engine.Scenes.Transform? celebrationPoint;
    GameTeam? scorerTeam, concedeTeam;
    PlayerBase? celebrator;
    /// <summary>
    /// Whether a goal turns the match camera to the celebrator. Set again a second into every celebration and
    /// cleared by every restore, so only a match's first goal turns it; later ones keep the camera's target until
    /// the action camera takes the picture.
    /// </summary>
    bool cameraSwitch = true;
    bool isCelebrating;
    bool taskDone;
    bool goalSide;
    int minute;
    float celebrationStartTime;

    public GoalCelebrationScene() => EventManager.Subscribe<GoalEvent>(OnGoal);

    public bool IsCelebrating => isCelebrating;
    /// <summary>The footballer whose goal is celebrated, and the point of the pitch chosen for it at the goal.</summary>
    public PlayerBase? Celebrator => isCelebrating ? celebrator : null;
    public Vector3? CelebrationPoint => isCelebrating ? celebrationPoint?.Position : null;

    void OnGoal(GoalEvent e)
    {
        var m = MatchManager.Current;
        if (m == null) return;
        isCelebrating = true;
        taskDone = false;
        GameInput.SwitchToUI();
        scorerTeam = e.HomeOrAway ? m.GameTeam2 : m.GameTeam1;
        concedeTeam = e.HomeOrAway ? m.GameTeam1 : m.GameTeam2;
        if (e.HomeOrAway) m.awayTeamScore++;
        else m.homeTeamScore++;
        var scorer = m.GoalScorer(scorerTeam.TeamId);
        celebrator = null;
        celebrationPoint = null;
        if (scorer == null)
        {
            Log.Error("[GoalCelebration] No scorer.");
            return;
        }
        m.SetGoalColliders(true);
        celebrator = scorer.GameTeam == scorerTeam ? scorer : Nearest(scorerTeam.GamePlayers, m.ball.Position);
        if (cameraSwitch) MatchPresentationHooks.Presentation.CameraTarget = celebrator!.PlayerController.BodyObject.Transform;
        m.MatchFlags = MatchStatus.Freeze | MatchStatus.Special;
        Log.Info("Match freezed.");
        celebrationPoint = m.celebrationPoints.OrderBy(p => Vector3.Distance(p.Position, celebrator!.Position)).FirstOrDefault();
        var point = celebrationPoint?.Position ?? celebrator!.Position;
        var others = scorerTeam.GamePlayers.Where(p => p != celebrator).ToList();
        others.SortByKey(p => Vector3.Distance(p.Position, point));
        celebrators = others.Take(World.Random.Range(2, 5)).ToList();
        foreach (var p in scorerTeam.GamePlayers.Concat(concedeTeam.GamePlayers))
            if (p != celebrator && !celebrators.Contains(p)) p.PlayerController.IsPhysicsEnabled = false;
        foreach (var p in celebrators) SetEmotion(p, true, 1);
        foreach (var p in concedeTeam.GamePlayers) SetEmotion(p, false, 1);
        GameTeam.canShowName = false;
        m.WaitForMoment(1, () => cameraSwitch = true);
        Log.Info($"[MatchManager] OnGoal {e.goalpos}");
        Log.Info($"GoalSide: {e.HomeOrAway}");
        goalSide = e.HomeOrAway;
        minute = (int)MathF.Ceiling(m.minutes);
        celebrationStartTime = (float)World.Time.Now;
        EventManager.Trigger(new GoalScoredEvent(goalSide, scorer.MatchPlayer.Player, minute));
    }

    /// <summary>The joining celebrators cheer and the conceding side hangs its heads; a restore hands both back.</summary>
    static void SetEmotion(PlayerBase p, bool happy, float weight)
    {
        var animator = p.PlayerController.Animator;
        animator.SetBool(PlayerAnimatorVariable.IsHappy, happy);
        animator.SetLayerWeight(EmotionLayer, weight);
    }

    static PlayerBase? Nearest(PlayerBase[] players, Vector3 to) => players.OrderBy(p => Vector3.Distance(p.Position, to)).FirstOrDefault();

    public ESceneResult Update()
    {
        if (!isCelebrating) return ESceneResult.Failed;
        if (!taskDone && (float)World.Time.Now > celebrationStartTime + CelebrationSeconds) EndCelebration();
        return ESceneResult.FreeLogic;
    }

    void EndCelebration()
    {
        taskDone = true;
        GameTeam.canShowName = true;
        MatchManager.Current?.WaitForMoment(1, RestoreCelebration);
    }

    void RestoreCelebration()
    {
        var m = MatchManager.Current;
        if (m == null) return;
        var presentation = MatchPresentationHooks.Presentation;
        m.DeActivateActionCam();
        presentation.FocusToBall();
        presentation.StartTransition(() => m.WaitForMoment(1, () => AnnounceRestart(m).Forget("[GoalCelebration] Score board")));
        m.whichTeamStarted = concedeTeam == m.GameTeam1 ? 1 : 2;
        presentation.ZoomMultiplier = 0.5f;
        cameraSwitch = false;
        m.SetGoalColliders(false);
        foreach (var p in m.GameTeam1.GamePlayers.Concat(m.GameTeam2.GamePlayers))
        {
            p.PlayerController.IsPhysicsEnabled = true;
            SetEmotion(p, false, 0);
        }
        m.ball.ResetBall(m.fieldEndX / 2f, 0, m.fieldEndY / 2f);
        m.MatchFlags &= ~MatchStatus.Special;
        m.PrePositionTeamsForKickOff(false);
        MatchManager.Statistics?.ResetPositions();
        isCelebrating = false;
        GameInput.SwitchToMatchEngine();
    }

    static async Task AnnounceRestart(MatchManager m)
    {
        EventManager.Trigger(new RefereeShortWhistleEvent());
        EventManager.Trigger(new InfoboardEvent());
        await World.Delay(ScoreboardShowMs, m.MatchLifetime);
        EventManager.Trigger<InfoboardEvent>(null!);
    }

    public void Dispose() => EventManager.UnSubscribe<GoalEvent>(OnGoal);
}
