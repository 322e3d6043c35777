using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.Progression.Services;

/// <summary>
/// The outside services' settings. Both addresses ship empty: with no configuration host no request is made,
/// and with no store address the game says that no store page is available. Either may be https.
/// </summary>
public sealed class ServiceSettings : SerializedSingletonScriptable<ServiceSettings>
{
    /// <summary>Base of the remote configuration page, e.g. "https://config.example.org"; empty: no request.</summary>
    public string configHost = "";
    /// <summary>Number of the configuration page ("/app/config" + id + ".html").</summary>
    public int id;
    public float configTimeoutSeconds = 5;
    public int configMaxBytes = 4096;
    /// <summary>Base of the store's web pages; empty: no store page.</summary>
    public string storeBaseAddress = "";
    /// <summary>This game's own identifier in the store.</summary>
    public string packageId = "";
    public float adCountdownSeconds = 5;
    public long analyticsMaxBytes = 256 * 1024;
    public string smallIcon = "icon_0";
    public string largeIcon = "icon_1";
    /// <summary>The persistent countdown label's length (under 24 hours).</summary>
    public int countdownHours = 23;
    public int countdownMinutes = 59;
    public int countdownSeconds = 59;
    /// <summary>Real seconds a delivered reminder stays on screen.</summary>
    public float toastSeconds = 8;
}
