using Strivo.Engine;

namespace Strivo.Game.Presentation.Panels;

/// <summary>
/// What the match's panels ask of owners outside the match: the career record and the build index of the
/// shoot-out scene. Each owner sets its part once at start-up; a world start puts the defaults back.
/// </summary>
public static class BroadcastServices
{
    /// <summary>The shoot-out scene's build index.</summary>
    public const int PenaltySceneIndex = 4;

    static BroadcastServices() => World.RegisterReset(Reset);

    public static ICareerRecord Career { get; set; } = new RunCareerRecord();

    public static void Reset() => Career = new RunCareerRecord();
}
