using System.Globalization;
using Strivo.Engine;

namespace Strivo.Game.Ui.MatchThemes;

/// <summary>A running or dribbling distance as the pop-ups write it: metres below a kilometre, else kilometres.</summary>
public static class DistanceText
{
    public static string Of(float metres)
    {
        if (metres < 1000) return World.Localization.Get(LiveStatistics.Table, "METRES", ((int)metres).ToString(CultureInfo.InvariantCulture));
        return World.Localization.Get(LiveStatistics.Table, "KILOMETRES", (metres / 1000f).ToString("0.00", CultureInfo.InvariantCulture));
    }
}
