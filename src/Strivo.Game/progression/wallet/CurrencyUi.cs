using System.Collections;
using System.Globalization;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Progression.Common;

namespace Strivo.Game.Progression.Wallet;

/// <summary>
/// A label showing one currency. A change while it shows plays a short number shuffle that ends on the new
/// balance; a change during a shuffle shows the newest balance at once. Each time it is enabled it shows the
/// true balance, so a label hidden during a change (or mid-shuffle) never keeps an old or random number.
/// </summary>
public sealed class CurrencyUi : Component
{
    public TextSlot _coinsText = new();
    public CurencyType _type;
    public bool animateRandomly;
    public float animationDuration = 1.5f;
    public float updateInterval = 0.05f;
    public bool isAnimating;

    Routine? _shuffle;
    bool _started;

    static int Balance(CurencyType type) =>
        CurrencyManager.instance is { } wallet ? wallet.Balance(type)
        : World.Preferences.GetInt(type == CurencyType.coins ? CurrencyManager._coinsPref : CurrencyManager._energyPref);

    protected override void OnEnabled()
    {
        CurrencyManager.coinsChangedEvent += UpdateCurrencyyUi;
        // Whatever happened while hidden, the label starts from the true balance.
        if (_started) ShowBalance();
    }

    protected override void OnDisabled()
    {
        CurrencyManager.coinsChangedEvent -= UpdateCurrencyyUi;
        isAnimating = false;
        StopRoutine(_shuffle);
        _shuffle = null;
    }

    protected override void OnStart()
    {
        _started = true;
        UpdateCurrencyyUi(_type);
        if (animateRandomly)
            InvokeRepeating(RandomShufle, 2f, World.CosmeticRandom.Range(4.5f, 8f));
    }

    void ShowBalance() => _coinsText.Text = Balance(_type).ToString(CultureInfo.InvariantCulture);

    public void UpdateCurrencyyUi(CurencyType _currencyName)
    {
        if (_currencyName != _type) return;
        int balance = Balance(_type);
        if (isAnimating)
        {
            StopRoutine(_shuffle);
            _shuffle = null;
            isAnimating = false;
            ShowBalance();
        }
        else
        {
            _shuffle = StartRoutine(ShuffleAnimation(balance));
        }
        Log.Info($"[CurrencyUi] {_type}: {balance}");
    }

    public void RandomShufle()
    {
        if (!IsActiveAndEnabled || isAnimating) return;
        _shuffle = StartRoutine(ShuffleAnimation(Balance(_type)));
    }

    public IEnumerator ShuffleAnimation(int maxUserCoins)
    {
        isAnimating = true;
        float elapsed = 0;
        while (elapsed < animationDuration)
        {
            int shown = maxUserCoins > 0 ? World.CosmeticRandom.Range(0, maxUserCoins) : 0;
            _coinsText.Text = shown.ToString(CultureInfo.InvariantCulture);
            elapsed += updateInterval;
            yield return Wait.Seconds(updateInterval);
        }
        ShowBalance();
        isAnimating = false;
        _shuffle = null;
    }
}
