namespace Strivo.Engine.Animation;

/// <summary>
/// A move from one state (or from any state when <see cref="From"/> is null) to another: all conditions must
/// hold and, with an exit time, the state must have reached it. Triggers it tests are consumed when it fires.
/// </summary>
public sealed class AnimatorTransition
{
    public AnimatorTransition(string? from, string to)
    {
        From = from;
        To = to;
    }

    public string? From { get; }
    public string To { get; }
    public List<AnimatorCondition> Conditions { get; } = new();
    /// <summary>Normalised time the source state must reach first; null for none. On a looping state a value
    /// below 1 is met once per loop.</summary>
    public float? ExitTime { get; set; }
    /// <summary>Cross-fade length in seconds.</summary>
    public float Duration { get; set; } = 0.15f;
    /// <summary>Normalised time the target starts at.</summary>
    public float Offset { get; set; }
    /// <summary>For transitions from any state: may it restart the state already playing?</summary>
    public bool CanTransitionToSelf { get; set; }
}
