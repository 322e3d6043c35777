namespace Strivo.Game.MatchEngine;

/// <summary>The shape of the side that does not kick off.</summary>
public sealed class KickOffPositioning : BasePositionsData<KickOffPositioning>;
