using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Progression.Wallet;

/// <summary>
/// The wallet: coins and energy as integers in the preference store, one static change event after every
/// successful change. One instance lives for the run; a second one destroys its object. Writes are not flushed
/// here: the reward paths flush soon after, and so do scene changes and closing the window.
/// </summary>
public sealed class CurrencyManager : Component
{
    public delegate void OnCoinsChangeEvent(CurencyType _type);

    public static CurrencyManager? instance;
    /// <summary>Raised after every successful change with the currency that changed.</summary>
    public static event OnCoinsChangeEvent? coinsChangedEvent;

    public const string _coinsPref = "Coins";
    public const string _energyPref = "Energy";
    public const string FirstTimeKey = "firstTimeUpdate";
    public const int EnergyCap = 30;

    public int _CoinDefaultValue = 500;
    public int _EnergyDefaultValue = 30;

    static CurrencyManager() => World.RegisterReset(() =>
    {
        instance = null;
        coinsChangedEvent = null;
    });

    protected override void OnCreated()
    {
        if (EconomySettings.Current is { } settings)
        {
            _CoinDefaultValue = settings.startCoins;
            _EnergyDefaultValue = settings.startEnergy;
        }
        bool duplicate = Exists(instance) && instance != this;
        if (duplicate)
        {
            Object.Destroy();
            return;
        }
        instance = this;
        Object.KeepAcrossScenes();
        WriteFirstRunDefaults();
    }

    void WriteFirstRunDefaults()
    {
        var prefs = World.Preferences;
        if (prefs.HasKey(FirstTimeKey)) return;
        prefs.SetInt(_coinsPref, _CoinDefaultValue);
        prefs.SetInt(_energyPref, _EnergyDefaultValue);
        prefs.SetInt(FirstTimeKey, 1);
        prefs.Flush();
    }

    public void AddCoins(int _coins) => AddCurrency(_coinsPref, _coins, CurencyType.coins, 0);
    public bool SubtractCoins(int _coins) => SubtractCurrency(_coinsPref, _coins, CurencyType.coins);
    public void AddEnergy(int _energy) => AddCurrency(_energyPref, _energy, CurencyType.energy, EnergyCap);
    public bool SubtractEnergy(int _value) => SubtractCurrency(_energyPref, _value, CurencyType.energy);
    public int GetCoins() => World.Preferences.GetInt(_coinsPref, _CoinDefaultValue);
    public int GetEnergy() => World.Preferences.GetInt(_energyPref, _EnergyDefaultValue);

    /// <summary>The balance of a currency, with its default when the key is missing.</summary>
    public int Balance(CurencyType type) => type == CurencyType.coins ? GetCoins() : GetEnergy();

    int DefaultOf(string pref) => pref == _energyPref ? _EnergyDefaultValue : _CoinDefaultValue;

    /// <summary>Adds to a balance; with a max above 0 the sum is capped (so a balance above the cap drops to it).</summary>
    public void AddCurrency(string _pref, int _value, CurencyType _type, int max)
    {
        int current = World.Preferences.GetInt(_pref, DefaultOf(_pref));
        long sum = (long)current + _value;
        if (max > 0 && sum > max) sum = max;
        World.Preferences.SetInt(_pref, (int)Math.Clamp(sum, int.MinValue, int.MaxValue));
        coinsChangedEvent?.Invoke(_type);
    }

    /// <summary>Takes from a balance; false (and nothing changes) when it would go below 0.</summary>
    public bool SubtractCurrency(string _pref, int _value, CurencyType _type)
    {
        int current = World.Preferences.GetInt(_pref, DefaultOf(_pref));
        if ((long)current - _value < 0)
        {
            Log.Info("'dont have enough coins");
            return false;
        }
        World.Preferences.SetInt(_pref, current - _value);
        coinsChangedEvent?.Invoke(_type);
        return true;
    }
}
