namespace Strivo.Game.Progression.Services;

/// <summary>One promoted app: name, pictures and its store identifier.</summary>
public sealed class AdData
{
    public string gameName = "";
    public string adImage = "";
    public string gameIconImage = "";
    /// <summary>The app's identifier in the store; empty means this game's own.</summary>
    public string adURL = "";
}
