/*
 * Holds the XP costs that Zelt_ShowRankInfo subtracts from the total one rank at a time, and
 * rejects a malformed table on load.
 */
using Strivo.Engine.Assets;
using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.Progression.Energy;

/// <summary>The rank cost table: maxRank + 1 entries; entry 0 is never a cost.</summary>
public sealed class RankTable : SerializedSingletonScriptable<RankTable>
{
    public int maxRank = 20;
    public int[] _pointstoRreachLevel = Array.Empty<int>();

    protected override void OnLoaded()
    {
        // With maxRank 20 this requires 21 entries, since XpToNextRank reads entry 20 at rank 20.
        if (_pointstoRreachLevel.Length != maxRank + 1)
            throw new ContentException($"[RankTable] {ContentPath}: _pointstoRreachLevel holds {_pointstoRreachLevel.Length} entries, maxRank + 1 = {maxRank + 1} expected.");
        if (_pointstoRreachLevel.Any(c => c <= 0))
            throw new ContentException($"[RankTable] {ContentPath}: every rank cost must be above 0.");
    }
}
