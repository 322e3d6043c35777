namespace Strivo.Game.MatchEngine;

/// <summary>A match scene's answer for one frame.</summary>
public enum ESceneResult
{
    /// <summary>The match logic must not run this frame.</summary>
    BlockLogic = 0,
    FreeLogic = 1,
    /// <summary>This scene is not active.</summary>
    Failed = 2,
}
