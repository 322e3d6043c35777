using Strivo.Engine;

namespace Strivo.Game.Foundation.Startup;

/// <summary>
/// The picture rate the window aims for: -1 leaves the window's own default. Logic frames stay at 1/60 s
/// whatever this says; only drawing follows it.
/// </summary>
public static class FrameRate
{
    public const int PlatformDefault = -1;

    static FrameRate() => World.RegisterReset(() => Target = PlatformDefault);

    public static int Target { get; set; } = PlatformDefault;
}
