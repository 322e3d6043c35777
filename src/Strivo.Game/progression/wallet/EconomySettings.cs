using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.Progression.Wallet;

/// <summary>The wallet's and the energy clock's tuning, read from content.</summary>
public sealed class EconomySettings : SerializedSingletonScriptable<EconomySettings>
{
    /// <summary>Coins of a first run: one competition unlock's price.</summary>
    public int startCoins = 500;
    public int startEnergy = 30;
    /// <summary>The tank's size; the wallet caps energy here.</summary>
    public int maxEnergy = 30;
    /// <summary>Time from spending out of a full tank to the full refill.</summary>
    public float refillIntervalSeconds = 10800;
    /// <summary>What one match or shoot-out start costs.</summary>
    public int matchEnergyCost = 5;
}
