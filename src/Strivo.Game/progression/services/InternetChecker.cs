using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Progression.Ads;

namespace Strivo.Game.Progression.Services;

/// <summary>
/// The offline panel's two switches and its retry button. Nothing opens it by itself: playing offline is
/// normal, and the panel freezes the game while it shows.
/// </summary>
public sealed class InternetChecker : Component
{
    public static InternetChecker? instance;

    public SceneObject? noInternetPanel;
    public AdsManager? adsManager;
    public bool InitialLize = true;

    static InternetChecker() => World.RegisterReset(() => instance = null);

    protected override void OnCreated() => instance = this;

    public void ShowNoInternetUI()
    {
        if (noInternetPanel == null) return;
        World.Time.Scale = 0;
        noInternetPanel.SetActive(true);
    }

    public void HideNoInternetUIAndInitAds()
    {
        if (noInternetPanel != null)
        {
            World.Time.Scale = GameTime.NormalScale;
            noInternetPanel.SetActive(false);
        }
        var ads = adsManager ?? AdsManager.instance;
        if (ads != null && InitialLize) ads.InitializeAds();
    }

    /// <summary>The retry button: the same as hiding the panel, which starts the ads again.</summary>
    public void Retry() => HideNoInternetUIAndInitAds();
}
