using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.MatchEngine;

/// <summary>A team in one match: the club copy, its formation and eleven match players, tactics, preset, kit and strength.</summary>
public sealed class MatchTeam
{
    public TeamEntry Team = null!;
    public Formations Formation;
    public MatchPlayer[] Players = [];
    public TeamTactics TeamTactics = null!;
    /// <summary>No preset chosen until the tactic manager or the match start sets one.</summary>
    public TacticPresetTypes TacticPresetType = TacticPresetTypes.ParameterCount;
    /// <summary>True: the side wears its home kit.</summary>
    public bool Kit;
    public AILevel AILevel;
}
