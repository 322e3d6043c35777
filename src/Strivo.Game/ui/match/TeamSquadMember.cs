using Strivo.Game.Foundation.Containers;
using Strivo.Game.Foundation.Database;

namespace Strivo.Game.Ui.MatchThemes.TeamPresentation;

/// <summary>One line of a card's line-up. Equal only to itself, so each new list replaces every line.</summary>
public sealed class TeamSquadMember : IUnique<TeamSquadMember>
{
    public PlayerEntry player = null!;
    public string? kit;
    public Positions position;

    public bool IsSame(TeamSquadMember other) => ReferenceEquals(this, other);
}
