using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.Practice;

/// <summary>Holds the five levels, built inactive; activates the one chosen in the menu.</summary>
public sealed class LevelsManager : Component
{
    public LevelScript[] Levels = [];

    public LevelScript? Current => Zelt_GameManager.CrntPracticeLevel is var i && i >= 0 && i < Levels.Length ? Levels[i] : null;

    protected override void OnStart() => Current?.Object.SetActive(true);
}
