using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Startup;
using Strivo.Game.Progression.Ads;

namespace Strivo.Game.Progression.Shop;

/// <summary>
/// The unlimited-stamina offer of the match interface: the match pauses while it shows; a watched ad keeps the
/// user's sprinting footballer at full stamina for the rest of this match (nothing is saved).
/// </summary>
public sealed class UnlimitdStaminaBtn : Component
{
    public static UnlimitdStaminaBtn? instance;

    public SceneObject? RootPanel;
    public bool UnlimStaminaActive;
    public RewardedAdController? RAC;
    public StaminaWithAd? Button;

    public bool PanelShown { get; private set; }

    static UnlimitdStaminaBtn() => World.RegisterReset(() => instance = null);

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void Open()
    {
        GameInput.SwitchToUI();
        ProgressionHooks.ToggleMatchPause();
        PanelShown = true;
        RootPanel?.SetActive(true);
    }

    public void WatchRewardedAdForStamina() => AdOffer.Show(RAC, AdReward);

    public void AdReward()
    {
        UnlimStaminaActive = true;
        NoThanksBtn();
        (Button ?? StaminaWithAd.instance)?.UpdateBtnVisuals(true);
    }

    public void NoThanksBtn()
    {
        if (!PanelShown) return;
        PanelShown = false;
        RootPanel?.SetActive(false);
        GameInput.SwitchToMatchEngine();
        ProgressionHooks.ToggleMatchPause();
    }
}
