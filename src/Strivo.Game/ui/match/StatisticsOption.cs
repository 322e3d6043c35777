using Strivo.Game.Foundation.Containers;

namespace Strivo.Game.Ui.MatchThemes;

/// <summary>A statistic the periodic pop-up may pick, with its weight.</summary>
public sealed class StatisticsOption : IDroppable
{
    public StatisticsType SType;
    public int PickRate = 2;

    public int Rate => PickRate;
}
