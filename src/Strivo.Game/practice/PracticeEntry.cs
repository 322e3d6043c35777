using Strivo.Engine;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.Practice;

/// <summary>
/// Where the rest of the game reaches the practice mode: <see cref="Register"/> at boot makes the practice
/// scene loadable, <see cref="Start"/> loads it at a level (at normal speed), and the level menu is
/// <see cref="PracticeLevelLoader"/>.
/// </summary>
public static class PracticeEntry
{
    public static void Register() => PracticeScene.Register();

    /// <summary>Loads the practice scene at a level (0 to 4) directly, as the practice mode's own buttons do.</summary>
    public static void Start(int level)
    {
        Register();
        Zelt_GameManager.gameMode = 6;
        Zelt_GameManager.CrntPracticeLevel = Math.Clamp(level, 0, PracticeProgress.LevelCount - 1);
        World.Time.Scale = Engine.Timing.GameTime.NormalScale;
        World.Scenes.LoadAsync(PracticeScene.Index);
    }
}
