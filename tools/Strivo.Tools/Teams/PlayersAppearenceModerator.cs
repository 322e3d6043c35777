using Strivo.Engine.Diagnostics;
using Strivo.Engine.Maths;
using Strivo.Game.Foundation.Database;

namespace Strivo.Tools.Teams;

/// <summary>Works over the loaded team database: re-rolls builds and hair, and reports team ratings.</summary>
public sealed class PlayersAppearenceModerator(GameRandom random)
{
    public TeamEntry[] teams = [];

    public void Start(TeamEntry[] database)
    {
        teams = database;
        if (teams.Length > 0) AdjustTeamRating(teams[0], teams[0].DesiredRating);
        Log.Info("done cahnging players data");
    }

    /// <summary>New heights of 170 to 184 cm, weights of 65 to 94 kg and hair from none to the fifth style.</summary>
    public void CHangeTeamPlayerAppearence(TeamEntry team)
    {
        foreach (var player in team.Players)
        {
            player.height = random.Range(170, 185);
            player.weight = random.Range(65, 95);
            player.HairStyles = (HairStyles)random.Range(0, (int)HairStyles.Tressvane + 1);
        }
    }

    /// <summary>Reads the team's mean player rating against the wish; it changes nothing.</summary>
    public double AdjustTeamRating(TeamEntry team, double desiredAverage)
    {
        double mean = team.Players.Length == 0 ? 0 : team.Players.Average(p => p.Overall);
        Log.Info(FormattableString.Invariant($"[PlayersAppearenceModerator] {team.TeamName}: mean rating {mean:0.0}, wished {desiredAverage:0.0}"));
        return mean;
    }
}
