/*
 * Calls a handful of OpenGL functions directly, next to those reached through Rlgl. The static
 * constructor registers Resolve, which turns the library name GL into whichever system library
 * loads first; it runs before the first call here, so no set-up step is needed. The calls act on
 * the context current on the calling thread, so the window must exist first.
 */
using System.Runtime.InteropServices;

namespace Strivo.Desktop.Rendering;

/// <summary>The few OpenGL 1.x calls the window's binding does not offer: 32-bit index draws (stands and crowds
/// pass 65,535 vertices), winding, depth-only clears and depth-only framebuffers.</summary>
internal static partial class Gl
{
    const string Lib = "GL";
    public const int Triangles = 0x0004, UnsignedInt = 0x1405, Cw = 0x0900, Ccw = 0x0901, DepthBufferBit = 0x0100, None = 0;

    /// <summary>
    /// The runtime accepts one resolver per assembly and throws on a second, so another native name
    /// in this assembly has to be handled in Resolve.
    /// </summary>
    static Gl() => NativeLibrary.SetDllImportResolver(typeof(Gl).Assembly, Resolve);

    static IntPtr Resolve(string name, System.Reflection.Assembly assembly, DllImportSearchPath? path)
    {
        // Zero hands the name back to the runtime's usual search, as for the X11 imports of
        // GlxProbe.
        if (name != Lib) return IntPtr.Zero;
        foreach (var candidate in OperatingSystem.IsWindows() ? ["opengl32.dll"] : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"] : new[] { "libGL.so.1", "libGL.so" })
            if (NativeLibrary.TryLoad(candidate, out var handle)) return handle;
        return IntPtr.Zero;
    }

    /// <summary>
    /// With an index buffer bound, offset counts bytes into it, not indices.
    /// </summary>
    [LibraryImport(Lib, EntryPoint = "glDrawElements")]
    public static partial void DrawElements(int mode, int count, int type, IntPtr offset);

    [LibraryImport(Lib, EntryPoint = "glFinish")]
    public static partial void Finish();

    [LibraryImport(Lib, EntryPoint = "glFrontFace")]
    public static partial void FrontFace(int mode);

    [LibraryImport(Lib, EntryPoint = "glClear")]
    public static partial void Clear(int mask);

    [LibraryImport(Lib, EntryPoint = "glDrawBuffer")]
    public static partial void DrawBuffer(int mode);

    [LibraryImport(Lib, EntryPoint = "glReadBuffer")]
    public static partial void ReadBuffer(int mode);

    /// <summary>
    /// OpenGL's boolean is one byte wide, hence the explicit marshalling.
    /// </summary>
    [LibraryImport(Lib, EntryPoint = "glDepthMask")]
    public static partial void DepthMask([MarshalAs(UnmanagedType.U1)] bool flag);

    [LibraryImport(Lib, EntryPoint = "glPolygonOffset")]
    public static partial void PolygonOffset(float factor, float units);

    [LibraryImport(Lib, EntryPoint = "glEnable")]
    public static partial void Enable(int cap);

    [LibraryImport(Lib, EntryPoint = "glDisable")]
    public static partial void Disable(int cap);

    public const int PolygonOffsetFill = 0x8037, CullFace = 0x0B44, DepthTest = 0x0B71, Blend = 0x0BE2;
}
