namespace Strivo.Game;

/// <summary>The game's name and version, as the window and logs show them.</summary>
public static class GameInfo
{
    public const string Title = "Strivo";
    public static string Version => typeof(GameInfo).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";
}
