using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.Progression.Shop;

/// <summary>Where the unlimited-sprint plate sits on the match HUD: right-aligned with the match buttons, above them.</summary>
public sealed class StaminaOfferLayout : SerializedSingletonScriptable<StaminaOfferLayout>
{
    /// <summary>The plate's bottom edge above the screen's bottom (clear of the match buttons and their keycaps).</summary>
    public float bottom = 140;
    public float width = 232;
    public float height = 44;
}
