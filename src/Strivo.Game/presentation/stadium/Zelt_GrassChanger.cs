using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>
/// Shows one of the stadium's mowing patterns when enabled: a random one, or for the shoot-out after a match
/// (<see cref="isPenalties"/> and the set-up record's penaltiesAfterMatch) the one the match had. The grass
/// objects start hidden; only the chosen one is switched on. <see cref="Forced"/> fixes the choice (tools).
/// </summary>
public sealed class Zelt_GrassChanger : Component
{
    /// <summary>The grass shown last in this run.</summary>
    public static int lastid;

    public SceneObject[] _grass = Array.Empty<SceneObject>();
    public bool isPenalties;
    public int? Forced;

    static Zelt_GrassChanger() => World.RegisterReset(() => lastid = 0);

    /// <summary>The pattern switched on last by this changer.</summary>
    public int Shown { get; private set; } = -1;

    protected override void OnEnabled()
    {
        if (_grass.Length == 0) return;
        int i = Forced is { } f ? Math.Clamp(f, 0, _grass.Length - 1) : World.CosmeticRandom.Range(0, _grass.Length);
        if (isPenalties && Zelt_GameManager.penaltiesAfterMatch) i = Math.Clamp(lastid, 0, _grass.Length - 1);
        Show(i);
    }

    public void Show(int i)
    {
        if (Shown >= 0 && Shown < _grass.Length && Shown != i && SceneObject.Exists(_grass[Shown])) _grass[Shown].SetActive(false);
        if (SceneObject.Exists(_grass[i])) _grass[i].SetActive(true);
        Shown = i;
        lastid = i;
    }
}
