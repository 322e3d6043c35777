namespace Strivo.Game.MatchEngine;

/// <summary>The attacking side at a corner.</summary>
public sealed class AttackerCornerPositioning : BasePositionsData<AttackerCornerPositioning>;
