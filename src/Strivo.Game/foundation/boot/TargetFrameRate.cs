using Strivo.Engine.Scenes;

namespace Strivo.Game.Foundation.Startup;

/// <summary>Sets the window's target frame rate each time it is enabled; the match scene sets 60.</summary>
public sealed class TargetFrameRate : Component
{
    public int TargetFPS = FrameRate.PlatformDefault;

    protected override void OnEnabled() => FrameRate.Target = TargetFPS;
}
