using System.Collections;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;

namespace Strivo.Game.Practice;

/// <summary>
/// A figure's sprint budget: sprinting spends it, standing or walking refills it. Once spent, sprint stays
/// locked until the budget is back at 25.
/// </summary>
public sealed class Stamina : Component
{
    public const float UnlockAt = 25;

    public float maxStamina = 100;
    public float currentStamina = 100;
    public bool usingStamina;
    public bool canUseStamina = true;
    public float refillRate = 5;
    public float useRate = 5;

    protected override void OnStart() => currentStamina = maxStamina;

    protected override void OnUpdate()
    {
        if (currentStamina <= 0 && canUseStamina)
        {
            canUseStamina = false;
            StartRoutine(WaitForRefill());
        }
        float dt = World.Time.Delta;
        currentStamina += usingStamina && canUseStamina ? -useRate * dt : refillRate * dt;
        currentStamina = Math.Clamp(currentStamina, 0, maxStamina);
    }

    IEnumerator WaitForRefill()
    {
        while (currentStamina < UnlockAt) yield return Wait.Seconds(0.1f);
        canUseStamina = true;
    }
}
