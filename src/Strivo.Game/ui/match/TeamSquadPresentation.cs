/*
 * Turns a club's players into line-up entries and shows them through a pool of row components. The
 * static PlayersToSquadMembers methods build the entries, with positions from a formation or from
 * the players themselves. SetSquadMembers then hands the array to the pool.
 */
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Containers;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Tables;

namespace Strivo.Game.Ui.MatchThemes.TeamPresentation;

/// <summary>The line-up list of a team card: one line per player, in squad order.</summary>
public sealed class TeamSquadPresentation : Component
{
    StaticPool<TeamPresentationSquadPlayer, TeamSquadMember>? _pool;

    public AssetReference<ObjectTemplate> squadPlayer = null!;
    public Transform? holder;

    public StaticPool<TeamPresentationSquadPlayer, TeamSquadMember> pool
    {
        // Built on first read from the template and holder of that moment, so set both beforehand;
        // later changes to them do not reach an existing pool.
        get => _pool ??= new StaticPool<TeamPresentationSquadPlayer, TeamSquadMember>(squadPlayer, holder, false);
        set => _pool = value;
    }

    public static TeamSquadMember[] PlayersToSquadMembers(PlayerEntry[] players, Formations formation, TeamEntry? team, int kitSelection)
    {
        var positions = FormationRules.GetTeamFormation(formation).Positions;
        // Players and formation slots pair by index. With 11 slots, index 10 takes the last one
        // and index 11 falls back to the player's own base position. A kitSelection of 0 picks the
        // home kit, any other value the away kit.
        var members = new TeamSquadMember[players.Length];
        for (int i = 0; i < players.Length; i++)
            members[i] = new TeamSquadMember
            {
                player = players[i],
                position = i < positions.Length ? positions[i] : PositionRules.GetBasePosition(players[i].Position),
                kit = team == null ? null : kitSelection != 0 ? team.awayKitRefereence : team.homeKitRefereence,
            };
        return members;
    }

    public static TeamSquadMember[] PlayersToSquadMembers(PlayerEntry[] players, TeamEntry? team, int kitSelection) =>
        players.Select(p => new TeamSquadMember
        {
            player = p,
            position = PositionRules.GetBasePosition(p.Position),
            kit = team == null ? null : kitSelection != 0 ? team.awayKitRefereence : team.homeKitRefereence,
        }).ToArray();

    public Task SetSquadMembers(TeamSquadMember[] players) => pool.SetMembers(players);
}
