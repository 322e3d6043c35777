using Strivo.Game.Foundation.Tables;

namespace Strivo.Game.MatchEngine;

/// <summary>One tactic preset: a behaviour preset per situation (a missing situation falls back to the first row).</summary>
public sealed class TacticPreset
{
    public SerializableCollection<TeamBehaviour, BehaviourPreset> behaviours = new();
}
