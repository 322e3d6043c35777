using System.Globalization;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Singletons;
using Strivo.Game.Progression.Common;
using Strivo.Game.Progression.Wallet;

namespace Strivo.Game.Progression.Energy;

/// <summary>
/// The energy clock: a match start costs energy, and the whole tank comes back one interval after the user
/// last spent from a full tank. The timer start is kept as culture-free round-trip text, so a change of the
/// system's language never misreads it. No key spends or adds energy: typing a name must not change the save.
/// </summary>
public sealed class Zelt_EnergySystem : SceneObjectSingleton<Zelt_EnergySystem>
{
    public const string LastRefillKey = "LastRefillTime";
    public const string TimerFormat = "Energy Refill in: {0:D2}:{1:D2}:{2:D2}";

    public int maxEnergy = 30;
    public float refillIntervalSeconds = 10800;
    public DateTimeOffset lastRefillTime;
    public TextSlot timerText = new();
    public SceneObject? _notEnoughEnergyPanel;
    public SceneObject? _GetMoreEnergyPanel;

    /// <summary>Raised when a spend failed and the not-enough-energy panel should show.</summary>
    public event Action? NoEnergyPanelShown;

    static CurrencyManager? Wallet => CurrencyManager.instance;

    protected override void OnCreated()
    {
        if (EconomySettings.Current is { } settings)
        {
            maxEnergy = settings.maxEnergy;
            refillIntervalSeconds = settings.refillIntervalSeconds;
        }
    }

    protected override void OnStart()
    {
        lastRefillTime = ReadLastRefillTime();
        RefillEnergyOverTime();
        StartRoutine(RefillEveryRealSecond());
    }

    // Real seconds: the refill is due by the clock, also while a panel holds the game still.
    System.Collections.IEnumerator RefillEveryRealSecond()
    {
        while (true)
        {
            yield return Engine.Timing.Wait.RealSeconds(1f);
            RefillEnergyOverTime();
        }
    }

    /// <summary>The stored timer start; missing counts as now, and an unreadable text counts as now and is rewritten.</summary>
    static DateTimeOffset ReadLastRefillTime()
    {
        var text = World.Preferences.GetString(LastRefillKey);
        if (string.IsNullOrEmpty(text)) return GameCalendar.LocalNowWithOffset;
        if (GameCalendar.TryParseRoundTrip(text, out var moment)) return moment;
        Log.Warning($"[Zelt_EnergySystem] Unreadable {LastRefillKey} \"{text}\"; the timer starts now.");
        var now = GameCalendar.LocalNowWithOffset;
        WriteLastRefillTime(now);
        return now;
    }

    static void WriteLastRefillTime(DateTimeOffset moment)
    {
        World.Preferences.SetString(LastRefillKey, GameCalendar.ToRoundTrip(moment));
        World.Preferences.Flush();
    }

    public int Energy => Wallet?.GetEnergy() ?? World.Preferences.GetInt(CurrencyManager._energyPref);

    public TimeSpan TimeToRefill => lastRefillTime + TimeSpan.FromSeconds(refillIntervalSeconds) - World.Clock.GetUtcNow();

    public void RefillEnergyOverTime()
    {
        double elapsed = (World.Clock.GetUtcNow() - lastRefillTime).TotalSeconds;
        if (Math.Floor(elapsed / refillIntervalSeconds) >= 1)
        {
            AddEnergy(maxEnergy);
            SetTimer();
        }
        UpdateTimerText();
    }

    public void SetTimer()
    {
        lastRefillTime = GameCalendar.LocalNowWithOffset;
        WriteLastRefillTime(lastRefillTime);
    }

    public void UpdateTimerText()
    {
        if (Energy < maxEnergy)
        {
            var left = TimeToRefill;
            timerText.Text = string.Format(CultureInfo.InvariantCulture, TimerFormat, left.Hours, left.Minutes, left.Seconds);
            timerText.Shown = true;
        }
        else
        {
            timerText.Shown = false;
        }
    }

    /// <summary>Spends energy for a match start; the clock starts only when spending from a full tank.</summary>
    public bool DeductEnergy(int amount)
    {
        if (Energy >= maxEnergy) SetTimer();
        bool spent = Wallet?.SubtractEnergy(amount) ?? false;
        // Written at once, as the clock is: a game killed during the set-up must not hand the energy back.
        if (spent) World.Preferences.Flush();
        else ShowNoEnergyPanel();
        return spent;
    }

    public void AddEnergy(int amount) => Wallet?.AddEnergy(amount);

    public void ShowNoEnergyPanel()
    {
        _notEnoughEnergyPanel?.SetActive(true);
        NoEnergyPanelShown?.Invoke();
    }

    public void CloseNoEnergyPanel()
    {
        ProgressionHooks.PlayClickSound();
        _notEnoughEnergyPanel?.SetActive(false);
    }

    public void ShowGetMoreEnergyPanel() => _GetMoreEnergyPanel?.SetActive(true);

    public void CloseGetMoreEnergyPanel()
    {
        ProgressionHooks.PlayClickSound();
        _GetMoreEnergyPanel?.SetActive(false);
    }

    /// <summary>Bound to a button; there is no separate store for energy (the energy panels open the shop).</summary>
    public void GoToStoreTOBuyEnergy() { }
}
