namespace Strivo.Game.MatchEngine;

/// <summary>One side of a running match. Declared here so the match records can name it; the match engine fills it.</summary>
public partial class GameTeam;
