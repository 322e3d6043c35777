using System.Globalization;
using System.Numerics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Progression.Wallet;
using Strivo.Game.Ui.Widgets;

namespace Strivo.Game.Progression.Screens;

/// <summary>
/// The energy and coin counters of a screen's header, each driven by a currency label of the wallet: a change
/// plays the short number shuffle, and the true balance shows whenever the screen is shown again.
/// </summary>
public sealed class WalletCounters : Component
{
    public Counter Energy { get; private set; } = null!;
    public Counter Coins { get; private set; } = null!;
    public CurrencyUi EnergyLabel { get; private set; } = null!;
    public CurrencyUi CoinsLabel { get; private set; } = null!;

    /// <summary>Adds both counters to a header row (energy first, as the menu shows them).</summary>
    public static WalletCounters Add(UiRect headerRight)
    {
        var energy = Counters.Energy(headerRight, "Energy", 0);
        energy.Rect!.Size = new Vector2(104, 40);
        var coins = Counters.Coins(headerRight, "Coins", 0);
        var w = headerRight.Object.AddComponent<WalletCounters>();
        w.Energy = energy;
        w.Coins = coins;
        w.EnergyLabel = Label(energy, CurencyType.energy);
        w.CoinsLabel = Label(coins, CurencyType.coins);
        return w;
    }

    static CurrencyUi Label(Counter counter, CurencyType type)
    {
        var label = counter.Object.AddComponent<CurrencyUi>();
        label._type = type;
        label._coinsText.Changed += () =>
        {
            if (int.TryParse(label._coinsText.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v)) counter.Set(v);
        };
        counter.Set(CurrencyManager.instance?.Balance(type) ?? 0);
        return label;
    }
}
