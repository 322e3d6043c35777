using System.Diagnostics;
using Strivo.Engine.Diagnostics;

namespace Strivo.Engine.Services;

/// <summary>
/// A store page in the system browser: base address + "/store/apps/details?id=" + the escaped id, handed to the
/// system's opener as one argument, with no shell in between. An empty base address means there is no page.
/// </summary>
public sealed class BrowserStorePage : IStorePage
{
    readonly string _baseAddress;
    readonly Func<ProcessStartInfo, bool> _launch;

    public BrowserStorePage(string baseAddress, Func<ProcessStartInfo, bool>? launch = null)
    {
        _baseAddress = (baseAddress ?? "").Trim().TrimEnd('/');
        _launch = launch ?? Launch;
    }

    public bool HasPage => _baseAddress.Length > 0;

    public string AddressOf(string packageId) => $"{_baseAddress}/store/apps/details?id={Uri.EscapeDataString(packageId ?? "")}";

    public bool OpenDetails(string packageId)
    {
        if (!HasPage) return false;
        var address = AddressOf(packageId);
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            Log.Warning($"[StorePage] Not a web address: {address}");
            return false;
        }
        var start = new ProcessStartInfo { FileName = Opener(), UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        return _launch(start);
    }

    static string Opener() =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    static bool Launch(ProcessStartInfo start)
    {
        try
        {
            using var process = Process.Start(start);
            return process != null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Log.Warning($"[StorePage] Could not open the browser: {e.Message}");
            return false;
        }
    }
}
