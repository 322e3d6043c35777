using Strivo.Engine;

namespace Strivo.Game.Footballers;

/// <summary>
/// A hold-to-charge power: begun on the button's press, grown over the game time it is held, armed on release
/// and consumed by the next kick that reads it. The pass and shot states share this shape with their own bounds.
/// </summary>
public sealed class ChargeState(float chargeDuration, float minMod, float maxMod, float accuracyAssist)
{
    public float CurrentCharge01 { get; private set; }
    public bool IsCharging { get; private set; }
    bool _armed;
    float _armedCharge01;
    public float ChargeDuration = chargeDuration;
    public float MinMod = minMod;
    public float MaxMod = maxMod;
    public float AccuracyAssist = accuracyAssist;
    float _holdStartTime;

    public bool IsArmed => _armed;

    public void BeginCharge()
    {
        IsCharging = true;
        CurrentCharge01 = 0;
        _holdStartTime = GameClock.Now;
    }

    public void UpdateCharge()
    {
        if (!IsCharging) return;
        CurrentCharge01 = Math.Clamp((GameClock.Now - _holdStartTime) / MathF.Max(ChargeDuration, 0.01f), 0, 1);
    }

    public void ReleaseChargeAndArm()
    {
        if (!IsCharging) return;
        UpdateCharge();
        IsCharging = false;
        _armed = true;
        _armedCharge01 = CurrentCharge01;
        CurrentCharge01 = 0;
    }

    public void CancelCharge()
    {
        IsCharging = false;
        CurrentCharge01 = 0;
        _armed = false;
        _armedCharge01 = 0;
    }

    public bool TryConsumeArmed(out float charge01, out float mod, out float accuracyAssist)
    {
        if (!_armed)
        {
            charge01 = 0;
            mod = 1;
            accuracyAssist = 0;
            return false;
        }
        _armed = false;
        charge01 = Math.Clamp(_armedCharge01, 0, 1);
        mod = MinMod + (MaxMod - MinMod) * charge01;
        accuracyAssist = AccuracyAssist;
        return true;
    }
}
