namespace Strivo.Game.Footballers;

/// <summary>Game time in seconds as the footballers keep it (single precision is ample within a match).</summary>
static class GameClock
{
    public static float Now => (float)Engine.World.Time.Now;
}
