using Strivo.Game.Foundation.Database;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>What to build: the variant's choice number, the time of day, the weather (0 clear, 1 rain, 2 snow)
/// and, to fix it, the mowing pattern's index among the variant's patterns (null: the grass changer picks).</summary>
public sealed record StadiumBuildOptions(int Variant = 0, DayTimes DayTime = DayTimes.Night, int Weather = 0, int? Grass = null);
