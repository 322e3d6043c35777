using Strivo.Engine;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Progression.Shop;

/// <summary>The in-match button that opens the unlimited-stamina offer; lit once the offer was taken.</summary>
public sealed class StaminaWithAd : Component
{
    public static StaminaWithAd? instance;

    public bool Interactable { get; private set; } = true;
    public bool WatchLabelShown { get; private set; } = true;
    public bool ActivatedShown { get; private set; }
    /// <summary>The looping attention tween plays while the offer is open.</summary>
    public bool AttentionPlaying { get; private set; } = true;

    static StaminaWithAd() => World.RegisterReset(() => instance = null);

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void ShowStaminaPanel()
    {
        if (!Interactable) return;
        UnlimitdStaminaBtn.instance?.Open();
    }

    public void UpdateBtnVisuals(bool Update)
    {
        AttentionPlaying = !Update;
        Interactable = !Update;
        WatchLabelShown = !Update;
        ActivatedShown = Update;
    }
}
