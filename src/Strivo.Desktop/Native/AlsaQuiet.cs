using System.Runtime.InteropServices;

namespace Strivo.Desktop.Native;

/// <summary>
/// The Linux sound library prints its own lines on standard error for every device it fails to find, a score of
/// them on a machine with no sound card. The game already says once in its log that it plays on in silence, so
/// those lines are turned off before the sound device is opened. Without the library nothing is done.
/// </summary>
internal static unsafe class AlsaQuiet
{
    public static void Install()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var lib)) return;
        if (!NativeLibrary.TryGetExport(lib, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // The library passes a printf format and its arguments after these five; they are not read.
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
