using System.Numerics;
using Strivo.Engine.Maths;

namespace Strivo.Game.Footballers;

/// <summary>
/// As many defenders as the preset sends go at a holder with the ball on the ground, ranked by who reaches him
/// first; each aims at his interception point and slides in when the holder comes at him within reach.
/// </summary>
public class TryToTackleBehaviour : BaseBehaviour
{
    int index;
    public MovementType MovementType { get; set; }
    static readonly KeyframedCurve dotCurve = new((-0.8f, 0), (-0.5f, 0.05f), (0, 0.1f), (1, 0.3f));

    public override bool Behave(bool isAlreadyActive)
    {
        var holder = ball.HolderPlayer;
        if (Player is GK keeper && !keeper.IsInsideKeeperArea(holder?.Position ?? BallPosition)) return false;
        if (holder == null || holder.GameTeam == Player.GameTeam || !IsRoughValidated() || BallPosition.Y > 0.5f) return false;
        if (!isAlreadyActive && !Rank(holder)) return false;

        var m = Player.Position;
        var h = holder.Position;
        var f = holder.Direction.Normalized();
        float e = Vector3.Dot(f, (goalNet.Position - h).Normalized());
        float l = Vector3.Distance(h, m);
        float q = Vector3.Dot(f, (h - m).Normalized());
        var p = PlayerBase.Predicter(Player, holder);
        float a = Vector3.Distance(p, m);
        var mistaken = p + Player.PositioningMistake * a * 0.05f;
        var target = mistaken + (goalNet.Position - mistaken) * Math.Clamp(dotCurve.Evaluate(e) * dotCurve.Evaluate(q), 0, 1);
        Player.CurrentAct = Acts.GoingToTackle;
        if (index >= 1) Player.AvoidMarkers(teammates, ref target, 3);
        Player.MoveTo(deltaTime, target, true, MovementType.BestHeCanDo);
        if (q < -0.25f && l < 1.3333334f)
        {
            Player.Tackle(ball);
            return false;
        }
        return true;
    }

    /// <summary>The side's best tacklers, kept between the calls of every frame.</summary>
    readonly List<PlayerBase> picks = new();

    bool Rank(PlayerBase holder)
    {
        var team = Player.GameTeam!;
        int n = team.Team.TeamTactics.GetTacticSettings(team.Team.TacticPresetType, teamBehaviour).HowManyPlayersWillChaseTheBall(team.BallProgress);
        if (n < 0) return false;
        PlayerBase.BestOptionsToTargetPlayer(holder, teammates, team.BallProgress, n, true, picks);
        index = picks.IndexOf(Player);
        if (index < 0) return false;
        if (Player.IsGK && index != 0) return false;
        MovementType = index == 0 ? MovementType.BestHeCanDo : MovementType.Normal;
        return true;
    }
}
