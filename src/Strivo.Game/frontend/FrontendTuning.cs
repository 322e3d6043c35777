using Strivo.Engine;

namespace Strivo.Game.Frontend;

/// <summary>The front end's designer numbers and lists (content/frontend/frontend.json), read once per world.</summary>
public sealed class FrontendTuning
{
    public const string Path = "frontend/frontend.json";
    static FrontendTuning? _current;

    static FrontendTuning() => World.RegisterReset(() => _current = null);

    // Required: without its stadium, ball and avatar lists the set-up screens cannot be built, so a missing file
    // stops the start with its name rather than with an empty list further on.
    public static FrontendTuning Current => _current ??= World.Assets.LoadJson<FrontendTuning>(Path);

    /// <summary>Seconds the splash shows before the menu scene loads.</summary>
    public float splashWait = 1;
    /// <summary>Seconds between the start of a load and the first bar update.</summary>
    public float loadingWait = 0.2f;
    /// <summary>Energy the formation step's Next and a penalty shoot-out's launch cost.</summary>
    public int matchEnergyCost = 5;
    /// <summary>Seconds a locked ball's warning stays.</summary>
    public float lockedBallWarning = 4;
    /// <summary>Seconds the menu scenery's cover stays at scene start.</summary>
    public float sceneryCover = 0.75f;
    /// <summary>Mixer groups each volume slider drives.</summary>
    public Dictionary<string, string[]> mixerGroups = new() { ["sfxVolume"] = ["sfx"], ["musicVolume"] = ["music"] };
    /// <summary>Device memory in MB from which the first run picks medium and high quality.</summary>
    public int mediumQualityMemory = 2000, highQualityMemory = 4000;
    public List<StadiumChoice> stadiums = new();
    public List<BallSkinData> ballSkins = new();
    public List<zelt_avatar> avatars = new();
}
