namespace Strivo.Game.Foundation.Setup;

/// <summary>The lighting of a match.</summary>
public enum DayTimes
{
    Morning = 0,
    Afternoon = 1,
    Night = 2,
}
