namespace Strivo.Game.MatchEngine;

/// <summary>The shape of the side that kicks off.</summary>
public sealed class KickOffPositioning_Starter : BasePositionsData<KickOffPositioning_Starter>;
