using Strivo.Game.MatchEngine;

namespace Strivo.Game.Foundation.Events;

/// <summary>A side switched tactic preset (the user's keys, the computer manager, or the start of a match).</summary>
public sealed class TeamChangedTactic(GameTeam team, TacticPresetTypes tacticPreset) : IBaseEvent
{
    public readonly GameTeam Team = team;
    public readonly TacticPresetTypes TacticPreset = tacticPreset;
}
