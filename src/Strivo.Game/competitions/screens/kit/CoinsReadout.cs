using Strivo.Engine.Scenes;
using Strivo.Game.Progression.Wallet;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Competitions.Screens.Kit;

/// <summary>The wallet's coins in a screen's header, kept up to date while the screen shows.</summary>
public sealed class CoinsReadout : Component
{
    public Counter? Counter;

    public static CoinsReadout Add(ScreenFrame frame)
    {
        var counter = Counters.Coins(frame.HeaderRight, "Coins", 0);
        var readout = counter.Object.AddComponent<CoinsReadout>();
        readout.Counter = counter;
        // Enabling ran inside AddComponent, before the counter was known.
        readout.Show();
        return readout;
    }

    protected override void OnEnabled()
    {
        CurrencyManager.coinsChangedEvent += Changed;
        Show();
    }

    protected override void OnDisabled() => CurrencyManager.coinsChangedEvent -= Changed;

    void Changed(CurencyType type)
    {
        if (type == CurencyType.coins) Show();
    }

    void Show() => Counter?.Set(CurrencyManager.instance?.GetCoins() ?? 0);
}
