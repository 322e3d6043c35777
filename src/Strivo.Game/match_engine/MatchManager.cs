namespace Strivo.Game.MatchEngine;

/// <summary>The running match. Declared here so the match records can name its details; the match engine fills it.</summary>
public partial class MatchManager
{
    /// <summary>What a match was created from.</summary>
    public partial class MatchDetails;
}
