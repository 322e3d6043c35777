using Raylib_cs;

namespace Strivo.Desktop;

/// <summary>The conditions under which the window cannot open: checked first, reported in one line, exit 1
/// (the window library only warns, and the process would then crash).</summary>
internal static class WindowChecks
{
    public static string? MissingDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        bool x11 = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        bool wayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        return x11 || wayland ? null : "Strivo needs a display: neither DISPLAY nor WAYLAND_DISPLAY is set.";
    }

    public static string? MissingOpenGl()
    {
        if (!Raylib.IsWindowReady()) return "Strivo could not open a window on this display.";
        // The binding reports the version it created; below 3.3 the shaders cannot run.
        var version = Rlgl.GetVersion();
        return version is GlVersion.OpenGl33 or GlVersion.OpenGl43 ? null : "Strivo needs OpenGL 3.3, which this display does not offer.";
    }
}
