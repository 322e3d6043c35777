namespace Strivo.Game.MatchEngine;

/// <summary>Tactic presets from defensive to attacking; <see cref="ParameterCount"/> means none chosen.</summary>
public enum TacticPresetTypes
{
    ParkTheBus = 0,
    Defensive = 1,
    CounterAttack = 2,
    Balanced = 3,
    HighPressure = 4,
    Attacking = 5,
    ParameterCount = 6,
}
