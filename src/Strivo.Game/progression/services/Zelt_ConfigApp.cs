using System.Globalization;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Services;
using Strivo.Engine.Timing;

namespace Strivo.Game.Progression.Services;

/// <summary>
/// The remote switch, read once at start: a page whose text holds "1" clears <see cref="addshow"/>. With no
/// host set there is no request at all; with one, the request runs off the frame loop with a time-out and a
/// cap on the answer, so start-up never waits for it.
/// </summary>
public sealed class Zelt_ConfigApp : Component
{
    public static bool addshow = true;
    public static IConfigFetcher? Fetcher;

    public int id;
    public string host = "";

    /// <summary>The running request, for whoever wants to wait for it.</summary>
    public Task? Request { get; private set; }

    static Zelt_ConfigApp() => World.RegisterReset(() =>
    {
        addshow = true;
        Fetcher = null;
    });

    protected override void OnCreated()
    {
        if (ServiceSettings.Current is { } settings)
        {
            host = settings.configHost;
            id = settings.id;
        }
    }

    protected override void OnStart()
    {
        var address = Address;
        if (address == null) return;
        Request = GetRequest(address);
        Request.Forget("[Zelt_ConfigApp] Configuration request");
    }

    /// <summary>The configuration page's address, or null when no host is set.</summary>
    public string? Address => string.IsNullOrWhiteSpace(host) ? null
        : host.Trim().TrimEnd('/') + "/app/config" + id.ToString(CultureInfo.InvariantCulture) + ".html";

    public async Task GetRequest(string uri)
    {
        if (Fetcher == null) return;
        var response = await Fetcher.GetAsync(uri);
        switch (response.Result)
        {
            case ConfigResult.Success:
                if (response.Body.Contains('1'))
                {
                    addshow = false;
                    Log.Info("Success");
                }
                break;
            default:
                addshow = true;
                Log.Info($"[Zelt_ConfigApp] Configuration request ended: {response.Result} ({response.Error})");
                break;
        }
    }
}
