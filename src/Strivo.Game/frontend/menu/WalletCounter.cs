/*
 * Ties a Counter widget to the coin or energy balance: Add builds and links the two, enabling
 * subscribes and refreshes, and a change event for the same currency rereads the balance from
 * FrontendServices.
 */
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Progression.Wallet;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Frontend.Menu;

/// <summary>Keeps a coin or energy counter on the wallet's balance: true when shown, and after every change.</summary>
public sealed class WalletCounter : Component
{
    public Counter Counter = null!;
    public CurencyType Type;

    public static Counter Add(UiRect parent, CurencyType type)
    {
        var counter = type == CurencyType.coins
            ? Counters.Coins(parent, "Coins", FrontendServices.Coins)
            : Counters.Energy(parent, "Energy", FrontendServices.Energy);
        var link = counter.Object.AddComponent<WalletCounter>();
        // Refresh dereferences Counter and picks the balance by Type, so both must be set before
        // OnEnabled runs.
        link.Counter = counter;
        link.Type = type;
        return counter;
    }

    protected override void OnEnabled()
    {
        CurrencyManager.coinsChangedEvent += Changed;
        // Catches up on changes raised while this was disabled and unsubscribed.
        Refresh();
    }

    /// <summary>
    /// The event is static: left subscribed, it would keep this component referenced and still call
    /// it.
    /// </summary>
    protected override void OnDisabled() => CurrencyManager.coinsChangedEvent -= Changed;

    void Changed(CurencyType type)
    {
        if (type == Type) Refresh();
    }

    void Refresh() => Counter.Set(Type == CurencyType.coins ? FrontendServices.Coins : FrontendServices.Energy);
}
