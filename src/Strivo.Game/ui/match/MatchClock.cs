using System.Globalization;

namespace Strivo.Game.Ui;

/// <summary>The match clock as the boards show it: minutes and seconds, "12:30" for 12.5 minutes.</summary>
public static class MatchClock
{
    public static string Format(float minutes)
    {
        int s = (int)(minutes * 60);
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", s / 60, s % 60);
    }
}
