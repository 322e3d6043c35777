namespace Strivo.Game.MatchEngine;

/// <summary>The defending side at a corner.</summary>
public sealed class DefenderCornerPositioning : BasePositionsData<DefenderCornerPositioning>;
