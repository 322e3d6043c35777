/*
 * Picks one promotion at random when the component starts, shows its panel and, on the button,
 * opens the picked entry's store page. OnCreated settles the list before OnStart draws from it.
 * The draw leaves its link in currentAdURL, which the button reads later before hiding the panel.
 */
using Strivo.Engine;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Progression.Services;

/// <summary>The cross-promotion panel: one entry of the list, and a button to its store page.</summary>
public sealed class Zelt_Prromo : Component
{
    public static Zelt_Prromo? _instance;

    public SceneObject? adPanel;
    public List<AdData> ads = new();
    public string currentAdURL = "";
    public AdData? Current { get; private set; }
    public bool PanelShown { get; private set; }

    static Zelt_Prromo() => World.RegisterReset(() => _instance = null);

    protected override void OnCreated()
    {
        if (ads.Count == 0 && PromoCatalog.Current is { } catalog) ads = catalog.ads;
    }

    protected override void OnStart()
    {
        _instance = this;
        ShowRandomAd();
    }

    public void ShowRandomAd()
    {
        // With an empty list the panel is not opened, and Current and the link keep their values.
        if (ads.Count == 0) return;
        Current = ads[World.CosmeticRandom.Range(0, ads.Count)];
        currentAdURL = string.IsNullOrEmpty(Current.adURL) ? StoreLink.OwnPackageId : Current.adURL;
        PanelShown = true;
        adPanel?.SetActive(true);
    }

    public void OnDownloadButtonClick()
    {
        StoreLink.Open(currentAdURL);
        HideAd();
    }

    public void HideAd()
    {
        PanelShown = false;
        adPanel?.SetActive(false);
    }
}
