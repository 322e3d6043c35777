/*
 * Gathers the animation flags, clip-name lists and ball-height limits that gate ball hits. The
 * lists and the dictionary start empty, and this class adds no load-time check of them.
 */
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Singletons;
using Strivo.Game.Foundation.Tables;

namespace Strivo.Game.MatchEngine;

/// <summary>Which clips block decisions and kicks, and the ball heights that choose volleys and headers.</summary>
public sealed class EngineOptions_BallHitAnimations : SerializedSingletonScriptable<EngineOptions_BallHitAnimations>
{
    public SerializableEnumDictionary<PlayerAnimatorVariable, bool> AnimSettings = new();
    public string[] BlockBehavioursWhenThisClipsAreaPlaying = [];
    public string[] BallHitActionBlockers = [];
    public float BlockForVolley = 1.5f;
    public float BlockForHeader = 0.75f;
    public float BlockForGroundHeader = 0.25f;
    public float Header_VelMulti = 0.5f;
    /// <summary>
    /// With the defaults the volley band spans 1.5 to 1.75, and the ground-header limit of 1.1 lies
    /// below it.
    /// </summary>
    public float BALL_HEIGHT_VOLLEY_END = 1.75f;
    public float BALL_HEIGHT_VOLLEY_START = 1.5f;
    public float BALL_HEIGHT_GROUND_HEADER_UNTIL = 1.1f;
    public float SPECIAL_BALL_HIT_TIME_OFFSET = 0.2f;
}
