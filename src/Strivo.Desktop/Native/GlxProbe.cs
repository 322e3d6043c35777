using System.Runtime.InteropServices;

namespace Strivo.Desktop.Native;

/// <summary>
/// Asks the X display for an OpenGL 3.3 core context before the window library tries. That library reports a
/// display it cannot open or a context it cannot create only as a warning and then crashes on its first
/// drawing call, so the program checks first and can leave with one clear line instead.
/// </summary>
internal static unsafe class GlxProbe
{
    const string X11 = "libX11.so.6", Gl = "libGL.so.1";
    const int RenderType = 0x8011, RgbaBit = 1, DrawableType = 0x8010, WindowBit = 1, DoubleBuffer = 5;
    const int ContextMajor = 0x2091, ContextMinor = 0x2092, ContextProfile = 0x9126, CoreProfileBit = 1;
    static int _errors;

    /// <summary>Null when the display offers OpenGL 3.3, else the reason it cannot be used, as one line.
    /// <paramref name="display"/> is an X display name; null means the one in DISPLAY.</summary>
    public static string? Problem(string? display)
    {
        string shown = display ?? Environment.GetEnvironmentVariable("DISPLAY") ?? "";
        try
        {
            nint dpy = OpenDisplay(display);
            if (dpy == 0) return $"Strivo could not open the display \"{shown}\": is an X server running there?";
            try
            {
                return CanMakeCore33(dpy) ? null : $"Strivo needs OpenGL 3.3, which the display \"{shown}\" does not offer.";
            }
            finally
            {
                XCloseDisplay(dpy);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return $"Strivo needs the X11 and OpenGL libraries ({X11}, {Gl}), which this system lacks.";
        }
    }

    static nint OpenDisplay(string? display)
    {
        if (display == null) return XOpenDisplay(null);
        var name = Marshal.StringToHGlobalAnsi(display);
        try { return XOpenDisplay((byte*)name); }
        finally { Marshal.FreeHGlobal(name); }
    }

    static bool CanMakeCore33(nint dpy)
    {
        int screen = XDefaultScreen(dpy);
        int* wanted = stackalloc int[] { RenderType, RgbaBit, DrawableType, WindowBit, DoubleBuffer, 1, 0 };
        int count = 0;
        nint* configs = glXChooseFBConfig(dpy, screen, wanted, &count);
        if (configs == null || count == 0) return false;
        delegate* unmanaged[Cdecl]<nint, nint, nint, int, int*, nint> create;
        fixed (byte* name = "glXCreateContextAttribsARB"u8)
            create = (delegate* unmanaged[Cdecl]<nint, nint, nint, int, int*, nint>)glXGetProcAddressARB(name);
        // A refused context is an X protocol error, and Xlib's default handler ends the process: count instead.
        var previous = XSetErrorHandler(&CountError);
        try
        {
            if (create == null) return false;
            _errors = 0;
            int* attributes = stackalloc int[] { ContextMajor, 3, ContextMinor, 3, ContextProfile, CoreProfileBit, 0 };
            nint context = create(dpy, configs[0], 0, 1, attributes);
            XSync(dpy, 0);
            if (context != 0) glXDestroyContext(dpy, context);
            return context != 0 && _errors == 0;
        }
        finally
        {
            XSync(dpy, 0);
            XSetErrorHandler(previous);
            XFree(configs);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static int CountError(nint display, nint errorEvent)
    {
        _errors++;
        return 0;
    }

    [DllImport(X11)] static extern nint XOpenDisplay(byte* name);
    [DllImport(X11)] static extern int XCloseDisplay(nint display);
    [DllImport(X11)] static extern int XDefaultScreen(nint display);
    [DllImport(X11)] static extern int XSync(nint display, int discard);
    [DllImport(X11)] static extern int XFree(void* data);
    [DllImport(X11)] static extern delegate* unmanaged[Cdecl]<nint, nint, int> XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);
    [DllImport(Gl)] static extern nint* glXChooseFBConfig(nint display, int screen, int* attributes, int* count);
    [DllImport(Gl)] static extern nint glXGetProcAddressARB(byte* name);
    [DllImport(Gl)] static extern void glXDestroyContext(nint display, nint context);
}
