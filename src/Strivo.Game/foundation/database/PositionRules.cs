namespace Strivo.Game.Foundation.Database;

/// <summary>
/// Groups the positions into the twelve base positions by which players are rated and placed. The order of the
/// rules matters: the first rule whose mask holds every bit of a value wins.
/// </summary>
public static class PositionRules
{
    public static readonly IReadOnlyList<(Positions Base, Positions Mask)> rules =
    [
        (Positions.GK, Positions.GK),
        (Positions.LB, Positions.LB),
        (Positions.RB, Positions.RB),
        (Positions.LMF, Positions.LMF),
        (Positions.RMF, Positions.RMF),
        (Positions.LW, Positions.LW),
        (Positions.RW, Positions.RW),
        (Positions.CB, Positions.CB | Positions.CB_R | Positions.CB_L),
        (Positions.CM, Positions.CM | Positions.CM_L | Positions.CM_R),
        (Positions.DMF, Positions.DMF | Positions.DMF_R | Positions.DMF_L),
        (Positions.AMF, Positions.AMF | Positions.AMF_R | Positions.AMF_L),
        (Positions.ST, Positions.ST | Positions.ST_L | Positions.ST_R),
    ];

    /// <summary>The twelve base positions in rule order.</summary>
    public static IEnumerable<Positions> BasePositions => rules.Select(r => r.Base);

    /// <summary>The base position of a position or group; a value that mixes groups stays as it is.</summary>
    public static Positions GetBasePosition(Positions position)
    {
        foreach (var (basePosition, mask) in rules)
            if ((position & ~mask) == 0) return basePosition;
        return position;
    }
}
