using Strivo.Engine.Scenes;

namespace Strivo.Game.Footballers;

/// <summary>The billboard over a footballer: his name and the offside flag (drawn by the presentation).</summary>
public sealed class PlayerUI : Component
{
    public string PlayerName { get; private set; } = "";
    public bool ShowName { get; private set; }
    public bool ShowOffside { get; private set; }

    public void SetName(string name) => PlayerName = name;

    public void SetBool(string name, bool value)
    {
        if (name == nameof(ShowName)) ShowName = value;
        else if (name == nameof(ShowOffside)) ShowOffside = value;
    }
}
