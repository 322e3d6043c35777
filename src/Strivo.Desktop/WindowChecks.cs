using Raylib_cs;

namespace Strivo.Desktop;

/// <summary>The conditions under which the window cannot open: checked first, reported in one line, exit 1
/// (the window library only warns, and the process would then crash). A display that is set but cannot
/// be opened, or that offers no OpenGL 3.3 core context, is found by probing it before the window opens.</summary>
internal static class WindowChecks
{
    public static string? MissingDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        bool x11 = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        bool wayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (!x11 && !wayland) return "Strivo needs a display: neither DISPLAY nor WAYLAND_DISPLAY is set.";
        // The window library opens X displays (under Wayland, through its X server): probe the same one.
        return x11 ? Native.GlxProbe.Problem(null) : null;
    }

    public static string? MissingOpenGl()
    {
        if (!Raylib.IsWindowReady()) return "Strivo could not open a window on this display.";
        // The binding reports the version it created; below 3.3 the shaders cannot run.
        var version = Rlgl.GetVersion();
        return version is GlVersion.OpenGl33 or GlVersion.OpenGl43 ? null : "Strivo needs OpenGL 3.3, which this display does not offer.";
    }
}
