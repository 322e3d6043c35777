using Strivo.Engine;

namespace Strivo.Game.Ui;

/// <summary>
/// Where panels and tabs send their sound ids. The interface sound player plugs itself in here; without one the
/// interface is silent and nothing else changes.
/// </summary>
public static class InterfaceSound
{
    static InterfaceSound() => World.RegisterReset(() => Player = null);

    /// <summary>Plays a sound id at a volume; null while no interface sound player exists.</summary>
    public static Action<string, float>? Player { get; set; }

    public static void Play(string? id, float volume = 1)
    {
        if (!string.IsNullOrEmpty(id)) Player?.Invoke(id, volume);
    }
}
