namespace Strivo.Game.Presentation.Audio;

/// <summary>
/// The stadium's levels and timings (audio/crowd.json). A value the file leaves out keeps the default here.
/// </summary>
public sealed class CrowdTuning
{
    public const string Path = "audio/crowd.json";

    /// <summary>Volume of the crowd's bed during play.</summary>
    public float mainCrowdVolume = 0.55f;
    /// <summary>Volume of the menu music.</summary>
    public float bgMusicVolume = 0.75f;
    /// <summary>Volume of the goal cheer.</summary>
    public float goalCrowdVolume = 0.75f;
    /// <summary>Volume the tension layer swells to near a goal.</summary>
    public float tensionMaxVolume = 1f;
    /// <summary>Volume units per second of game time while the tension swells.</summary>
    public float tensionFadeInSpeed = 1.5f;
    /// <summary>Volume units per second of game time while it dies away.</summary>
    public float tensionFadeOutSpeed = 2.5f;
    /// <summary>Volume at or below which a dying tension layer stops.</summary>
    public float stopThreshold = 0.03f;
    /// <summary>Depth of the danger zone from each goal line, in metres.</summary>
    public float goalDepthTrigger = 18f;
    /// <summary>Half width of the danger zone about the pitch's long axis, in metres.</summary>
    public float centerLaneHalfWidth = 18f;
    /// <summary>Margin added to both the depth and the half width.</summary>
    public float extraNearGoalRange = 4f;
    /// <summary>Volume of the groan at a miss, over the bed.</summary>
    public float missReactionVolume = 1f;
    /// <summary>Seconds from the miss to the groan.</summary>
    public float missReactionDelay = 0.08f;
    /// <summary>Seconds without tension after a goal.</summary>
    public float tensionBlockAfterGoal = 1.25f;
    /// <summary>Seconds without tension after a miss, a save or the woodwork.</summary>
    public float tensionBlockAfterMiss = 0.75f;
    /// <summary>Seconds from the final whistle to the music.</summary>
    public float musicAfterFinalWhistle = 3f;
    /// <summary>Volume units per second at which the stands come back after a line they made room for.</summary>
    public float returnAfterLineSpeed = 0.5f;

    public void ApplyTo(Zelt_CrowdAudioManager c)
    {
        c.mainCrowdVolume = mainCrowdVolume;
        c.bgMusicVolume = bgMusicVolume;
        c.goalCrowdVolume = goalCrowdVolume;
        c.tensionMaxVolume = tensionMaxVolume;
        c.tensionFadeInSpeed = tensionFadeInSpeed;
        c.tensionFadeOutSpeed = tensionFadeOutSpeed;
        c.stopThreshold = stopThreshold;
        c.goalDepthTrigger = goalDepthTrigger;
        c.centerLaneHalfWidth = centerLaneHalfWidth;
        c.extraNearGoalRange = extraNearGoalRange;
        c.missReactionVolume = missReactionVolume;
        c.missReactionDelay = missReactionDelay;
        c.tensionBlockAfterGoal = tensionBlockAfterGoal;
        c.tensionBlockAfterMiss = tensionBlockAfterMiss;
        c.musicAfterFinalWhistle = musicAfterFinalWhistle;
        c.returnAfterLineSpeed = returnAfterLineSpeed;
    }
}
