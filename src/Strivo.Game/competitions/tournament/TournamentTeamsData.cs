using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.Competitions.Tournament;

/// <summary>The two draw pools of the tournaments (team ids): the first two slots of a group come from the top tier.</summary>
public sealed class TournamentTeamsData : SerializedSingletonScriptable<TournamentTeamsData>
{
    public List<int> _topTierTeams = new();
    public List<int> _lowTierTeams = new();
}
