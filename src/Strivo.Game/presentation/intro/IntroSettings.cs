using Strivo.Engine;

namespace Strivo.Game.Presentation.Intro;

/// <summary>The intro's timings and the walk-in, tuned in content/presentation/intro.json.</summary>
public sealed class IntroSettings
{
    public const string Path = "presentation/intro.json";

    /// <summary>Game seconds before the first shot is chosen.</summary>
    public float firstWait = 0.05f;
    /// <summary>Game seconds for the models to dress before the walk starts.</summary>
    public float dressWait = 0.5f;
    /// <summary>Game seconds of the first, second and third shots.</summary>
    public float[] shotSeconds = [5, 5, 7];
    /// <summary>Game seconds of the fade to the line-up, and of the line-up shot before the fade back.</summary>
    public float fadeSeconds = 1, lineUpSeconds = 1;
    /// <summary>Game seconds the teams take to walk from the tunnel to the line-up.</summary>
    public float walkSeconds = 17;
    /// <summary>Seconds of the rig's blend once the tour hands the cameras back.</summary>
    public float restoredBlendSeconds = 2;
    /// <summary>Where the teams walk from and to (pitch metres: x along, z across) and the gap between players.</summary>
    public float[] tunnel = [42.5f, -6], lineUp = [42.5f, 22];
    public float spacing = 1.1f, teamGap = 3;

    public static IntroSettings Load() => World.Assets.Exists(Path) ? World.Assets.LoadJson<IntroSettings>(Path) : new IntroSettings();
}
