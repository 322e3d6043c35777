using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Strivo.Engine.Diagnostics;

namespace Strivo.Desktop.Native;

/// <summary>
/// Every mouse press and release in the order the window system sent them. The window library keeps only the
/// button state at each poll, so a click whose press and release arrive within one picture (a quick tap, or
/// any synthetic click) would vanish. Here the windowing layer's own button callback is wrapped: each event is
/// queued, then handed on unchanged. That callback setter is linked into the library but not exported, so it is
/// found through the file's symbol table, relative to an exported function. If anything is missing the hook
/// stays off and buttons are read by polling as before.
/// </summary>
internal static unsafe class MouseButtonHook
{
    const string Setter = "glfwSetMouseButtonCallback", Anchor = "GetWindowHandle";
    static readonly Queue<(int Button, bool Down, Vector2 At)> Pending = new();
    static delegate* unmanaged[Cdecl]<nint, int, int, int, void> _previous;

    public static bool Active { get; private set; }

    /// <summary>Installs the hook once the window exists. Returns whether it is active.</summary>
    public static bool Install()
    {
        if (Active) return true;
        try
        {
            string? path = LoadedPath("libraylib.so");
            if (path == null || !NativeLibrary.TryLoad(path, out nint library) || !NativeLibrary.TryGetExport(library, Anchor, out nint anchor))
                return Off("the window library's file was not found");
            var symbols = ElfSymbols.Find(File.ReadAllBytes(path), Setter, Anchor);
            if (!symbols.TryGetValue(Setter, out ulong setter) || !symbols.TryGetValue(Anchor, out ulong anchorValue))
                return Off("its symbol table lacks the button callback setter");
            var set = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)
                (anchor - (nint)anchorValue + (nint)setter);
            void* window = Raylib.GetWindowHandle();
            if (window == null) return Off("there is no window");
            _previous = set((nint)window, &OnButton);
            Active = _previous != null;
            if (!Active) set((nint)window, null);
            return Active || Off("the library had no button callback to wrap");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or BadImageFormatException)
        {
            return Off(e.Message);
        }
    }

    /// <summary>The next queued button change, oldest first, with where the pointer was when it came.</summary>
    public static bool TryTake(out int button, out bool down, out Vector2 at)
    {
        bool any = Pending.TryDequeue(out var e);
        (button, down, at) = e;
        return any;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnButton(nint window, int button, int action, int mods)
    {
        // Press is 1 and release 0; a later "repeat" action, if the windowing layer ever adds one, is ignored.
        // The library has taken every pointer move sent before this button, so its position is where the
        // button went down or up, even when the pointer moves on before the next picture polls it.
        if (button is >= 0 and < 3 && action is 0 or 1) Pending.Enqueue((button, action == 1, Raylib.GetMousePosition()));
        _previous(window, button, action, mods);
    }

    static string? LoadedPath(string fileName)
    {
        if (!File.Exists("/proc/self/maps")) return null;
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            int slash = line.IndexOf('/');
            if (slash >= 0 && line.EndsWith(fileName, StringComparison.Ordinal)) return line[slash..];
        }
        return null;
    }

    static bool Off(string why)
    {
        Log.Info($"[MouseButtonHook] Quick clicks are read by polling only: {why}.");
        return false;
    }
}
