namespace Strivo.Game.MatchEngine;

/// <summary>The formal shape: the base of every tactical place and the order of footballers at kick-offs.</summary>
public sealed class FormalPositioning : BasePositionsData<FormalPositioning>;
