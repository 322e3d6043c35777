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

    /// <summary>The cameras of the first three shots (one is picked per shot) and of the last, in front of the lined-up
    /// teams (they face the near side), with the centre cloth behind them.</summary>
    public IntroShot[][] shots =
    [
        [new() { name = "Tunnel", at = [-6, 2.2f, -19], fov = 38 }],
        [new() { name = "Touchline", at = [9, 2.2f, 2], fov = 40, follow = true }, new() { name = "Low", at = [-7, 1, 5], fov = 44, follow = true }],
        [new() { name = "Front", at = [0, 2, 12], fov = 42, follow = true }],
    ];
    public IntroShot lastShot = new() { name = "LineUpWide", at = [0, 6.5f, -12], fov = 44 };

    public static IntroSettings Load() => World.Assets.Exists(Path) ? World.Assets.LoadJson<IntroSettings>(Path) : new IntroSettings();
}

/// <summary>
/// One camera of the intro: where it stands (metres from the line-up spot, or from the middle of the walking files
/// while it <see cref="follow"/>s them, so they fill the picture all along the walk) and its field of view.
/// </summary>
public sealed class IntroShot
{
    public string name = "";
    public float[] at = [0, 2, 10];
    public float fov = 40;
    public bool follow;
}
