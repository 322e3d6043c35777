namespace Strivo.Game.Progression.Services;

/// <summary>A short message over the game's window: a reminder, or a notice that something is not available.</summary>
public sealed class Toast
{
    public string Title = "";
    public string Text = "";
    public string Icon = "";
    /// <summary>Real time (seconds of the loop) at which it leaves the screen.</summary>
    public double ExpiresAt;
    /// <summary>What a click on it does; null for a plain notice.</summary>
    public Action? OnClick;
}
