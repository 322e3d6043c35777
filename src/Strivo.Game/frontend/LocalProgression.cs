using Strivo.Engine;
using Strivo.Engine.Diagnostics;

namespace Strivo.Game.Frontend;

/// <summary>
/// The front end's own keeping of energy and coins in the preference store, used until the progression
/// services take over: a full bar of 30 on the first run, no refill, and an ad stand-in that grants at once
/// (the desktop build has no ad network, and an alternative kit must still be unlockable).
/// </summary>
public sealed class LocalProgression : IFrontendProgression
{
    public const string EnergyKey = "energy", CoinsKey = "coins";
    public const int StartEnergy = 30;

    public event Action? NotEnoughEnergy;

    public long Coins => World.Preferences.GetInt(CoinsKey, 0);

    public int Energy => World.Preferences.GetInt(EnergyKey, StartEnergy);

    public bool DeductEnergy(int amount)
    {
        int now = Energy;
        if (now < amount)
        {
            Log.Info($"[LocalProgression] Not enough energy: {now} < {amount}");
            NotEnoughEnergy?.Invoke();
            return false;
        }
        World.Preferences.SetInt(EnergyKey, now - amount);
        World.Preferences.Flush();
        return true;
    }

    public bool CanStartGame => true;

    public void ShowRewardedAd(Action onReward) => onReward();
}
