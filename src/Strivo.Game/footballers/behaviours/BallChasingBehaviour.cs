using System.Numerics;
using Strivo.Engine.Maths;

namespace Strivo.Game.Footballers;

/// <summary>
/// Goes for a loose ball when the footballer is one of the chasers his side sends: straight at the predicted
/// meeting point as first chaser, bent toward his own goal otherwise.
/// </summary>
public class BallChasingBehaviour : BaseBehaviour, IBallChasing
{
    public enum BallChasingResult
    {
        None = 0,
        SecondaryChaser = 1,
        ChaserTrue = 2,
        ChaserTrueButCaution = 3,
    }

    static readonly KeyframedCurve DISTANCE_TO_EACHOTHER_SUBTRACT_BY_BALLPROGRESS = new((0, 7), (0.25f, 3), (0.5f, 1), (1, 0));
    static readonly KeyframedCurve CAUTION_CURVE_FIELD_PROGRESS = new((0, 0.05f), (0.4f, 0.09f), (0.6f, 0.06f), (1, 0.03f));

    protected (BallChasingResult result, float lead) chasingAct;
    /// <summary>The side's ranking by chasing distance, kept between calls: it is made every frame.</summary>
    (PlayerBase player, float distance)[] ranking = [];
    static readonly Comparison<(PlayerBase player, float distance)> ByDistance = static (a, b) => a.distance.CompareTo(b.distance);
    public virtual float ChasingDistance { get; set; }

    /// <summary>The cost in metres for a footballer to reach the ball: via the meeting point, plus a penalty by distance.</summary>
    public static float BallChasingDistance(PlayerBase target)
    {
        var ball = MatchEngine.MatchManager.Current!.ball;
        var settings = MatchEngine.EngineSettings.Current!;
        // A cross in flight is met by its own prediction, which also reads the footballer's speed: not kept.
        if (ball.IsOnCrossMode) return WorkOutChasingDistance(target, ball, settings);
        ref var memo = ref target.chasingDistance;
        var prediction = MatchEngine.EngineOptions_BallDropPrediction.Current;
        var at = target.Position;
        var ballAt = ball.Transform.Position;
        var velocity = ball.Velocity;
        float height = Strivo.Engine.Scenes.Component.Exists(target.BodyCollider) ? target.BodyCollider.Height : float.NaN;
        if (memo.Ball == ball && memo.Settings == settings && memo.Prediction == prediction && memo.At == at && memo.BallAt == ballAt &&
            memo.BallVelocity == velocity && memo.Height.Equals(height) && memo.Keeper == target.IsGK)
            return memo.Distance;
        memo = new ChasingDistanceMemo
        {
            Ball = ball,
            Settings = settings,
            Prediction = prediction,
            At = at,
            BallAt = ballAt,
            BallVelocity = velocity,
            Height = height,
            Keeper = target.IsGK,
            Distance = WorkOutChasingDistance(target, ball, settings),
        };
        return memo.Distance;
    }

    static float WorkOutChasingDistance(PlayerBase target, MatchEngine.Ball ball, MatchEngine.EngineSettings settings)
    {
        var p = ball.BallPosition(target, 0);
        var b = ball.Transform.Position;
        b.Y = 0;
        var t = target.Position;
        float d = (p - b).Length() + (p - t).Length() + settings.BallChasingChaserToBallDistanceAdditionCurve.Evaluate((b - t).Length());
        return target.IsGK ? d + settings.BallChasingDistanceGKAddition : d;
    }

    /// <summary>
    /// A footballer's last chasing distance and what it was worked out from: the ball's place and velocity, his
    /// own place, height and role, and the tuning. Every chaser ranks all his team-mates by it, in several behaviours a
    /// frame, while most of them have not moved since the last ranking; the same inputs give the same distance.
    /// </summary>
    internal struct ChasingDistanceMemo
    {
        public MatchEngine.Ball? Ball;
        public MatchEngine.EngineSettings? Settings;
        public MatchEngine.EngineOptions_BallDropPrediction? Prediction;
        public Vector3 At, BallAt, BallVelocity;
        public float Height, Distance;
        public bool Keeper;
    }

    protected int ChaserCount()
    {
        var team = Player.GameTeam!;
        return team.Team.TeamTactics.GetTacticSettings(team.Team.TacticPresetType, teamBehaviour).HowManyPlayersWillChaseTheBall(team.BallProgress);
    }

    public (BallChasingResult, float) AmITheChaser()
    {
        int n = ChaserCount();
        Log(this, "Chasing count: ", n);
        if (ranking.Length < teammates.Length) ranking = new (PlayerBase, float)[teammates.Length];
        int count = 0;
        foreach (var mate in teammates)
            if (mate != null && mate.PlayerController.IsPhysicsEnabled && !mate.CaughtInOffside) ranking[count++] = (mate, BallChasingDistance(mate));
        var r = ranking.AsSpan(0, count);
        StableSort.SortStable(r, ByDistance);
        int cut = Math.Min(r.Length, Math.Max(n + 1, 0));
        int k = KeptCount(r, cut);
        Log(this, "Required chasers: ", k);

        int rank = -1;
        float myDistance = 0;
        if (Player.IsGK)
        {
            if (k > 0 && r[0].player == Player) { rank = 0; myDistance = r[0].distance; }
        }
        else
        {
            int chosen = 0;
            for (int i = 0; i < k && chosen < n; i++)
            {
                if (r[i].player.IsGK) continue;
                if (r[i].player == Player) { rank = chosen; myDistance = r[i].distance; break; }
                chosen++;
            }
        }
        if (rank < 0)
        {
            ChasingDistance = -1;
            return (BallChasingResult.None, 0);
        }
        ChasingDistance = myDistance;
        Log(this, "We should chase, our chasing distance is ", myDistance);
        float lead = Lead(myDistance, out bool nearerOpponent);
        if (Player.PlayerFieldProgress < 0.5f && !ball.IsOnCrossMode && BallPosition.Y < 0.3f && nearerOpponent)
        {
            Log(this, "We will chase with caution.");
            return (BallChasingResult.ChaserTrueButCaution, lead);
        }
        Log(this, rank == 0 ? "We will chase as we can." : "We will chase with relax mode.");
        return (rank == 0 ? BallChasingResult.ChaserTrue : BallChasingResult.SecondaryChaser, lead);
    }

    /// <summary>The nearest always stays; the j-th stays while within 10 (j + 1) metres.</summary>
    internal static int KeptCount(ReadOnlySpan<(PlayerBase player, float distance)> r, int cut)
    {
        if (cut < 2) return Math.Min(1, cut);
        for (int j = 1; j < cut; j++)
            if (r[j].distance > 10 * (j + 1)) return j;
        return cut;
    }

    float Lead(float own, out bool nearerOpponent)
    {
        nearerOpponent = false;
        float min = float.PositiveInfinity;
        bool any = false;
        foreach (var o in opponents)
        {
            if (o?.ActiveBehaviour is not IBallChasing chasing) continue;
            any = true;
            min = MathF.Min(min, chasing.ChasingDistance);
            if (chasing.ChasingDistance > 0 && chasing.ChasingDistance < own) nearerOpponent = true;
        }
        return any ? MathF.Max(min - own, 0) : 0;
    }

    /// <summary>
    /// False when a team-mate who is already chasing is nearer the ball and near the owner. A team-mate whose
    /// chase behaviour is a run or a marking job holds no distance of his own: -1 (his last decision found he is
    /// no chaser) or 0 (never decided). Neither is nearer the ball, as in the caution test. Counted as nearer, a
    /// full back joining the attack or a centre back marking kept his side's only chaser off a loose ball for as
    /// long as he stayed near; with the other side leaving the ball to a user who had let go of the controls,
    /// it lay there and the half never ended.
    /// </summary>
    public bool EnvironmentCheckForChasing()
    {
        float d0 = ChasingDistance;
        float a = DISTANCE_TO_EACHOTHER_SUBTRACT_BY_BALLPROGRESS.Evaluate(BallProgress);
        foreach (var mate in teammates)
        {
            if (mate == null || mate == Player || mate.ActiveBehaviour is not IBallChasing chasing) continue;
            if (chasing.ChasingDistance > 0 && chasing.ChasingDistance < d0 && Vector3.Distance(mate.Position, Player.Position) < 10 - a) return false;
        }
        return true;
    }

    public override bool Behave(bool isAlreadyActive)
    {
        if (ball.HolderPlayer != null || teamBehaviour > MatchEngine.TeamBehaviour.BallChasing || Player.CaughtInOffside) return false;
        if (!isAlreadyActive)
        {
            chasingAct = AmITheChaser();
            if (chasingAct.result == BallChasingResult.None) return false;
        }
        Log(this, "Chasing active with ", chasingAct);
        if (!EnvironmentCheckForChasing())
        {
            Log(this, "Environment is not suitable for chasing.");
            return false;
        }
        if (IsTheBallGoingOutside())
        {
            Log(this, "Ball is going outside, no need for chasing.");
            return false;
        }
        RunToBall(chasingAct.result, chasingAct.lead);
        return true;
    }

    protected void RunToBall(BallChasingResult result, float lead)
    {
        bool face = BallPosition.Y <= 3;
        var p = ball.BallPosition(Player, lead);
        if (result == BallChasingResult.ChaserTrue)
        {
            Player.CurrentAct = Acts.GoingToGetTheBall_BallChasing;
            Player.MoveTo(deltaTime, p, face, MovementType.BestHeCanDo);
        }
        else
        {
            Player.CurrentAct = Acts.GoingToGetTheBall_WithCaution;
            float t = Math.Clamp(CAUTION_CURVE_FIELD_PROGRESS.Evaluate(Player.PlayerFieldProgress), 0, 1);
            var target = p + (goalNet.Position - p) * t;
            Player.MoveTo(deltaTime, target, face, result == BallChasingResult.ChaserTrueButCaution ? MovementType.BestHeCanDo : MovementType.Normal);
        }
        if (BallPosition.Y > 3) Player.LookTo(deltaTime, BallPosition - Player.Position);
    }
}
